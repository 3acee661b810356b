/*
 * Follows a ReactiveCurrency and animates the displayed number towards it. A new balance reaches
 * CountTo, which replaces the running count and, for a drop, sends a StartDooberMsg from the icon;
 * the count then calls Show with the amounts in between, and Show adds the pulse and sparkles.
 */
namespace Verdimere.UI;

/// <summary>A balance in the top bar. It counts to each new amount as the flying rewards arrive, and shows what is spent leaving.</summary>
public sealed class CurrencyCounter : ThemeButton
{
    private const float CountDelay = 0.5f;
    private const float CountSeconds = 1.6f;
    private const float PulseScale = 1.25f;
    private const float PulseSeconds = 0.1f;
    private const float Height = 62;

    private readonly Counter _counter;
    private readonly Node _decrementTarget;
    private readonly Particles _sparkles;
    private readonly string _image;
    private Tween? _count;
    private Tween? _pulse;

    public CurrencyCounter(ReactiveCurrency balance, string image, DooberTargetType target, float width)
    {
        _image = image;
        Size = new Vector2(width + Height, Height * 1.6f);
        _counter = Add(new Counter(Game.ResourceManager.GetCurrencySprite(image), width, Height) { IsGrouped = false, Value = balance.Value });
        _counter.Icon.Add(new DooberTargetProviderView(target));
        _decrementTarget = _counter.Icon.Add(new Node("DecrementTarget").At(0, -170));
        _sparkles = _counter.Add(Theme.Sparkles(2, 200).Sized(width / 2, Height));
        Plus = _counter.AddPlus();
        Plus.IgnoresPointer = true;
        // The first value is skipped because the counter was already given the current balance
        // above.
        Own(balance.Skip(1).Subscribe(CountTo));
    }

    public Node Plus { get; }

    /// <summary>The amount on display, which trails the balance.</summary>
    public int Shown => _counter.Value;

    private void CountTo(int balance)
    {
        // Counting starts from what is on display, so a change in mid-count causes no jump. If 60
        // is shown on the way to 100 and the balance becomes 80, it counts up from 60 and no
        // decrement flies.
        var previous = Shown;
        _count?.Kill();
        _count = this.Tween(0, 1, CountSeconds, progress => Show((int)Math.Round(double.Lerp(previous, balance, progress))))
            .SetDelay(CountDelay);
        if (balance < previous)
        {
            var from = _counter.Icon.CanvasCenter;
            Game.Messenger.SendMessage(
                new StartDooberMsg(0, previous - balance, _image, _decrementTarget, from, DooberViewType.CurrencyDecrement));
        }
    }

    private void Show(int amount)
    {
        // A pulse must end before another starts, or the rapid steps of a count would keep
        // restarting it. Sparkles share this limit.
        if (amount != Shown && _pulse is not { IsRunning: true })
        {
            _pulse = _counter.Label.ScaleTo(PulseScale, PulseSeconds).OnComplete(() => _counter.Label.SetScale(1));
            if (amount > Shown)
            {
                _sparkles.Play();
            }
        }

        _counter.Value = amount;
    }
}
