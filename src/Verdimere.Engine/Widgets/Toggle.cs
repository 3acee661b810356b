namespace Verdimere.Engine;

/// <summary>A button that each click turns on or off.</summary>
public class Toggle(string? name = null) : Button(name)
{
    /// <summary>Raised when the player turns it; not when <see cref="IsOn"/> is set.</summary>
    public event Action<bool>? Toggled;

    public bool IsOn
    {
        get;
        set
        {
            field = value;
            Show(value);
        }
    }

    /// <summary>Makes the face show the state.</summary>
    protected virtual void Show(bool isOn)
    {
    }

    protected override void Click()
    {
        IsOn = !IsOn;
        base.Click();
        Toggled?.Invoke(IsOn);
    }
}
