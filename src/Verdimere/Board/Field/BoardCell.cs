namespace Verdimere.Board;

/// <summary>One cell of the board, or one slot of the shelf with its lock and the button that buys it.</summary>
public sealed class BoardCell : Node, IIdentity
{
    /// <summary>The side of a cell, on the board and on the shelf.</summary>
    public const float Side = 140;

    /// <summary>
    /// The board's unit of length: a drop reaches this far, so that a cell's corners are in reach of its centre and an item
    /// can still be set down beside its twin.
    /// </summary>
    public const float WorldUnit = 0.75f * Side;

    private const float ShineTravel = 200;

    private readonly Image _tile;
    private readonly Button _unlockButton;
    private readonly Image _shine;
    private readonly Particles _unlockedParticle;
    private bool _wasLocked;

    public BoardCell()
    {
        this.Sized(Side);
        _tile = Add(new Image().Sized(Side));
        _unlockButton = Add(new Button("BuySlot").Sized(Side));
        _unlockButton.Add(new Image(Art.Get("UI/Board/slot_for_sale")).Sized(Side));
        _shine = _unlockButton.Add(new Mask { CornerRadius = 20 }.Stretched(8)).Add(new Image(Art.Get("UI/Board/shine")));
        _unlockButton.Clicked += () => Game.Messenger.SendMessage(new LockedStorageCellPressedMsg(Id));
        _unlockedParticle = Add(Theme.Sparkles(14).Named("Unlocked"));
    }

    public CellData CellData { get; private set; } = null!;

    public int Id => CellData.Id;

    /// <summary>False on a closed shelf and on its pages that are out of view.</summary>
    public bool IsShown => IsActiveInTree && this.Enclosing<Mask>()?.CanvasBounds.Contains(CanvasPosition) != false;

    private bool IsLocked => CellData is StorageCellData { Locked.Value: true };

    /// <param name="isUnlockable">Whether the slot, if locked, is the next one for sale.</param>
    public void Init(CellData data, bool isUnlockable)
    {
        CellData = data;
        _wasLocked = IsLocked;
        _unlockButton.Active = false;
        RefreshView(isUnlockable);
    }

    public void RefreshView(bool isUnlockable)
    {
        // A board cell shows nothing of its own: the board's frame is drawn behind it.
        var isSlot = CellData is StorageCellData;
        _tile.Sprite = isSlot ? Art.Get(IsLocked ? "UI/Board/slot_locked" : "UI/Board/slot") : null;
        _tile.Active = isSlot;
        OfferForSale(IsLocked && isUnlockable);
        if (_wasLocked && !IsLocked)
        {
            _unlockedParticle.Play();
        }

        _wasLocked = IsLocked;
    }

    private void OfferForSale(bool forSale)
    {
        if (forSale)
        {
            _unlockButton.ScaleTo(1, 0.25f).From(Vector2.Zero).SetEase(Ease.OutBounce);
            _shine.MoveXTo(ShineTravel, 0.25f).From(-ShineTravel).SetEase(Ease.Linear).SetDelay(0.8f);
        }

        _unlockButton.Active = forSale;
    }
}
