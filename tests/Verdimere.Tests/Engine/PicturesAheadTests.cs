using System.Runtime.InteropServices;

namespace Verdimere.Tests;

public sealed class PicturesAheadTests
{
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
        Assert.True(SpinWait.SpinUntil(() => sprite.Makings.TrueForAll(making => making.IsDone), TimeSpan.FromSeconds(10)));
        Assert.Equal(isAhead ? 1 : 0, sprite.Makings.Count);
        renderer.Draw(stage.Stage, Width, Height);
        var pixels = new byte[Width * Height * RasterRenderer.BytesPerPixel];
        Marshal.Copy(renderer.Pixels, pixels, 0, pixels.Length);
        return (pixels, sprite);
    }
}
