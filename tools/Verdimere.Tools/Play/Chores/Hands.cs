using Verdimere.Board;
using Verdimere.Garden;
using Verdimere.Market;

namespace Verdimere.Tools;

/// <summary>The bot's pointer: it takes a second for each click or drag, and finds the way between the main screens.</summary>
internal sealed class Hands(GameDriver game)
{
    private const float ActionSeconds = 1;
    private const float ButtonPatience = 4;

    /// <summary>The main screen that is open, as <see cref="Errand.Place"/> names it; null for any other.</summary>
    public static string? Place => Game.WindowsManager.HolderOf(LayerType.None) switch
    {
        GardenWindow => Errand.Garden,
        MarketWindow => Errand.Market,
        BoardWindow => Game.Boards.CurrentBoardTypeId.Value,
        _ => null,
    };

    /// <summary>Makes a gesture, and lets the rest of its second pass.</summary>
    public void Act(Action gesture)
    {
        var started = game.Stage.Time;
        gesture();
        game.Wait((float)(started + ActionSeconds - game.Stage.Time));
    }

    public void Tap(string path) => Tap(game.Find(path));

    public void Tap(Node node) => Act(() =>
    {
        game.WaitUntil(() => node is not Button { CanBeClicked: false }, ButtonPatience, $"{node.Name} to answer");
        game.Click(node);
    });

    public void Drag(Node node, Node target) => Act(() => game.Drag(node, target));

    /// <summary>Swipes to the page of something in the garden, and taps it.</summary>
    public void TapInGarden(WorldNode thing)
    {
        var page = Game.GardenPageProvider.FindClosestPage(thing.WorldPosition).Page;
        for (var swipes = Math.Abs(page - Game.GardenCamera.Page); swipes > 0; swipes--)
        {
            Act(() => game.Swipe(Math.Sign(page - Game.GardenCamera.Page)));
        }

        Tap(thing);
    }

    /// <summary>Goes one screen nearer to the place.</summary>
    public void HeadFor(string place)
    {
        var from = Place;
        switch (from, place)
        {
            case (Errand.Garden, Errand.Market):
                Tap(game.Find<MarketTabBarButton>());
                break;
            case (Errand.Garden, _):
                TapInGarden(game.Building(place));
                break;
            case (null or Errand.Market, _):
                Tap(game.Find<CloseButton>(game.CanReach));
                break;
            case (_, Errand.Garden or Errand.Market):
                Tap("BoardWindow/BackButton");
                break;
            default:
                Tap($"BoardWindow/Shortcut_{place}");
                break;
        }

        game.WaitUntil(() => Place != from, ButtonPatience, $"the way to {place}");
    }
}
