namespace Verdimere.Market;

/// <summary>One page of the carousel. It grows and steps up to the counter as it nears the middle.</summary>
public sealed class MarketPortraitSlotView : ThemeButton
{
    private const float NearScale = 1.04f;
    private const float FarScale = 0.62f;
    private const float NearLift = -12;
    private const float FarLift = 14;
    private const float ScaleRate = 20;
    private const float LiftRate = 10;
    private const float LeaveSeconds = 0.5f;

    private readonly Node _figure;
    private Tween? _leaving;

    /// <param name="target">An order, an empty slot, or the index of a slot that is still to be bought.</param>
    public MarketPortraitSlotView(object target)
    {
        Target = target;
        Size = new Vector2(350, 620);
        Clicked += () => Game.Messenger.SendMessage(new MarketSlotSelectedMsg(this));
        _figure = Add(target switch
        {
            OrderData order => new CustomerView(order),
            MarketEmptySlotData slot => Waiting(slot),
            _ => ForSale((int)target),
        }).Docked(Anchor.Bottom);
        _figure.SetScale(0);
    }

    public object Target { get; }

    /// <summary>Shrinks away, and comes back if its slot is still there by then.</summary>
    public void Leave(float delay)
    {
        _leaving = this.Sequence()
            .Append(_figure.ScaleTo(0, LeaveSeconds)).Join(_figure.FadeTo(0, LeaveSeconds))
            .Append(_figure.ScaleTo(1, LeaveSeconds)).Join(_figure.FadeTo(1, LeaveSeconds))
            .SetDelay(delay);
    }

    protected override void OnLateUpdate(float deltaTime)
    {
        if (_leaving is { IsRunning: true })
        {
            return;
        }

        var distance = MathF.Min(1, 2 * MathF.Abs((CanvasCenter.X / Stage.CanvasWidth) - 0.5f));
        _figure.SetScale(Follow(_figure.Scale.X, float.Lerp(NearScale, FarScale, distance), deltaTime * ScaleRate));
        (_figure as CustomerView)?.FollowScale(_figure.Scale.X);
        _figure.Y = Follow(_figure.Y, float.Lerp(NearLift, FarLift, distance), deltaTime * LiftRate);
    }

    // The factor is capped: past 1 a long frame would overshoot, and past 2 the portrait would grow without end.
    private static float Follow(float value, float goal, float factor) => float.Lerp(value, goal, MathF.Min(1, factor));

    private static Node Waiting(MarketEmptySlotData slot)
    {
        var figure = Art.Image("UI/Market/empty_slot");
        figure.Add(new CountdownView(250, 70).At(0, -110)).Show(() => slot.SkipTime);
        return figure;
    }

    private static Node ForSale(int slotIndex)
    {
        var figure = Art.Image("UI/Market/locked_slot");
        figure.Add(Theme.Title(Texts.Format("market_slot_id", slotIndex + 1), 48).Sized(240, 66).At(0, -70));
        return figure;
    }
}
