using Verdimere.Tools;

namespace Verdimere.Tests;

/// <summary>Writes one slip into one sheet and asks the content check about it.</summary>
internal static class SheetSlip
{
    /// <summary>Fails unless the text was in the sheet and the check names the slip.</summary>
    public static void IsReported(string sheet, string text, string slip, string expected)
    {
        var slipped = false;
        var problems = ContentCheck.Run((type, json) =>
        {
            if (type.Name != sheet || !json.Contains(text, StringComparison.Ordinal))
            {
                return json;
            }

            slipped = true;
            return json.Replace(text, slip, StringComparison.Ordinal);
        });

        Assert.True(slipped, $"{sheet} has no \"{text}\" to slip.");
        Assert.Contains(problems, problem => problem.Contains(expected));
    }
}
