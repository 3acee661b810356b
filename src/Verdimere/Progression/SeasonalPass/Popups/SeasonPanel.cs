/*
 * Lays out a panel whose frame, ribbon, ornaments and sparkles keep their places, while Show fills
 * in the name and pictures of a given season. Until Show is called, the ribbon is blank and the
 * images have no sprite. The parts are exposed so that a window can animate them or add nodes to
 * the landscape.
 */
namespace Verdimere.Progress;

/// <summary>A panel dressed for a season: its landscape at the top, and its name on a ribbon between two ornaments.</summary>
public sealed class SeasonPanel : Panel
{
    private const float Frame = 28;
    private const float FrameRadius = 44;

    private readonly SeasonImageType _landscapeType;
    private readonly Image _landscape;

    public SeasonPanel(float width, float height, float landscapeHeight, SeasonImageType landscape = SeasonImageType.bg_season)
        : base(width, height)
    {
        // Kept for Show, which picks the picture by season and by this type.
        _landscapeType = landscape;
        // The mask cuts the picture to the frame's rounded corners.
        Landscape = Add(new Mask("Landscape") { CornerRadius = FrameRadius }.Across(Anchor.Top, landscapeHeight, -Frame, Frame));
        _landscape = Landscape.Add(new Image { Fit = ImageFit.Cover }.Stretched());
        // Clear inside, so that it outlines the landscape without hiding it.
        Add(new Box(Color.Clear, FrameRadius) { BorderColor = Palette.Ink, BorderWidth = 5 }
            .Across(Anchor.Top, landscapeHeight + 4, 2 - Frame, Frame - 2));
        Ribbon = Add(new Ribbon("", 640, Tone.Rose).At(Anchor.Top, 0, -24));
        LeftOrnament = Add(new Image().Sized(170).At(Anchor.Top, -300, -10));
        RightOrnament = Add(new Image().Sized(170).At(Anchor.Top, 300, -10));
        Flash = Add(Theme.Sparkles(18, 620).At(Anchor.Top, 0, -24));
    }

    /// <summary>What is added to it stands in the landscape.</summary>
    public Node Landscape { get; }

    public Ribbon Ribbon { get; }

    public Image LeftOrnament { get; }

    public Image RightOrnament { get; }

    public Particles Flash { get; }

    public void Show(string? seasonId)
    {
        Ribbon.Text = Texts.Get($"season_name_{seasonId}");
        _landscape.Sprite = Game.ResourceManager.GetSeasonImage(seasonId, _landscapeType);
        LeftOrnament.Sprite = RightOrnament.Sprite =
            Game.ResourceManager.GetSeasonImage(seasonId, SeasonImageType.season_resource_bannerdecoration);
    }
}
