namespace Verdimere.Progress;

/// <summary>One day of the calendar: its number, whether it is past, here or to come, and its gifts with the video's set apart.</summary>
public sealed class DailyLoginItemView : Node
{
    private readonly Image _card;
    private readonly Node _special;
    private readonly Node _claimed;
    private readonly Node _claimable;
    private readonly Node _claimableTab;
    private readonly Label _dayText;
    private readonly Label _dayTitleText;
    private readonly Row _rewardContainer;
    private readonly Box _rvBacking;
    private readonly Row _rvContainer;
    private readonly Node _rvIcon;
    private readonly DailyLoginRvIconView _rvIconView;
    private readonly SimpleGameObjectPool<DailyLoginItemResourceView> _parts;

    /// <param name="viewport">The visible part of the list.</param>
    public DailyLoginItemView(Node viewport)
    {
        Size = new Vector2(860, 190);
        var content = Add(new Node("Content").Stretched());
        _claimable = content.Add(new Box(Palette.Gold.WithAlpha(0.6f), 44).Named("Claimable").Stretched(-9, -7, -9, -3));
        _card = content.Add(new Image().Stretched());

        var leaf = content.Add(Art.Image("UI/DailyLogin/day_leaf").At(Anchor.Left, 96, 4));
        _dayTitleText = leaf.Add(Theme.Heading(Texts.Get("dailybonus_day"), 28).Sized(110, 40).At(0, 20));
        _dayText = leaf.Add(Theme.Heading(size: 56).Sized(110, 78).At(0, -26));
        _special = leaf.Add(new Image(Icons.Star).Named("Special").Sized(66).At(Anchor.TopLeft, 4, -12));
        _claimed = leaf.Add(new Image(Icons.Check).Named("Claimed").Sized(88).At(Anchor.BottomRight, -4, 26));
        _claimableTab = content.Add(new Box(Palette.Rose, 23) { BorderColor = Palette.Ink, BorderWidth = 5 }.Named("Today").Hidden());
        _claimableTab.Sized(150, 46).At(Anchor.TopLeft, 96, -12).Add(Theme.Title(Texts.Get("dailybonus_today"), 28).Stretched(8, 0, 8, 2));

        _rewardContainer = content.Add(new Row(4).Named("Rewards").Docked(Anchor.Left, 178, 4));
        _rvBacking = content.Add(new Box(Palette.Water.WithAlpha(0.22f), 26).Named("VideoParts").Docked(Anchor.Right, -20, 4));
        _rvContainer = _rvBacking.Add(new Row(4) { Padding = new Vector2(12, 2) });
        _rvIcon = _rvContainer.Add(new Image(Icons.Video).Sized(84));
        _rvIconView = _rvIcon.Add(new DailyLoginRvIconView());
        _parts = new(() => new DailyLoginItemResourceView(), _rewardContainer);
        Animation = Add(new DailyLoginItemAnimationHandler(this, content, viewport));
    }

    public int Day { get; private set; }

    public DailyLoginItemAnimationHandler Animation { get; }

    public void Init(DailyLoginConfig row, bool isReadyForClaim)
    {
        Day = row.Day;
        var isClaimed = DailyLoginHelper.IsDailyLoginClaimed(Game.Player, Day);
        var isFuture = DailyLoginHelper.IsDailyLoginFuture(Game.Player, Day);
        var isCurrent = !isClaimed && !isFuture;
        _dayText.Text = Numbers.Plain(Day);
        (_claimed.Active, _claimable.Active, _special.Active) = (isClaimed, isCurrent && isReadyForClaim, row.Special && !isClaimed);
        _card.Sprite = Art.Get(row switch
        {
            _ when isClaimed => "UI/Theme/inset",
            _ when isCurrent => "UI/DailyLogin/card_today",
            { Special: true } => "UI/DailyLogin/card_special",
            _ => "UI/Theme/card",
        });
        Animation.Init(isCurrent, isFuture, row.Special, isReadyForClaim);

        // A claimed day shows what was granted; any other also shows what a video would add.
        _rvBacking.Active = isClaimed ? DailyLoginHelper.IsDailyLoginRVClaimed(Game.Player, Day) : DailyLoginHelper.IsRVBonus(row);
        _parts.PushAllAlive();
        foreach (var part in DailyLoginPart.Granted(row, withVideo: _rvBacking.Active))
        {
            var view = _parts.Pull();
            view.Init(part, part.IsRV ? _rvContainer : _rewardContainer);
        }

        _rvIcon.BringToFront();
        _rvContainer.LayOut();
        _rvBacking.Size = _rvContainer.Size;
    }

    public void UpdateClaimableState(bool isCurrent, bool isReadyForClaim, bool isRvReady)
    {
        var isClaimable = isCurrent && isReadyForClaim;
        _rvIconView.Init(isClaimable, isRvReady);
        _claimable.Active = _claimableTab.Active = isClaimable;
        _dayText.Color = _dayTitleText.Color = isClaimable ? Palette.Rose : Palette.Ink;
        Animation.Wobble(isClaimable);
    }
}
