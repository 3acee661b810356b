/*
 * Checks that pictures recorded in a pack look the same as pictures parsed from their SVG files.
 * Cook records a folder of pictures into one file, Open reads it back or gives null, and an Assets
 * with the pack as its Drawings takes a picture from it as long as the file still matches. The
 * tests tell the two ways apart by Given, which counts the pictures the pack has handed out, and
 * compare the results byte by byte through Pixels. Paint writes the small SVG that most of them
 * work on.
 */
using System.Runtime.InteropServices;

namespace Verdimere.Tests;

public sealed class DrawingPackTests : IDisposable
{
    private const int Side = 120;

    private readonly string _content = Directory.CreateTempSubdirectory("verdimere-").FullName;

    private string Art => Path.Combine(_content, "art");

    private string PackPath => Path.Combine(_content, DrawingPack.FileName);

    public void Dispose() => Directory.Delete(_content, recursive: true);

    [Fact]
    public void A_picture_found_in_the_pack_draws_as_it_does_parsed_and_one_changed_since_is_parsed_anew()
    {
        Paint("leaf", "#c04030");
        // Cook returns how many pictures it had to leave out: none here, one in the test with the
        // torn file.
        Assert.Equal(0, DrawingPack.Cook(Art, PackPath));
        var pack = Assert.IsType<DrawingPack>(DrawingPack.Open(PackPath));

        // Each drawing gets an Assets of its own, so no picture found earlier can stand in for the
        // one being tested.
        var recorded = Pixels(new Assets(_content) { Drawings = pack }, "leaf");
        Assert.Equal(1, pack.Given);
        Assert.Equal(Pixels(new Assets(_content) { Drawings = null }, "leaf"), recorded);

        Paint("leaf", "#3050c0");
        var changed = Pixels(new Assets(_content) { Drawings = pack }, "leaf");
        // The name is in the pack but the file's bytes have changed, so the count stays at 1 and
        // the new colour must come from parsing.
        Assert.Equal(1, pack.Given);
        Assert.NotEqual(recorded, changed);
        Assert.Equal(Pixels(new Assets(_content) { Drawings = null }, "leaf"), changed);
    }

    [Fact]
    public void A_picture_that_does_not_parse_is_left_out_of_the_pack_and_still_reported_broken_when_shown()
    {
        Paint("leaf", "#c04030");
        File.WriteAllText(Path.Combine(Art, "torn.svg"), """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 10 10"><path d="M0 0""");
        using var driver = StageDriver.Empty();
        driver.ExpectError("The asset torn is broken.");

        Assert.Equal(1, DrawingPack.Cook(Art, PackPath));
        var assets = new Assets(_content) { Drawings = DrawingPack.Open(PackPath) };
        Assert.Equal(1, assets.Drawings!.Count);
        Assert.False(assets.FindPicture("torn")!.IsDrawable);
    }

    [Theory]
    [InlineData("another version of Skia")]
    [InlineData("cut short")]
    [InlineData("an entry beyond the end")]
    [InlineData("missing")]
    public void A_pack_that_is_not_this_build_s_own_is_not_used(string damage)
    {
        Paint("leaf", "#c04030");
        DrawingPack.Cook(Art, PackPath);
        var bytes = File.ReadAllBytes(PackPath);
        switch (damage)
        {
            case "another version of Skia":
                // The offset is 4 + 2 * 2 = 8. Adding one changes that byte even at 255, where it
                // wraps to 0, and leaves the length of the file as it was.
                bytes[sizeof(uint) + 2 * sizeof(ushort)]++;
                File.WriteAllBytes(PackPath, bytes);
                break;
            case "cut short":
                File.WriteAllBytes(PackPath, bytes[..^10]);
                break;
            case "an entry beyond the end":
                File.WriteAllBytes(PackPath, bytes[..(bytes.Length / 2)]);
                break;
            default:
                File.Delete(PackPath);
                break;
        }

        Assert.Null(DrawingPack.Open(PackPath));
    }

    [Fact]
    public void The_pack_built_with_the_game_holds_every_picture_of_the_content_and_draws_them_as_parsed()
    {
        var pack = Assert.IsType<DrawingPack>(DrawingPack.Shipped);
        var files = Directory.GetFiles(Path.Combine(ContentFolder.Path, "art"), "*.svg", SearchOption.AllDirectories).Order().ToList();
        // Pictures are keyed by their bytes, so two files with the same content make one key and
        // one entry in the pack.
        var keys = files.Select(file => DrawingPack.KeyOf(File.ReadAllBytes(file))).ToHashSet();

        Assert.Equal(keys.Count, pack.Count);
        // The shipped pack is shared, so its count need not start at zero and only the rise is
        // compared.
        var given = pack.Given;
        var shown = 0;
        // Takes the files at 0, 97, 194 and so on, as drawing all of them would take long; the
        // sorting above keeps the choice the same from run to run.
        foreach (var file in files.Where((_, index) => index % 97 == 0))
        {
            // Turns a path such as art/UI/Theme/badge.svg into the name "UI/Theme/badge" that
            // FindPicture takes, with forward slashes on every system.
            var name = Path.ChangeExtension(Path.GetRelativePath(Path.Combine(ContentFolder.Path, "art"), file), null).Replace('\\', '/');
            Assert.Equal(Pixels(new Assets(ContentFolder.Path) { Drawings = null }, name), Pixels(new Assets(ContentFolder.Path) { Drawings = pack }, name));
            shown++;
        }

        Assert.Equal(given + shown, pack.Given);
    }

    private static byte[] Pixels(Assets assets, string name)
    {
        using var stage = StageDriver.Empty(assets);
        using var renderer = new RasterRenderer();
        stage.Scene.Add(new Image(assets.FindPicture(name)).Sized(Side));
        stage.Step();
        renderer.Draw(stage.Stage, Side, Side);
        var pixels = new byte[Side * Side * RasterRenderer.BytesPerPixel];
        // The pixels lie in the renderer's own memory, so they are copied out before it is
        // disposed of on return.
        Marshal.Copy(renderer.Pixels, pixels, 0, pixels.Length);
        return pixels;
    }

    private void Paint(string name, string colour)
    {
        Directory.CreateDirectory(Art);
        // The colour is used in the path and in the gradient, so a repaint changes both a plain
        // fill and a shaded one.
        File.WriteAllText(Path.Combine(Art, $"{name}.svg"), $"""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 100 100">
              <path d="M50 5 C90 30 90 70 50 95 C10 70 10 30 50 5Z" fill="{colour}"/><circle cx="50" cy="50" r="12" fill="#f8e8a0"/>
              <linearGradient id="g"><stop offset="0" stop-color="#fff"/><stop offset="1" stop-color="{colour}"/></linearGradient>
              <rect x="20" y="70" width="60" height="10" fill="url(#g)"/>
            </svg>
            """);
    }
}
