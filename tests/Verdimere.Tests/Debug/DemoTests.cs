/*
 * Tries the debug demos in a running game. Show adds a demo to the scene at the debug sort order
 * and steps once, so that it can be clicked or watched; Watch then reads a value after each of 150
 * steps, and the tests judge movement from that list. The purse starts empty, so a payment can be
 * compared as an exact sum.
 */
using Verdimere.Debug;

namespace Verdimere.Tests;

public sealed class DemoTests : IDisposable
{
    private readonly GameDriver _game = GameDriver.Start(Saves.AfterTutorial.With(save => save.SetPurse(0, 0)));

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_test_purchase_pays_only_when_it_goes_through()
    {
        var button = Show(new TempAddDiamond(Game.Constants.SEASONAL_PREMIUM_IAP));
        _game.ExpectError("UserCancelled");
        foreach (var choice in (string[])["Cancel", "Buy"])
        {
            _game.Click(button);
            _game.Choose(choice);
        }

        // Cancel comes first and must add nothing, so the 175 is the pay of the one purchase that
        // went through.
        Assert.Equal(175, Game.Player.HardCurrency.Value);
        Assert.Equal(1, button.PressedScale);
    }

    [Theory]
    [InlineData(1, true, false)]
    [InlineData(2, false, true)]
    [InlineData(3, false, false)]
    public void A_loop_is_still_going_after_its_first_round(int index, bool bounces, bool wiggles)
    {
        var demo = Show(new BounceLoopDemo(Icons.Star, index));
        // Waits out the first round, so a movement that plays once and stops would show no change
        // in the samples.
        _game.Wait(4);

        var poses = Watch(() => (demo.Scale, demo.Rotation));

        Assert.Equal((bounces, wiggles), (poses.Exists(pose => pose.Scale != Vector2.One), poses.Exists(pose => pose.Rotation != 0)));
    }

    [Fact]
    public void A_click_on_the_sample_grid_draws_a_pair_together()
    {
        var demo = Show(new MergeableItemControllerDemo([Icons.Star]) { MoveTowards = true });
        _game.Click(demo);
        var (first, second) = (_game.Find("copy2-2"), _game.Find("copy0-0"));

        var distances = Watch(() => Vector2.Distance(first.Position, second.Position));

        Assert.Equal(44, demo.Children.Count);
        // At their nearest the two copies are 92% of the first sampled distance apart.
        Assert.Equal(23 / 25f, distances.Min() / distances[0], tolerance: 0.005f);
    }

    private T Show<T>(T demo)
        where T : Node
    {
        demo.SortOrder = (int)RenderOrder.Debug;
        Game.Scene.Add(demo);
        _game.Step();
        return demo;
    }

    private List<T> Watch<T>(Func<T> read) =>
    [
        .. Enumerable.Range(0, 150).Select(_ =>
        {
            _game.Step();
            return read();
        }),
    ];
}
