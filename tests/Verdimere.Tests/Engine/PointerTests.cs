/*
 * Checks which node the pointer reaches and what a press, drag or double click does there. The
 * tests send input through _stage to controls that mostly overlap at the canvas's centre, and
 * _clicks gathers the names of clicked buttons, or a field's submitted text, in order.
 */
namespace Verdimere.Tests;

public sealed class PointerTests : IDisposable
{
    private static readonly Vector2 Middle = new(540, 960);

    private readonly StageDriver _stage = StageDriver.Empty();
    private readonly List<string> _clicks = [];

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void The_highest_sort_order_is_hit_first_then_the_later_sibling()
    {
        var low = _stage.Scene.Add(new Node { SortOrder = 1 });
        var nested = low.Add(Button("nested"));
        var high = _stage.Scene.Add(new Node { SortOrder = 2 });
        high.Add(Button("earlier"));
        var later = high.Add(Button("later"));
        _stage.Scene.Add(Button("unsorted"));

        // The order 2 beats 1 and the unsorted button, though that one was added last. Scaled to
        // 0, the later sibling can't be hit and the earlier one is. A nested node's own order of 3
        // then lifts it above the other parent.
        _stage.Click(Middle);
        later.SetScale(0);
        _stage.Click(Middle);
        nested.SortOrder = 3;
        _stage.Click(Middle);

        Assert.Equal(["later", "earlier", "nested"], _clicks);
        Assert.Throws<DriverException>(() => _stage.Click("unsorted"));
    }

    [Fact]
    public void A_press_is_no_click_when_it_ends_elsewhere_is_cancelled_or_meets_a_button_that_is_off()
    {
        var button = _stage.Scene.Add(Button("button"));

        // The drag ends at (810, 1440), well outside a button that reaches from 440 to 640 across.
        _stage.Drag(Middle, Middle * 1.5f);
        _stage.Press(Middle);
        _stage.Stage.Pointer.Cancel();
        _stage.Release();
        button.Enabled = false;
        _stage.Click(button);
        (button.Enabled, button.Interactable) = (true, false);
        _stage.Click(button);

        Assert.Empty(_clicks);
    }

    [Fact]
    public void A_double_click_acts_twice_on_what_stays_and_once_on_what_its_first_click_takes_away()
    {
        _stage.Scene.Add(Button("under"));
        var stays = _stage.Scene.Add(Button("stays"));
        _stage.DoubleClick(stays);
        stays.Clicked += () => stays.Active = false;
        // The first click hides the button, and the second must not fall through to the one below.
        // Otherwise "under" would be listed twice.
        _stage.DoubleClick(stays);
        _stage.Click(Middle);

        Assert.Equal(["stays", "stays", "stays", "under"], _clicks);
    }

    [Fact]
    public void A_cutout_lets_the_pointer_through_its_hole_only()
    {
        _stage.Scene.Add(Button("button"));
        var hole = _stage.Scene.Add(new Node().Sized(100));
        _stage.Scene.Add(new Cutout(Color.Black) { Hole = hole, HoleRadius = 50 }.Stretched());

        // This point lies inside the hole's square but about 64 from its centre, beyond the radius
        // of 50.
        _stage.Click(Middle + new Vector2(45, 45));
        Assert.Empty(_clicks);
        _stage.Click(Middle + new Vector2(45, 0));
        Assert.Single(_clicks);
    }

    [Fact]
    public void A_list_takes_the_drag_from_its_buttons_coasts_to_its_end_and_hides_what_is_outside()
    {
        var list = _stage.Scene.Add(new ScrollView(Axis.Vertical, new Column()).Sized(200, 600));
        var rows = Enumerable.Range(0, 6).Select(row => list.Content.Add(Button($"row {row}"))).ToList();
        _stage.Step();
        Assert.False(_stage.CanReach(rows[4]));

        // Six rows of 200 in a view of 600 leave 600 to scroll. The drag itself gives 250 and
        // coasting may add to it, and one frame of ten seconds then runs to the end without
        // passing it.
        _stage.Drag(Middle, Middle + new Vector2(0, 250), frames: 3);
        Assert.InRange(list.Offset, 250, 400);
        _stage.Step(10);
        Assert.Equal(600, list.Offset);

        _stage.Click(_stage.ScrollTo(rows[0]));
        Assert.Equal(["row 0"], _clicks);
    }

    [Fact]
    public void A_slider_follows_the_pointer_and_a_field_takes_text_until_a_click_elsewhere()
    {
        var slider = _stage.Scene.Add(new Slider().Sized(400, 80));
        var field = _stage.Scene.Add(new TextField().Sized(400, 80).At(0, 300));
        field.Submitted += _clicks.Add;

        _stage.Click(field);
        _stage.Stage.Keyboard.Type("12🌷");
        _stage.Stage.Keyboard.Backspace();
        // The slider spans 340 to 740, so x = 640 gives 300 / 400 = 0.75, however far the pointer
        // strays vertically. Pressing it also takes the focus from the field, which submits "12"
        // and misses the "3". The backspace before removed the whole emoji, though it is two chars
        // long.
        _stage.Drag(slider, Middle + new Vector2(100, 500));
        _stage.Stage.Keyboard.Type("3");

        Assert.Equal((0.75f, "12"), (slider.Value, field.Text));
        Assert.Equal(["12"], _clicks);
    }

    private Button Button(string name)
    {
        var button = new Button(name).Sized(200);
        button.Clicked += () => _clicks.Add(name);
        return button;
    }
}
