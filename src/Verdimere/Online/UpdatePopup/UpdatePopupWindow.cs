namespace Verdimere.Online;

/// <summary>Tells the player what an update took away, and what is given for it.</summary>
public sealed class UpdatePopupWindow : WindowBase<UpdatePopupWindowParams>
{
    private readonly Image _image;
    private readonly Label _text;
    private UpdatePopupWindowParams _param;

    public UpdatePopupWindow()
    {
        var popup = Container.Add(new Popup("", 900, 700, Accept));
        popup.Ribbon.Active = false;
        _image = popup.Panel.Add(new Image().Sized(280, 280).At(Anchor.Top, 0, -200));
        _text = popup.Panel.Add(Theme.Body(size: 42).Named("Description").Stretched(80, 360, 80, 80));
    }

    protected override void OnActivated(UpdatePopupWindowParams param)
    {
        _param = param;
        // A notice of no known update (a damaged save, or a sheet without its row) has nothing to tell: it is passed over.
        if (Game.ConfigManager.Get<UpdatePopupConfig>().UpdatePopup.FirstOrDefault(row => row.UpdateId == param.UpdateId) is not { } row)
        {
            Log.Warning($"An update notice names {LogText.Quote(param.UpdateId)}, which no update popup row knows; it is not shown.");
            Withdraw();
            return;
        }

        int[] gifts = [param.GemsCompensation, param.CoinsCompensation];
        _text.Text = Texts.Format(row.NameKey, [param.RemovedAmount, .. gifts.Where(amount => amount > 0).Cast<object>()]);
        _image.Active = !string.IsNullOrEmpty(row.IconAsset);
        _image.Sprite = _image.Active ? Game.ResourceManager.GetUpdatePopupImage(row.IconAsset) : null;
    }

    private void Accept()
    {
        Game.Messenger.SendMessage(new UpdatePopupClosedMsg(_param, Container.CanvasCenter));
        Close();
    }
}
