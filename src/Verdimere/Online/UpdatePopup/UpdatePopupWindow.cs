namespace Verdimere.Online;

/// <summary>Tells the player what an update took away, and what is given for it.</summary>
public sealed class UpdatePopupWindow : WindowBase<UpdatePopupWindowParams>
{
    private readonly Image _image;
    private readonly Label _text;
    private UpdatePopupWindowParams _param;

    public UpdatePopupWindow()
    {
        var panel = Container.Add(new Popup(Texts.Get("update_popup_title"), 900, 900, Accept)).Panel;
        _image = panel.Add(new Image().Sized(280, 280).At(Anchor.Top, 0, -260));
        _text = panel.Add(Theme.Body(size: 42).Named("Description").Stretched(80, 420, 80, 220));
        var accept = panel.Add(new TextButton(Texts.Get("update_popup_accept")).Named("Accept").Sized(400, 124));
        accept.At(Anchor.Bottom, 0, 130);
        accept.Clicked += Accept;
    }

    protected override void OnActivated(UpdatePopupWindowParams param)
    {
        _param = param;
        var row = Game.ConfigManager.Get<UpdatePopupConfig>().UpdatePopup.First(row => row.UpdateId == param.UpdateId);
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
