namespace Verdimere.UI;

/// <summary>The pictures of the interface and the garden, by their path under content/art.</summary>
public static class Art
{
    /// <summary>The picture, as "UI/Market/stall". A missing one is logged, and nothing is shown for it.</summary>
    public static Sprite? Get(string name)
    {
        var sprite = Game.Scene.Stage.Assets.FindPicture(name);
        if (sprite is null)
        {
            Log.Error($"Failed to load asset - {name}");
        }

        return sprite;
    }

    /// <summary>An image of the picture at its own size, named after the file.</summary>
    public static Image Image(string name) => new(Get(name)) { Name = name[(name.LastIndexOf('/') + 1)..] };
}
