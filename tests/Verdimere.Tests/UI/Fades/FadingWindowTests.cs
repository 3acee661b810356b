/*
 * Sends three fade requests in a row and follows the mask through them: covered, opened, then
 * covered again with the last request's text and no icon. The window must stay open until a
 * further fade-out has finished, so the closing check comes last.
 */
namespace Verdimere.Tests;

public sealed class FadingWindowTests
{
    [Fact]
    public void Fades_asked_for_at_once_play_in_turn_and_the_window_closes_only_after_the_last()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        // The game's own opening fade must be over before recording starts, or it would mix with
        // the requests under test.
        game.WaitUntil(() => !game.IsOpen<FadingWindow>());
        var sounds = game.Record<PlaySfxMsg>();
        var stops = game.Record<StopAllDooberMsg>();
        game.Send(new StartFadeInMsg());
        game.Send(new StartFadeOutMsg());
        game.Send(new StartFadeInMsg(HideIcon: true, MainText: "Next morning", SideText: ""));
        // Sounds and stop messages come from the two fade-ins as soon as they are asked for, even
        // though the second has yet to play.
        Assert.Equal([AudioClipType.transition, AudioClipType.transition], sounds.Select(sound => sound.AudioClip));
        Assert.Equal(2, stops.Count);
        var mask = game.Find<FadeMask>();

        game.WaitUntil(() => mask.Aperture == FadeMask.Covered, timeout: 0.6f);
        game.WaitUntil(() => mask.Aperture > FadeMask.BarelyOpen, timeout: 0.8f);
        game.Wait(3);
        Assert.Equal((FadeMask.Covered, true, false), (mask.Aperture, game.ShowsText("Next morning"), game.Shows("FadingWindow/Icon")));

        // The plants have rested since the first uncovering ended.
        var plant = game.Scene.Descendants().OfType<FadingWindowPlantVFX>().Single();
        // Twenty single steps with one distinct scale show that the plants are at rest, not just
        // passing through 1.25.
        var scales = Enumerable.Range(0, 20).Select(_ =>
        {
            game.Step();
            return plant.Scale.X;
        });
        Assert.Equal([1.25f], scales.Distinct());

        game.Send(new StartFadeOutMsg());
        game.WaitUntil(() => !game.IsOpen<FadingWindow>(), timeout: 0.9f);
    }
}
