/*
 * Checks what a player reads when the game cannot start, without starting it. StartFailure works
 * on the text: ShowFolder writes out the characters of a folder's name that would not show, and
 * Fit and Plain turn the message into the text of a box. StartFailureBox then lays the plain text
 * out for a given screen, and a Stage and a RasterRenderer take its scene as they would any other.
 */
using System.Globalization;
using System.Text;
using Verdimere.Desktop;

namespace Verdimere.Tests;

public sealed class StartFailureTests
{
    [Theory]
    [InlineData("saves\rThe disk is failing. Call the number below", "\\u000d")]
    [InlineData("saves\u202Etxt.exe", "\\u202e")]
    [InlineData("saves\u200B\tbell\u0007", "\\u200b\\u0009bell\\u0007")]
    [InlineData("saves\nThe disk is failing", "saves\\u000aThe")]
    public void A_folders_name_shows_in_the_box_as_its_codes_where_it_would_steer_the_text(string name, string shown)
    {
        var folder = $"/home/pat/{name}";
        var message = StartFailure.ShowFolder(
            $"Verdimere cannot write to its data folder \"{folder}\"; choose another with --data-dir. The file '{folder}/Save.lock' is read-only.",
            folder);

        foreach (var box in (string[])[StartFailure.Fit(message), StartFailure.Plain(message)])
        {
            // IsControl catches the carriage return, tab and bell, but U+202E and U+200B are
            // format characters, so their category is checked as well. Line feeds are let through,
            // because the box may break its own lines.
            Assert.DoesNotContain(box, letter => letter != '\n' && (char.IsControl(letter) || CharUnicodeInfo.GetUnicodeCategory(letter) == UnicodeCategory.Format));
            // Split gives one piece more than there are matches. The message names the folder
            // twice, so both places must show the codes.
            Assert.Equal(2, box.Split(shown).Length - 1);
            Assert.StartsWith("Verdimere cannot write", box, StringComparison.Ordinal);
        }
    }

    [Fact]
    public void Lines_that_end_as_on_windows_are_broken_as_any_other()
    {
        var box = StartFailure.Fit("Verdimere could not start.\r\nThe system says no more.");

        Assert.Equal("Verdimere could not start. The system says no more.", box);
    }

    [Theory]
    [InlineData("/home/pat/庭の保存フォルダ/정원의 저장 폴더/我的花园存档/saves", 800, 600)]
    [InlineData("/home/pat/my garden/a b c d e f g h i j k l m n o p q r s t u v w x y z/saves", 800, 600)]
    [InlineData("/home/pat/a-folder-whose-name-runs-on-and-on-without-a-single-space-in-it-at-all-till-the-end/saves", 800, 600)]
    [InlineData("/home/pat/庭の保存フォルダ/saves", 320, 480)]
    public void The_box_shows_every_letter_within_the_screen_and_breaks_its_lines_by_their_width(string folder, int width, int height)
    {
        var message = $"Verdimere cannot write to its data folder \"{folder}\": something in it is in the way of the game's own files; " +
            $"choose another with --data-dir. The file '{folder}/credentials' already exists. The log is in {folder}/verdimere.log.";

        var box = StartFailureBox.For(StartFailure.Plain(message), new Vector2(width, height));
        using var stage = new Stage(new Assets(ContentFolder.Path), box.CanvasHeight);
        stage.Load(box.Scene);
        // A frame of no duration is run before the text is judged, so that the scene has been laid
        // out once.
        stage.Frame(0);

        Assert.True(box.Size.Width <= width && box.Size.Height <= height, $"The box is {box.Size} on a screen of {width}x{height}.");
        Assert.False(box.Text.Overflows, $"The text does not fit the box of {box.Size}.");
        // Spaces are dropped on both sides because a line may break at one; every other character
        // must be there, in order.
        Assert.Equal(StartFailure.Plain(message).Replace(" ", "", StringComparison.Ordinal), box.Text.PlainText.Replace(" ", "", StringComparison.Ordinal));
        var missing = box.Text.PlainText.EnumerateRunes().Where(letter => !Rune.IsWhiteSpace(letter) && !Fonts.CanDraw(letter));
        Assert.Empty(missing);
        using var renderer = new RasterRenderer();
        // Nothing is asserted about the picture: the test passes if drawing it does not throw.
        renderer.Draw(stage, box.Size.Width, box.Size.Height, isStill: true);
    }
}
