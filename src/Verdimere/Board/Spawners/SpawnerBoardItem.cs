/*
 * Shows one SpawnerData on its tile and reacts to four sources that Subscribe binds: the clock,
 * the charge count, the lock and the player's level. Clock and count feed the refill bar through
 * ShowRefill; count, lock and level switch the bounce through PlayBouncingAnimation. A tap on an
 * unlocked spawner only sends SpawnerPressedMsg and takes no charge here.
 */
namespace Verdimere.Board;

/// <summary>A spawner on its tile: it bounces while it has charges, fills a bar while it has none, and is grey while locked.</summary>
public sealed class SpawnerBoardItem : BoardItem<SpawnerData>
{
    private const string SpawnerLockedTextKey = "spawner_locked_floater";
    private const float BarWidth = 104;
    private const float BarHeight = 14;
    private const float BouncePause = 1;
    private const float MaxBounceStagger = 0.5f;

    private readonly Image _tile;
    private readonly Image _cobweb;
    private readonly Box _bar;
    private readonly Box _barFill;
    private Tween? _bounce;
    private bool _isBouncing;
    private bool _isBounceStarting;
    /// <summary>
    /// The length of a full refill wait in seconds; ShowRefill divides the remaining seconds by it.
    /// </summary>
    private int _spawnRate;

    public SpawnerBoardItem()
    {
        _tile = Ground.Add(new Image().Named("Tile").Sized(NativeSide));
        _cobweb = VisibleState.Add(new Image(Art.Get("UI/Board/cobweb")).Named("Cobweb"));
        _bar = VisibleState.Add(new Box(Palette.Ink, BarHeight).Named("RefillBar").Sized(BarWidth + 10, BarHeight + 10).At(0, -56));
        _barFill = _bar.Add(new Box(Palette.Gold, BarHeight / 2).Docked(Anchor.Left, 5));
    }

    /// <summary>How much of the wait for the next batch has passed, from 0 to 1.</summary>
    public float RefillProgress => _barFill.Size.X / BarWidth;

    protected override bool IsDraggable => false;

    protected override Sprite? GetItemImage(SpawnerData data) => Game.ResourceManager.GetSpawnerImage(data.TypeId);

    protected override void Subscribe()
    {
        base.Subscribe();
        _spawnRate = SpawnerHelper.GetConfig(Data).SpawnRate;
        _tile.Sprite = Game.ResourceManager.GetSpawnerTileImage(Game.Boards.CurrentBoardTypeId.Value);
        (_bounce, _isBouncing, _isBounceStarting) = (null, false, false);
        // The rate and the bounce fields have to be set before this point: a subscription that
        // delivers its current value at once runs handlers that read them. The fields are reset
        // because a tween from an earlier binding must not be played again.
        WhileBound(Game.TimeManager.DateTime.Subscribe(ShowRefill));
        WhileBound(Data.AvailableResources.Subscribe(OnResourceCountChanged));
        WhileBound(Data.Lock.Subscribe(_ => SetInteractive()));
        WhileBound(Game.Player.Progression.LevelChanged.Subscribe(_ => SetInteractive()));
    }

    protected override void OnTap()
    {
        if (SpawnerHelper.IsLocked(Data))
        {
            var above = new Vector2(Stage.CanvasWidth / 2, CanvasPosition.Y + BoardCell.WorldUnit);
            var text = Texts.Format(SpawnerLockedTextKey, SpawnerHelper.GetUnlockLevel(Data));
            Game.Messenger.SendMessage(new ShowSmallSuggestionNoLocalizationAtPositionMsg(text, above));
            return;
        }

        Game.Messenger.SendMessage(new SpawnerPressedMsg(Id));
    }

    private void OnResourceCountChanged(int count)
    {
        // Redrawn at once rather than at the next tick of the clock, so the bar appears as soon as
        // the last charge is spent.
        ShowRefill(Game.TimeManager.Now);
        PlayBouncingAnimation(count > 0);
    }

    private void SetInteractive()
    {
        var locked = SpawnerHelper.IsLocked(Data);
        VisibleState.Grey = locked ? 1 : 0;
        _cobweb.Active = locked;
        PlayBouncingAnimation(!locked);
    }

    /// <summary>
    /// Builds at most one tween per binding. If it exists, it is only played or rewound; during the
    /// random delay before it, only the flag changes; otherwise a request to play starts that
    /// delay.
    /// </summary>
    private void PlayBouncingAnimation(bool play)
    {
        _isBouncing = play;
        if (_bounce is not null)
        {
            ShowBounce();
        }
        else if (play && !_isBounceStarting)
        {
            // Spawners side by side start their beat apart, and then keep the same pace.
            _isBounceStarting = true;
            WhileBound(this.Delay(Game.Random.NextSingle() * MaxBounceStagger, () =>
            {
                _bounce = WhileBound(ItemImage.Sequence()
                    .AppendInterval(BouncePause)
                    .Append(ItemImage.PunchScale(new Vector2(0.1f, -0.1f), 1, vibrato: 0, elasticity: 0.5f))
                    .SetLoops(Tween.Forever));
                // The bounce may have been switched off during the delay, so the new tween goes by
                // the flag as it is now, not by the request that started it.
                ShowBounce();
            }));
        }
    }

    // Stopped, the beat goes back to its start: paused half way, the picture would stay squashed.
    private void ShowBounce()
    {
        if (_isBouncing)
        {
            _bounce?.Play();
        }
        else
        {
            _bounce?.Rewind();
        }
    }

    private void ShowRefill(DateTime now)
    {
        // With a rate of 60 and 15 seconds left, this is 0.25 and the bar is 104 * 0.75 = 78 wide.
        // A refill time already past gives a negative value, which the clamp turns into a full
        // bar; a wait longer than the rate gives an empty one.
        var left = (float)(Data.NextResourceTime - now).TotalSeconds / _spawnRate;
        _bar.Active = Data.AvailableResources.Value <= 0;
        // Set even while the bar is hidden, so that RefillProgress, which is read back from this
        // width, stays current.
        _barFill.Sized(BarWidth * (1 - Math.Clamp(left, 0, 1)), BarHeight);
    }
}
