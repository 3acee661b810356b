/*
 * Shows one option and writes edits back through DebugOption.Value, which applies the lower limit.
 * The constructor picks a control once, from whether the property can be written and the type of
 * its current value. Each Add method builds its control and returns the action that copies the
 * value into it; Refresh runs that action. Edits therefore go from the control to the option, and
 * what the option kept comes back to the screen.
 */
using System.Globalization;
using System.Reflection;

namespace Verdimere.Debug;

/// <summary>One value of the debug panel: its name, and the text, field, stepper or switch that suits its type.</summary>
public sealed class DebugValueRow : Node
{
    private const float Height = 88;
    private const float ValueWidth = 540;
    private const float StepperSide = 84;

    private readonly DebugOption _option;
    private readonly Action _show;

    public DebugValueRow(DebugOption option, float width)
        : base(option.Name)
    {
        _option = option;
        Size = new Vector2(width, Height);
        Add(Theme.Heading(option.Label, 30).Sized(width - ValueWidth - 20, Height).Docked(Anchor.Left, 10)).Align = Anchor.Left;
        var slot = Add(new Node().Sized(ValueWidth, Height).Docked(Anchor.Right));
        // Writability is tested first, so a read-only bool or int is plain text. A null string
        // matches neither type and gets a text field.
        _show = option.Property is not { CanWrite: true } ? AddReadout(slot) : option.Value switch
        {
            bool => AddSwitch(slot),
            int => AddStepper(slot),
            _ => AddField(slot, ValueWidth, text => option.Value = text.Trim()),
        };
        Refresh();
    }

    private string Text
    {
        get
        {
            // Reflection wraps what a getter throws, so the inner exception is examined. A missing
            // sheet shows "?" until a later refresh succeeds; other failures pass through.
            try
            {
                return Convert.ToString(_option.Value, CultureInfo.InvariantCulture) ?? "";
            }
            catch (TargetInvocationException failure) when (failure.InnerException is MissingSheetException)
            {
                return "?";
            }
        }
    }

    public void Refresh() => _show();

    private Action AddReadout(Node slot)
    {
        var label = slot.Add(Theme.Body(size: 30).Stretched());
        return () => label.Text = Text;
    }

    private Action AddSwitch(Node slot)
    {
        var toggle = slot.Add(new Switch { PressedScale = Button.Sink });
        toggle.Toggled += isOn => _option.Value = isOn;
        return () => toggle.IsOn = _option.Value is true;
    }

    private Action AddStepper(Node slot)
    {
        AddStep("Less", "−", Anchor.Left, -_option.Attribute.Increment);
        AddStep("More", "+", Anchor.Right, _option.Attribute.Increment);
        // Text that is not a whole number in the int range writes the old value back, and the
        // field then returns to it.
        return AddField(slot, ValueWidth - 2 * StepperSide - 20, text =>
            _option.Value = int.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : _option.Value);

        void AddStep(string name, string sign, Vector2 side, long step)
        {
            var button = slot.Add(new TextButton(sign, Tone.Teal) { PressedScale = Button.Sink }.Named(name).Sized(StepperSide));
            button.Docked(side).Clicked += () =>
            {
                // The step is a long, so the sum cannot wrap: one more than int.MaxValue is cut
                // back to int.MaxValue. Min is applied afterwards by the option.
                _option.Value = int.CreateSaturating((int)_option.Value! + step);
                Refresh();
            };
        }
    }

    private Action AddField(Node slot, float width, Action<string> write)
    {
        var frame = slot.Add(new Box(Palette.Paper, 18) { BorderColor = Palette.Ink, BorderWidth = 4 }.Sized(width, Height - 12));
        var field = frame.Add(new TextField().Stretched());
        (field.Label.Color, field.Label.FontSize) = (Palette.Ink, 30);
        field.Submitted += text =>
        {
            write(text);
            // Reads the value back instead of keeping the typed text, so trimming, a rejected
            // number or a raised minimum is visible at once.
            field.Text = Text;
        };
        // A field with focus keeps its own text; otherwise the panel's refresh each second would
        // wipe out what is being typed.
        return () => field.Text = field.HasFocus ? field.Text : Text;
    }
}
