/*
 * Compares the store's index with the local cache and downloads the sheets that differ, without
 * waiting for one before starting the next. Update first drops the stale keys from the local
 * index, then starts a Refresh for each key; these share a counter and one outcome, which the
 * first failure or the last success settles. The new index is written only after that success, so
 * a sheet that failed is still stale at the next update.
 */
using Newtonsoft.Json;
using Verdimere.Online;

namespace Verdimere.Data;

/// <summary>Brings the sheet cache up to date from the store, fetching only the sheets whose hash has changed.</summary>
public sealed class RemoteConfigModelAsync(SheetCache cache, string address, Func<string, Task<string>> fetch)
{
    /// <summary>Why the cache could not be written, when that is what failed the update, rather than the want of the store.</summary>
    public FileFailure? DiskFailure { get; private set; }

    public static string AddressOf(ConfigAdminData store, EnvironmentType environment, string version, string? variant)
    {
        var folder = $"{store.S3Path}/{environment.ToString().ToLowerInvariant()}/config/{version}/";
        // Prod takes no variant: base, Prod and 1.2 give base/prod/config/1.2/. The closing slash
        // lets file names be appended directly.
        return environment == EnvironmentType.Prod ? folder : $"{folder}{(string.IsNullOrEmpty(variant) ? store.DevConfigPath : variant)}/";
    }

    /// <summary>True once every sheet of the store's index is in the cache.</summary>
    public async Task<bool> Update(Action<float> onProgressStep)
    {
        onProgressStep(0);
        var indexText = await fetch(address + SheetCache.IndexName);
        var index = SheetCache.ParseIndex(indexText);
        // Keys become paths in the cache, so one bad key rejects the whole index. An empty index
        // would start no Refresh, and the wait for the outcome would not end.
        if (index.Count == 0 || !index.Keys.All(SheetCache.IsValidKey))
        {
            Log.Warning($"No S3 Bucket defined or broken index file.  Checked [url={address}] Using only local settings!");
            return false;
        }

        // Invalidate also loads the checksums that WriteSheet and WriteIndex build on, so it has
        // to run before either.
        List<string> stale = [];
        if (!TryFiles(() => stale = cache.Invalidate(index)))
        {
            return false;
        }

        var done = 0;
        var outcome = new TaskCompletionSource<bool>();
        foreach (var key in index.Keys)
        {
            Refresh(key).Forget();
        }

        if (!await outcome.Task || !TryFiles(() => cache.WriteIndex(indexText)))
        {
            return false;
        }

        onProgressStep(1);
        return true;

        async Task Refresh(string key)
        {
            var isStale = stale.Contains(key);
            Log.Info((isStale ? "Downloading: " : "Using local: ") + key);
            if (isStale && !await Download(key))
            {
                // The first failure decides; sheets that arrive later are still cached.
                outcome.TrySetResult(false);
            }
            else if (!outcome.Task.IsCompleted)
            {
                // With four sheets, the third to finish reports 0.75.
                onProgressStep((float)++done / index.Count);
                if (done == index.Count)
                {
                    outcome.SetResult(true);
                }
            }
        }
    }

    private bool TryFiles(Action action)
    {
        try
        {
            action();
            return true;
        }
        catch (Exception error) when (error.IsFileFailure())
        {
            Log.Error(error);
            DiskFailure = error.CauseOf();
            return false;
        }
    }

    private static bool IsJsonObject(string text)
    {
        try
        {
            using var reader = new JsonTextReader(new StringReader(text)) { DateParseHandling = DateParseHandling.None };
            if (!reader.Read() || reader.TokenType != JsonToken.StartObject)
            {
                return false;
            }

            // Skip runs to the object's end; a text cut short does not get there, and the last
            // Read catches anything that follows it.
            reader.Skip();
            return reader is { TokenType: JsonToken.EndObject, Depth: 0 } && !reader.Read();
        }
        catch (JsonException)
        {
            return false;
        }
    }

    private async Task<bool> Download(string key)
    {
        var text = await fetch(address + key);
        // The check comes first, so a text that is not a JSON object does not replace a cached
        // sheet.
        return IsJsonObject(text) && TryFiles(() => cache.WriteSheet(key, text));
    }
}
