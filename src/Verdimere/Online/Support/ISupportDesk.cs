namespace Verdimere.Online;

/// <summary>The game's account with the support desk.</summary>
public sealed record SupportDeskSettings(string ApiKey = "", string Domain = "", string AppId = "")
{
    // The default text of a record would show the key.
    public override string ToString() => Domain;
}

/// <summary>The support desk's SDK.</summary>
public interface ISupportDesk
{
    void Install(SupportDeskSettings settings, IReadOnlyDictionary<string, object> configuration);

    /// <summary>Opens the help pages, from which the player may write to the desk.</summary>
    void ShowFAQs(IReadOnlyDictionary<string, object> configuration);
}
