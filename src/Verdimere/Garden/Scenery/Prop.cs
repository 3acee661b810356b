namespace Verdimere.Garden;

/// <summary>A picture that stands in the garden and does nothing.</summary>
public class Prop : WorldNode
{
    public Prop(string picture, Vector3 position, float scale = 1)
        : base(picture)
    {
        Offset = position;
        Picture = Add(new Image(Art.Get($"Garden/{picture}")));
        Size = Picture.Size *= scale;
    }

    public Image Picture { get; }
}
