/*
 * Builds both faces of a plant's entry once, in the constructor, and afterwards switches between
 * them. The face of a claimed plant holds its portrait, description and figures; the other holds a
 * tinted portrait and a status line. OnCreate subscribes to the player's level and to the saved
 * entry, and each change leads to Refresh, which reads the values anew. The claim button changes
 * nothing itself: it sends a message, and the entry's Claimed value brings the result back.
 */
using Verdimere.Garden;

namespace Verdimere.Recipes;

/// <summary>A plant's entry in the book: an empty frame until it is claimed, then its portrait and what it yields.</summary>
public sealed class CollectionBookPlantView : Image
{
    private const float TextLeft = 276;

    private static readonly Color Silhouette = Color.Rgb(0x3a2a20, 0.35f);

    private readonly CollectionBookPlant _entry;
    private readonly PlantConfig _plant;
    private readonly Node _discovered;
    private readonly Node _undiscovered;
    private readonly Label _status;
    private readonly TextButton _claim;

    public CollectionBookPlantView(CollectionBookPlant entry, PlantConfig plant)
        : base(Art.Get("UI/CollectionBook/entry"))
    {
        (_entry, _plant, Name) = (entry, plant, plant.UniqueId);
        AddText(this, Theme.Heading(Texts.Get(plant.NameKey), 42), top: 18, height: 60);

        // AddState reads _plant, and the texts and figures below hang in the nodes it returns, so
        // the fields are set first and each state is built before its contents.
        _undiscovered = AddState("Undiscovered", "UI/CollectionBook/photo_empty", Silhouette);
        _status = AddText(_undiscovered, Theme.Note(), top: 82, height: 96);

        _discovered = AddState("Discovered", "UI/CollectionBook/photo", Color.White);
        AddText(_discovered, Theme.Note(Texts.Get(plant.DescKey), 28), top: 76, height: 116);
        AddFigure(Art.Get("UI/CollectionBook/harvests"), plant.Harvests, TextLeft);
        var yield = Game.ResourceManager.GetProductImage(plant.R1ProductIds.FirstOrDefault());
        // Shows the first product alone; an empty HarvestProducts list gives an amount of 0.
        AddFigure(yield, plant.HarvestProducts.FirstOrDefault(), TextLeft + 160);

        _claim = Add(new TextButton(Texts.Format("collection_book_claim", plant.XPReward), Tone.Green) { Icon = Icons.Experience }
            .Named("Claim").Sized(250, 92).Docked(Anchor.BottomRight, -22, 20));
        _claim.Clicked += () => Game.Messenger.SendMessage(new ClaimCollectionBookPlantMsg(plant.UniqueId, CanvasCenter));
    }

    protected override void OnCreate()
    {
        Own(Game.Player.Progression.LevelChanged.Subscribe(_ => Refresh()));
        // A reactive property emits its current value on subscription, so this line also does the
        // first Refresh; Skip(1) below drops the second, redundant one.
        Own(_entry.PlantedCount.Subscribe(_ => Refresh()));
        Own(_entry.Claimed.Skip(1).Subscribe(_ => Refresh()));
    }

    private void Refresh()
    {
        var claimed = _entry.Claimed.Value;
        (_discovered.Active, _undiscovered.Active) = (claimed, !claimed);
        _status.Text = Game.Player.Progression.Level < _plant.UnlockLevel
            ? Texts.Format("collection_book_plant_level_not_reached", _plant.UnlockLevel)
            : Texts.Get("collection_book_plant_not_clamped");
        _claim.Active = _entry.PlantedCount.Value > 0;
    }

    private Node AddState(string name, string frame, Color tint)
    {
        var state = Add(new Node(name).Stretched());
        var photo = state.Add(Art.Image(frame).Sized(250).At(Anchor.Left, 140, 2));
        photo.Add(new Image(Game.ResourceManager.GetPlantSprite(_plant.UniqueId)) { Color = tint }.Sized(190));
        return state;
    }

    private void AddFigure(Sprite? icon, int amount, float left)
    {
        var figure = _discovered.Add(new Image(icon).Sized(80).Docked(Anchor.BottomLeft, left, 24));
        figure.Add(Theme.Heading(Texts.Format("collection_book_plant_x", amount), 34).Sized(80, 60).At(Anchor.Right, 38, -4));
    }

    /// <summary>
    /// The top is given as a distance down from the upper edge, while offsets grow upwards, hence
    /// the minus: 82 becomes -82.
    /// </summary>
    private static Label AddText(Node parent, Label label, float top, float height)
    {
        label.Align = Anchor.TopLeft;
        return parent.Add(label.Sized(576, height).Docked(Anchor.TopLeft, TextLeft, -top));
    }
}
