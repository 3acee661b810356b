namespace Verdimere.Engine;

/// <summary>Advances the running activities in the order in which they were started.</summary>
internal sealed class Scheduler
{
    private readonly List<Activity> _activities = [];
    private bool _isAdvancing;

    public void Add(Activity activity)
    {
        if (!activity.IsScheduled)
        {
            activity.IsScheduled = true;
            _activities.Add(activity);
        }
    }

    public void Advance(float deltaTime)
    {
        // Those started on the way are appended, and wait for the next frame.
        _isAdvancing = true;
        for (int i = 0, count = _activities.Count; i < count; i++)
        {
            var activity = _activities[i];
            try
            {
                if (activity.IsRunning)
                {
                    activity.Advance(deltaTime);
                }
            }
            catch (Exception exception)
            {
                activity.Kill();
                Log.Error($"{activity.Owner}: {exception.Message}", exception);
            }
        }

        _isAdvancing = false;
        LetGoOfEnded();
    }

    /// <summary>Forgets the activities that have ended, at once rather than in the next frame (those of a scene that has ended
    /// would keep it alive); during a frame's advance, at its end.</summary>
    public void LetGoOfEnded()
    {
        if (!_isAdvancing)
        {
            _activities.RemoveAll(static activity => !(activity.IsScheduled = activity.IsRunning));
        }
    }
}
