using Verdimere.Board;

namespace Verdimere.Data;

/// <summary>Questions whose answer runs across several sheets.</summary>
public static class ConfigHelper
{
    /// <summary>The board and the chain that a resource belongs to.</summary>
    public static ResourceOriginInfo GetOriginByResourceId(string resourceId)
    {
        var sheets = Game.ConfigManager;
        var resource = sheets.Get<ResourcesConfig>().Resources.First(row => row.ResourceId == resourceId);
        var chain = sheets.Get<ResourceChainsConfig>().ResourceChains.First(row => row.ResourceChainId == resource.ChainId);
        var board = sheets.Get<BoardsConfig>().Boards.First(row => row.BoardId == chain.BoardId);
        return new ResourceOriginInfo(board.BoardId, Texts.Get(board.NameKey), board.HexColor, Texts.Get(chain.NameKey), chain.Basic);
    }
}
