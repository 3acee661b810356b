using System.Globalization;
using Verdimere.Desktop;

namespace Verdimere.Tests;

public sealed class StartFailureTests
{
    [Theory]
    [InlineData("saves\rThe disk is failing. Call the number below", "\\u000d")]
    [InlineData("saves\u202Etxt.exe", "\\u202e")]
    [InlineData("saves\u200B\tbell\u0007", "\\u200b\\u0009bell\\u0007")]
    public void A_folders_name_shows_in_the_box_as_its_codes_where_it_would_steer_the_text(string name, string shown)
    {
        var box = StartFailure.Fit($"Verdimere cannot write to its data folder \"/home/pat/{name}\"; choose another with --data-dir.");

        Assert.DoesNotContain(box, letter => letter != '\n' && (char.IsControl(letter) || CharUnicodeInfo.GetUnicodeCategory(letter) == UnicodeCategory.Format));
        Assert.Contains(shown, box, StringComparison.Ordinal);
        Assert.StartsWith("Verdimere cannot write", box, StringComparison.Ordinal);
    }

    [Fact]
    public void Lines_that_end_as_on_windows_are_broken_as_any_other()
    {
        var box = StartFailure.Fit("Verdimere could not start.\r\nThe system says no more.");

        Assert.Equal("Verdimere could not start. The system says no more.", box);
    }
}
