using System.Diagnostics.CodeAnalysis;

namespace Verdimere.Online;

/// <summary>Where the survey service is, and the secrets that the game shares with it.</summary>
public sealed record SurveySettings(string BaseAddress, string? AccessKey = null, string? PlayerIdKey = null, string? TokenKey = null)
{
    public const int CipherKeyLength = 32;

    /// <summary>Without all three keys no survey is offered and no link redeemed.</summary>
    [MemberNotNullWhen(true, nameof(AccessKey), nameof(PlayerIdKey), nameof(TokenKey))]
    public bool HasKeys() => AccessKey is { Length: > 0 } && PlayerIdKey?.Length == CipherKeyLength && TokenKey?.Length == CipherKeyLength;

    // The default text of a record would show the keys.
    public override string ToString() => BaseAddress;
}

/// <summary>The service that hosts the survey. It sends a player who has finished back with a redeem link.</summary>
public interface ISurveyService
{
    SurveySettings Settings { get; }

    void OpenPage(string address);
}

/// <summary>A survey on the web, answered in the player's browser.</summary>
public sealed class WebSurvey(SurveySettings settings) : ISurveyService
{
    public SurveySettings Settings => settings;

    public void OpenPage(string address) => Game.Host.Platform.OpenLink(address);
}
