/*
 * Checks when a picture's raster is made and that the timing doesn't change the pixels. A raster
 * can be made ahead for a window, by the frame that draws it, or after a frame that ran out of
 * picture time. The tests tell these apart by the sprite's Rasters and Makings, and compare
 * screens copied out by Pixels. Each run loads its own Assets, so one run's sprite doesn't bring
 * rasters to another.
 */
using System.Runtime.InteropServices;

namespace Verdimere.Tests;

public sealed class PicturesAheadTests
{
    /// <summary>
    /// Half the canvas's 1080 by 1920, so a picture 300 units wide covers 150 pixels.
    /// </summary>
    private const int Width = 540;
    private const int Height = 960;

    [Theory]
    [InlineData("UI/Theme/badge", 300, 300, 0)]
    [InlineData("UI/Theme/badge", 420, 160, 20)]
    [InlineData("UI/CrateStore/card_seasonal", 700, 260, 0)]
    public void A_window_s_pictures_made_ahead_are_the_ones_its_frame_draws(string picture, float width, float height, float turn)
    {
        var (ahead, sprite) = Screen(picture, width, height, turn, isAhead: true);
        var (drawn, _) = Screen(picture, width, height, turn, isAhead: false);

        // A making at another size than the frame's would leave the frame to make its own as well.
        Assert.Single(sprite.Rasters);
        Assert.Equal(drawn, ahead);
    }

    /// <summary>
    /// With no time at all, the first frame must equal a blank screen and leave no raster behind.
    /// Once the making is done, the same renderer shows the picture, and the unbounded one draws it
    /// without adding a second raster.
    /// </summary>
    [Fact]
    public void A_frame_out_of_time_for_pictures_leaves_them_to_a_later_frame_that_draws_them_as_ever()
    {
        var (driver, sprite) = Badge();
        using var stage = driver;
        using var bounded = new RasterRenderer(pictureTime: TimeSpan.Zero);
        using var unbounded = new RasterRenderer();
        using var empty = StageDriver.Empty(stage.Stage.Assets);
        using var blank = new RasterRenderer();

        stage.Step();
        bounded.Draw(stage.Stage, Width, Height);
        Assert.Equal(Pixels(Draw(blank, empty)), Pixels(bounded));
        Assert.Empty(sprite.Rasters);

        // Without this wait the second frame could come before the raster is ready and be blank as
        // well.
        Assert.True(SpinWait.SpinUntil(() => sprite.Makings.TrueForAll(making => making.IsDone), TimeSpan.FromSeconds(10)));
        bounded.Draw(stage.Stage, Width, Height);
        unbounded.Draw(stage.Stage, Width, Height);
        Assert.Single(sprite.Rasters);
        Assert.Equal(Pixels(unbounded), Pixels(bounded));
    }

    /// <summary>
    /// A still has no later frame to fill in what is missing, so isStill outweighs the time of zero
    /// and the raster is there after a single draw.
    /// </summary>
    [Fact]
    public void A_still_picture_waits_for_every_picture_in_it()
    {
        var (driver, sprite) = Badge();
        using var stage = driver;
        using var bounded = new RasterRenderer(pictureTime: TimeSpan.Zero);

        stage.Step();
        bounded.Draw(stage.Stage, Width, Height, isStill: true);
        Assert.Single(sprite.Rasters);
    }

    private static (StageDriver Stage, Sprite Sprite) Badge()
    {
        var assets = new Assets(ContentFolder.Path);
        var sprite = Assert.IsType<Sprite>(assets.FindPicture("UI/Theme/badge"));
        var stage = StageDriver.Empty(assets);
        stage.Scene.Add(new Image(sprite).Sized(300, 300).At(0, 200));
        return (stage, sprite);
    }

    private static RasterRenderer Draw(RasterRenderer renderer, StageDriver stage)
    {
        renderer.Draw(stage.Stage, Width, Height);
        return renderer;
    }

    /// <summary>
    /// Expects a Draw at Width by Height before it, because it copies that many bytes from the
    /// renderer's own memory. The copy stays usable after the renderer is disposed, which Screen
    /// relies on.
    /// </summary>
    private static byte[] Pixels(RasterRenderer renderer)
    {
        var pixels = new byte[Width * Height * RasterRenderer.BytesPerPixel];
        Marshal.Copy(renderer.Pixels, pixels, 0, pixels.Length);
        return pixels;
    }

    private static (byte[] Screen, Sprite Sprite) Screen(string picture, float width, float height, float turn, bool isAhead)
    {
        var assets = new Assets(ContentFolder.Path);
        var sprite = Assert.IsType<Sprite>(assets.FindPicture(picture));
        using var stage = StageDriver.Empty(assets);
        using var renderer = new RasterRenderer();

        // Pictures are made ahead at the size of the screen that the stage was last drawn to.
        stage.Stage.Resize(new Vector2(Width, Height));
        var window = stage.Scene.Add(new Node().Stretched());
        window.Add(new Image(sprite) { Rotation = turn }.Sized(width, height).At(0, 200));
        if (isAhead)
        {
            stage.Stage.MakePicturesAhead(window);
        }

        stage.Step();
        // The frame may draw only after the making is done, or it could make the picture itself
        // and prove nothing about the one made ahead. With nothing made ahead the list is empty
        // and the wait ends at once.
        Assert.True(SpinWait.SpinUntil(() => sprite.Makings.TrueForAll(making => making.IsDone), TimeSpan.FromSeconds(10)));
        Assert.Equal(isAhead ? 1 : 0, sprite.Makings.Count);
        renderer.Draw(stage.Stage, Width, Height);
        return (Pixels(renderer), sprite);
    }
}
