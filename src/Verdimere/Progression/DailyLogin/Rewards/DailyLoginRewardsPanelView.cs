using Verdimere.Recipes;

namespace Verdimere.Progress;

/// <summary>Sums up all that a plain claim or a video claim has granted, and sends it flying to where it is kept.</summary>
public sealed class DailyLoginRewardsPanelView : DailyLoginUnlockPanelBase
{
    private const float Linger = 2;
    private const float TileSize = 270;

    private readonly bool _isRv;
    private readonly RewardTile[] _views = new RewardTile[DailyLoginPart.MostPerDay];

    public DailyLoginRewardsPanelView(bool isRv)
    {
        _isRv = isRv;
        var lines = Add(new Column(24).At(0, -10));
        Row[] rows = [lines.Add(new Row(24)), lines.Add(new Row(24))];
        for (var slot = 0; slot < _views.Length; slot++)
        {
            _views[slot] = rows[slot / 2].Add(new RewardTile(size: TileSize));
        }
    }

    public override bool IsRV(DailyLoginParam param) => _isRv;

    public override Sequence[] GetSequences(DailyLoginParam param)
    {
        // Each part keeps its own slot; one that this claim does not grant, or that has no picture, leaves its slot hidden.
        var shown = new List<(DailyLoginPart Part, RewardTile View)>();
        foreach (var (part, view) in DailyLoginPart.Slots(param.DailyLoginConfig).Zip(_views))
        {
            view.Active = part is { Picture: not null } && part.IsGrantedWith(_isRv);
            if (view.Active)
            {
                view.Show(part!.Picture, part.Quantity);
                view.Amount.Text = part.AmountText;
                shown.Add((part, view));
            }
        }

        TitleRibbon.Opacity = 0;
        var intro = Intro(Ease.OutBack)
            .InsertCallback(IntroDelay, () => Sfx.Play(AudioClipType.renovate_jingle))
            .Append(TitleRibbon.FadeTo(1, 0.25f).SetDelay(PopTime))
            .Join(TitleRibbon.PunchScale(new Vector2(0.1f, -0.1f), 0.2f))
            .Append(Button.ScaleTo(1, PopTime).SetDelay(ButtonAnimDelay));
        return WithOutro(intro, Linger, () => TriggerDoobers(shown));
    }

    private static void TriggerDoobers(List<(DailyLoginPart Part, RewardTile View)> shown)
    {
        foreach (var (part, view) in shown)
        {
            var (image, target, flight) = part.RewardType switch
            {
                DailyLoginRewardType.coin => (Doobers.CoinImage, DooberTargetType.coin, DooberViewType.Standard),
                DailyLoginRewardType.gem => (Doobers.GemImage, DooberTargetType.diamond, DooberViewType.Standard),
                DailyLoginRewardType.crate =>
                    (CrateHelper.GetCrateShopImagePath(part.TypeId), DooberTargetType.basket, DooberViewType.Standard),
                _ => (part.TypeId, DooberTargetType.basket, DooberViewType.Product),
            };
            Doobers.Fly(part.Quantity, image, target, view.CanvasCenter, flight, DooberViewSorting.Overlay);
        }
    }
}
