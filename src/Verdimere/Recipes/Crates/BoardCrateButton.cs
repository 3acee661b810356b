/*
 * Shows one of three states for the open board: crates held, none held but the store on offer, or
 * hidden. While enabled, it works the state out again in UpdateSpawnCrateButton whenever the open
 * board or the number of held crates changes. A tap only plays its effect and sends
 * SpawnCrateToBoardCMsg, whatever the state, so the choice between spawning and the store is not
 * made here.
 */
using Verdimere.Board;

namespace Verdimere.Recipes;

/// <summary>The board's crate button: it puts a held crate on the board, or else leads to the store's offers for that board.</summary>
public sealed class BoardCrateButton : Node
{
    private const float Side = 150;

    private static readonly Color Faded = Color.White.WithAlpha(0.55f);

    private readonly IconButton _spawnCrate;
    private readonly Node _anyCrates;
    private readonly Node _freeCrates;
    private readonly Badge _amount;
    private readonly Particles _newCrateVfx;
    private Sequence? _tilting;

    public BoardCrateButton()
    {
        this.Sized(Side);
        _spawnCrate = Add(new IconButton(Art.Get("UI/Garden/tab_crates"), Side).Named("SpawnCrate"));
        _anyCrates = _spawnCrate.Add(Art.Image("UI/Theme/plus").Named("AnyCrates").Sized(62).At(Anchor.TopRight, -14, -14));
        _freeCrates = _spawnCrate.Add(new Box(Palette.Leaf, 24) { BorderColor = Palette.Ink, BorderWidth = 5 }
            .Named("FreeCrates").Sized(124, 50).At(Anchor.Top));
        _freeCrates.Add(Theme.Title(Texts.Get("crate_button_free"), 30).Stretched(4));
        _amount = _spawnCrate.Add(new Badge { Caps = false, Pops = false });
        _newCrateVfx = Add(Theme.Sparkles());
        _spawnCrate.Clicked += () =>
        {
            CrateEffects.PlayTap();
            Game.Messenger.SendMessage(new SpawnCrateToBoardCMsg());
        };
    }

    /// <summary>The picture of the richest kind of crate that is held for the board; without any, of the sheet's first kind.</summary>
    public static Sprite? FindCrateImage(IReadOnlyList<CrateData> cratesInventory, string? boardId)
    {
        var kinds = Game.ConfigManager.Get<CratesConfig>().Crates;
        var held = kinds.Where(kind => cratesInventory.Any(crate => crate.TypeId == kind.UniqueId && crate.BoardId == boardId));
        // MaxBy gives null when no kind is held, which leads to the sheet's first kind, so the
        // sheet must have at least one row. With kinds of 8 and 12 drops held, the one with 12 is
        // pictured.
        return Game.ResourceManager.GetCrateImage((held.MaxBy(kind => kind.DropAmount) ?? kinds[0]).UniqueId);
    }

    protected override void OnEnable()
    {
        var crates = Game.Player.CratesInventory;
        WhileEnabled(Game.Boards.CurrentBoardTypeId.Subscribe(_ => UpdateSpawnCrateButton()));
        WhileEnabled(crates.ObserveCountChanged().Subscribe(_ => UpdateSpawnCrateButton()));
        // The count also changes when a crate is used up, so the sparkles hang on additions alone.
        WhileEnabled(crates.ObserveAdd().Subscribe(_ => _newCrateVfx.Play()));
    }

    private void UpdateSpawnCrateButton()
    {
        var (player, boardId) = (Game.Player, Game.Boards.CurrentBoardTypeId.Value);
        var held = CrateHelper.CratesAmount(player, boardId);
        // One held crate is enough to rule the store out. With 2 held, the badge gets 2, the icon
        // is at full colour and the button rocks; with 0 held and enough progression, the icon is
        // faded under a plus or the free label.
        var leadsToStore = held == 0 && player.Progression >= Game.Constants.UNLOCK_FEATURE_XP_BOARD_CRATE;
        _freeCrates.Active = leadsToStore && FreeOffers.HasFreeCrates(player, boardId);
        // Reads the value set just above, so the two lines must keep their order; the plus and the
        // free label are never shown together.
        _anyCrates.Active = leadsToStore && !_freeCrates.Active;
        _amount.Count = held;
        _spawnCrate.Active = held > 0 || leadsToStore;
        _spawnCrate.Icon.Color = leadsToStore ? Faded : Color.White;
        SetTilting(held > 0);
    }

    // Made once and started again from its beginning, delay included, whenever the button fills.
    private void SetTilting(bool tilting)
    {
        if (tilting)
        {
            (_tilting ??= CrateEffects.Tilt(_spawnCrate, _spawnCrate, degrees: 4, vibrato: 7, pause: 2, CrateEffects.DrawTiltDelay())).Restart();
            return;
        }

        _tilting?.Pause();
        // A paused sequence leaves the button at whatever angle it had reached, so it is set
        // upright by hand.
        _spawnCrate.Rotation = 0;
    }
}
