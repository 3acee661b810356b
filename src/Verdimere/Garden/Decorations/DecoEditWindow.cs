namespace Verdimere.Garden;

/// <summary>The edit mode, in which every decoration shows its icon. All that it adds to the garden is the button that ends it.</summary>
public sealed class DecoEditWindow : WindowBase<DecoEditParam>
{
    private const float ButtonTime = 0.25f;

    private readonly TextButton _closeButton;

    public DecoEditWindow()
    {
        _closeButton = Container.Add(new TextButton(Texts.Get("decorations_done")).Named("Done").At(Anchor.Bottom, 0, 120));
        _closeButton.Clicked += OnCloseButtonClick;
    }

    protected override void OnActivated(DecoEditParam param)
    {
        _closeButton.Enabled = true;
        WhileOpen(_closeButton.ScaleTo(1, ButtonTime).From(Vector2.Zero).SetEase(Ease.OutBounce).SetDelay(0.55f));
        if (param.PlayDisableGardenTabAnimation)
        {
            Game.Messenger.SendMessage(new PlayGardenTabBarDisabledAnimation());
        }
    }

    private void OnCloseButtonClick()
    {
        _closeButton.Enabled = false;
        WhileOpen(_closeButton.ScaleTo(0, ButtonTime).From(Vector2.One).OnComplete(Close));
    }
}
