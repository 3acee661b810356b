using Newtonsoft.Json.Linq;
using Verdimere.Offline;

namespace Verdimere.Driver;

/// <summary>Shorthands for the stand-ins of server, store and ads.</summary>
public static class OutsideDriving
{
    extension(GameDriver game)
    {
        /// <summary>
        /// Clicks a choice of the stand-in sheet, and waits until the game has heard it: Buy, Cancel or Decline in the store, Finish
        /// or Leave in a video, Close elsewhere.
        /// </summary>
        public void Choose(string choice)
        {
            var sheet = game.Find<LocalSheet>();
            game.Click($"{nameof(LocalSheet)}/{choice}");
            game.WaitUntil(() => sheet.IsDestroyed);
            game.Step();
        }

        /// <summary>A list that fills with the requests that the stand-ins get from now on.</summary>
        public List<SiteRequest> RecordRequests()
        {
            List<SiteRequest> requests = [];
            game.World.Network.Requested += requests.Add;
            return requests;
        }

        /// <summary>Plays until the call has been answered.</summary>
        public T Await<T>(Task<T> call)
        {
            game.WaitUntil(() => call.IsCompleted, timeout: 60);
            return call.GetAwaiter().GetResult();
        }

        /// <summary>Starts the game again, with the sheet store serving one member of a sheet changed.</summary>
        public void RestartWithSheetValue<TSheet>(string member, JToken value)
        {
            var file = $"{typeof(TSheet).Name}.json";
            var sheet = JObject.Parse(File.ReadAllText(Path.Combine(ContentFolder.Path, "sheets", file)));
            sheet[member] = value;
            game.World.Sheets.Overrides[file] = sheet.ToString();
            game.Restart();
        }

        /// <summary>Puts a settings file into the data folder, for the next launch.</summary>
        public void UseSettings(string json)
        {
            File.WriteAllText(Path.Combine(game.Folder, Settings.FileName), json);
            game.ReadSettings();
        }
    }

    /// <summary>The requests whose path contains this text.</summary>
    public static List<SiteRequest> To(this IEnumerable<SiteRequest> requests, string path) =>
        [.. requests.Where(request => request.Address.AbsolutePath.Contains(path, StringComparison.Ordinal))];
}
