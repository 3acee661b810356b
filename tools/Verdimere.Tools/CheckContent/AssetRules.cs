/*
 * Builds picture paths from the ids in the sheets and reports each path that has no picture. Check
 * pairs a sheet with a function from a row to its paths, and the local Require runs that function
 * over the rows; an empty array means that the row needs none. CheckRewardNames then looks for
 * clashes among the pictures themselves, and CheckSounds compares the AudioClipType names with the
 * sound files.
 */
using Verdimere.Board;
using Verdimere.Garden;
using Verdimere.Online;
using Verdimere.Progress;
using Verdimere.Recipes;
using Verdimere.Shop;
using Verdimere.Tutorial;

namespace Verdimere.Tools;

/// <summary>Every picture and sound that the game finds by a row's id is there.</summary>
public sealed class AssetRules : IContentRules
{
    private static readonly string[] BoardFolders =
        ["CollectionBookFrames", "CollectionBookTabs", "HouseIcons", "Icons", "ResourceBg", "ShortcutIcons"];

    // A flying reward is looked for in these folders in turn, and the first picture of its name is taken.
    private static readonly string[] RewardFolders = ["PlantsSprite", "DIYsSprite", "Products", "CurrencyImages", "Boards/Crates/Shop"];

    public void Check(ContentCheck content)
    {
        Require(content.Sheet<ResourcesConfig>().Resources, row => [$"Products/{row.ResourceId}"]);
        Require(content.Sheet<SpawnersConfig>().Spawners, row => [$"Spawners/{row.SpawnerId}"]);
        Require(content.Sheet<PlantsConfig>().Plants, row => [$"PlantsSprite/{row.UniqueId}"]);
        Require(content.Sheet<DiysConfig>().Diys, row => [$"DIYsSprite/{row.UniqueId}"]);
        Require(content.Sheet<CratesConfig>().Crates, row => [$"Boards/Crates/Shop/{row.Graphic}", $"Boards/Crates/Board/{row.Graphic}"]);
        // A board needs seven pictures here: its background, in a folder of its own, and one in
        // each of the six BoardFolders. BoardRules asks for its frame and spawner tile.
        Require(content.Sheet<BoardsConfig>().Boards, row =>
            [$"Boards/BG/{row.BoardId}/{row.BoardId}", .. BoardFolders.Select(folder => $"Boards/{folder}/{row.BoardId}")]);
        Require(content.Sheet<DecorationsConfig>().Decorations, row => [$"DecorationRenders/{row.IconAsset}_broken"]);
        Require(content.Sheet<DecorationSkinsConfig>().DecorationSkins, row =>
            row.SkinId == DecorationSkinConfig.Nothing ? [] : [$"DecorationSprites/{row.SkinId}"]);
        Require(content.Sheet<QuestsConfig>().Quests, row => Portrait(row.CharacterId, row.Mood));
        Require(content.Sheet<DialoguesConfig>().Dialogues, row => [.. Portrait(row.CharL, row.MoodL), .. Portrait(row.CharR, row.MoodR)]);
        Require(content.Sheet<TimeLimitedOffersConfig>().TimeLimitedOffers, row => Portrait(row.Char, row.Mood));
        Require(content.Sheet<IAPStoreConfig>().IAPStore, row => Optional("HardCurrencyStorePack", row.IconAsset));
        Require(content.Sheet<CoinShopConfig>().CoinShop, row => Optional("SoftCurrencyStorePack", row.IconAsset));
        Require(content.Sheet<StoreConfig>().Store, row => Optional("Store", row.CustomGraphic));
        Require(content.Sheet<UpdatePopupConfig>().UpdatePopup, row => Optional("UpdatePopupImages", row.IconAsset));
        CheckRewardNames(content);
        CheckSounds(content);

        void Require<T>(IEnumerable<T> rows, Func<T, string[]> pictures)
            where T : class
        {
            foreach (var row in rows)
            {
                Array.ForEach(pictures(row), picture => content.RequirePicture(row, "picture", picture));
            }
        }
    }

    private static string[] Optional(string folder, string? name) => string.IsNullOrEmpty(name) ? [] : [$"{folder}/{name}"];

    /// <summary>
    /// Only the character may be left out: with one given, an empty mood leads to a path that ends
    /// in a slash, which names no picture.
    /// </summary>
    private static string[] Portrait(string? character, string? mood) =>
        string.IsNullOrEmpty(character) ? [] : [$"Characters/{character}/{mood}"];

    private static void CheckRewardNames(ContentCheck content)
    {
        // The folder is all that stands before the last slash, so only pictures directly inside a
        // reward folder count. For a name without a slash LastIndexOf gives -1, which Max raises
        // to 0, and the empty folder that results is not in the list.
        var pictures = content.Assets.PictureNames.Where(name => RewardFolders.Contains(name[..Math.Max(0, name.LastIndexOf('/'))]));
        // With both PlantsSprite/fern and Products/fern the lookup would stop at the plant, and
        // the product would fly under the wrong picture.
        foreach (var namesakes in pictures.GroupBy(Path.GetFileName).Where(group => group.Count() > 1))
        {
            content.Report("art", string.Join(" and ", namesakes), "two rewards share a picture's name");
        }
    }

    private static void CheckSounds(ContentCheck content)
    {
        // A sound with variants lies in files numbered "merge-1", "merge-2" and so on.
        var sounds = content.Assets.SoundNames.Select(name => name.Split('-')[0]);
        foreach (var missing in Enum.GetNames<AudioClipType>().Except(sounds))
        {
            // An enum name cannot hold a hyphen, so a name left over here has no file of exactly
            // that name either, and RequireSound is sure to report it.
            content.RequireSound(nameof(AudioClipType), missing, missing);
        }
    }
}
