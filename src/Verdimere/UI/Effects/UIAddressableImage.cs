namespace Verdimere.UI;

/// <summary>An image whose picture is fetched only when it is first shown.</summary>
public sealed class UIAddressableImage(string reference) : Image
{
    protected override void OnStart()
    {
        if (Sprite is not null)
        {
            Log.Error($"{Name}: Sprite field is not empty!");
        }

        Sprite = Art.Get(reference);
    }
}
