using System.Net;
using System.Security.Cryptography;
using System.Text;
using Verdimere.Online;

namespace Verdimere.Offline;

/// <summary>The survey service's stand-in: a local sheet in place of its page, which hands back a valid redeem link.</summary>
/// <param name="secret">This installation's own, made at its first run. The keys follow from it.</param>
public sealed class LocalSurvey(string secret, Action<string> sendLink) : ISurveyService, ILocalSite
{
    public const string Host = "survey.verdimere.invalid";

    private readonly string _tokenKey = Derive(secret, "token")[..SurveySettings.CipherKeyLength];

    public SurveySettings Settings =>
        field ??= new($"https://{Host}", Derive(secret, "access"), Derive(secret, "player")[..SurveySettings.CipherKeyLength], _tokenKey);

    /// <summary>What it says of every player.</summary>
    public bool IsCompleted { get; set; }

    /// <summary>The status with which it answers a sound request.</summary>
    public HttpStatusCode Status { get; set; } = HttpStatusCode.OK;

    public SiteAnswer Answer(SiteRequest request) =>
        request.Address.AbsolutePath != SurveyHelper.StatusPath ? new(HttpStatusCode.NotFound, "")
        : !WebToken.Matches(request.Authorization, $"Bearer {Settings.AccessKey}") ? new(HttpStatusCode.Unauthorized, "")
        : new(Status, ApiJson.Write(new { Data = new { Completed = IsCompleted } }));

    public void OpenPage(string address) =>
        LocalSheet.ShowSurvey(onFinished: () => sendLink(RedeemLinkFor(address.Split(SurveyHelper.PlayerIdQuery)[^1])));

    public string RedeemLinkFor(string encryptedPlayerId) =>
        SurveyHelper.RedeemLinkStart + SurveyCipher.Encrypt(encryptedPlayerId, _tokenKey);

    private static string Derive(string secret, string purpose) =>
        Convert.ToHexStringLower(HMACSHA256.HashData(Encoding.UTF8.GetBytes(secret), Encoding.UTF8.GetBytes($"survey {purpose}")));
}
