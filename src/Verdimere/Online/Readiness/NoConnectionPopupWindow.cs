namespace Verdimere.Online;

/// <summary>Says that the start has failed, with the code of the step, and offers to start again.</summary>
public sealed class NoConnectionPopupWindow : WindowBase<NoConnectionPopupWindowParam>
{
    private readonly Label _code;

    public NoConnectionPopupWindow()
    {
        var notice =
            Container.Add(new PictureNotice(Texts.Get("no_connection_title"), "UI/Online/no_connection", Texts.Get("no_connection_text")));
        var plate = notice.Append(Theme.Inset(360, 76));
        plate.Add(Theme.Note(Texts.Get("no_connection_code")).Sized(220, 60).At(-44, 0));
        _code = plate.Add(Theme.Heading().Named("ErrorCode").Sized(90, 60).At(110, 0));
        notice.AddButton("Restart", Texts.Get("no_connection_retry"), Tone.Green, () => Game.Messenger.SendMessage(new RestartGameMsg()));
    }

    protected override void OnActivated(NoConnectionPopupWindowParam param) => _code.Text = $"{param.ErrorCode:D}";
}
