namespace Verdimere.Recipes;

/// <summary>One line of the hint popup: a picture of a place or source, two lines about it, and the button that leads there.</summary>
public sealed class HintEntry : Image
{
    private readonly Image _picture;
    private readonly Label _title;
    private readonly Label _subtitle;
    private Action? _action;

    public HintEntry(string name, string buttonKey, Tone tone)
        : base(Art.Get("UI/Theme/inset"))
    {
        this.Named(name).Sized(820, 170);
        _picture = Add(new Image().Sized(156).At(Anchor.Left, 96));
        var lines = Add(new Column().Docked(Anchor.Left, 190));
        _title = lines.Add(Theme.Heading("", 38).Named("Title").Sized(400, 56));
        _subtitle = lines.Add(Theme.Note().Named("Subtitle").Sized(400, 84));
        (_title.Align, _subtitle.Align) = (Anchor.Left, Anchor.TopLeft);
        Button = Add(new TextButton(Texts.Get(buttonKey), tone).Named($"{name}Button").Sized(216, 108).Docked(Anchor.Right, -20));
        Button.Clicked += () => _action?.Invoke();
    }

    public TextButton Button { get; }

    /// <param name="action">What the button does; without one there is no button.</param>
    public void Show(Sprite? picture, string title, string subtitle, Action? action)
    {
        (_picture.Sprite, _title.Text, _subtitle.Text, _action) = (picture, title, subtitle, action);
        _subtitle.Active = subtitle.Length > 0;
        Button.Active = action is not null;
        Active = true;
    }
}
