using Verdimere.Board;

namespace Verdimere.Recipes;

/// <summary>Looks up DIY recipes and the board their materials come from.</summary>
public static class DIYHelper
{
    public static DiyConfig? FindDiy(string? diyId) => Game.ConfigManager.Get<DiysConfig>().Diys.FindByTypeId(diyId);

    /// <summary>The board of the item's first ingredient; null, with a report, when the sheets do not lead to one.</summary>
    public static string? GetDIYBoardId(string diyId)
    {
        if (FindDiy(diyId) is not { } diy)
        {
            return Report($"No {diyId} in DiysConfig!");
        }

        if (diy.ReqResources is not [var first, ..])
        {
            return Report($"{diyId} in DiysConfig has no required resources!!");
        }

        if (ResourceHelper.Find(first) is null)
        {
            return Report($"{diyId} in DiysConfig does not have a valid ReqResources[0]!");
        }

        return ResourceHelper.FindChain(first)?.BoardId ?? Report($"{diyId} in DiysConfig has a ReqResources[0] witouth a a valid ChainId");
    }

    private static string? Report(string fault)
    {
        Log.Error(fault);
        return null;
    }
}
