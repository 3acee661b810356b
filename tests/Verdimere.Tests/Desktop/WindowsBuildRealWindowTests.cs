using Newtonsoft.Json.Linq;

namespace Verdimere.Tests;

/// <summary>The Windows build in a real window, under Wine; where Wine cannot be had, test.sh leaves this class out and says so.</summary>
public sealed class WindowsBuildRealWindowTests
{
    [Fact]
    public void The_published_Windows_build_opens_the_garden_under_Wine_and_saves_it_when_its_window_is_closed()
    {
        using var build = new PublishedBuild("win-x64");
        using var game = RealWindow.Start(save: null, executable: Path.Combine(build.Folder, "Verdimere.Desktop.exe"), underWine: true);
        game.WaitUntilLoaded();

        Assert.Equal(0, game.Close());
        var save = JObject.Parse(File.ReadAllText(Path.Combine(game.Folder, "PlayerData.json")));
        Assert.True(save.HasValues);
        Assert.Contains("Verdimere has quit.", game.Log);
        Assert.DoesNotContain("[ERR]", game.Log);
    }
}
