/*
 * Turns a name or id into a path and asks the shared Assets for what lies there. The picture
 * getters choose folder, file name and extension and meet in GetPicture, which looks the path up
 * and lets Checked log a miss. GetDooberImage tries several of them in turn for a name whose kind
 * is unknown. Sounds and texts are looked up by bare name instead. The list of weeds is the one
 * result kept here.
 */
using Verdimere.Progress;
using Verdimere.Recipes;

namespace Verdimere.Core;

/// <summary>Knows in which folder each kind of picture lies. A missing asset gives null and, unless told otherwise, an error.</summary>
public sealed class ResourceManager(Assets assets)
{
    /// <summary>
    /// Used in the error text alone, as are the extensions; the lookup gets the path without them.
    /// </summary>
    private const string Root = "Assets/_RuntimeAssets/";
    private const string Crates = "Boards/Crates/";
    private const string Png = ".png";
    private const string Mesh = ".fbx";
    private const string Template = ".prefab";

    /// <summary>
    /// Null until GetWeedSprites is first called.
    /// </summary>
    private IReadOnlyList<Sprite?>? _weedSprites;

    /// <summary>The picture with this name in a folder of content/art; the folder ends in a slash.</summary>
    public Sprite? GetSprite(string folder, string? name, bool log = true) => GetPicture(folder + name, Png, log);

    /// <summary>
    /// A null name adds nothing to the folder, so the lookup is then made with "Products/" and ends
    /// like that of any other missing picture.
    /// </summary>
    public Sprite? GetProductImage(string? name, bool log = true) => GetSprite("Products/", name, log);

    public Sprite? GetDIYSprite(string? name, bool log = true) => GetSprite("DIYsSprite/", name, log);

    public Sprite? GetPlantSprite(string? name, bool log = true) => GetSprite("PlantsSprite/", name, log);

    public Sprite? GetIdleResourcePrefab(string? name, bool log = true) => GetPicture($"IdleResourcePrefabs/{name}", Template, log);

    public Sprite? GetStoreOfferImage(string? image) => GetSprite("Store/", image);

    /// <summary>
    /// The shop and the board may show different pictures of a crate; CrateHelper turns the id into
    /// the path for each.
    /// </summary>
    public Sprite? GetCrateImage(string crateId) => GetSprite(Crates, CrateHelper.GetCrateShopImagePath(crateId));

    public Sprite? GetCrateBoardImage(string crateId) => GetSprite(Crates, CrateHelper.GetCrateBoardImagePath(crateId));

    /// <summary>A board's crate as it stands in the garden.</summary>
    public Sprite? GetCrateMesh(string board) => GetPicture(Crates + CrateHelper.GetCrateMeshPath(board), Mesh, log: true);

    /// <summary>
    /// A seasonal crate is looked up as a board's crate, with its unique id in place of the board's
    /// name.
    /// </summary>
    public Sprite? GetSeasonalCrateMesh(string uniqueId) => GetCrateMesh(uniqueId);

    public Sprite? GetSpawnerImage(string? name) => GetSprite("Spawners/", name);

    public Sprite? GetSpawnerTileImage(string? name) => GetSprite("Boards/SpawnerTiles/", name);

    /// <summary>
    /// Each board has a folder of its own, with the backdrop named like it: "forest" gives
    /// Boards/BG/forest/forest, and GetBoardTopBG gives forest_top beside it.
    /// </summary>
    public Sprite? GetBoardBG(string? name) => GetSprite($"Boards/BG/{name}/", name);

    public Sprite? GetBoardTopBG(string? name) => GetSprite($"Boards/BG/{name}/", $"{name}_top");

    public Sprite? GetBoardCollectionBookFrame(string? name) => GetSprite("Boards/CollectionBookFrames/", name);

    public Sprite? GetBoardCollectionBookTab(string? name) => GetSprite("Boards/CollectionBookTabs/", name);

    public Sprite? GetBoardHouseIcon(string? name) => GetSprite("Boards/HouseIcons/", name);

    public Sprite? GetBoardShortcutIcon(string? name) => GetSprite("Boards/ShortcutIcons/", name);

    public Sprite? GetBoardIcon(string? name) => GetSprite("Boards/Icons/", name);

    public Sprite? GetResourceBg(string? name) => GetSprite("Boards/ResourceBg/", name);

    public Sprite? GetTlqIcon(string questId) => GetSprite("TLQs/", QuestHelper.GetTlqIcon(questId));

    /// <summary>
    /// The prefix is added here, so callers pass the bare name: "anna" gives
    /// Customers/customer_anna.
    /// </summary>
    public Sprite? GetCustomerIcon(string? name) => GetSprite("Customers/", $"customer_{name}");

    /// <summary>
    /// The files are looked up in lower case whatever the caller's spelling, and the invariant
    /// culture keeps the result the same in every language. The name must not be null.
    /// </summary>
    public Sprite? GetDIYCategoryIcon(string name, bool log = true) => GetSprite("DIYCategories/", name.ToLowerInvariant(), log);

    public Sprite? GetQuestObjectiveSprite(string? name, bool log = true) => GetSprite("QuestObjectives/", name, log);

    /// <summary>
    /// The enum member's name becomes the file name, so renaming a member changes the path:
    /// bg_season is looked up as SeasonalPass/{seasonId}/bg_season.
    /// </summary>
    public Sprite? GetSeasonImage(string? seasonId, SeasonImageType type, bool log = true) =>
        GetSprite($"SeasonalPass/{seasonId}/", type.ToString(), log);

    public Sprite? GetHardCurrencyPackSprite(string? name, bool log = true) => GetSprite("HardCurrencyStorePack/", name, log);

    public Sprite? GetCoinShopPackSprite(string? name, bool log = true) => GetSprite("SoftCurrencyStorePack/", name, log);

    public Sprite? GetCurrencySprite(string? name, bool log = true) => GetSprite("CurrencyImages/", name, log);

    public Sprite? GetRewardsSprite(string? name, bool log = true) => GetSprite("Rewards/", name, log);

    public Sprite? GetCharacterImage(string? characterId, string? mood) => GetSprite($"Characters/{characterId}/", mood);

    public Sprite? GetUpdatePopupImage(string? name) => GetSprite("UpdatePopupImages/", name);

    public Sprite? GetPortraitImagePath(string? name) => GetSprite("PortraitImages/", name);

    public Sprite? GetDecorationImage(string? name) => GetSprite("DecorationSprites/", name);

    public Sprite? GetDecorationBrokenRenderImage(string? name) => GetSprite("DecorationRenders/", $"{name}_broken");

    /// <summary>
    /// Looked up on the first call and then kept, so a missing weed logs its error once and stays
    /// in the list as null. Callers must expect null entries.
    /// </summary>
    public IReadOnlyList<Sprite?> GetWeedSprites() =>
        _weedSprites ??= [GetSprite("Weeds/", "board_weeds1"), GetSprite("Weeds/", "board_weeds2"), GetSprite("Weeds/", "board_weeds3")];

    /// <summary>The picture of a reward, which may be a plant, a craft, a product, a currency or a crate.</summary>
    public Sprite? GetDooberImage(string? name)
    {
        // The first folder that has the name wins, so a plant goes before a product of the same
        // name. Misses are expected on the way and are not logged one by one; a single warning
        // follows if all five fail.
        var sprite = GetPlantSprite(name, log: false) ?? GetDIYSprite(name, log: false) ?? GetProductImage(name, log: false)
            ?? GetCurrencySprite(name, log: false) ?? GetSprite(Crates, name, log: false);
        if (sprite is null)
        {
            Log.Warning($"Failed to load Doober Image:{name}");
        }

        return sprite;
    }

    /// <summary>
    /// The sound is found by its name alone; the folder and the extension only complete the error
    /// text.
    /// </summary>
    public Sound? GetAudioClip(string name) => Checked(assets.FindSound(name), $"Audios/{name}", ".wav", log: true);

    /// <summary>A table of content/text; a missing one is only a warning.</summary>
    public string? GetText(string name, bool log = true)
    {
        // Does not go through Checked, which would log an error where a warning is wanted.
        var text = assets.FindText(name);
        if (text is null && log)
        {
            Log.Warning($"Failed to load asset - {name}");
        }

        return text;
    }

    /// <summary>Opens the pictures of every folder of this name ahead of their use. False when there are none or one is broken.</summary>
    public bool PreLoadAssets(string label) => assets.Preload(label);

    /// <summary>
    /// Hands the asset back unchanged, null included, so callers still have to deal with a miss.
    /// For a missing spawner "pot" the log names Assets/_RuntimeAssets/Spawners/pot.png.
    /// </summary>
    private static T? Checked<T>(T? asset, string path, string extension, bool log)
        where T : class
    {
        if (asset is null && log)
        {
            Log.Error($"Failed to load asset - {Root}{path}{extension}");
        }

        return asset;
    }

    private Sprite? GetPicture(string path, string extension, bool log) => Checked(assets.FindPicture(path), path, extension, log);
}
