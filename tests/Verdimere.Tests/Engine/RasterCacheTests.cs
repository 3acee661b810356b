/*
 * Checks which raster goes first when the shared RasterCache outgrows its bound.
 */
namespace Verdimere.Tests;

public sealed class RasterCacheTests
{
    [Fact]
    public void Beyond_its_bound_the_cache_drops_a_large_raster_before_a_small_one_shown_as_long_ago()
    {
        // The cache is static, so rasters left by other tests would count towards the bound.
        RasterCache.Clear();
        var assets = new Assets(ContentFolder.Path);
        using var stage = StageDriver.Empty(assets);
        using var renderer = new RasterRenderer();
        var (badge, sky, sun) = (Picture("UI/Theme/badge"), Picture("Garden/Backdrop/sky"), Picture("Garden/Backdrop/sun"));
        var first = stage.Scene.Add(new Node().Stretched());
        first.Add(new Image(badge).Sized(100));
        first.Add(new Image(sky).Sized(6000));
        Draw();

        // The sun alone nearly fills the bound at this size.
        first.Active = false;
        stage.Scene.Add(new Image(sun).Sized(6000));
        Draw();

        Assert.Single(badge.Rasters);
        Assert.Empty(sky.Rasters);
        Assert.Single(sun.Rasters);

        Sprite Picture(string name) => Assert.IsType<Sprite>(assets.FindPicture(name));

        void Draw()
        {
            stage.Step();
            renderer.Draw(stage.Stage, 540, 960, isStill: true);
        }
    }
}
