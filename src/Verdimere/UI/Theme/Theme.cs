namespace Verdimere.UI;

/// <summary>The kinds of text, the surfaces and the small effects that every screen is made of.</summary>
public static class Theme
{
    private const float OutlineShare = 0.12f;
    private const float RaysTurnTime = 24;

    /// <summary>White with a dark outline: for text over pictures, on buttons and on ribbons.</summary>
    public static Label Title(string text = "", float size = 52) =>
        new(text) { FontSize = size, Weight = FontWeight.ExtraBold, OutlineColor = Palette.Ink, OutlineWidth = size * OutlineShare };

    /// <summary>Heavy and dark: for names and headings on paper.</summary>
    public static Label Heading(string text = "", float size = 44) =>
        new(text) { FontSize = size, Weight = FontWeight.ExtraBold, Color = Palette.Ink };

    /// <summary>For sentences on paper.</summary>
    public static Label Body(string text = "", float size = 36) => new(text) { FontSize = size, Color = Palette.Ink };

    /// <summary>Smaller and lighter: for what is said in passing.</summary>
    public static Label Note(string text = "", float size = 30) => new(text) { FontSize = size, Color = Palette.SoftInk };

    /// <summary>Darkens the whole parent and stops the pointer.</summary>
    public static Box Shade() => new Box(Palette.Shade) { Name = nameof(Shade), BlocksPointer = true }.Stretched();

    /// <summary>Covers the whole parent unseen and stops the pointer, so that nothing behind a window takes a tap meant for it.</summary>
    public static Box Blocker() => new Box(Color.Clear) { Name = nameof(Blocker), BlocksPointer = true }.Stretched();

    /// <summary>A picture that covers the whole parent and stops the pointer.</summary>
    public static Image Backdrop(Sprite? sprite) =>
        new Image(sprite) { Name = nameof(Backdrop), Fit = ImageFit.Cover, BlocksPointer = true }.Stretched();

    /// <summary>A sheet of paper with an outline.</summary>
    public static Image Card(float width, float height) => Art.Image("UI/Theme/card").Sized(width, height);

    /// <summary>A sandy hollow in the paper, to set things off in.</summary>
    public static Image Inset(float width, float height) => Art.Image("UI/Theme/inset").Sized(width, height);

    /// <summary>A wooden board, for signs and bars.</summary>
    public static Image Plank(float width, float height) => Art.Image("UI/Theme/plank").Sized(width, height);

    /// <summary>A dark lozenge to put white numbers on.</summary>
    public static Box Pill(float width, float height) => new Box(Palette.Ink.WithAlpha(0.68f), height / 2).Sized(width, height);

    /// <summary>A soft round light.</summary>
    public static Image Glow(float size, Color color) => new Image(Art.Get("UI/Theme/glow")) { Color = color }.Sized(size);

    /// <summary>Sunbeams that turn slowly behind something precious.</summary>
    public static Image Rays(float size)
    {
        var rays = Art.Image("UI/Theme/rays").Sized(size);
        rays.RotateTo(-360, RaysTurnTime).SetEase(Ease.Linear).SetLoops(Tween.Forever);
        return rays;
    }

    /// <summary>A burst of sparkles each time it is played.</summary>
    public static Particles Sparkles(int count = 12, float speed = 360) =>
        new(new ParticleStyle { Sprites = [Art.Get("UI/Theme/sparkle")], Burst = count, Speed = (speed / 3, speed), Size = (30, 60) });

    /// <summary>Sparkles that come and go all over its rectangle while it is shown, or from a play to a stop.</summary>
    public static Particles Twinkles(float perSecond = 5, bool playsWhenEnabled = true) =>
        new(new ParticleStyle { Sprites = [Art.Get("UI/Theme/sparkle")], Rate = perSecond, Speed = (0, 30), Size = (26, 54) })
        {
            PlaysWhenEnabled = playsWhenEnabled,
        };

    /// <summary>Petals and leaves thrown into the air each time it is played.</summary>
    public static Particles Confetti(int count = 40) => new(new ParticleStyle
    {
        Sprites = [Art.Get("UI/Theme/petal"), Art.Get("UI/Theme/leaf"), Art.Get("UI/Theme/sparkle")],
        Burst = count,
        Lifetime = (1.4f, 2.2f),
        Direction = (45, 135),
        Speed = (500, 1300),
        Gravity = 1100,
        Size = (36, 64),
        EndScale = 0.8f,
    });
}
