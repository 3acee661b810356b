/*
 * Shows the wait and the gem price for one spawner, whose id is kept from opening until Buy or a
 * refill message needs it. Buy sends the order to SpawnersContextController, which checks the
 * balance and spends. A refill that comes from the timer closes the window.
 */
namespace Verdimere.Board;

/// <summary>Counts down to an empty spawner's next batch, and offers to fill it now.</summary>
public sealed class SpawnersContextMenuWindow : BoardContextMenuWindow
{
    private readonly Node _timer;
    private readonly Label _time;
    private int _spawnerId;

    public SpawnersContextMenuWindow()
        : base(410, "spawner_upgrade_speedup", CurrencyActionSource.speed_spawner)
    {
        _timer = Card.Add(Theme.Pill(260, 60).Named("Timer").At(0, -10));
        _timer.Add(new Image(Icons.Clock).Sized(68).At(Anchor.Left, 16));
        _time = _timer.Add(Theme.Title("", 34).Stretched(56, 0, 16, 0));
    }

    protected override void OnActivated(OpenContextMenuParam param)
    {
        if (!SpawnerHelper.FindSpawner(Game.Boards, param.Id, out var spawner, out _))
        {
            throw new InvalidOperationException("Spawner not found");
        }

        _spawnerId = spawner.Id;
        Offer(param, SpawnerHelper.GetConfig(spawner).NameKey, SpawnerHelper.GetRefillPrice(spawner));
        // The due time is read anew at each tick, so a change to it shows at the next one.
        WhileOpen(Game.TimeManager.DateTime.Subscribe(now => ShowTime(spawner.NextResourceTime - now)));
        ListenWhileOpen<SpawnerResourceReadyMsg>(OnRefilled);
    }

    protected override void Buy() => Game.Messenger.SendMessage(new SpeedupSpawnerMessage(_spawnerId));

    private void ShowTime(TimeSpan left)
    {
        _timer.Active = left >= TimeSpan.Zero;
        _time.Text = left.ToTimeFormat();
    }

    private void OnRefilled(SpawnerResourceReadyMsg message)
    {
        // A purchase sends this message too; IsBought keeps it from closing the window here.
        if (message.SpawnerId == _spawnerId && !IsBought)
        {
            Close();
        }
    }
}
