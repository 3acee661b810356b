/*
 * Stacks the images of one plant type and switches between crop, harvested stems and a withered
 * look. PlantView calls Revive when it takes on a plant, ShowRipe when ripeness changes and Wither
 * when the plant has perished.
 */
namespace Verdimere.Garden;

/// <summary>The layered picture of a plant: its stems, and over them either its crop or the buds of the next.</summary>
public sealed class PlantModel : Node
{
    private const float DeathDelay = 0.4f;
    private const float DeathDuration = 1.2f;

    private static readonly Color Withered = Color.Rgb(0xf09a58);

    private readonly Image _plant;
    private readonly Image _flower;
    private readonly Image _harvested;
    private readonly Image _constItem;
    private readonly Particles _dryLeaves;
    private Tween? _withering;

    public PlantModel(string typeId)
    {
        this.Sized(184, 207).Pivot = new Vector2(0.5f, 20 / 360f);
        _constItem = Layer(typeId, "const", isOptional: true);
        _plant = Layer(typeId, "plant");
        _flower = Layer(typeId, "flower");
        _harvested = Layer(typeId, "harvested");
        _dryLeaves = Add(GardenEffects.DryLeaves());
    }

    public bool ShowsCrop => _flower.Active;

    /// <summary>From 0, alive, to 1, withered.</summary>
    public float DeathValue
    {
        // Tint and greyness move together: at 0.5 the stems are halfway to Withered and half grey.
        get;
        private set
        {
            field = value;
            _plant.Color = Color.Lerp(Color.White, Withered, value);
            _plant.Grey = value;
        }
    }

    public void ShowRipe(bool isRipe) => (_flower.Active, _harvested.Active) = (isRipe, !isRipe);

    /// <summary>
    /// Does not bring back the crop or harvested layer that Wither hid; a call to ShowRipe must
    /// turn one of them on.
    /// </summary>
    public void Revive()
    {
        _withering?.Kill();
        _withering = null;
        DeathValue = 0;
        _constItem.Active = true;
    }

    /// <summary>
    /// The tween is kept after it ends, so further calls do nothing until Revive clears it. The
    /// layers vanish 0.1 s into the sequence, before the fade's own delay of 0.4 s is over.
    /// </summary>
    public void Wither() => _withering ??= this.Sequence()
        .Append(this.Tween(0, 1, DeathDuration, value => DeathValue = value).SetDelay(DeathDelay))
        .InsertCallback(0.1f, () =>
        {
            _flower.Active = _harvested.Active = _constItem.Active = false;
            _dryLeaves.Play();
        })
        .SetDelay(DeathDelay);

    private Image Layer(string typeId, string name, bool isOptional = false)
    {
        var sprite = Game.ResourceManager.GetSprite($"Plants/{typeId}/", name, log: false);
        // A missing layer still becomes an image without a sprite, so the fields are set either
        // way.
        if (sprite is null && !isOptional)
        {
            Log.Error($"Can't find child object:'{name}' for plant:{typeId}");
        }

        return Add(new Image(sprite).Named(name).Stretched());
    }
}
