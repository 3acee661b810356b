/*
 * Refreshes the sheet cache once, as soon as the controller is constructed, and announces success
 * or failure by message. The constructor starts Update without waiting for it; Update hands Fetch
 * to the model, which calls it for the index and then for each stale sheet. Fetch turns the
 * failures it expects into an empty text, which the model does not accept as a sheet.
 */
using System.Diagnostics;
using Verdimere.Online;

namespace Verdimere.Data;

/// <summary>Updates the sheet cache once, at the start, and announces how that went.</summary>
public sealed class RemoteConfigController : BaseController
{
    private const int TimeoutSeconds = 45;

    public RemoteConfigController() => Update().Forget();

    private static async Task Update()
    {
        var stopwatch = Stopwatch.StartNew();
        var address = RemoteConfigModelAsync.AddressOf(
            Game.Host.Outside.SheetStore, Game.Nakama.Environment, Game.Host.AppVersion, Game.Nakama.ConfigsVariant);
        var model = new RemoteConfigModelAsync(new SheetCache(Game.Host.Files, Game.ConfigManager.Folder), address, Fetch);
        if (await model.Update(progress => Log.Info($"RCM: progress -> {progress}")))
        {
            Log.Info($"RCM: updating time took {stopwatch.Elapsed.TotalSeconds} seconds");
            Game.Messenger.SendMessage(new OnRemoteConfigResponseReady());
        }
        else
        {
            Log.Error("NO REMOTE CONFIGS!");
            // DiskFailure is null when the store, not the disk, stopped the update.
            Game.Messenger.SendMessage(new OnRemoteConfigResponseFailed(model.DiskFailure));
        }
    }

    private static async Task<string> Fetch(string url)
    {
        using var http = Web.CreateClient();
        // One token covers both the request and the reading of the body, so the limit holds for
        // each file, not for the whole update.
        using var timeout = Web.Timeout(TimeoutSeconds);
        try
        {
            using var response = await http.GetAsync(url, timeout.Token);
            return response.IsSuccessStatusCode ? await response.Content.ReadAsStringAsync(timeout.Token) : Failed(url, isNetwork: false);
        }
        catch (Exception error)
            when (error is HttpRequestException or OperationCanceledException or InvalidOperationException or IOException)
        {
            return Failed(url, isNetwork: true);
        }
    }

    private static string Failed(string url, bool isNetwork)
    {
        Log.Warning($"URL error: url={url} error:Network = {isNetwork} http = {!isNetwork}");
        return "";
    }
}
