using Verdimere.Board;
using Verdimere.Garden;
using Verdimere.Tutorial;
using static Verdimere.Tests.BoardSaves;

namespace Verdimere.Tests;

public sealed class RestorationTests
{
    [Fact]
    public void The_merge_that_clears_the_last_weeds_restores_the_board_once()
    {
        using var game = Play(save =>
        {
            save.Board(Nursery).Restored.Value = false;
            save.Put("herb1", new(6, 0)).Hide();
            Array.ForEach([0, 1, 2, 3], x => save.Put("water1", new(x, 0)));
            save.Put("water2", new(5, 0), dusty: true);
        });
        var restored = game.Record<BoardRestoredMsg>();

        game.Merge("water1");
        Assert.Empty(restored);
        game.Merge("water2");
        Assert.True(game.Shows("Banner"));
        game.Wait(3.5f);
        game.Merge("water1");

        Assert.Equal([new BoardRestoredMsg(Nursery)], restored);
        Assert.False(game.Shows("Banner"));
        Assert.True(game.Board(Nursery).Restored.Value);
    }

    [Fact]
    public void The_restoration_trigger_has_the_building_repaired_with_taps_off_until_it_is_done()
    {
        using var game = GameDriver.Start(Saves.MiddleGame);
        var repairs = game.Record<RestorationAnimStarted>();
        var building = game.Building("sundry");

        game.Send(new TriggerDialogueMsg("", TriggerType.restore_board, "sundry"));
        game.WaitUntil(() => repairs.Count > 0);
        Assert.Equal((PoEType.sundry, false, true), (repairs[0].BoardId, building.Interactable, game.Site(PoEType.sundry).IsVisible()));
        game.WaitUntil(() => building.Interactable);

        game.ExpectError("Can't parse boardId to PoEType:Sundry");
        game.Send(new TriggerDialogueMsg("", TriggerType.restore_board, "Sundry"));
        Assert.True(building.Interactable);
    }
}
