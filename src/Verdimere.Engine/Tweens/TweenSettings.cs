namespace Verdimere.Engine;

/// <summary>Settings that chain after any tween. A callback replaces the one set before.</summary>
public static class TweenSettings
{
    extension<T>(T tween)
        where T : Tween
    {
        /// <summary>Unless set, a tween eases with <see cref="Ease.OutQuad"/>; a sequence runs evenly.</summary>
        public T SetEase(Ease ease)
        {
            tween.Ease = ease;
            return tween;
        }

        public T SetDelay(float seconds)
        {
            tween.SetStartDelay(seconds);
            return tween;
        }

        /// <param name="count">How many passes, or <see cref="Tween.Forever"/>.</param>
        public T SetLoops(int count, LoopType type = LoopType.Restart)
        {
            tween.Loops = count;
            tween.LoopType = type;
            return tween;
        }

        /// <summary>When the delay is over.</summary>
        public T OnStart(Action? callback)
        {
            tween.Started = callback;
            return tween;
        }

        public T OnUpdate(Action? callback)
        {
            tween.Updated = callback;
            return tween;
        }

        /// <summary>At the end of every pass.</summary>
        public T OnPassEnd(Action? callback)
        {
            tween.PassEnded = callback;
            return tween;
        }

        public T OnComplete(Action? callback)
        {
            tween.Completed = callback;
            return tween;
        }

        /// <summary>When playing backwards reaches the start.</summary>
        public T OnRewind(Action? callback)
        {
            tween.Rewound = callback;
            return tween;
        }
    }
}
