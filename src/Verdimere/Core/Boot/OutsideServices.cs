using Verdimere.Online;
using Verdimere.Shop;

namespace Verdimere.Core;

/// <summary>Everything beyond this machine that the game talks to. The game never knows whether a stand-in answers.</summary>
public sealed record OutsideServices
{
    /// <summary>Carries every web request.</summary>
    public required HttpMessageHandler Web { get; init; }

    public required ServerConfiguration Server { get; init; }

    public required ConfigAdminData SheetStore { get; init; }

    public required CredentialStore Credentials { get; init; }

    public required IPublisherSdk Publisher { get; init; }

    public required OrvaneSettings PublisherSettings { get; init; }

    public required INotificationService Notifications { get; init; }

    public required ISurveyService Survey { get; init; }

    public required ISupportDesk SupportDesk { get; init; }

    public required SupportDeskSettings SupportDeskSettings { get; init; }

    public required IAppRater AppRater { get; init; }

    public required IFacebookLogin Facebook { get; init; }

    public required IAppleSignIn Apple { get; init; }

    /// <summary>Makes ids that nobody can guess. They do not come from the game's dice.</summary>
    public required Func<Guid> NewId { get; init; }
}
