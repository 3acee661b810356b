namespace Verdimere.Progress;

/// <summary>A panel that presents one part of the day's gift.</summary>
public abstract class DailyLoginPartPanel : DailyLoginUnlockPanelBase
{
    private const float Linger = 0.8f;

    private readonly Func<DailyLoginConfig, DailyLoginPart?> _partOf;
    private readonly Image _icon;
    private readonly Label _name;

    protected DailyLoginPartPanel(Func<DailyLoginConfig, DailyLoginPart?> partOf)
    {
        _partOf = partOf;
        _icon = Add(new Image().Sized(380).At(0, 50));
        _name = Add(Theme.Heading(size: 48).Named("RewardName").Across(Anchor.Bottom, 140, y: 80, margin: 70));
    }

    public override bool IsRV(DailyLoginParam param) => _partOf(param.DailyLoginConfig) is { IsRV: true };

    public override Sequence[] GetSequences(DailyLoginParam param)
    {
        if (_partOf(param.DailyLoginConfig) is not { } part)
        {
            return [];
        }

        _icon.Sprite = part.Picture;
        _name.Text = $"{Texts.Get("dailybonus_reward_text")}{Numbers.Plain(part.Quantity)} {NameOf(part)}";
        return WithOutro(Intro(Ease.OutQuad).Append(Button.ScaleTo(1, 0.05f).SetDelay(ButtonAnimDelay)), Linger);
    }

    protected abstract string NameOf(DailyLoginPart part);
}
