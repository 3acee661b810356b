namespace Verdimere.Engine;

/// <summary>
/// Labels that are read side by side, such as the captions of a row of buttons: each is drawn at the largest size at which every
/// shown one of them fits, so that none looks smaller than its neighbours.
/// </summary>
public sealed class FontSizeGroup
{
    private readonly List<Label> _labels = [];

    /// <summary>Puts a label in the group and hands it back.</summary>
    public T Add<T>(T label)
        where T : Label
    {
        label.SizeGroup = this;
        return label;
    }

    internal void Join(Label label) => _labels.Add(label);

    internal void Leave(Label label) => _labels.Remove(label);

    /// <summary>The size at which every shown label fits on its own; none while none is shown.</summary>
    internal float? SharedSize
    {
        get
        {
            // Read in every frame that draws a member, so it walks the list without allocating.
            float? smallest = null;
            foreach (var label in _labels)
            {
                if (label.IsActiveInTree)
                {
                    smallest = MathF.Min(smallest ?? float.MaxValue, label.OwnFittedFontSize);
                }
            }

            return smallest;
        }
    }
}
