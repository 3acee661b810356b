/*
 * Tests the sheets behind the merge boards for values that parse but would not work in play. Check
 * runs six independent groups in turn, and each reports straight to the ContentCheck.
 * CheckResources and CheckSpawners share CheckKey, which guards the letters that BoardGridRules
 * later looks up in the grids. The shelf and the idle rewards are partly held in the constants, so
 * their problems are reported against that sheet.
 */
using Verdimere.Board;
using Verdimere.Garden;

namespace Verdimere.Tools;

/// <summary>What the boards expect of their rows, their items and spawners, the shelf, the hints and the balloons.</summary>
public sealed class BoardRules : IContentRules
{
    public void Check(ContentCheck content)
    {
        CheckBoards(content);
        CheckResources(content);
        CheckSpawners(content);
        CheckShelf(content);
        CheckHints(content);
        CheckIdleRewards(content);
    }

    private static void CheckBoards(ContentCheck content)
    {
        foreach (var row in content.Sheet<BoardsConfig>().Boards)
        {
            // The test goes by the enum's numeric order, so the building types must stay together
            // between nursery and veggies.
            var isBuilding = Enum.TryParse<PoEType>(row.BoardId, out var type) && type is >= PoEType.nursery and <= PoEType.veggies;
            content.Require(isBuilding, row, nameof(row.BoardId), "is no building of the garden");
            content.Require(type != PoEType.nursery || row.UnlockLevel == 1, row, nameof(row.UnlockLevel), "must be 1 for the shelf");
            content.Require(row.Color.Length == 3, row, nameof(row.Color), "must be hue, saturation and lightness");
            foreach (var html in new[] { row.HexColor, row.ContactShadowColor, row.PaddingTopColor, row.PaddingBottomColor })
            {
                content.Require(Color.TryParse(html, out _), row, "colour", $"\"{html}\" is no HTML colour");
            }

            content.RequirePicture(row, "picture", $"Boards/Frames/{row.BoardId}");
            content.RequirePicture(row, "picture", $"Boards/SpawnerTiles/{row.BoardId}");
        }
    }

    private static void CheckResources(ContentCheck content)
    {
        var rows = content.Sheet<ResourcesConfig>().Resources;
        foreach (var row in rows)
        {
            // Counts the earlier rows of the same chain, so a chain's rows must stand in rising
            // rank, though rows of other chains may lie between them. The third row of a chain has
            // two before it and must be rank 3.
            var rank = rows.TakeWhile(other => other != row).Count(other => other.ChainId == row.ChainId) + 1;
            content.Require(row.LevelInChain == rank, row, nameof(row.LevelInChain), $"must be {rank}: ranks run from 1 without gaps");
            // Only the last character is read, which limits a chain to nine ranks: an id that ends
            // in 10 gives 0.
            content.Require(char.GetNumericValue(row.ResourceId[^1]) == rank, row, nameof(row.ResourceId), "must end in its rank");
            content.Require(row.SaleCurrency != SaleCurrencyType.none, row, nameof(row.SaleCurrency), "must be set");
            CheckKey(content, row, row.BoardKey, BoardHelper.IsResource, rows.Find(other => other.BoardKey == row.BoardKey));
            content.RequireText(row, nameof(row.ResourceId), $"resource_{row.ResourceId}");
            // A merge yields rank 2 or higher, so rank 1 needs no sound. AssetRules is content
            // with any one variant of a sound, while here each rank in use needs its own file.
            if (row.LevelInChain > 1)
            {
                content.RequireSound(row, nameof(row.LevelInChain), $"merge-{row.LevelInChain}");
            }
        }
    }

    private static void CheckSpawners(ContentCheck content)
    {
        var rows = content.Sheet<SpawnersConfig>().Spawners;
        foreach (var row in rows)
        {
            var refills = row is { SpawnRate: > 0, BatchSize: > 0, Capacity: > 0, FullSpawnRate: > 0 };
            var drops = row.SpawnWeights.Count == row.Resources.Length && row.SpawnRarities.Count == row.Resources.Length;
            content.Require(refills, row, "refill", "SpawnRate, BatchSize, Capacity and FullSpawnRate must be above 0");
            content.Require(drops, row, nameof(row.Resources), "needs one weight and one rarity for each entry");
            content.Require(row.SpawnWeights.Sum() > 0, row, nameof(row.SpawnWeights), "must sum above 0");
            CheckKey(content, row, row.BoardKey, BoardHelper.IsSpawner, rows.Find(other => other.BoardKey == row.BoardKey));
            content.RequireText(row, nameof(row.SpawnerId), $"spawner_{row.SpawnerId}");
        }
    }

    /// <summary>
    /// The caller passes the first row of the sheet that has this key. That is the row itself
    /// unless an earlier one took the letter, so of two namesakes only the later is reported.
    /// </summary>
    private static void CheckKey(ContentCheck content, object row, char key, Func<char, bool> isInRange, object? firstWithKey)
    {
        const string Field = nameof(ResourceConfig.BoardKey);
        var capital = char.ToUpperInvariant(key);
        // The letter must survive the way to its capital and back, since BoardGridRules
        // lower-cases what a grid holds to find the row. A digit fails because it has no capital,
        // and 'ς' fails because its capital 'Σ' goes back to 'σ'.
        var isLetter = isInRange(key) && capital != key && char.ToLowerInvariant(capital) == key;
        content.Require(isLetter, row, Field, "must be a lower-case letter of its range that has a capital of its own");
        content.Require(firstWithKey == row, row, Field, "an earlier row has the same letter");
    }

    private static void CheckShelf(ContentCheck content)
    {
        var costs = content.Constants.STORAGE_SLOT_COSTS;
        Require(costs.Length > 0 && costs.Length % StorageHelper.SlotsPerPage == 0, $"must fill pages of {StorageHelper.SlotsPerPage}");
        // Passes over the free slots at the start and wants a price on all that follow: 0, 0, 50,
        // 80 holds and 0, 50, 0, 80 does not. A list without any price passes here and is caught
        // by the next line.
        Require(costs.SkipWhile(cost => cost <= 0).All(cost => cost > 0), "may be free only at the start");
        Require(costs.Take(StorageHelper.SlotsPerPage).Any(cost => cost > 0), "needs a priced slot on the first page");

        void Require(bool holds, string problem) =>
            content.Require(holds, content.Constants, nameof(ConstantsConfig.STORAGE_SLOT_COSTS), problem);
    }

    private static void CheckHints(ContentCheck content)
    {
        var sheet = content.Sheet<BoardHintsConfig>();
        var levels = sheet.BoardHints.Select(row => row.LevelId).ToList();
        // Rows of equal level pass, as sorting leaves the sequence of levels unchanged.
        var ascends = levels.Order().SequenceEqual(levels);
        content.Require(levels.Count > 0 && ascends, sheet, nameof(sheet.BoardHints), "needs rows, by ascending level");
        foreach (var row in sheet.BoardHints.Where(row => row.HintKind != HintKind.disabled))
        {
            content.Require(Enum.IsDefined(row.HintKind), row, nameof(row.HintKind), "is no kind of hint");
            content.Require(row.Delay > content.Constants.MERGE_HINT_TIME, row, nameof(row.Delay), "must exceed MERGE_HINT_TIME");
        }
    }

    private static void CheckIdleRewards(ContentCheck content)
    {
        var constants = content.Constants;
        content.Require(constants.COIN_TRICKLE_TIME > 0, constants, nameof(constants.COIN_TRICKLE_TIME), "must be above 0");
        content.Require(constants.IDLE_SPAWNER_RESET_TIME > 0, constants, nameof(constants.IDLE_SPAWNER_RESET_TIME), "must be above 0");
        content.Require(constants.UNLOCK_FEATURE_BALLOON.Xp == 0, constants, nameof(constants.UNLOCK_FEATURE_BALLOON), "must have 0 XP");

        var sheet = content.Sheet<BalloonDropRatesConfig>();
        // Levels run up to the longest list of weights: lengths 3 and 5 give levels 1 to 5.
        // Without rows DefaultIfEmpty supplies 1, so Max does not throw and the empty sheet is
        // reported at level 1, where the sum is 0.
        var levels = Enumerable.Range(1, sheet.BalloonDropRates.Select(row => row.Weights.Length).DefaultIfEmpty(1).Max());
        foreach (var level in levels.Where(level => sheet.BalloonDropRates.Sum(row => row.WeightAt(level)) <= 0))
        {
            content.Report(sheet, nameof(BalloonDropRateConfig.Weights), $"nothing can be drawn at level {level}");
        }
    }
}
