using Newtonsoft.Json;

namespace Verdimere.Online;

/// <summary>The talk with the survey service. Links, tokens and the encrypted id are worth the reward, so none is ever logged.</summary>
public static class SurveyHelper
{
    public const string RedeemLinkStart = "orvane-verdimere://redeem?token=";
    public const string PlayerIdQuery = "?playerid=";
    public const string StatusPath = "/v1/assessment/user/status";

    private const int TimeoutSeconds = 15;

    private static SurveySettings Settings => Game.Host.Outside.Survey.Settings;

    /// <summary>Calls back only when the service says that the player has not answered yet.</summary>
    public static async Task CheckAssesmentUserStatus(string uid, Action onPending)
    {
        if (Settings.HasKeys() && await TryFetchStatusAsync(GetEncryptedUserId(uid)) is { Data.Completed: { } completed })
        {
            Log.Info($"Received: the survey's status, completed: {completed}");
            if (!completed)
            {
                onPending();
            }
        }
    }

    public static string GetEncryptedUserId(string uid) =>
        SurveyCipher.Encrypt(uid, Settings.PlayerIdKey ?? throw new InvalidOperationException("The survey has no keys."));

    /// <summary>The id in a redeem link; null unless its token was made with both keys.</summary>
    public static string? GetDecryptedPlayedIdFromTokenUrl(string url) =>
        Settings is var settings && settings.HasKeys() && url.Split('=', 3) is [_, var token, ..]
            ? SurveyCipher.TryDecrypt(SurveyCipher.TryDecrypt(token, settings.TokenKey), settings.PlayerIdKey)
            : null;

    private static async Task<Status?> TryFetchStatusAsync(string encryptedId)
    {
        using var client = Web.CreateClient();
        using var timeout = Web.Timeout(TimeoutSeconds);
        using var request = new HttpRequestMessage(HttpMethod.Get, $"{Settings.BaseAddress}{StatusPath}?id={encryptedId}");
        request.Headers.Authorization = new("Bearer", Settings.AccessKey);
        try
        {
            using var response = await client.SendAsync(request, timeout.Token);
            // The answer's own words count, whatever its status: only an answer that says the survey is open opens it.
            return ApiJson.Read<Status>(await response.Content.ReadAsStringAsync(timeout.Token));
        }
        catch (Exception exception) when (exception is HttpRequestException or OperationCanceledException or JsonException)
        {
            // The reader's complaint quotes the answer, which may repeat the encrypted id.
            Log.Warning($"Error While Sending: {(exception is JsonException ? "The answer is no status." : exception.Message)}");
            return null;
        }
    }

    private sealed record Status(StatusData? Data);

    private sealed record StatusData(bool? Completed);
}
