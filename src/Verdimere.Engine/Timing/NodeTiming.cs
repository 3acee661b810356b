namespace Verdimere.Engine;

/// <summary>Timers and routines of a node. Timers go on while it is inactive; routines end when it is disabled.</summary>
public static class NodeTiming
{
    extension(Node node)
    {
        /// <summary>Calls back once the time has passed; in the next frame at the earliest.</summary>
        public Activity Delay(float seconds, Action action) => new FrameTimer(node, seconds, null, _ => action());

        public Activity Every(float seconds, Action action) => new FrameTimer(node, seconds, seconds, _ => action());

        /// <summary>Calls back in every frame, with the frame's time.</summary>
        public Activity EachFrame(Action<float> action) => new FrameTimer(node, 0, 0, action);

        /// <summary>Runs the steps up to their first wait at once, and the rest in later frames.</summary>
        public Activity StartRoutine(IEnumerable<Wait> steps) => new Routine(node, steps);

        /// <summary>A task that completes when the time has passed, and never if the node is destroyed first.</summary>
        public Task DelayAsync(float seconds)
        {
            var due = new TaskCompletionSource();
            node.Delay(seconds, due.SetResult);
            return due.Task;
        }
    }
}
