using Newtonsoft.Json;

namespace Verdimere.Online;

/// <summary>The device id by which this installation finds its account again. It is a credential.</summary>
public sealed class LoginState
{
    private const string Key = "nakama.login_state";

    [JsonProperty("_isDeviceLinked")]
    public bool IsDeviceLinked { get; init; }

    [JsonProperty("_deviceID")]
    public string DeviceId { get; init; } = "";

    /// <summary>The stored state; a new one when it is absent, unreadable or holds no id.</summary>
    public static LoginState Load(CredentialStore credentials)
    {
        try
        {
            return JsonHelper.DeserializeObject<LoginState>(credentials.Get(Key) ?? "") is { DeviceId.Length: > 0 } state ? state : new();
        }
        catch (JsonException)
        {
            return new();
        }
    }

    public static void Delete(CredentialStore credentials) => credentials.Delete(Key);

    public void Save(CredentialStore credentials) => credentials.Set(Key, JsonHelper.SerializeObject(this));
}
