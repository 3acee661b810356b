namespace Verdimere.Engine;

/// <summary>Advances the running activities in the order in which they were started.</summary>
internal sealed class Scheduler
{
    private readonly List<Activity> _activities = [];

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

        _activities.RemoveAll(static activity => !(activity.IsScheduled = activity.IsRunning));
    }
}
