namespace Verdimere.Progress;

/// <summary>The calendar's scrolling list, with an item for each day.</summary>
public sealed class DailyLoginDayList : ScrollView
{
    private const float GlideDelay = 0.5f;
    private const float GlideTime = 1;
    private const float ShineDelay = 2;
    private const float ShineStep = 0.05f;

    private readonly SimpleGameObjectPool<DailyLoginItemView> _itemPool;
    private float? _lastScrollPos;

    public DailyLoginDayList()
        : base(Axis.Vertical, new Column(18) { Padding = new Vector2(0, 22) }) =>
        _itemPool = new(() => new DailyLoginItemView(this), Content);

    public IReadOnlyList<DailyLoginItemView> Items => _itemPool.Alive;

    public void Fill(bool isReadyForClaim)
    {
        _itemPool.PushAllAlive();
        foreach (var row in DailyLoginHelper.Days)
        {
            var item = _itemPool.Pull($"Day{row.Day}");
            item.BringToFront();
            item.Init(row, isReadyForClaim);
        }
    }

    /// <summary>Glides to a day from where the list last came to rest; the first time, from its end.</summary>
    public void GlideTo(int day)
    {
        this.KillTweens();
        this.LayOut();
        JumpTo(Math.Min(_lastScrollPos ?? MaxOffset, MaxOffset));
        _lastScrollPos = Math.Clamp(OffsetOf(Items[day - 1]), 0, MaxOffset);
        ScrollTo(_lastScrollPos.Value, GlideTime).SetEase(Ease.OutQuart).SetDelay(GlideDelay);
    }

    public void BounceEverySlotRespectively()
    {
        foreach (var item in Items)
        {
            item.Animation.PlayShine(ShineDelay + item.Day * ShineStep);
        }
    }
}
