namespace Verdimere.Online;

/// <summary>Says that the start has failed, and why: the connection, or a disk that cannot be written. It offers to start again.</summary>
public sealed class NoConnectionPopupWindow : WindowBase<NoConnectionPopupWindowParam>
{
    private readonly PictureNotice _notice;
    private readonly Label _code;

    public NoConnectionPopupWindow()
    {
        var notice = _notice = Container.Add(new PictureNotice("", "UI/Online/no_connection"));
        var plate = notice.Append(Theme.Inset(360, 76));
        plate.Add(Theme.Note(Texts.Get("no_connection_code")).Sized(220, 60).At(-44, 0));
        _code = plate.Add(Theme.Heading().Named("ErrorCode").Sized(90, 60).At(110, 0));
        notice.AddButton("Restart", Texts.Get("no_connection_retry"), Tone.Green, () => Game.Messenger.SendMessage(new RestartGameMsg()));
    }

    protected override void OnActivated(NoConnectionPopupWindowParam param)
    {
        var kind = param.IsDiskFault ? "disk_fault" : "no_connection";
        _notice.Title.Text = Texts.Get($"{kind}_title");
        _notice.Text.Text = Texts.Get($"{kind}_text");
        _code.Text = $"{param.ErrorCode:D}";
    }
}
