using Verdimere.Online;

namespace Verdimere.Offline;

/// <summary>Stands in for the support desk and the store's rating dialog with a local sheet each, and sends nothing.</summary>
public sealed class LocalSupport : ISupportDesk, IAppRater
{
    private bool _isInstalled;

    /// <summary>What a ticket would have carried, the last time that help was asked for.</summary>
    public IReadOnlyDictionary<string, string[]>? IssueFields { get; private set; }

    public void Install(SupportDeskSettings settings, IReadOnlyDictionary<string, object> configuration) => _isInstalled = true;

    public void ShowFAQs(IReadOnlyDictionary<string, object> configuration)
    {
        if (_isInstalled)
        {
            IssueFields = configuration.GetValueOrDefault(HelpshiftManager.IssueFieldsKey) as IReadOnlyDictionary<string, string[]>;
            LocalSheet.ShowHelp();
        }
    }

    public void ForceShow() => LocalSheet.ShowRating();
}
