namespace Verdimere.Recipes;

/// <summary>The crates or the keys that the player holds: a picture, which wiggles while there are any, over their number.</summary>
public sealed class CrateAndKeyStockView : Node
{
    private const float WiggleInterval = 2;

    private readonly Image _picture;
    private readonly Counter _count;
    private readonly UIChestLockShineAnimatorCall _shine;

    public CrateAndKeyStockView(string picture, float size)
    {
        _picture = Add(Art.Image(picture).Sized(size).Docked(Anchor.Bottom, 0, 20));
        _shine = new UIChestLockShineAnimatorCall(_picture.Add(Theme.Sparkles(6, 220)));
        _count = Add(new Counter(null, 150, 70).At(Anchor.Bottom));
    }

    /// <param name="isAllThatLacks">Greys the picture out, to point at what is missing.</param>
    public void Show(int count, bool isAllThatLacks)
    {
        _count.Value = count;
        _count.Opacity = count > 0 ? 1 : 0.6f;
        _picture.Grey = isAllThatLacks ? 1 : 0;
    }

    protected override void OnEnable() => WhileEnabled(this.Every(WiggleInterval, () =>
    {
        if (_count.Value > 0)
        {
            _picture.PunchRotation(7, 0.6f, vibrato: 8);
            _shine.PlayShineParticle();
        }
    }));
}
