namespace Verdimere.Engine;

/// <summary>A keyframe animation with events, described once and played any number of times.</summary>
public sealed class Clip
{
    private readonly List<Action<Sequence>> _parts = [];

    /// <summary>Takes a value through its keys, easing in and out of each. The keys ascend in time.</summary>
    public Clip Track(Action<float> write, params (float Time, float Value)[] keys) => Track(write, Ease.InOutSine, keys);

    public Clip Track(Action<float> write, Ease ease, params (float Time, float Value)[] keys)
    {
        _parts.Add(sequence =>
        {
            var previous = keys[0] with { Time = 0 };
            foreach (var key in keys)
            {
                var leg = sequence.Owner.Tween(previous.Value, key.Value, key.Time - previous.Time, write).SetEase(ease);
                sequence.Insert(previous.Time, leg);
                previous = key;
            }
        });
        return this;
    }

    public Clip Event(float time, Action callback)
    {
        _parts.Add(sequence => sequence.InsertCallback(time, callback));
        return this;
    }

    public Sequence PlayOn(Node owner)
    {
        var sequence = owner.Sequence();
        _parts.ForEach(addTo => addTo(sequence));
        return sequence;
    }
}
