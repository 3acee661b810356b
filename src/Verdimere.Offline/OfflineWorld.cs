using Verdimere.Online;

namespace Verdimere.Offline;

/// <summary>The stand-ins for everything outside the game, put together as the settings say.</summary>
public sealed class OfflineWorld
{
    /// <summary>Where in the data folder the stand-ins keep their own files.</summary>
    public const string FolderName = "offline";

    private const string ServerHost = "server.verdimere.invalid";
    private const string SheetHost = "sheets.verdimere.invalid";
    private const int HttpsPort = 443;

    private readonly Subject<string> _links = new();

    /// <param name="newId">The source of every id and secret.</param>
    /// <exception cref="InvalidSettingsException">The data folder's settings file cannot be used.</exception>
    public OfflineWorld(
        IFileSystem files,
        string dataFolder,
        string contentFolder,
        TimeProvider time,
        Func<Guid> newId,
        CredentialStore credentials)
    {
        var settings = Settings.Load(files, dataFolder);
        var store = new ServerStore(files, dataFolder, newId);
        Server = new LocalServer(store, time, settings.Offline, LiveEventCalendar.Load(contentFolder))
        {
            TimeTravel = () => TimeSpan.FromSeconds(Game.Player.TimeTravel.Value),
        };
        Sheets = new LocalSheetStore(Path.Combine(contentFolder, "sheets"));
        Survey = new LocalSurvey(store.TokenSecret, _links.OnNext);
        Network = new LocalNetwork(
            new Dictionary<string, ILocalSite> { [ServerHost] = Server, [SheetHost] = Sheets, [LocalSurvey.Host] = Survey });
        Notifications = new LocalNotifications(files, dataFolder);
        Publisher = new LocalPublisher(contentFolder, new AnalyticsJournal(files, dataFolder, time))
        {
            Campaign = settings.Offline.Campaign,
        };
        Publisher.RemoteItems.AddRange(settings.Offline.AdFrequencies);
        Social = new LocalSocialLogins(time) { Cancels = settings.Offline.CancelSocialLogin };
        Services = new OutsideServices
        {
            Web = Network,
            Server = new ServerConfiguration([.. settings.Servers, .. Enum.GetValues<EnvironmentType>().Select(LocalEnvironment)]),
            SheetStore = settings.SheetStore ?? new ConfigAdminData($"https://{SheetHost}"),
            Credentials = credentials,
            Publisher = Publisher,
            PublisherSettings = settings.Publisher,
            Notifications = Notifications,
            Survey = settings.Survey is { } survey ? new WebSurvey(survey) : Survey,
            SupportDesk = Support,
            SupportDeskSettings = settings.SupportDesk,
            AppRater = Support,
            Facebook = Social,
            Apple = Social,
            NewId = newId,
        };
    }

    /// <summary>What the host hands to the game.</summary>
    public OutsideServices Services { get; }

    public LocalNetwork Network { get; }

    public LocalServer Server { get; }

    public LocalSheetStore Sheets { get; }

    public LocalPublisher Publisher { get; }

    public LocalSocialLogins Social { get; }

    public LocalNotifications Notifications { get; }

    public LocalSurvey Survey { get; }

    public LocalSupport Support { get; } = new();

    /// <summary>The links with which the stand-ins send the player back into the game.</summary>
    public Observable<string> Links => _links;

    /// <summary>The world of a player's computer: the real clock, unguessable ids and a protected login.</summary>
    public static OfflineWorld ForPlayer(IFileSystem files, string dataFolder, string contentFolder) =>
        new(files, dataFolder, contentFolder, TimeProvider.System, Guid.NewGuid, CredentialStore.Open(files, dataFolder));

    private EnvironmentDefinition LocalEnvironment(EnvironmentType type) =>
        new(type, Uri.UriSchemeHttps, ServerHost, HttpsPort, Server.Key);
}
