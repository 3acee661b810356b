namespace Verdimere.Tools;

/// <summary>The survey can be reached, and does not share a level-up with the rating prompt.</summary>
public sealed class PromptRules : IContentRules
{
    public void Check(ContentCheck content)
    {
        var constants = content.Constants;
        var pastFirstRating = constants.SURVEY_LEVEL - constants.RATE_US_LEVEL;
        content.Require(
            constants.SURVEY_LEVEL > 1 && (pastFirstRating < 0 || pastFirstRating >= constants.RATE_US_REPEAT_COUNT),
            constants,
            nameof(constants.SURVEY_LEVEL),
            "must be above 1 and outside the levels that ask for a rating");
    }
}
