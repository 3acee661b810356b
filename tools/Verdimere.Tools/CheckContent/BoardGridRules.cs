/*
 * Parses the grids of each board into characters by cell and tests them against the sheets and the
 * rules of merging. Read checks the shape, CheckKeys looks up each distinct character among the
 * spawners and resources, and CheckWeeds plays merges forward until no more weeds can go. The
 * debug grid is held to shape and keys only, and the hidden grid serves only to tell which cells
 * are overgrown.
 */
using Verdimere.Board;

namespace Verdimere.Tools;

/// <summary>Every board's grid has the right shape, holds only what belongs there, and can be cleared of its weeds.</summary>
public sealed class BoardGridRules : IContentRules
{
    private const int Side = MergeFieldView.CellsPerSide;
    private const char Nothing = '0';

    public void Check(ContentCheck content)
    {
        foreach (var board in content.Sheet<BoardsConfig>().Boards)
        {
            var grid = Read(content, board, nameof(board.Grid), board.Grid);
            var hidden = Read(content, board, nameof(board.HiddenGrid), board.HiddenGrid);
            CheckKeys(content, board, nameof(board.Grid), grid);
            CheckKeys(content, board, nameof(board.DebugGrid), Read(content, board, nameof(board.DebugGrid), board.DebugGrid));
            CheckWeeds(content, board, grid, hidden);
        }
    }

    /// <summary>The grid's characters by cell; none if it has the wrong shape.</summary>
    private static Dictionary<GridPoint, char> Read(ContentCheck content, BoardConfig board, string field, string grid)
    {
        // Each separator splits on its own, so a carriage return followed by a line feed, or a
        // break after the last row, adds an empty row and fails the shape test.
        var rows = grid.Split('\r', '\n', ' ');
        if (rows.Length != Side || rows.Any(row => row.Length != Side))
        {
            content.Report(board, field, $"must be {Side} rows of {Side}, parted by one space or line feed");
            // Without cells the later checks find nothing to report, so a misshapen grid gives one
            // problem and not a string of them.
            return [];
        }

        return rows.SelectMany((row, y) => row.Select((key, x) => (new GridPoint(x, y), key))).ToDictionary();
    }

    private static void CheckKeys(ContentCheck content, BoardConfig board, string field, Dictionary<GridPoint, char> grid)
    {
        var resources = content.Sheet<ResourcesConfig>().Resources;
        foreach (var (written, count) in grid.Values.CountBy(key => key))
        {
            // The case is dropped only to find the row; the rules on case and dust below look at
            // the character as written.
            var key = char.ToLowerInvariant(written);
            if (BoardHelper.IsSpawner(key))
            {
                var spawner = content.Sheet<SpawnersConfig>().Spawners.Find(row => row.BoardKey == key);
                Require(spawner is not null, "is no spawner's key");
                Require(count == 1 && written == key, "must be written once, in lower case");
                // With no spawner found the left side is null, which passes, since the line for
                // the unknown key has already reported it.
                Require(spawner?.Resources.All(id => BelongsHere(resources.FindByTypeId(id))) != false, "drops items of another board");
            }
            else if (BoardHelper.IsResource(key))
            {
                var item = resources.Find(row => row.BoardKey == key);
                // Any higher rank in the chain will do: in a chain of five, ranks 1 to 4 may lie
                // dusty and rank 5 may not.
                var hasNextRank = resources.Exists(row => row.ChainId == item?.ChainId && row.LevelInChain > item.LevelInChain);
                Require(BelongsHere(item), "is no key of an item of this board");
                Require(item is null || hasNextRank || !BoardHelper.IsDusty(written), "is dusty but can never be merged");
            }

            void Require(bool holds, string problem) => content.Require(holds, board, field, $"'{written}' {problem}");
        }

        bool BelongsHere(ResourceConfig? item) =>
            content.Sheet<ResourceChainsConfig>().ResourceChains.FindByTypeId(item?.ChainId)?.BoardId == board.BoardId;
    }

    // A merge clears the four cells beside it, and can take place on any cleared cell but a blocked one or a spawner's.
    private static void CheckWeeds(
        ContentCheck content, BoardConfig board, Dictionary<GridPoint, char> grid, Dictionary<GridPoint, char> hidden)
    {
        var overgrown = grid.Keys.Where(cell => char.IsLetter(grid[cell]) && hidden.GetValueOrDefault(cell, Nothing) != Nothing).ToList();
        var hosts = grid.Keys.Where(cell => grid[cell] != Nothing && !BoardHelper.IsSpawner(grid[cell])).ToList();
        List<GridPoint> cleared;
        do
        {
            // Weeds fall back one step a round. If A is clear, B beside it is overgrown and C lies
            // behind B, the first round frees B, the second frees C from B, and the third removes
            // nothing and ends the loop. A freed spawner cell does not become a host, so weeds
            // that can be reached only through one are reported.
            cleared = [.. hosts.Except(overgrown)];
        }
        while (overgrown.RemoveAll(cell => cleared.Exists(cell.Touches)) > 0);

        content.Require(overgrown.Count == 0, board, nameof(board.HiddenGrid), $"no merge can clear {string.Join(", ", overgrown)}");
    }
}
