/*
 * Links a campaign id to an ad frequency by searching the configured items for a match.
 * AttributionCallback handles a newly reported campaign: on a match it saves the id to a file and
 * applies the frequency. LoadAndSetCampaignAdFrequency repeats the lookup from the saved file and
 * records in a preference flag whether it succeeded, which CampaignAdFrequencyExists reads back.
 * File errors are logged rather than passed on, so pacing can still be set when the id was not
 * stored.
 */
namespace Verdimere.Shop;

/// <summary>Remembers the campaign that brought the player, and gives the SDK's pacing the ad frequency set for it.</summary>
public static class AttributionAdFrequencyManager
{
    public const string FileName = "campaign.txt";

    private const string Tag = nameof(AttributionAdFrequencyManager);
    private const string FlagKey = "CampaignAdFrequencyFlag";

    private static string FilePath => Path.Combine(Game.Host.DataFolder, FileName);

    /// <summary>Null when none is saved or the file cannot be read.</summary>
    public static string? GetCampaignId()
    {
        OrvaneLog.Log(Tag, "Loading saved campaign id...");
        try
        {
            var content = Game.Host.Files.FileExists(FilePath) ? Game.Host.Files.ReadAllText(FilePath) : null;
            OrvaneLog.Log(Tag, content is null ? "No saved campaign id" : $"File content {LogText.Quote(content)}");
            return content;
        }
        catch (Exception exception)
        {
            // The file may vanish between the existence check and the read; that case is only
            // logged, while other failures are also reported to Crashlytics.
            if (exception is not FileNotFoundException)
            {
                FirebaseCrashlyticsWrapper.LogException(exception);
            }

            OrvaneLog.LogE(Tag, $"Error when reading file: {exception.Message}");
            return null;
        }
    }

    public static void SaveCampaignId(string id)
    {
        OrvaneLog.Log(Tag, $"Save campaign id {LogText.Quote(id)}");
        try
        {
            Game.Host.Files.WriteAtomically(FilePath, id);
            OrvaneLog.Log(Tag, "Ad frequency config saved");
        }
        catch (Exception exception) when (exception.IsFileFailure())
        {
            OrvaneLog.LogE(Tag, $"Error when writing file: {exception.Message}");
        }
    }

    /// <summary>
    /// Finds the first item with an id that occurs anywhere inside the lowercased campaign id:
    /// "Spring_ABC_1" becomes "spring_abc_1" and matches an item id "abc", but not "ABC", as the
    /// comparison is case-sensitive. A null or empty campaign id gives null.
    /// </summary>
    public static AttributionBasedAdFrequencyConfiguration? GetAdFrequency(string? campaignId) =>
        campaignId?.ToLowerInvariant() is { Length: > 0 } id
            ? OrvaneTrumo.GetItems<AttributionBasedAdFrequencyConfiguration>().Find(item => item.CampaignIds().Any(id.Contains))
            : null;

    /// <summary>
    /// Without a configuration this leaves the current pacing alone and sends no event.
    /// </summary>
    public static void ApplyAdFrequency(string? campaignId, AttributionBasedAdFrequencyConfiguration? configuration)
    {
        if (configuration is null)
        {
            OrvaneLog.Log(Tag, $"No ad frequency to set for campaign id {LogText.Quote(campaignId)}");
            return;
        }

        // Converted once, so that the event below reports the same values that the pacing
        // receives.
        var conditions = configuration.ToConditions();
        OrvaneLog.Log(Tag, $"Setting ad frequency: {configuration}");
        OrvaneTrumo.Pacing.SetInterstitialAdsDisplayConditions(conditions);
        var data = new Dictionary<string, object?>
        {
            ["campaign_id"] = campaignId ?? "",
            ["delay_first_fs"] = conditions.DelayBeforeFirst,
            ["delay_between_fs"] = conditions.DelayBetween,
            ["games_between_fs"] = conditions.GamesBetween,
            ["delay_between_rv_fs"] = conditions.DelayAfterRewardedVideo,
        };
        OrvaneLog.Log(Tag, $"Sending ad_frequency_changed event {string.Join('\n', data.Select(pair => $"{pair.Key}: {pair.Value}"))}");
        OrvaneTrumo.TrackCustomEvent("ad_frequency_changed", data);
    }

    public static void LoadAndSetCampaignAdFrequency()
    {
        var id = GetCampaignId();
        var configuration = GetAdFrequency(id);
        // Zero is written too, so a flag from an earlier load does not outlive a campaign that no
        // longer matches.
        Game.Host.Preferences.SetInt(FlagKey, configuration is null ? 0 : 1);
        ApplyAdFrequency(id, configuration);
    }

    /// <summary>A campaign without a frequency of its own changes nothing.</summary>
    public static void AttributionCallback(string campaign)
    {
        if (GetAdFrequency(campaign) is { } configuration)
        {
            // The saved file and the event both get the lowercase form, so a later load reports
            // the same id.
            var id = campaign.ToLowerInvariant();
            OrvaneLog.Log(Tag, $"Ad frequency config found for campaign id {LogText.Quote(campaign)}: {configuration}");
            SaveCampaignId(id);
            ApplyAdFrequency(id, configuration);
        }
    }

    /// <summary>
    /// Answers from the flag alone, without reading the file or searching the items, so it reflects
    /// the last LoadAndSetCampaignAdFrequency.
    /// </summary>
    public static bool CampaignAdFrequencyExists()
    {
        var exists = Game.Host.Preferences.GetInt(FlagKey) > 0;
        OrvaneLog.Log(Tag, $"Ad frequency associated to the campaign => {exists}");
        return exists;
    }
}
