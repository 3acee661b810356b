using Verdimere.Board;

namespace Verdimere.Recipes;

/// <summary>A crate on a board: it rocks to be noticed, and gives one drop for each tap.</summary>
public sealed class CrateBoardItem : BoardItem<CrateData>
{
    private const int SoundVariants = 3;

    private readonly Particles _sparkles;

    public CrateBoardItem() => _sparkles = Add(Theme.Sparkles(8));

    protected override Sprite? GetItemImage(CrateData data) => Game.ResourceManager.GetCrateBoardImage(data.TypeId);

    protected override void Subscribe()
    {
        base.Subscribe();
        WhileBound(ItemImage.Sequence()
            .AppendInterval(1 + Game.Random.NextSingle() / 2)
            .Append(ItemImage.PunchRotation(7, 1, vibrato: 5))
            .SetLoops(Tween.Forever));
    }

    protected override void OnTap()
    {
        _sparkles.Play();
        Game.Messenger.SendMessage(new CratePressedMessage(Id));
        Sfx.Play(AudioClipType.crate_tap, Game.Random.Next(1, SoundVariants + 1));
    }
}
