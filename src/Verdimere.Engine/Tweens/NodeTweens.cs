namespace Verdimere.Engine;

/// <summary>The tweens that a node can own. Times are seconds.</summary>
public static class NodeTweens
{
    extension(Node node)
    {
        public Sequence Sequence() => new(node);

        /// <summary>Kills the node's running tweens and sequences, at their ends if <paramref name="complete"/>.</summary>
        public void KillTweens(bool complete = false)
        {
            foreach (var tween in node.Activities?.OfType<Tween>().ToList() ?? [])
            {
                if (complete)
                {
                    tween.Complete();
                }

                tween.Kill();
            }
        }

        /// <summary>Any value: <paramref name="valueAt"/> gets the start value and the eased progress.</summary>
        public ValueTween<T> Tween<T>(Func<T> read, Action<T> write, Func<T, float, T> valueAt, float duration)
            where T : struct => new(node, duration, read, write, valueAt);

        public ValueTween<float> Tween(float from, float to, float duration, Action<float> write) =>
            node.Tween(() => from, write, to, duration);

        public ValueTween<float> Tween(Func<float> read, Action<float> write, float to, float duration) =>
            new(node, duration, read, write, (start, t) => float.Lerp(start, to, t));

        public ValueTween<Vector2> Tween(Func<Vector2> read, Action<Vector2> write, Vector2 to, float duration) =>
            new(node, duration, read, write, (start, t) => Vector2.Lerp(start, to, t));

        public ValueTween<Vector3> Tween(Func<Vector3> read, Action<Vector3> write, Vector3 to, float duration) =>
            new(node, duration, read, write, (start, t) => Vector3.Lerp(start, to, t));

        public ValueTween<Color> Tween(Func<Color> read, Action<Color> write, Color to, float duration) =>
            new(node, duration, read, write, (start, t) => Color.Lerp(start, to, t));

        public ValueTween<Vector2> MoveTo(Vector2 position, float duration) =>
            node.Tween(() => node.Position, to => node.Position = to, position, duration);

        public ValueTween<Vector2> MoveBy(Vector2 offset, float duration) =>
            new(node, duration, () => node.Position, to => node.Position = to, (start, t) => start + offset * t);

        public ValueTween<float> MoveXTo(float x, float duration) => node.Tween(() => node.X, to => node.X = to, x, duration);

        public ValueTween<float> MoveYTo(float y, float duration) => node.Tween(() => node.Y, to => node.Y = to, y, duration);

        public ValueTween<Vector2> MoveOnCanvasTo(Vector2 canvasPosition, float duration) =>
            node.Tween(() => node.CanvasPosition, to => node.CanvasPosition = to, canvasPosition, duration);

        /// <summary>Moves in an arc that rises <paramref name="height"/> above the straight line.</summary>
        public ValueTween<Vector2> JumpTo(Vector2 position, float height, float duration) =>
            node.Tween(
                    () => node.Position,
                    to => node.Position = to,
                    (start, t) => Vector2.Lerp(start, position, t) + new Vector2(0, 4 * height * t * (1 - t)),
                    duration)
                .SetEase(Ease.Linear);

        /// <summary>Moves on a smooth curve from where it is through the positions.</summary>
        public ValueTween<Vector2> MoveAlong(IReadOnlyList<Vector2> positions, float duration) =>
            node.Tween(() => node.Position, to => node.Position = to, (start, t) => Curves.Through(start, positions, t), duration);

        public ValueTween<Vector2> ScaleTo(Vector2 scale, float duration) =>
            node.Tween(() => node.Scale, to => node.Scale = to, scale, duration);

        public ValueTween<Vector2> ScaleTo(float scale, float duration) => node.ScaleTo(new Vector2(scale), duration);

        public ValueTween<float> RotateTo(float degrees, float duration) =>
            node.Tween(() => node.Rotation, to => node.Rotation = to, degrees, duration);

        public ValueTween<float> FadeTo(float opacity, float duration) =>
            node.Tween(() => node.Opacity, to => node.Opacity = to, opacity, duration);

        /// <summary>Swings the scale out by <paramref name="punch"/> and lets it settle back.</summary>
        /// <param name="vibrato">Swings a second.</param>
        /// <param name="elasticity">How far it swings the other way, from 0 to 1.</param>
        public ValueTween<Vector2> PunchScale(Vector2 punch, float duration, int vibrato = 10, float elasticity = 1) =>
            WobbleScale(node, duration, t => punch * Curves.Punch(t, vibrato * duration, elasticity));

        public ValueTween<Vector2> PunchScale(float punch, float duration, int vibrato = 10, float elasticity = 1) =>
            node.PunchScale(new Vector2(punch), duration, vibrato, elasticity);

        public ValueTween<Vector2> PunchPosition(Vector2 punch, float duration, int vibrato = 10, float elasticity = 1) =>
            WobblePosition(node, duration, t => punch * Curves.Punch(t, vibrato * duration, elasticity));

        public ValueTween<float> PunchRotation(float degrees, float duration, int vibrato = 10, float elasticity = 1) =>
            WobbleRotation(node, duration, t => degrees * Curves.Punch(t, vibrato * duration, elasticity));

        /// <summary>Shakes the scale to and fro by <paramref name="strength"/> and lets it come back to rest.</summary>
        /// <param name="vibrato">Swings a second.</param>
        /// <param name="randomness">How far, from 0 to 180 degrees, each swing's way may turn from the last one's.</param>
        /// <param name="chance">What the turns are drawn from; a shake with any randomness needs it.</param>
        public ValueTween<Vector2> ShakeScale(Vector2 strength, float duration, int vibrato = 10, float randomness = 0,
            bool fadeOut = true, Random? chance = null) =>
            WobbleScale(node, duration, Shakes.InPlane(strength, duration, vibrato, randomness, fadeOut, chance));

        /// <summary>Shakes the position as the scale is shaken.</summary>
        public ValueTween<Vector2> ShakePosition(Vector2 strength, float duration, int vibrato = 10, float randomness = 0,
            bool fadeOut = true, Random? chance = null) =>
            WobblePosition(node, duration, Shakes.InPlane(strength, duration, vibrato, randomness, fadeOut, chance));

        /// <summary>
        /// Shakes the rotation as the scale is shaken, by up to <paramref name="degrees"/>. The swings' way turns in space, and only
        /// its part about the rotation's axis shows.
        /// </summary>
        public ValueTween<float> ShakeRotation(float degrees, float duration, int vibrato = 10, float randomness = 0,
            bool fadeOut = true, Random? chance = null) =>
            WobbleRotation(node, duration, Shakes.AboutAxis(degrees, duration, vibrato, randomness, fadeOut, chance));
    }

    private static ValueTween<Vector2> WobbleScale(Node node, float duration, Func<float, Vector2> offset) =>
        new(node, duration, () => node.Scale, to => node.Scale = to, (rest, t) => rest + offset(t))
        {
            Ease = Ease.Linear,
            Wobbles = nameof(node.Scale),
        };

    private static ValueTween<Vector2> WobblePosition(Node node, float duration, Func<float, Vector2> offset) =>
        new(node, duration, () => node.Position, to => node.Position = to, (rest, t) => rest + offset(t))
        {
            Ease = Ease.Linear,
            Wobbles = nameof(node.Position),
        };

    private static ValueTween<float> WobbleRotation(Node node, float duration, Func<float, float> offset) =>
        new(node, duration, () => node.Rotation, to => node.Rotation = to, (rest, t) => rest + offset(t))
        {
            Ease = Ease.Linear,
            Wobbles = nameof(node.Rotation),
        };
}
