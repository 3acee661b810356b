/*
 * Builds one popup frame in the constructor and refills it for each message that arrives. Show
 * keeps the message and sets the texts and which buttons appear. The buttons read the kept message
 * only when clicked, and Answer closes the window before it runs the chosen action.
 */
namespace Verdimere.UI;

/// <summary>Asks the question of the latest <see cref="ShowGenericPopupMsg"/>.</summary>
public sealed class GenericPopupWindow : WindowBase
{
    private readonly Ribbon _title;
    private readonly Label _description;
    private readonly TextButton _yesButton;
    private readonly TextButton _noButton;
    private ShowGenericPopupMsg _request;

    public GenericPopupWindow()
    {
        // The lambda reads _request at the click, so it finds the latest CloseAction; with a null
        // one, the close button only closes.
        var popup = Container.Add(new Popup("", 900, 640, () => Answer(_request.CloseAction)));
        _title = popup.Ribbon;
        _description = popup.Panel.Add(Theme.Body(size: 42).Named("Description").Stretched(80, 120, 80, 220));

        var buttons = popup.Panel.Add(new Row(32).At(Anchor.Bottom, 0, 130));
        _noButton = buttons.Add(new TextButton(tone: Tone.Paper).Named("No").Sized(360, 124));
        _yesButton = buttons.Add(new TextButton().Named("Yes").Sized(360, 124));
        _noButton.Clicked += () => Answer(_request.NoAction);
        _yesButton.Clicked += () => Answer(_request.YesAction);

        Subscribe<ShowGenericPopupMsg>(Show);
    }

    private void Show(ShowGenericPopupMsg request)
    {
        // Kept whole, because the click handlers were wired once and look their actions up here.
        _request = request;
        (_title.Text, _title.Active) = (request.Title ?? "", !string.IsNullOrEmpty(request.Title));
        (_description.Text, _description.Active) = (request.Description ?? "", !string.IsNullOrEmpty(request.Description));
        (_yesButton.Text, _yesButton.Active) = (request.YesText ?? "", request.YesAction is not null);
        (_noButton.Text, _noButton.Active) = (request.NoText ?? "", request.NoAction is not null);
    }

    // Closed first, so that the action may ask another question.
    private void Answer(Action? action)
    {
        Close();
        action?.Invoke();
    }
}
