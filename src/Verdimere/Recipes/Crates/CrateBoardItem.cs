using Verdimere.Board;

namespace Verdimere.Recipes;

/// <summary>A crate on a board. It rocks to invite a tap, and every tap takes out a drop.</summary>
public sealed class CrateBoardItem : BoardItem<CrateData>
{
    private readonly Particles _particle;
    private Sequence? _sequence;

    public CrateBoardItem() => _particle = Add(Theme.Sparkles(8, 260));

    protected override Sprite? GetItemImage(CrateData data) => Game.ResourceManager.GetCrateBoardImage(data.TypeId);

    // Made once, and kept by the view itself rather than by its picture, so that it goes on from where it paused.
    protected override void Subscribe()
    {
        base.Subscribe();
        (_sequence ??= CrateEffects.Tilt(this, ItemImage, degrees: 7, vibrato: 5, pause: 1, CrateEffects.DrawTiltDelay())).Play();
    }

    protected override void OnEnable() => _sequence?.Play();

    protected override void OnDisable() => _sequence?.Pause();

    protected override void OnTap()
    {
        Game.Messenger.SendMessage(new CratePressedMessage(Id));
        CrateEffects.PlayTap();
        _particle.Play();
    }
}
