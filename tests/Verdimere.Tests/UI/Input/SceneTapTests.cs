/*
 * Defines what counts as a tap or a long press on a thing in the garden. Place puts a clickable
 * object into the garden and returns a point on it, the tests press, move and release there, and
 * the small subclasses at the end write what they were told into the shared list.
 */
using Verdimere.Garden;

namespace Verdimere.Tests;

public sealed class SceneTapTests : IDisposable
{
    private readonly GameDriver _game = GameDriver.Start(Saves.AfterTutorial);
    private readonly List<string> _heard = [];

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(0.1f, 9, 1)]
    [InlineData(0.1f, 15, 0)]
    [InlineData(0.3f, 0, 0)]
    public void Only_a_short_still_press_is_a_tap(float seconds, float pixels, int taps)
    {
        var point = Place(new Tappable(_heard));

        _game.Press(point);
        _game.Wait(seconds);
        // Dividing by the pixels per unit turns screen pixels into canvas units, so the limit is
        // tested in pixels at any scale: 9 still counts as a tap, 15 does not.
        _game.Stage.Pointer.MoveTo(point + new Vector2(pixels / _game.Stage.Viewport.PixelsPerUnit, 0));
        _game.Release();

        Assert.Equal(taps, _heard.Count);
    }

    [Fact]
    public void Taps_within_the_cool_down_or_on_a_popup_do_not_count()
    {
        var point = Place(new Tappable(_heard));

        _game.Click(point);
        _game.Wait(0.5f);
        _game.Click(point);
        // The taps come at 0, 0.5 and 1.1 seconds. The second falls in the cool-down and must not
        // restart it, or the third, only 0.6 later, would be lost too.
        _game.Wait(0.6f);
        _game.Click(point);
        Game.WindowsManager.Open<GameLoopWindow>();
        // Waits out the cool-down, so that only the open popup can be the reason the last tap is
        // ignored.
        _game.Wait(1.1f);
        _game.Click(point);

        Assert.Equal(2, _heard.Count);
    }

    [Fact]
    public void A_tap_while_taps_are_switched_off_bounces_nothing_and_plays_nothing_but_starts_the_cool_down()
    {
        var thing = new ClickableSceneObject { AudioClip = AudioClipType.level_up };
        var point = Place(thing);
        var sounds = _game.Record<PlaySfxMsg>();

        thing.SetInteractable(false);
        _game.Click(point);
        // Read before taps are switched on again, to show that the refused tap started no bounce.
        var scale = thing.Scale;
        thing.SetInteractable(true);
        _game.Wait(0.5f);
        // Taps are on again, yet this one is ignored because the refused tap began the cool-down.
        // The tap 0.6 seconds later gives the one sound.
        _game.Click(point);
        _game.Wait(0.6f);
        _game.Click(point);
        // A very short wait catches the bounce while the object is still larger than normal.
        _game.Wait(0.02f);

        Assert.Equal(Vector2.One, scale);
        Assert.Equal([AudioClipType.level_up], sounds.Select(sound => sound.AudioClip));
        Assert.True(thing.Scale.X > 1);
    }

    [Theory]
    [InlineData("hold", "down hold")]
    [InlineData("release", "down cancel")]
    [InlineData("release beside it", "down cancel")]
    [InlineData("lose focus", "down cancel")]
    public void A_long_press_fires_only_when_it_is_held_to_the_end(string action, string heard)
    {
        // Place returns a point 100 units in from the right edge, so adding 98 lands 2 units
        // inside it. A further move of 4 ends 2 units outside, which tests a release off the
        // object.
        var nearTheEdge = Place(new Holdable(_heard)) + new Vector2(98, 0);
        _game.Press(nearTheEdge);
        // Long enough to be under way but not complete: a release now cancels, while holding one
        // more second fires.
        _game.Wait(1.5f);

        _game.Stage.Pointer.MoveTo(nearTheEdge + new Vector2(action == "release beside it" ? 4 : 0, 0));
        if (action == "lose focus")
        {
            _game.Stage.Pointer.Cancel();
        }
        else if (action != "hold")
        {
            _game.Release();
        }

        _game.Wait(1);
        Assert.Equal(heard, string.Join(' ', _heard));
    }

    private Vector2 Place(ClickableSceneObject thing)
    {
        thing.Sized(200).SortOrder = 1;
        thing.WorldPosition = GardenPage.Nursery.Spot(540, 900);
        _game.Garden.Add(thing);
        // The step lets the garden place the object before its bounds are read.
        _game.Step();
        return thing.CanvasBounds.PointAt(Anchor.Right) - new Vector2(100, 0);
    }

    private sealed class Tappable(List<string> heard) : ClickableSceneObject
    {
        protected override void OnClick() => heard.Add("tap");
    }

    private sealed class Holdable(List<string> heard) : ClickHoldableSceneObject
    {
        protected override void OnMouseDownAction() => heard.Add("down");

        protected override void OnHoldAction() => heard.Add("hold");

        protected override void OnHoldCancel() => heard.Add("cancel");
    }
}
