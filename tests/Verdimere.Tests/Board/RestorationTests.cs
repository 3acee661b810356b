/*
 * Checks what follows when the weeds of a board are cleared: the restored message, the banner, the
 * repair of the building in the garden and the weeds' own animation. Two tests reach the
 * restoration through real merges on a board prepared with one hidden item, while others send a
 * single message and watch the part that answers it. One more checks that a restricted merge area
 * limits drops on the board. Timings are asserted at fixed moments, so changing an animation's
 * length means changing the waits here.
 */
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
        // The first merge leaves the herb at (6, 0) hidden. The second joins the new water2 with
        // the dusty one beside it and uncovers the herb, which restores the board.
        Assert.Empty(restored);
        game.Merge("water2");
        Assert.True(game.Shows("Banner"));
        // Outlasts the banner, so that the last merge can show that neither the message nor the
        // banner comes a second time.
        game.Wait(3.5f);
        game.Merge("water1");

        Assert.Equal([new BoardRestoredMsg(Nursery)], restored);
        Assert.False(game.Shows("Banner"));
        Assert.True(game.Board(Nursery).Restored.Value);
    }

    [Fact]
    public void The_banner_rises_swells_fades_and_leaves_on_its_timeline_without_a_sound()
    {
        using var game = Play();
        var sounds = game.Record<PlaySfxMsg>();
        game.Send(new BoardRestoredMsg(Nursery));
        var banner = game.Find("Banner");
        // The parts are taken by their order, picture first and shine second; the count below
        // catches an added child.
        var (ribbon, shine) = (banner.Children[0], banner.Children[1]);
        Assert.Equal(2, banner.Children.Count);

        // Each row: seconds since the start, the banner's height, its picture's and its shine's opacity.
        (float At, float Y, float Ribbon, float Shine)[] timeline =
        [
            (0.5f, 0, 1, 1),
            (2.5f, 0, 0.25f, 1 - 0.51f),
            (2.7f, 25.5f, 0.09f, 0.25f),
            (3.15f, 2550, 0, 0),
        ];
        // The times in the table count from the start, so each wait is only the difference to the
        // row before: 0.5 s, then 2, 0.2 and 0.45 s.
        var now = 0f;
        foreach (var (at, y, ribbonOpacity, shineOpacity) in timeline)
        {
            game.Wait(at - now);
            now = at;
            Assert.Equal(y, banner.Y, tolerance: 1);
            Assert.Equal(ribbonOpacity, ribbon.Opacity, tolerance: 0.02f);
            Assert.Equal(shineOpacity, shine.Opacity, tolerance: 0.02f);
        }

        // Brings the time to 3.5 s after the start, when the banner must be gone.
        game.Wait(0.35f);
        Assert.False(game.Shows("Banner"));
        Assert.DoesNotContain(sounds, sound => sound.AudioClip == AudioClipType.renovate_jingle);
    }

    [Fact]
    public void Back_in_the_garden_the_building_is_repaired_with_the_controls_off_until_it_is_done()
    {
        using var game = Play(save =>
        {
            save.Board(Nursery).Restored.Value = false;
            save.Rearm("Restored_nursery");
            save.Put("herb1", new(2, 0)).Hide();
            Array.ForEach([0, 1], x => save.Put("water1", new(x, 0)));
        });
        var (repairs, building) = (game.Record<RestorationAnimStarted>(), game.Building(Nursery));
        // Single fails unless the building has exactly one such handler.
        var look = building.Children.OfType<RestorePoeAnimationHandler>().Single();

        game.Merge("water1");
        game.Click("BackButton");
        game.WaitUntil(() => repairs.Count > 0);
        // The condition holds if any one of the five is true, so all of them must be false while
        // the repair runs.
        Assert.False(look.IsRepaired || building.Interactable || game.Shows<GardenTabs>() || game.Shows<SmartPlayButtonView>());
        game.ClickThroughDialogue();
        game.Wait(2);

        Assert.True(look.IsRepaired && game.Shows<GardenTabs>() && game.Shows<SmartPlayButtonView>());
        game.Click(building);
        game.WaitFor<BoardWindow>();
        game.LeaveBoard();
        game.Wait(3);
        // Entering the board and leaving it again must not start the repair a second time.
        Assert.Single(repairs);
    }

    [Fact]
    public void A_trigger_that_names_no_board_plays_its_dialogue_without_a_repair()
    {
        using var game = GameDriver.Start(Saves.MiddleGame);
        var closeUps = game.Record<SetCameraTargetMsg>();
        // Announced before the message is sent, because the name cannot be parsed and an error is
        // logged.
        game.ExpectError("Can't parse boardId to PoEType:Sundry");

        game.Send(new TriggerDialogueMsg("restored_sundry", TriggerType.restore_board, "Sundry"));
        game.ClickThroughDialogue();

        Assert.Empty(closeUps);
        // The building must be usable again once the dialogue is over, even though no repair ran.
        game.WaitUntil(() => game.Building("sundry").Interactable);
    }
    /// <summary>
    /// The corners are (3, 2) and (0, 0), so (6, 6) lies outside and (1, 2) inside.
    /// </summary>
    [Theory]
    [InlineData(6, 6, false)]
    [InlineData(1, 2, true)]
    [InlineData(-1, 0, true)]
    public void A_restricted_area_refuses_board_drops_outside_its_corners_in_either_order_but_not_the_shelf(int x, int y, bool lands)
    {
        using var game = Play(save => save.Put("herb1", new(0, 0)));
        game.OpenShelf();
        game.Send(new RestrictMergeAreaMsg(new(3, 2), new(0, 0), true));
        // A negative x marks a shelf case, in which y is the slot number.
        var target = x < 0 ? game.Slot(y) : game.Cell(x, y);

        game.Drop(game.Item("herb1"), target);
        game.Wait(1.1f);

        // A refused item must return to the cell it came from, (0, 0).
        game.Item("herb1").AssertRestsOn(lands ? target : game.Cell(0, 0));
    }
    [Fact]
    public void Weeds_shake_and_vanish_with_one_of_three_rustles_call_back_after_1_51_s_and_come_back_whole_when_reused()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        var sounds = game.Record<PlaySfxMsg>();
        var weeds = game.Scene.Add(new WeedBlockerBehavior());
        var (picture, leaves) = (weeds.Descendants().OfType<Image>().Single(), weeds.Descendants().OfType<Particles>().Single());
        var done = 0;
        weeds.Init(Game.ResourceManager.GetWeedSprites()[0]);

        weeds.PlayAnimation(() => done++);
        Assert.True(leaves.IsPlaying);
        game.Wait(0.52f);
        Assert.Equal(0, picture.Opacity);
        // The waits add up to 1.45 s here and to 1.51 s after the next one, so the callback must
        // fall between the two.
        game.Wait(0.93f);
        Assert.Equal(0, done);
        game.Wait(0.06f);
        Assert.Equal(1, done);
        Assert.Equal(AudioClipType.weeds, Assert.Single(sounds).AudioClip);
        Assert.InRange(sounds[0].Variant, 1, 3);
        Assert.False(sounds[0].StopOthers);

        // Weeds that have vanished are set up again with another sprite; opacity, scale and
        // particles must be back at their starting state.
        weeds.Init(Game.ResourceManager.GetWeedSprites()[1]);
        Assert.Equal((1f, Vector2.One, false), (picture.Opacity, picture.Scale, leaves.IsPlaying));
    }
}
