/*
 * Runs one visit to a decoration's skin shop as a sequence of phases held in _phase. Activation
 * resets that state, fills the tray and tells the garden that editing starts; selection messages
 * then set _selectedAssetId, on which the confirm button depends. Confirming leads to Closing
 * after a pause, cancelling leads there directly, and Finish then closes the window and chooses
 * where the player goes next. If the window is deactivated earlier, OnDeactivated goes by the
 * phase to do the steps that are still outstanding.
 */
namespace Verdimere.Garden;

/// <summary>Lets the player try a decoration's skins on, buy them and confirm one, while the camera looks at the decoration.</summary>
public sealed class DecorationsShopWindow : WindowBase<OpenDecorationsShop>
{
    /// <summary>
    /// Seconds between confirming and closing; with ClosingTime added, a confirmed visit ends 3
    /// seconds after the click, a cancelled one after 1.
    /// </summary>
    private const float ConfirmPause = 2;
    private const float ClosingTime = 1;

    private readonly DecorationShopTray _tray;
    private string _typeId = "";
    private string? _selectedAssetId;
    private bool _isFirstUnlock;
    private Phase _phase;

    public DecorationsShopWindow()
    {
        _tray = Container.Add(new DecorationShopTray());
        _tray.Confirm.Clicked += OnConfirm;
        _tray.Cancel.Clicked += OnCancelClicked;
    }

    /// <summary>
    /// Declared in the order in which they are passed through, because OnDeactivated compares them
    /// with &lt;; a new phase must be inserted at its place in time.
    /// </summary>
    private enum Phase
    {
        Choosing,
        Confirmed,
        Closing,
        Done,
    }

    private bool CanConfirm => _selectedAssetId is not null && !DecorationsHelper.NeedsBuying(_typeId, _selectedAssetId);

    protected override void OnActivated(OpenDecorationsShop param)
    {
        // First throws if the player's data has no decoration of this type, so the shop must be
        // opened only for one that is there.
        var decoration = Game.Player.Decorations.First(data => data.TypeId == param.TypeId);
        (_typeId, _selectedAssetId, _phase) = (param.TypeId, null, Phase.Choosing);
        _isFirstUnlock = DecorationsHelper.IsFirstUnlock(decoration);
        var items = from skin in decoration.AvailableSkins
                    let row = DecorationsHelper.FindSkin(skin.TypeId)
                    where row is not null
                    select new DecorationShopItem(_typeId, skin, row.SkinType == DecorationSkinType.premium);
        _tray.Open(items, canCancel: !_isFirstUnlock);
        foreach (var skin in decoration.AvailableSkins)
        {
            // Whether the selected skin needs buying can change without a new selection, so a
            // change of any skin's lock re-evaluates the button.
            WhileOpen(skin.Locked.Subscribe(_ => UpdateConfirmButton()));
        }

        ListenWhileOpen<OnSelectDecorationMsg>(OnDecorationSelected);
        Game.Messenger.SendMessage(new OnStartEditDecorationMsg(_typeId));
        Game.Messenger.SendMessage(new SetAmbientBgmVolumeMsg(Game.Player.Settings.SoundsVolume.Value));
        Game.Messenger.SendMessage(new HideDecorationViewIndicatorMsg());
        Game.Messenger.SendMessage(new HidePlantViewIndicatorMsg());
        // When UnlockDecorationController opens the shop, it has already sent these messages
        // itself and passes FromHold as false.
        if (param.FromHold)
        {
            Game.Messenger.SendMessage(new HideStaticHintMsg());
            Game.Messenger.SendMessage(new SetClickableGOInteractionMsg(false));
            Game.Messenger.SendMessage(new PlayGardenTabBarDisabledAnimation());
        }
    }

    // Another popup can take the shop's place at any moment, and must not leave the garden half switched off.
    protected override void OnDeactivated()
    {
        // A visit already confirmed or cancelled must not send a cancel message now, so only
        // Choosing does.
        if (_phase == Phase.Choosing)
        {
            Game.Messenger.SendMessage(new OnCancelDecorationMsg(_typeId, _selectedAssetId));
        }

        if (_phase < Phase.Closing)
        {
            Game.Messenger.SendMessage(new StopCameraFocusMsg());
        }

        if (_phase < Phase.Done)
        {
            GardenControls.Allow(true);

            // In the next frame, when the window that took over is in place.
            this.Delay(0, GardenControls.Show);
        }
    }

    private void OnDecorationSelected(OnSelectDecorationMsg selected)
    {
        _selectedAssetId = selected.AssetId;
        UpdateConfirmButton();
    }

    private void UpdateConfirmButton() => _tray.Confirm.Interactable = CanConfirm;

    private void OnConfirm()
    {
        if (!CanConfirm)
        {
            return;
        }

        _phase = Phase.Confirmed;
        _tray.Freeze();
        Game.Messenger.SendMessage(new OnConfirmDecorationMsg(_typeId, _selectedAssetId!));
        WhileOpen(this.Delay(ConfirmPause, BeginClosing));
    }

    private void OnCancelClicked()
    {
        _tray.Freeze();
        Game.Messenger.SendMessage(new OnCancelDecorationMsg(_typeId, _selectedAssetId));
        BeginClosing();
    }

    private void BeginClosing()
    {
        _phase = Phase.Closing;
        Game.Messenger.SendMessage(new StopCameraFocusMsg());
        _tray.PlayClosingSequence();
        WhileOpen(this.Delay(ClosingTime, Finish));
    }

    private void Finish()
    {
        // Set before Close, so that OnDeactivated finds nothing left to undo.
        _phase = Phase.Done;
        Close();
        if (_isFirstUnlock)
        {
            Game.Messenger.SendMessage(new ShowStaticHintMsg());
            Game.Messenger.SendMessage(new ShowPlantViewIndicatorMsg());
            Game.Messenger.SendMessage(new SetClickableGOInteractionMsg(true));
            Game.Messenger.SendMessage(new PlayGardenTabBarEnabledAnimation());
        }
        else
        {
            Game.WindowsManager.Open<DecoEditWindow, DecoEditParam>(new DecoEditParam(PlayDisableGardenTabAnimation: false));
        }
    }
}
