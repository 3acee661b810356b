using System.Globalization;
using Newtonsoft.Json;

namespace Verdimere.Data;

/// <summary>An observable balance of coins or gems that reports why it changes.</summary>
[JsonConverter(typeof(ReactiveCurrencyConverter))]
public sealed class ReactiveCurrency(string currencyType) : ReadOnlyReactiveProperty<int>
{
    public const string Coins = "Coins";
    public const string Gems = "Gems";

    private readonly ReactiveProperty<int> _balance = new();

    public string CurrencyType { get; } = currencyType;

    public int Value => _balance.Value;

    public override int CurrentValue => Value;

    /// <summary>Sets the balance without reporting a change.</summary>
    public void Set(int value) => _balance.Value = value;

    public void Add(int value, CurrencyActionSource source) => Change(Math.Abs(value), source);

    /// <summary>Takes the amount even if the balance does not cover it: the caller checks first.</summary>
    public void Spend(int value, CurrencyActionSource source) => Change(-Math.Abs(value), source);

    public override void Dispose() => _balance.Dispose();

    protected override IDisposable SubscribeCore(Observer<int> observer) => _balance.Subscribe(observer.OnNext);

    private void Change(int amount, CurrencyActionSource source)
    {
        _balance.Value += amount;
        var balance = Value.ToString(CultureInfo.InvariantCulture);
        Game.Messenger.SendMessage(new CurrencyBalanceMsg(CurrencyType, amount, source.ToString(), balance));
    }
}
