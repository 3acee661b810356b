using Verdimere.Garden;
using Verdimere.Shop;

namespace Verdimere.Recipes;

/// <summary>The doorway of the store: the door stands open on the crates that are given away at the moment.</summary>
public sealed class CrateInShop : Node
{
    private const int TallestStack = 3;
    private const float CrateSide = 100;
    private const float StackStep = 62;
    private const float Lean = 5;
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

    protected override void OnCreate() => this.Listen<LoadingComplete>(_ =>
    {
        this.Listen<CrateAvailableMsg>(_ => UpdateSoon());
        this.Listen<OnStoreOfferClaimed>(_ => UpdateSoon());
        Own(Game.Player.StoreStatus.ObserveAdd().Subscribe(_ => UpdateSoon()));
        Own(Game.Player.Progression.LevelChanged.Subscribe(_ => UpdateSoon()));
        Own(PoEHelper.Find(PoEType.Crates).Lock.Subscribe(_ => UpdateSoon()));
    });

    // The store may hear of the same event later than this view does.
    private void UpdateSoon() => this.Delay(0, UpdateCrates);

    private void UpdateCrates()
    {
        _cratesHolder.DestroyChildren();
        var offered = FreeOffers.Crates(Game.Player).Reverse().TakeWhile(kind => CrateEffects.HasModel(kind.Type));
        foreach (var (height, kind) in offered.Take(TallestStack).Index())
        {
            var model = _cratesHolder.Add(new GardenCrateView(kind.UniqueId).Sized(CrateSide).At(0, height * StackStep));
            model.Rotation = Game.Random.Between(-Lean, Lean);
            model.Add(new Image(Game.ResourceManager.GetCrateMesh(kind.BoardId)) { Color = InShadow }.Stretched());
        }

        var isOpen = _cratesHolder.Children.Count > 0 && !PoEHelper.IsLock(PoEType.Crates);
        _door.Scale = new Vector2(isOpen ? OpenDoorWidth : 1, 1);
    }
}
