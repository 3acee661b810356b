/*
 * Keeps the start-up screen up until two things have happened, in either order: the player's data
 * is validated and the server's responses are ready. Each handler records its own half in a field
 * and then calls TryStartLoadingCompleteSequence, so the later of the two passes the check. That
 * sends StartLoadingCompleteSequence, which this window also listens for, and the fade that
 * follows ends by closing and unloading it. A server failure opens a popup instead.
 */
using Verdimere.Online;

namespace Verdimere.UI;

/// <summary>The first screen of a run. It announces when the player's data is ready, and then when the game is playable.</summary>
public sealed class LoadingWindow : WindowBase
{
    private const float MilestoneDelay = 0.5f;
    private const float RevealDelay = 0.5f;
    private const float RevealSeconds = 0.75f;

    private readonly FadeMask _mask;
    private readonly LoadingDialogs _dialogs;
    private IDisposable? _validationWatch;
    private bool _isPlayerValidationDone;
    private ServerResponseStatus _serverResponseStatus;

    public LoadingWindow()
    {
        // The art, the support button and the dialogs are all children of the mask, so that its
        // one aperture acts on them together.
        _mask = Container.Add(new FadeMask());
        _mask.Add(Theme.Backdrop(Art.Get("UI/Loading/backdrop")));
        _mask.Add(Art.Image("UI/Characters/pemma_wave").At(-210, -290));
        _mask.Add(Art.Image("UI/Characters/tobble").Sized(230, 204).At(200, -520));
        var sign = _mask.Add(Art.Image("UI/Loading/sign").At(0, 570));
        sign.Add(Theme.Title(Texts.Get("game_title"), 124).Sized(740, 190).At(0, -2));

        var support = _mask.Add(new IconButton(Icons.Question, 110, onTile: false).Named("Support").Docked(Anchor.TopLeft, 30, -30));
        support.Clicked += () => Game.Messenger.SendMessage(new HelpshiftReportMsg());
        _dialogs = _mask.Add(new LoadingDialogs());
    }

    protected override void OnActivated()
    {
        _dialogs.HideAll();
        ListenWhileOpen<ShowLoginVariantsMsg>(_ => _dialogs.LogInAsGuest());
        ListenWhileOpen<ShowLoadingBarMsg>(message => _dialogs.ShowBar(message.SetLoadingBar));
        ListenWhileOpen<ShowMergePopupMsg>(_dialogs.AskWhichGarden);
        ListenWhileOpen<StartLoadingCompleteSequence>(_ => FadeOutLoadingScreen());
        ListenWhileOpen<SetLoadingBar>(_dialogs.Bar.Set);
        ListenWhileOpen<InitializationCompleteMsg>(_ => _dialogs.ShowBar(new SetLoadingBar(Percentage: 0.5f, TimeLeft: 5)));
        ListenWhileOpen<ServerResponsesReady>(_ => OnServerResponsesReady());
        ListenWhileOpen<ServerResponsesFailed>(OnServerResponsesFailed);
        // Kept in a field so that OnServerResponsesFailed can end it early: a validation that
        // finishes after the failure then no longer leads to LoadingComplete.
        _validationWatch = ListenWhileOpen<ValidatePlayerDataFinishedMsg>(_ => this.Delay(MilestoneDelay, OnPreLoadingBarFinished));
    }

    private void OnPreLoadingBarFinished()
    {
        _dialogs.Bar.Finish();
        // LoadingComplete does not wait for the server: it goes out here even if the responses are
        // still due, and the screen stays up until they are ready.
        Game.Messenger.SendMessage(new LoadingComplete());
        Game.Messenger.SendMessage(new DisableFadeOutScreen());
        _isPlayerValidationDone = true;
        TryStartLoadingCompleteSequence();
    }

    protected override void OnDeactivated() => _mask.Aperture = FadeMask.Covered;

    private void OnServerResponsesReady()
    {
        _serverResponseStatus = ServerResponseStatus.Ready;
        TryStartLoadingCompleteSequence();
    }

    private void OnServerResponsesFailed(ServerResponsesFailed failure)
    {
        _serverResponseStatus = ServerResponseStatus.Failed;
        Game.WindowsManager.Open<NoConnectionPopupWindow, NoConnectionPopupWindowParam>(new(failure.ErrorCode, failure.DiskFault));
        _validationWatch?.Dispose();
        _dialogs.Bar.Active = false;
    }

    private void TryStartLoadingCompleteSequence()
    {
        if (_serverResponseStatus == ServerResponseStatus.Ready && _isPlayerValidationDone)
        {
            this.Delay(MilestoneDelay, () => Game.Messenger.SendMessage(new StartLoadingCompleteSequence()));
        }
    }

    private void FadeOutLoadingScreen()
    {
        _dialogs.HideAll();
        _mask.Aperture = FadeMask.Covered;
        // The reveal takes 1.25 seconds in all, a delay of 0.5 and then 0.75 of opening. Its end
        // closes the window and sends EnableFadeOutScreen, the counterpart of the
        // DisableFadeOutScreen sent when the bar finished.
        _mask.ApertureTo(FadeMask.Open, RevealSeconds).SetDelay(RevealDelay).OnComplete(() =>
        {
            Game.WindowsManager.CloseAndUnload<LoadingWindow>();
            Game.Messenger.SendMessage(new EnableFadeOutScreen());
        });
    }
}
