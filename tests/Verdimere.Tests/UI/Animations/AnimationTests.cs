/*
 * Runs UI animation nodes under a driver that advances time by hand, then compares position,
 * scale, opacity or colour with the pose expected at that moment. Tests of a single node use an
 * empty stage, while those for the highlight, the layout and the lock start a whole game from a
 * save. The usual path is to add the node, let some time pass, interrupt it through Active or a
 * second call, and wait again. Each test creates its own driver and disposes it on leaving.
 */
using Verdimere.Board;

namespace Verdimere.Tests;

public sealed class AnimationTests
{
    [Fact]
    public void An_arrow_shown_twice_is_still_discarded_for_good()
    {
        using var stage = StageDriver.Empty();
        var arrow = stage.Scene.Add(new ArrowAnimationHandler());
        // The arrow was already active when added, so switching it off and on makes this its
        // second showing.
        arrow.Active = false;
        arrow.Active = true;
        stage.Wait(2);
        Assert.Equal(arrow.ArrowYMax, arrow.Y, tolerance: 1);

        arrow.DiscardArrow();
        stage.Wait(2);

        // Y is compared exactly, with no tolerance: a motion left over from either showing would
        // still hold the arrow away from 0.
        Assert.Equal((false, 0), (arrow.Active, arrow.Y));
    }

    [Fact]
    public void Showing_during_a_hide_wins()
    {
        using var stage = StageDriver.Empty();
        var handler = stage.Scene.Add(new UIVisibilityHandler());

        handler.DisableThis();
        // One step lets the hide get under way before it is countermanded. The two seconds that
        // follow give a surviving hide time to shrink or deactivate the node.
        stage.Step();
        handler.EnableThis();
        stage.Wait(2);

        Assert.Equal((true, Vector2.One), (handler.Active, handler.Scale));
    }

    [Theory]
    [InlineData(nameof(BuyButtonRdyVfx))]
    [InlineData(nameof(PlayButtonShine))]
    public void An_idle_loop_begins_with_its_wait_each_time_it_is_shown(string kind)
    {
        using var stage = StageDriver.Empty();
        var node = stage.Scene.Add<Node>(
            kind == nameof(BuyButtonRdyVfx) ? new BuyButtonRdyVfx() : new PlayButtonShine(new Vector2(300, 0)));
        // Position and scale are kept as a pair so that one check serves both kinds, whichever of
        // the two values a kind changes.
        var atRest = (node.Position, node.Scale);
        stage.Wait(2.3f);
        Assert.NotEqual(atRest, (node.Position, node.Scale));

        node.Active = false;
        node.Active = true;
        // The wait has to start afresh on showing: at 1.9 s the node is still at rest, and at 1.9
        // + 0.4 = 2.3 s it has moved, just as after the first showing. A loop that carried on from
        // where it was hidden would miss one of these two moments.
        stage.Wait(1.9f);
        Assert.Equal(atRest, (node.Position, node.Scale));
        stage.Wait(0.4f);
        Assert.NotEqual(atRest, (node.Position, node.Scale));
    }

    [Fact]
    public void A_pulsing_hand_vanishes_between_taps_and_comes_back_large()
    {
        using var stage = StageDriver.Empty();
        var hand = stage.Scene.Add(new ScaleAnimationLoop());

        stage.Wait(1);
        Assert.Equal(Vector2.Zero, hand.Scale);
        // The hand has no size at 1 s, yet is at least double size at 1.66 s, so it returns large
        // instead of growing slowly from nothing.
        stage.Wait(0.66f);

        Assert.InRange(hand.Scale.X, 2, hand.MaxScale);
    }

    [Fact]
    public void A_glare_sweeps_twice_and_rests()
    {
        using var stage = StageDriver.Empty();
        var glare = new Node();
        stage.Scene.Add(new GlareController(glare) { Speed = 100 });

        stage.WaitUntil(() => glare.Y < -100);
        // The timeout bounds the sweep itself: from below -100 to above 100 within 0.3 s. After a
        // further 1.3 s the glare must be back below -100, and the next sweep must pass 100 within
        // 0.5 s.
        stage.WaitUntil(() => glare.Y > 100, timeout: 0.3f);
        stage.Wait(1.3f);
        Assert.True(glare.Y < -100);

        stage.WaitUntil(() => glare.Y > 100, timeout: 0.5f);
    }

    [Fact]
    public void A_glare_is_shown_while_its_controller_is_enabled()
    {
        using var stage = StageDriver.Empty();
        // Starting inactive matters, because then only the controller can have switched the glare
        // on.
        var glare = new Node { Active = false };
        var controller = stage.Scene.Add(new GlareController(glare));
        stage.Wait(0.1f);
        Assert.True(glare.Active);

        controller.Active = false;

        // No time passes after the controller is disabled, so the glare has to be hidden at once
        // and not on a later step.
        Assert.False(glare.Active);
    }

    [Fact]
    public void A_fader_returns_each_image_to_its_own_colour()
    {
        using var stage = StageDriver.Empty();
        var image = stage.Scene.Add(new Image { Color = Color.Black });
        var fader = new ImageFader(stage.Scene, Color.Clear, image);

        // Both calls come without a step between them, so the image is still fully clear when
        // checked. Black as its own colour shows that the fade returns to what the image had, not
        // to a fixed colour.
        fader.FadeOut();
        fader.FadeIn();
        Assert.Equal(Color.Clear, image.Color);
        stage.Wait(0.5f);

        Assert.Equal(Color.Black, image.Color);
    }

    [Fact]
    public void A_highlight_that_is_ended_early_leaves_the_picture_and_the_next_highlight_alone()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        var (effect, first, second) = (game.Scene.Add(new OneOffEffect()), new Image(), new Image());
        var ended = new List<Image>();
        effect.PlayEffect(first, 0, _ => ended.Add(first));
        game.Wait(0.1f);

        // Ends the first highlight by hand 0.1 s into its run, then reuses the same effect for
        // another image. Anything still running from the first would now act on the wrong picture.
        effect.OnComplete();
        effect.PlayEffect(second, 99, _ => ended.Add(second));
        game.Wait(0.1f);
        Assert.Equal((Vector2.One, 0), (first.Scale, first.Glow));
        game.Wait(5);

        // One entry proves two things: the first callback ran just once, and nothing left from the
        // first highlight ended the second during the 5.1 s it has been playing.
        Assert.Equal([first], ended);
    }

    [Theory]
    [InlineData(2400, 2)]
    [InlineData(2340, 1)]
    public void Only_a_tall_screen_gets_the_tall_layout_and_a_notch_moves_the_top_bar(float height, float scale)
    {
        using var game = GameDriver.Start(Saves.AfterTutorial, new DriverOptions { CanvasHeight = height });
        var node = game.Scene.Add(new AdaptUIToAspectRatio { PreferredScale = new Vector2(2) });
        var settings = game.Find("TopBarWindow/Settings");
        var before = settings.CanvasCenter.Y;

        SafeAreaHelper.Simulate(SimDevice.iPhoneX);
        game.Step();

        Assert.Equal(scale, node.Scale.X);
        // The expected shift is a share of the canvas height, about 130 units at 2400 and 127 at
        // 2340. It is positive because the bar's Y decreases as it moves down.
        Assert.Equal(0.0542f * height, before - settings.CanvasCenter.Y, tolerance: 1);
    }

    [Theory]
    [InlineData(EnableWithPunchScale.EffectTypes.ScaleIn)]
    [InlineData(EnableWithPunchScale.EffectTypes.PunchScale)]
    [InlineData(EnableWithPunchScale.EffectTypes.PunchMove)]
    public void An_entrance_that_is_interrupted_by_the_next_still_comes_to_rest_in_its_place(EnableWithPunchScale.EffectTypes effect)
    {
        using var stage = StageDriver.Empty();
        // The place is deliberately not the origin, so an entrance that ended at zero would be
        // noticed.
        var node = stage.Scene.Add(new EnableWithPunchScale(effect) { FadesIn = true, EffectVector = new Vector2(0.5f) }.At(40, 50));
        var atRest = (new Vector2(40, 50), Vector2.One);
        stage.Step();
        Assert.NotEqual(atRest, (node.Position, node.Scale));
        Assert.InRange(node.Opacity, 0.01f, 0.99f);

        // Restarts the entrance while the node is displaced and half faded. If the second run took
        // that pose as its resting place, the final comparison would fail.
        node.Active = false;
        node.Active = true;
        stage.Wait(1);

        Assert.Equal((atRest, 1), ((node.Position, node.Scale), node.Opacity));
    }

    [Fact]
    public void A_lock_shines_at_every_third_jiggle()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        var sparkles = game.Scene.Add(Theme.Sparkles());
        var chestLock = new UIChestLockShineAnimatorCall(sparkles);

        // The query is lazy and its filter has side effects: the waits and jiggles happen once, in
        // order, when ToList runs. Enumerating it again would jiggle the lock six more times. The
        // 3 s before each jiggle let earlier sparkles die down, or 4 would be listed after 3.
        var shines = Enumerable.Range(1, 6).Where(_ =>
        {
            game.Wait(3);
            chestLock.PlayShineParticle();
            return sparkles.IsPlaying;
        });

        Assert.Equal([3, 6], shines.ToList());
    }
}
