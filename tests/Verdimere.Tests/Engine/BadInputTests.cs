/*
 * Feeds the engine broken assets, a broken preferences file and links that are no web addresses,
 * and checks that each is turned away without stopping the game. The files are real ones, written
 * by Write into a temporary folder that belongs to one test and goes with it in Dispose.
 */
namespace Verdimere.Tests;

public sealed class BadInputTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("verdimere-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void Broken_assets_are_logged_by_name_and_the_frame_is_still_drawn()
    {
        Write("art/text.svg", "no picture");
        Write("art/cut.svg", """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 8 8"><circle r="4" """);
        Write("audio/noise.wav", "RIFF....WAVEno sound");
        var assets = new Assets(_folder);
        using var stage = StageDriver.Empty(assets);
        Array.ForEach(["asset text", "asset cut", "asset noise"], stage.ExpectError);

        Assert.Null(assets.FindPicture("text"));
        Assert.Null(assets.FindSound("noise"));
        // This path leads back to cut.svg, which exists, so null means that the name itself was
        // refused.
        Assert.Null(assets.FindPicture("../art/cut"));
        stage.Scene.Add(new Image(assets.FindPicture("cut")));
        stage.Screenshot(Path.Combine(_folder, "screen.png"), scale: 0.1f);
    }

    [Fact]
    public void Corrupt_preferences_give_the_defaults_and_are_kept()
    {
        Write(Preferences.FileName, "{ half a fi");

        var preferences = new Preferences(new DiskFileSystem(), _folder);
        Assert.Equal(7, preferences.GetInt("language", 7));
        preferences.SetInt("language", 2);

        // A second Preferences has only the disk to read from, so the 2 must have been written by
        // SetInt.
        Assert.Equal(2, new Preferences(new DiskFileSystem(), _folder).GetInt("language"));
        // Single fails unless exactly one file was put aside, and hands that file on to be
        // compared with the broken text.
        Assert.Equal("{ half a fi", File.ReadAllText(Assert.Single(Directory.GetFiles(_folder, "*.damaged-*"))));
    }

    [Theory]
    [InlineData("https://example.org/help", true)]
    [InlineData("HTTP://example.org", true)]
    [InlineData("file:///bin/sh", false)]
    [InlineData("/usr/bin/calculator", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData(null, false)]
    public void Only_web_addresses_reach_the_systems_opener(string? address, bool opens)
    {
        var platform = new DriverPlatform();

        platform.OpenLink(address);

        Assert.Equal(opens ? 1 : 0, platform.OpenedLinks.Count);
    }

    private void Write(string name, string text)
    {
        var path = Path.Combine(_folder, name);
        // A name may hold a subfolder, as "art/text.svg" does; creating one that exists does
        // nothing.
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
    }
}
