using Verdimere.Board;

namespace Verdimere.Recipes;

/// <summary>A crate on a board. It rocks to invite a tap, and every tap takes out a drop.</summary>
public sealed class CrateBoardItem : BoardItem<CrateData>
{
    private readonly Particles _particle;
    private float? _tiltDelay;

    public CrateBoardItem() => _particle = Add(Theme.Sparkles(8, 260));

    protected override Sprite? GetItemImage(CrateData data) => Game.ResourceManager.GetCrateBoardImage(data.TypeId);

    protected override void Subscribe()
    {
        base.Subscribe();
        _tiltDelay ??= CrateEffects.DrawTiltDelay();
        WhileBound(CrateEffects.Tilt(ItemImage, degrees: 7, vibrato: 5, pause: 1, _tiltDelay.Value));
    }

    protected override void OnTap()
    {
        Game.Messenger.SendMessage(new CratePressedMessage(Id));
        CrateEffects.PlayTap();
        _particle.Play();
    }
}
