/*
 * Draws small scenes and checks the colours that come out, along with the sizes and places that
 * labels and layouts work out for themselves. Most tests add nodes to the shared stage and read
 * single points through ColorAt, which draws the stage anew for each call. Others compare whole
 * frames: of two renderers, or of two ways to draw one picture. Canvas positions count upwards
 * from the bottom, with the middle at (540, 960), while a renderer's own ColorAt takes pixels
 * counted from the top.
 */
using System.Text;

namespace Verdimere.Tests;

public sealed class DrawingTests : IDisposable
{
    private static readonly Color Red = new(1, 0, 0);

    private readonly StageDriver _stage = StageDriver.Empty();
    private readonly RasterRenderer _renderer = new();

    public void Dispose()
    {
        // The renderer goes first, as it has drawn from the stage.
        _renderer.Dispose();
        _stage.Dispose();
    }

    [Fact]
    public void Masks_opacity_and_grey_reach_down_the_tree()
    {
        _stage.Scene.Add(new Box(Color.Black).Stretched());
        // The mask is centred on (540, 1460) and reaches from 440 to 640 across. The red box in it
        // would reach from 240 to 840, so x = 700 is black only if the mask cuts it off.
        _stage.Scene.Add(new Mask { Opacity = 0.5f }.Sized(200).At(0, 500)).Add(new Box(Red).Sized(600));
        _stage.Scene.Add(new Node { Grey = 1 }).Add(new Image(StageDriver.Content.FindPicture("UI/Theme/badge")).Sized(300));

        // Red at half opacity over black gives 0.5; the opacity is set on the mask and has to
        // reach the box inside it.
        Assert.Equal(0.5f, ColorAt(540, 1460).R, 0.01f);
        Assert.Equal(Color.Black, ColorAt(700, 1460));
        var grey = ColorAt(540, 960);
        // Equal channels alone would also fit black, so the range makes sure that the badge is
        // there.
        Assert.InRange(grey.R, 0.3f, 0.9f);
        Assert.Equal(grey.R, grey.G, 0.01f);
    }

    [Theory]
    [InlineData(FillOrigin.Left, -60, 0)]
    [InlineData(FillOrigin.Top, 0, 60)]
    [InlineData(FillOrigin.Clockwise, 60, 20)]
    public void A_half_filled_picture_shows_on_one_side_only(FillOrigin origin, float x, float y)
    {
        _stage.Scene.Add(new Box(Color.Black).Stretched());
        var badge = new Image(StageDriver.Content.FindPicture("UI/Theme/badge")) { FillAmount = 0.5f, FillOrigin = origin };
        _stage.Scene.Add(badge.Sized(300));

        Assert.NotEqual(Color.Black, ColorAt(540 + x, 960 + y));
        Assert.Equal(Color.Black, ColorAt(540 - x, 960 - y));
    }

    [Fact]
    public void A_frame_filled_in_bands_on_several_threads_comes_out_as_one_filled_whole()
    {
        _stage.Scene.Add(new Box(Color.Black).Stretched());
        _stage.Scene.Add(new Node { Rotation = 17 }).Add(new Image(StageDriver.Content.FindPicture("UI/Theme/badge")).Sized(900));
        _stage.Scene.Add(new Mask { CornerRadius = 300 }.Sized(700).At(0, -400)).Add(new Box(Red).Sized(800));
        _stage.Scene.Add(new Label("Roses in bloom") { FontSize = 90 }.Sized(900, 200).At(0, 300));
        // The stage takes one step and then stays as it is, so all four draws below show the same
        // scene.
        _stage.Step();

        // The second frame of a picture at rest draws it at its own size.
        using var banded = new RasterRenderer(bands: 5, pictureTime: null);
        foreach (var renderer in (RasterRenderer[])[_renderer, _renderer, banded, banded])
        {
            renderer.Draw(_stage.Stage, (int)Stage.CanvasWidth, (int)Stage.StandardCanvasHeight);
        }

        // Playing a recorded frame back rounds a few colours a level apart, and an edge smoothed along a band's seam a little more.
        var rows = Enumerable.Range(0, (int)Stage.StandardCanvasHeight);
        // Every fourth column is compared, in all rows. On a canvas of 1080 by 1920 that makes 270
        // * 1920 = 518,400 points, of which at most 518 may differ.
        var columns = Enumerable.Range(0, (int)Stage.CanvasWidth / 4).Select(x => x * 4);
        // A point's difference is that of its worst channel, and points that agree are dropped, so
        // the list holds only those that are apart.
        var apart = rows.SelectMany(y => columns.Select(x => (banded.ColorAt(x, y), _renderer.ColorAt(x, y))))
            .Select(pair => MathF.Max(MathF.Max(MathF.Abs(pair.Item1.R - pair.Item2.R), MathF.Abs(pair.Item1.G - pair.Item2.G)),
                MathF.Max(MathF.Abs(pair.Item1.B - pair.Item2.B), MathF.Abs(pair.Item1.A - pair.Item2.A))))
            .Where(difference => difference > 0).ToList();
        Assert.InRange(apart.Count, 0, rows.Count() * columns.Count() / 1000);
        Assert.All(apart, difference => Assert.InRange(difference, 0, 0.25f));
        // Guards against two frames that agree because the picture is missing from both.
        Assert.NotEqual(Color.Black, banded.ColorAt(540, 960));
    }

    [Fact]
    public void A_ground_held_still_is_copied_as_it_was_drawn_and_drawn_anew_as_soon_as_the_camera_moves()
    {
        var world = _stage.Scene.Add(new World(new Camera { WorldPosition = new Vector3(0, 10, 10) }));
        var ground = world.Add(new GroundImage(StageDriver.Content.FindPicture("Garden/Ground/flowers")));
        _stage.Step();
        using var window = new RasterRenderer(pictureTime: TimeSpan.FromMilliseconds(1));

        // The first frame that finds the ground where the last one left it has its print made on another thread.
        for (var frame = 0; frame < 500 && !ground.WasCopied; frame++)
        {
            // Waits 5 ms a frame from the third on, to give the other thread time; if no copy
            // appears, the loop ends after 500 frames, about 2.5 seconds of waiting, and the
            // assertion below fails.
            Thread.Sleep(frame < 2 ? 0 : 5);
            window.Draw(_stage.Stage, (int)Stage.CanvasWidth, (int)Stage.StandardCanvasHeight);
        }

        Assert.True(ground.WasCopied);
        _renderer.Draw(_stage.Stage, (int)Stage.CanvasWidth, (int)Stage.StandardCanvasHeight, isStill: true);
        // WasCopied tells of the latest draw by any renderer, so it has to be read before another
        // one draws the same ground.
        Assert.False(ground.WasCopied);
        // Colours lie 1/255 apart, so 1.5/255 lets a channel be off by one level but not by two.
        Assert.InRange(MostApart(window, _renderer), 0, 1.5f / 255);
        // Fails if the ground is missing or all of one colour, in which case the comparison above
        // would prove nothing.
        Assert.NotEqual(window.ColorAt(540, 200), window.ColorAt(540, 1700));

        // From here on a stale copy would show the ground where it was, far from what the still
        // renderer draws for the new camera.
        world.Camera.WorldPosition += new Vector3(1.5f, 0, 0.5f);
        window.Draw(_stage.Stage, (int)Stage.CanvasWidth, (int)Stage.StandardCanvasHeight);
        Assert.False(ground.WasCopied);
        _renderer.Draw(_stage.Stage, (int)Stage.CanvasWidth, (int)Stage.StandardCanvasHeight, isStill: true);
        Assert.InRange(MostApart(window, _renderer), 0, 1.5f / 255);
    }

    [Fact]
    public void A_turned_picture_in_a_corner_of_its_box_looks_as_it_does_drawn_with_its_empty_margins()
    {
        var folder = Directory.CreateTempSubdirectory("verdimere-").FullName;
        Directory.CreateDirectory(Path.Combine(folder, "art"));
        foreach (var (name, slices) in new[] { ("trimmed", ""), ("whole", "data-slice=\"0 0 0 0\"") })
        {
            // The shapes fill only x from 210 to 260 and y from 40 to 95 of a box of 300, so
            // nearly all of it is empty margin, and the turn is about the middle of the box, not
            // of the shapes.
            File.WriteAllText(Path.Combine(folder, "art", $"{name}.svg"), $"""
                <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 300 300" {slices}><g transform="translate(200 30)">
                  <rect x="10" y="10" width="50" height="40" fill="#f0a066"/><circle cx="35" cy="45" r="20" fill="#4c9f3c"/>
                </g></svg>
                """);
        }

        var assets = new Assets(folder);
        using var stage = StageDriver.Empty(assets);
        using var renderer = new RasterRenderer();
        var turned = stage.Scene.Add(new Node { Rotation = 23 });

        // A nine-slice picture is drawn cell by cell, margins and all; with edges of nothing, as one cell.
        var pictures = Array.ConvertAll(["trimmed", "whole"], name => PixelsOf(turned.Add(new Image(assets.FindPicture(name)))));
        Directory.Delete(folder, recursive: true);

        Assert.Equal(0, pictures[0].Zip(pictures[1], (one, other) => MathF.Abs(one - other)).Count(difference => difference > 1.5f / 255));
        // The rectangle's red is 240/255 = 0.94, so a channel above 0.9 shows that something was
        // drawn at all.
        Assert.Contains(pictures[0], channel => channel > 0.9f);

        float[] PixelsOf(Image picture)
        {
            stage.Step();
            renderer.Draw(stage.Stage, (int)Stage.CanvasWidth, (int)Stage.StandardCanvasHeight);
            picture.Active = false;
            // The second argument is a count, so this runs from -200 to 199, a square of 400 by
            // 400 pixels around the middle.
            var around = Enumerable.Range(-200, 400);
            return [.. around.SelectMany(y => around.Select(x => renderer.ColorAt(540 + x, 960 + y))).SelectMany(color => new[] { color.R, color.G, color.B })];
        }
    }

    /// <summary>
    /// Gives the largest difference in any channel between two frames, looking at every second row
    /// and column, which is a quarter of the pixels. Both renderers must have drawn a full canvas
    /// before.
    /// </summary>
    private static float MostApart(RasterRenderer one, RasterRenderer other)
    {
        var rows = Enumerable.Range(0, (int)Stage.StandardCanvasHeight / 2).Select(y => y * 2);
        var columns = Enumerable.Range(0, (int)Stage.CanvasWidth / 2).Select(x => x * 2);
        return rows.SelectMany(y => columns.Select(x => (one.ColorAt(x, y), other.ColorAt(x, y))))
            .Max(pair => MathF.Max(MathF.Max(MathF.Abs(pair.Item1.R - pair.Item2.R), MathF.Abs(pair.Item1.G - pair.Item2.G)),
                MathF.Max(MathF.Abs(pair.Item1.B - pair.Item2.B), MathF.Abs(pair.Item1.A - pair.Item2.A))));
    }

    [Theory]
    [InlineData("Rose", 300, 60, 1, false, false)]
    [InlineData("A bunch of garden roses", 300, 110, 2, false, false)]
    [InlineData("Маленький букет", 260, 110, 2, false, false)]
    [InlineData("庭でつんだバラの花束です。", 300, 110, 2, false, false)]
    [InlineData("庭で「花束」", 112, 200, 3, false, false)]
    [InlineData("プライバシー設定", 180, 110, 2, true, false)]
    [InlineData("Chrysanthemums", 240, 200, 1, true, false)]
    [InlineData("Far too many words for so very small a label", 200, 40, 3, true, true)]
    public void A_label_wraps_first_then_shrinks_and_knows_when_that_is_not_enough(
        string text,
        float width,
        float height,
        int lines,
        bool shrinks,
        bool overflows)
    {
        var label = new Label(text) { FontSize = 36 }.Sized(width, height);

        // A line is 1.25 times the font size high, so text 90 high at size 36 makes 90 / 36 / 1.25
        // = 2 lines.
        var linesShown = (int)MathF.Round(label.TextSize.Y / label.FittedFontSize / 1.25f);
        Assert.Equal((lines, shrinks, overflows), (linesShown, label.FittedFontSize < 36, label.Overflows));
        Assert.All(text.EnumerateRunes(), character => Assert.True(Fonts.CanDraw(character)));
    }

    [Fact]
    public void Labels_of_a_group_are_drawn_at_the_size_at_which_all_that_are_shown_fit()
    {
        var group = new FontSizeGroup();
        Label Caption(string text) => _stage.Scene.Add(group.Add(new Label(text) { FontSize = 36, MinFontSize = 12 }.Sized(200, 60)));
        var (short1, short2, long1) = (Caption("Album"), Caption("Kisten"), Caption("Einwilligungen"));
        // This label has the long text but no group, so its size is the one that the whole group
        // should take.
        var alone = new Label("Einwilligungen") { FontSize = 36, MinFontSize = 12 }.Sized(200, 60);

        // If the long text fitted at 36, the equal sizes below would say nothing about the group.
        Assert.True(alone.FittedFontSize < 36);
        Assert.Equal([alone.FittedFontSize, alone.FittedFontSize, alone.FittedFontSize], [short1.FittedFontSize, short2.FittedFontSize, long1.FittedFontSize]);

        // A hidden label no longer counts, so the short ones go back to 36 without being added
        // again.
        long1.Active = false;
        Assert.Equal(36, short1.FittedFontSize);
    }

    [Theory]
    [InlineData("ja", "jp")]
    [InlineData("ko", "kr")]
    [InlineData("zh", "sc")]
    public void A_character_that_languages_share_is_drawn_bold_in_each_one_s_own_form(string language, string region)
    {
        // The language is set for all text, not for one label, and decides which regional face
        // draws a character that the languages share.
        Fonts.Language = language;

        Assert.Equal($"NotoSansCJK{region}-Bold", Fonts.FaceOf(new Rune('直')));
    }

    [Fact]
    public void Tags_colour_the_text_and_are_not_shown()
    {
        // The stem of a lone "l" this large covers the middle of the canvas, so the point read
        // there lies within the letter.
        _stage.Scene.Add(new Label("<b><color=#FF0000>l</color></b>") { FontSize = 400 });

        Assert.Equal(Red, ColorAt(540, 960));
        // Only known tags are taken out; a bare "<" and an unknown tag stay in the text as
        // written.
        Assert.Equal("1 < 2 <odd>", new Label("<b>1</b> < 2 <odd>").PlainText);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_button_stays_still_under_a_press_unless_it_is_made_to_sink(bool sinks)
    {
        _stage.Scene.Add(new Box(Color.Black).Stretched());
        // The face reaches from 140 to 940, so the point at 930 is 390 from the middle and is left
        // bare by any scale below 390 / 400 = 0.975.
        var button = _stage.Scene.Add(new Button().Sized(800));
        button.Add(new Box(Red).Stretched());
        if (sinks)
        {
            button.PressedScale = Button.Sink;
        }

        // Just inside the right edge: a sunk face has drawn away from it.
        var nearEdge = new Vector2(930, 960);
        _stage.Press(button.CanvasCenter);
        _stage.Wait(0.2f);
        // Read while the button is still held, because ColorAt draws the state of the moment.
        var pressed = ColorAt(nearEdge.X, nearEdge.Y);
        _stage.Release();
        _stage.Wait(0.4f);

        Assert.Equal((sinks ? Color.Black : Red, Red), (pressed, ColorAt(nearEdge.X, nearEdge.Y)));
    }

    [Fact]
    public void Layouts_nest_and_close_the_gap_that_a_hidden_child_leaves()
    {
        var column = _stage.Scene.Add(new Column(10));
        var hidden = column.Add(new Node().Sized(50));
        var grid = column.Add(new Grid(3, new Vector2(100)) { CentersLastRow = true });
        var cells = Enumerable.Range(0, 4).Select(_ => grid.Add(new Node().Sized(80))).ToList();
        _stage.Step();
        // Four cells in three columns make two rows of 100, so the height is 50 + 10 + 200 = 260
        // and the width 3 * 100 = 300.
        Assert.Equal(new Vector2(300, 260), column.Size);

        hidden.Active = false;
        _stage.Step();
        // Without the hidden node and its gap the column is 200 high, from 860 to 1060, so the
        // rows are centred on 1010 and 910. The fourth cell is alone in its row and moves to the
        // middle, x = 540.
        Assert.Equal((new Vector2(440, 1010), new Vector2(540, 910)), (cells[0].CanvasCenter, cells[3].CanvasCenter));
    }

    // Drawn into a window that is too wide, so the canvas is scaled and set in the middle.
    private Color ColorAt(float x, float y)
    {
        // A canvas of 1080 by 1920 is scaled by 480 / 1920 = 0.25 to 270 by 480, with (500 - 270)
        // / 2 = 115 pixels free on either side. The point (540, 1460) is then read at pixel (250,
        // 115).
        _stage.Resize(500, 480);
        _renderer.Draw(_stage.Stage, 500, 480, isStill: true);
        var pixel = _stage.Stage.Viewport.ToScreen(new Vector2(x, y));
        return _renderer.ColorAt((int)pixel.X, (int)pixel.Y);
    }
}
