/*
 * Checks how garden characters find their way, choose goals, turn, glance and arrive by taxi. The
 * first tests work on PathFinder directly or on a small walker built by the helper at the end,
 * while the later ones use the characters the game itself provides. Those are let in or locked out
 * by messages, and their state is read from the clip, scale, position and target node as game time
 * is stepped forward.
 */
using Verdimere.Garden;
using Verdimere.Tutorial;

namespace Verdimere.Tests;

public sealed class WalkerTests
{
    /// <summary>
    /// The start is not part of the route, which begins at the node nearest to it and goes on while
    /// the next node is closer to the goal. From 6.4 to 1.5 it takes 6, 4 and 2, but not 0, which
    /// is 1.5 away where 2 is only 0.5 away; the goal itself comes last.
    /// </summary>
    [Theory]
    [InlineData(-1, 9, new float[] { 0, 2, 4, 6, 9 })]
    [InlineData(6.4f, 1.5f, new float[] { 6, 4, 2, 1.5f })]
    [InlineData(2.2f, 2.8f, new[] { 2, 2.8f })]
    public void ARouteFollowsTheNodesForAsLongAsTheyLeadNearer(float from, float to, float[] expected)
    {
        Vector3[] nodes = [new(0, 0, 0), new(2, 0, 0), new(4, 0, 0), new(6, 0, 0)];

        var route = PathFinder.Route(nodes, Vector3.UnitX * from, Vector3.UnitX * to);

        Assert.Equal(expected, route.Select(point => point.X));
    }

    /// <summary>
    /// With 4 points the ends are 0 and 3, so the goals swap between 1 and 2. With 3 points only 1
    /// lies inside, and a walker already bound for it has to step aside to an end, here 0.
    /// </summary>
    [Theory]
    [InlineData(4, new[] { 1, 2, 1, 2, 1, 2 })]
    [InlineData(3, new[] { 1, 0, 1, 0, 1, 0 })]
    public void ARandomGoalIsNeverTheLastOneAndSkipsTheEndsUnlessItMustStepAside(int points, int[] expected)
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        var walker = Walker(points);
        // Being added to the garden is what readies a walker; without it GoToRandomTarget only
        // logs an error and the target stays at 0.
        game.Garden.Add(walker).Active = false;

        // Select is lazy: the walker picks its goals while Assert.Equal reads the sequence, and
        // reading it twice would send it on six more times.
        var goals = expected.Select(_ =>
        {
            walker.GoToRandomTarget();
            return walker.TargetNode;
        });

        Assert.Equal(expected, goals);
    }

    [Fact]
    public void AWalkerThatIsNotInTheGardenYetStaysWhereItIsAndSaysWhy()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        using var log = new LogRecorder();
        game.ExpectError("Trying to move to a random target");
        var walker = Walker(4);

        walker.GoToRandomTarget();

        Assert.Equal(0, walker.TargetNode);
        Assert.Equal(["Trying to move to a random target without being initialized!"], log.Errors);
    }

    [Fact]
    public void AWalkStraightIntoThePictureKeepsTheFigureWhole()
    {
        // A leg with no sideways part gives no side to face: a turn towards it would squash the figure to nothing.
        using var game = GameDriver.Start(Saves.AfterTutorial);
        var walker = game.Garden.Add(Walker(3, Vector3.UnitZ));
        walker.MoveTo(2);

        // Min steps through 300 frames and keeps the narrowest width, so even a single squashed
        // frame fails. The sign is dropped because it only tells which way the figure faces.
        var narrowest = Enumerable.Range(0, 300).Min(_ =>
        {
            game.Step();
            return MathF.Abs(walker.CharacterController.Scale.X);
        });

        Assert.Equal(1, narrowest);
    }

    [Fact]
    public void LockingACharacterWhoIsNotLetInChangesNothing()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);

        game.Send(new LockGardenCharacterMsg(GardenCharacter.tobble));

        Assert.Empty(Game.Player.GardenCharacters);
        Assert.False(Game.GardenCharacterProvider.Products[GardenCharacter.tobble].PathFinder.IsShown);
    }

    [Fact]
    public void TobbleWandersOnlyWhileHeIsLetInAndNeverOnTwoWalksAtOnce()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        var tobble = Game.GardenCharacterProvider.Products[GardenCharacter.tobble].PathFinder;
        Assert.False(tobble.IsShown);

        game.Send(new UnlockGardenCharacterMsg(GardenCharacter.tobble));
        game.Send(new UnlockGardenCharacterMsg(GardenCharacter.tobble));
        Assert.Equal(["tobble"], Game.Player.GardenCharacters);
        game.WaitUntil(IsWalking);
        game.WaitUntil(() => !IsWalking(), timeout: 60);

        game.Send(new LockGardenCharacterMsg(GardenCharacter.tobble));
        var (rest, target) = (tobble.WorldPosition, tobble.TargetNode);
        // Twelve seconds outlast the 11 within which a walker who is let in must set off again, so
        // standing still shows that the wandering has stopped and is not just pausing.
        game.Wait(12);
        Assert.Equal((rest, target), (tobble.WorldPosition, tobble.TargetNode));

        game.Send(new UnlockGardenCharacterMsg(GardenCharacter.tobble));
        target = tobble.TargetNode;
        game.WaitUntil(IsWalking);
        game.WaitUntil(() => !IsWalking(), timeout: 60);
        game.WaitUntil(IsWalking, timeout: 11);
        Assert.NotEqual(target, tobble.TargetNode);

        bool IsWalking() => tobble.CharacterController.Clip == CharacterAnimationType.WALK;
    }

    [Fact]
    public void AWalkerGlancesAtItsGoalAsItSetsOffAndTakesASecondOverEveryTurn()
    {
        // A garden whose chance sends the walker on errands that leave each measured walk one turn at its start, not two.
        using var game = GameDriver.Start(Saves.AfterTutorial, new DriverOptions { Seed = 4 });
        var tobble = Game.GardenCharacterProvider.Products[GardenCharacter.tobble].PathFinder;
        var figure = tobble.CharacterController;
        game.Send(new UnlockGardenCharacterMsg(GardenCharacter.tobble));
        game.WaitUntil(IsWalking);

        // Seconds into the walk, and the least and most the head's attention may then be.
        (float At, float Least, float Most)[] glance = [(0.4f, 0, 0.01f), (1.5f, 0.9f, 1.2f), (4.3f, -0.01f, 0.01f)];
        var since = 0f;
        foreach (var (at, least, most) in glance)
        {
            // The times count from the start of the walk, so only the gap is waited: 0.4, then
            // 1.1, then 2.8 seconds.
            game.Wait(at - since);
            since = at;
            Assert.InRange(figure.LookAtWeight, least, most);
        }

        // Far right, then far left: one of the two walks sets off the other way.
        var longestTurn = new[] { 5, 0 }.Max(goal =>
        {
            game.WaitUntil(() => !IsWalking(), timeout: 120);
            game.Wait(1.5f);
            tobble.MoveTo(goal);
            game.WaitUntil(IsWalking);
            var turning = 0f;
            for (var waited = 0f; waited < 1.2f; waited += StageDriver.FrameTime)
            {
                game.Step();
                // A turn takes the width from 1 through 0 to -1, and only frames clearly between
                // these values are counted. The sum therefore falls a little short of the full
                // second, which the accepted range allows for.
                turning += MathF.Abs(figure.Scale.X) is > 0.02f and < 0.98f ? StageDriver.FrameTime : 0;
            }

            return turning;
        });
        // The walk that needs no turn may measure 0, so the longer of the two is judged.
        Assert.InRange(longestTurn, 0.8f, 1.05f);

        bool IsWalking() => figure.Clip == CharacterAnimationType.WALK;
    }

    [Theory]
    [InlineData(false, 1.5f, 3)]
    [InlineData(true, 0.5f, 1)]
    public void TheGuideStepsOutOfTheTaxiAndWaitsBesideTheLaneUntilTheTalkIsOver(bool setByTheScene, float taxiDelay, float pose)
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        var (guide, finished) = (game.Garden.Guide, game.Record<PemmaArrivingAnimationFinish>());
        guide.StopWalking();
        var taxi = game.Garden.Descendants().OfType<TaxiEventHandler>().Single();
        if (setByTheScene)
        {
            // The garden's own handler has to go first, or two of them would answer the arrival
            // message. Without this branch the expected times are the handler's defaults, 1.5 and
            // 3 seconds.
            taxi.Destroy();
            taxi = game.Garden.Add(new TaxiEventHandler(guide) { TaxiDelay = taxiDelay, InitialStateDuration = pose });
            game.Step();
        }

        game.Send(new StartPemmaInGardenAnimation(Arriving: true));
        var parked = taxi.WorldPosition;
        Assert.False(guide.IsShown);
        // The moment is caught between two looks, 0.1 seconds before and after it: with a delay of
        // 1.5 the taxi still stands at 1.4 and has moved by 1.6. The pose is timed the same way,
        // counted from when the guide appears.
        game.Wait(taxiDelay - 0.1f);
        Assert.Equal(parked, taxi.WorldPosition);
        game.Wait(0.2f);
        Assert.NotEqual(parked, taxi.WorldPosition);
        game.WaitUntil(() => guide.IsShown);
        Assert.Equal(CharacterAnimationType.INIT, guide.CharacterController.Clip);
        game.Wait(pose - 0.1f);
        Assert.Empty(finished);
        game.Wait(0.2f);

        Assert.Single(finished);
        game.Wait(3);
        Assert.False(game.Shows<TaxiEventHandler>());
        game.Send(new WindowCloseEvent(typeof(DialoguesWindow)));
        game.WaitUntil(() => guide.CharacterController.Clip == CharacterAnimationType.WALK);
    }

    [Fact]
    public void OnAnOrdinaryStartTheGuideWalksOnceAndThenStays()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        var guide = game.Garden.Guide;

        // The first wait lets the one walk finish. The second is long enough for a wandering
        // character to set off again, so an unchanged position means that the guide stays.
        game.Wait(12);
        var rest = guide.WorldPosition;
        game.Wait(12);

        Assert.True(rest.Z < GardenPage.Nursery.Spot(540, 1400).Z);
        Assert.Equal(rest, guide.WorldPosition);
    }

    /// <summary>
    /// Places point number n at n steps from the origin, so 4 points have the indices 0 to 3. The
    /// path itself has only two nodes, and along sets the direction of both.
    /// </summary>
    private static PathFinder Walker(int points, Vector3? along = null)
    {
        var step = along ?? Vector3.UnitX;
        return new(
            new CharacterController(CharacterFigure.Tobble),
            [Vector3.Zero, step],
            [.. Enumerable.Range(0, points).Select(point => new PoIView(step * point, CharacterAnimationType.WAVE))]);
    }
}
