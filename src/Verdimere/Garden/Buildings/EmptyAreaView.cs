namespace Verdimere.Garden;

/// <summary>A patch of ground that is either neglected or tended.</summary>
public class EmptyAreaView : WorldNode
{
    protected const float Dirty = 0.1f;
    protected const float Clean = 1;

    private readonly GroundImage _neglect;

    public EmptyAreaView(bool isDirty)
    {
        _neglect = Add(new GroundImage(Art.Get("Garden/Ground/neglect")) { Layer = WorldLayer.Patches, Offset = new Vector3(0, 0, -0.5f) });
        Transition = isDirty ? Dirty : Clean;
    }

    /// <summary>From 0.1, neglected, to 1, tended.</summary>
    public float Transition
    {
        get;
        protected set
        {
            field = value;
            _neglect.Opacity = (Clean - value) / (Clean - Dirty);
        }
    }
}
