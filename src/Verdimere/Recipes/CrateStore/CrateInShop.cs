using Verdimere.Garden;
using Verdimere.Shop;

namespace Verdimere.Recipes;

/// <summary>The doorway of the store: the door stands open on the crates that are given away at the moment.</summary>
public sealed class CrateInShop : Node
{
    private const int TallestStack = 3;
    private const float CrateSide = 100;
    private const float StackStep = 62;
    private const float MostTurn = 5;
    private const float OpenDoorWidth = 0.45f;

    private static readonly Color InShadow = new(0.8f, 0.8f, 0.8f);

    private readonly Node _cratesHolder;
    private readonly Image _door;

    public CrateInShop()
    {
        _door = Art.Image("Garden/CrateStore/door").Docked(Anchor.BottomLeft);
        Size = _door.Size;
        _cratesHolder = Add(new Node("Crates").At(Anchor.Bottom, 46, 42));
        Add(_door);
    }

    protected override void OnCreate()
    {
        this.Listen<CrateAvailableMsg>(_ => UpdateSoon());
        this.Listen<OnStoreOfferClaimed>(_ => UpdateSoon());
        this.Listen<LoadingComplete>(_ =>
        {
            Own(PoEHelper.Find(PoEType.Crates).Lock.Subscribe(_ => UpdateSoon()));
            UpdateSoon();
        });
    }

    // The store may hear of the same event later than this view does, and it lists its offers at start-up after it: a frame
    // later the doorway shows what the event changed.
    private void UpdateSoon() => this.Delay(0, UpdateCrates);

    private void UpdateCrates()
    {
        _cratesHolder.DestroyChildren();
        foreach (var kind in FreeOffers.Crates(Game.Player).Reverse())
        {
            if (!CrateEffects.HasModel(kind.Type))
            {
                return;
            }

            if (_cratesHolder.Children.Count < TallestStack)
            {
                var model = _cratesHolder.Add(new GardenCrateView(kind.UniqueId).Sized(CrateSide).At(0, _cratesHolder.Children.Count * StackStep));
                CrateEffects.TurnAtRandom(model, MostTurn);
                model.Add(new Image(Game.ResourceManager.GetCrateMesh(kind.BoardId)) { Color = InShadow }.Stretched());
            }
        }

        var isOpen = _cratesHolder.Children.Count > 0 && !PoEHelper.IsLock(PoEType.Crates);
        _door.Scale = new Vector2(isOpen ? OpenDoorWidth : 1, 1);
    }
}
