namespace Verdimere.Garden;

/// <summary>A character that walks along a chain of path nodes from one point of interest to another.</summary>
public sealed class PathFinder : WorldNode
{
    private const float MinWait = 3;
    private const float LookAtDelay = 0.5f;
    private const float LookAwayDelay = 2;

    private readonly IReadOnlyList<Vector3> _pathPoints;
    private readonly IReadOnlyList<PoIView> _pointsOfInterest;
    private int _lastRandomTargetIndex;
    private bool _isAutomated;

    /// <summary>Whichever it is doing: working out a route, walking it, or resting at its end.</summary>
    private Activity? _errand;

    public PathFinder(CharacterController figure, IReadOnlyList<Vector3> pathPoints, IReadOnlyList<PoIView> pointsOfInterest)
        : base(figure.Name)
    {
        CharacterController = Add(figure);
        (_pathPoints, _pointsOfInterest) = (pathPoints, pointsOfInterest);
        Offset = pathPoints[0];
    }

    public CharacterController CharacterController { get; }

    /// <summary>World units a second.</summary>
    public float MovementSpeed { get; init; } = 0.5f;

    /// <summary>Seconds that every turn takes.</summary>
    public float RotationSpeed { get; init; } = 1;

    /// <summary>The longest rest at a point of interest, in seconds.</summary>
    public float MaxWaitDuration { get; init; } = 10;

    /// <summary>The point of interest that was last chosen at random.</summary>
    public int TargetNode { get; private set; }

    /// <summary>The node nearest to the start, then its neighbours for as long as each is nearer to the target, then the target.</summary>
    public static IEnumerable<Vector3> Route(IReadOnlyList<Vector3> nodes, Vector3 start, Vector3 target)
    {
        var current = Enumerable.Range(0, nodes.Count).MinBy(node => Vector3.Distance(nodes[node], start));
        while (true)
        {
            yield return nodes[current];
            var next = Remaining(current - 1) < Remaining(current + 1) ? current - 1 : current + 1;
            if (Remaining(next) >= Remaining(current))
            {
                yield return target;
                yield break;
            }

            current = next;
        }

        float Remaining(int node) => node >= 0 && node < nodes.Count ? Vector3.Distance(nodes[node], target) : float.PositiveInfinity;
    }

    public void GoToRandomTarget()
    {
        if (Stage is null)
        {
            Log.Error("Trying to move to a random target without being initialized!");
            return;
        }

        var last = _pointsOfInterest.Count - 1;
        var index = Game.Random.Next(1, last);
        if (index == _lastRandomTargetIndex)
        {
            index += index + 1 < last ? 1 : -1;
        }

        TargetNode = _lastRandomTargetIndex = index;
        SetOff(_pointsOfInterest[index]);
    }

    /// <summary>Stops wandering and walks to one point of interest.</summary>
    public void MoveTo(int index)
    {
        _isAutomated = false;
        SetOff(_pointsOfInterest[index]);
    }

    public void StopWalking()
    {
        _errand?.Kill();
        _isAutomated = false;
        PlayExpression(CharacterAnimationType.IDLE);
    }

    /// <summary>Switches wandering on if it is off, and off if it is on.</summary>
    public void AutomateUntilTerminated()
    {
        _errand?.Kill();
        _isAutomated = !_isAutomated;
        if (_isAutomated)
        {
            GoToRandomTarget();
        }
    }

    public void PlayExpression(CharacterAnimationType type) => CharacterController.StartAnimation(type);

    private static Vector2 OnGround(Vector3 point) => new(point.X, point.Z);

    private void SetOff(PoIView destination)
    {
        _errand?.Kill();
        _errand = IsActiveInTree ? this.StartRoutine(BuildRoute(destination)) : null;
    }

    private IEnumerable<Wait> BuildRoute(PoIView destination)
    {
        List<Vector2> route = [];
        foreach (var point in Route(_pathPoints, WorldPosition, destination.Position))
        {
            route.Add(OnGround(point));
            yield return Wait.NextFrame;
        }

        Walk(route, destination);
    }

    private void Walk(List<Vector2> route, PoIView destination)
    {
        // A glance at the point last drawn, as the walk begins, and then eyes on the way.
        var sight = _pointsOfInterest[TargetNode].Position;
        CharacterController.Delay(LookAtDelay, () => CharacterController.SetLookAtValue(1, sight));
        CharacterController.Delay(LookAwayDelay, () => CharacterController.SetLookAtValue(0));
        PlayExpression(CharacterAnimationType.WALK);
        CharacterController.SetLookAtValue(0);
        var start = OnGround(WorldPosition);
        var walk = this.Sequence().OnComplete(() => Arrive(destination));
        foreach (var (leg, to) in route.Index())
        {
            var step = to - (leg == 0 ? start : route[leg - 1]);
            var stride = this.Tween(leg, leg + 1, step.Length() / MovementSpeed, Advance);
            walk.Append(stride.SetEase(Ease.Linear).OnStart(() => Turn(step.X * Camera.Right.X)));
        }

        _errand = walk;

        void Advance(float legs)
        {
            var point = Curves.Through(start, route, legs / route.Count);
            WorldPosition = new Vector3(point.X, 0, point.Y);
        }
    }

    private void Arrive(PoIView destination)
    {
        PlayExpression(CharacterAnimationType.IDLE);
        if (!_isAutomated)
        {
            Turn(1);
            return;
        }

        PlayExpression(destination.PoIAnimationTypes[Game.Random.Next(destination.PoIAnimationTypes.Length)]);
        _errand = this.Delay(float.Lerp(MinWait, MaxWaitDuration, Game.Random.NextSingle()), GoToRandomTarget);
    }

    private void Turn(float rightwards)
    {
        if (rightwards != 0)
        {
            CharacterController.ScaleTo(new Vector2(MathF.Sign(rightwards), 1), RotationSpeed);
        }
    }
}
