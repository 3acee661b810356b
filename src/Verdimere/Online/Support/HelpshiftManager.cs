using System.Globalization;
using Verdimere.Shop;

namespace Verdimere.Online;

/// <summary>Opens the help pages, with what the support desk needs to know attached to any ticket that is written there.</summary>
public sealed class HelpshiftManager
{
    /// <summary>Its value maps each field's name to the field's type and text.</summary>
    public const string IssueFieldsKey = "hs-custom-issue-field";

    private const string SingleLine = "sl";
    private const string Number = "n";
    private const string MultiLine = "ml";
    private const int LongestField = 50_000;
    private const string NoSave = "No player data has been saved on this computer yet.";

    private readonly ISupportDesk _help = Game.Host.Outside.SupportDesk;

    public HelpshiftManager()
    {
        Game.Messenger.Subscribe<HelpshiftReportMsg>(_ => OnReport());
        _help.Install(Game.Host.Outside.SupportDeskSettings, new Dictionary<string, object>());
    }

    private void OnReport()
    {
        var player = Game.Player;
        Dictionary<string, string[]> fields = [];
        Attempt(() => fields["nakamaid"] = [SingleLine, player.Uid ?? ""]);
        Attempt(() => fields["orvanetrumoid"] = [SingleLine, AnalyticsUserIdHelper.GetUserId()]);
        Attempt(() => fields["level"] = [Number, player.Progression.Level.ToString(CultureInfo.InvariantCulture)]);
        Attempt(() => fields["spentinusd"] = [Number, player.SpentInUsd.Value.ToString(CultureInfo.InvariantCulture)]);
        Attempt(() => AddInPieces(fields, "memory", GameJson.Write(player)));
        Attempt(() => AddInPieces(fields, "disk", Game.DataManager.FindRecentRawData() ?? throw new FileNotFoundException(NoSave)));
        ShowFAQ(fields);
    }

    private void ShowFAQ(Dictionary<string, string[]> fields) => _help.ShowFAQs(new Dictionary<string, object> { [IssueFieldsKey] = fields });

    private static void AddInPieces(Dictionary<string, string[]> fields, string prefix, string playerData)
    {
        foreach (var (index, piece) in playerData.Chunk(LongestField).Index())
        {
            fields[$"{prefix}playerdata{index}"] = [MultiLine, new string(piece)];
        }
    }

    // Help is asked for when something is broken, so no failure may keep the player from it.
    private static void Attempt(Action addField)
    {
        try
        {
            addField();
        }
        catch (Exception exception)
        {
            Log.Error(exception);
        }
    }
}
