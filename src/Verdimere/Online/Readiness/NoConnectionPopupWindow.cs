namespace Verdimere.Online;

/// <summary>
/// Says that the start has failed, and why: the connection, or the cause that kept the game from writing to its folder. It offers
/// to start again, except where no new start could help: then it offers to close the game.
/// </summary>
public sealed class NoConnectionPopupWindow : WindowBase<NoConnectionPopupWindowParam>
{
    private readonly PictureNotice _notice;
    private readonly Label _code;
    private readonly TextButton _restart;
    private readonly TextButton _quit;

    public NoConnectionPopupWindow()
    {
        var notice = _notice = Container.Add(new PictureNotice("", "UI/Online/no_connection"));
        var plate = notice.Append(Theme.Inset(360, 76));
        plate.Add(Theme.Note(Texts.Get("no_connection_code")).Sized(220, 60).At(-44, 0));
        _code = plate.Add(Theme.Heading().Named("ErrorCode").Sized(90, 60).At(110, 0));
        _restart = notice.AddButton(
            "Restart", Texts.Get("no_connection_retry"), Tone.Green, () => Game.Messenger.SendMessage(new RestartGameMsg()));
        _quit = notice.AddButton("Quit", Texts.Get("disk_fault_quit"), Tone.Green, () => Game.Host.Platform.Quit());
    }

    protected override void OnActivated(NoConnectionPopupWindowParam param)
    {
        var kind = param.DiskFault is null ? "no_connection" : "disk_fault";
        _notice.Title.Text = Texts.Get($"{kind}_title");
        _notice.Text.Text = Texts.Get(param.DiskFault is { } cause ? DiskTexts.Key("disk_fault_text", cause) : "no_connection_text");
        _code.Text = $"{param.ErrorCode:D}";

        // The data folder is chosen at the launch, so a path too long stays so through any number of new starts.
        var canHelp = param.DiskFault != FileFailure.TooLong;
        (_restart.Active, _quit.Active) = (canHelp, !canHelp);
    }
}
