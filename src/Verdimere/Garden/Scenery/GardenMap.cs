namespace Verdimere.Garden;

/// <summary>The measures of the garden, and the way its layout names a place: by where it is seen on its page.</summary>
public static class GardenMap
{
    /// <summary>World units from one page to the next.</summary>
    public const float PageSpacing = 8;

    /// <summary>The height of the camera, and its distance from the middle of the page.</summary>
    public const float CameraHeight = 10;

    /// <summary>How far down a page the middle of the lane runs.</summary>
    public const float LaneY = 1620;

    public static IReadOnlyList<GardenPage> Pages { get; } =
        [GardenPage.Market, GardenPage.Nursery, GardenPage.Flowers, GardenPage.Fruits, GardenPage.Veggies];

    extension(GardenPage page)
    {
        /// <summary>The point of the ground in the middle of the page.</summary>
        public Vector3 Middle => Camera.Right * (PageSpacing * (page - GardenPage.Nursery));

        /// <summary>Where the camera stands to show the page.</summary>
        public Vector3 CameraPosition => page.Middle + new Vector3(0, CameraHeight, CameraHeight);

        /// <summary>The point of the ground seen this far across and down the page, on a canvas of the standard size.</summary>
        public Vector3 Spot(float x, float y) =>
            new Camera { WorldPosition = page.CameraPosition }
                .ViewportToGround(new Vector2(x / Stage.CanvasWidth, 1 - y / Stage.StandardCanvasHeight))
            ?? throw new ArgumentOutOfRangeException(nameof(y), "That is above the horizon.");
    }
}
