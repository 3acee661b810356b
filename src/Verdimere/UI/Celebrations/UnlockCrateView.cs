/*
 * Lays a white glow and sparkles over a crate's picture and keeps both off until PlayAnim switches
 * them on. After its delay the crate's scale is punched while the glow fades over the same quarter
 * of a second.
 */
namespace Verdimere.UI;

/// <summary>One crate of a celebration, veiled in light until it pops.</summary>
public sealed class UnlockCrateView : Node
{
    private const float PopSeconds = 0.25f;
    private const int PopVibrato = 2;

    private static readonly Vector2 CrateAnimPunchVector = new(-0.2f, 0.1f);

    private readonly Image _crateGlow;
    private readonly Particles _crateVFX;

    public UnlockCrateView(string crateTypeId)
    {
        Add(new Image(Game.ResourceManager.GetCrateImage(crateTypeId)).Stretched());
        _crateGlow = Add(Theme.Glow(0, Color.White).Named("Glow").Stretched());
        _crateVFX = Add(Theme.Sparkles());
    }

    /// <summary>Every crate lights up at once; each then pops after its own wait.</summary>
    public void PlayAnim(float delay)
    {
        ActivateObjects();
        this.Sequence()
            .AppendInterval(delay)
            .Append(this.PunchScale(CrateAnimPunchVector, PopSeconds, PopVibrato, elasticity: 1))
            .Join(_crateGlow.FadeTo(0, PopSeconds));
    }

    protected override void OnEnable()
    {
        _crateVFX.Active = _crateGlow.Active = false;
    }

    private void ActivateObjects()
    {
        _crateVFX.Active = true;
        _crateVFX.Play();
        // A punch swings around the scale it starts from, so the crate must be at full size first.
        Scale = Vector2.One;
        (_crateGlow.Active, _crateGlow.Opacity) = (true, 1);
    }
}
