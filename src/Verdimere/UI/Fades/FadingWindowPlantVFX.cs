/*
 * Runs one endless punch tween on this image and, as each pass ends, swaps in the next picture
 * from a shuffled list of plants. The tween is built paused; OnStart draws up the list once, shows
 * the first plant and sets it playing. FadingWindow then resumes it at each covering and pauses it
 * after each uncovering, and the list goes on from where it stopped.
 */
using Verdimere.Board;
using Verdimere.Garden;

namespace Verdimere.UI;

/// <summary>The nursery's plants, each bouncing into the next, to look at during a fade.</summary>
public sealed class FadingWindowPlantVFX : Image
{
    private const float DelayPerSwap = 0.15f;
    private const float RestingScale = 1.25f;

    // Each plant draws a place out of a thousand; those that draw the same keep their sheet order.
    private const int ShuffleKeys = 1000;

    private static readonly Vector2 Punch = new(0.15f, -0.09f);

    private readonly Tween _seq;
    private string[] _resources = [];
    private int _index;

    public FadingWindowPlantVFX()
    {
        _seq = this.PunchScale(Punch, 0.5f, vibrato: 2).SetDelay(DelayPerSwap).SetLoops(Tween.Forever).OnPassEnd(ShowNextPlant);
        PauseSwappingPlants();
    }

    public void ContinueSwappingPlants()
    {
        SetScale(RestingScale);
        _seq.Play();
    }

    public void PauseSwappingPlants()
    {
        // A pause can fall in the middle of a bounce, so the resting scale is put back.
        SetScale(RestingScale);
        _seq.Pause();
    }

    protected override void OnStart()
    {
        _resources = [.. NurseryPlants().OrderBy(_ => Game.Random.Next(ShuffleKeys))];
        ShowNextPlant();
        _seq.Play();
    }

    private static IEnumerable<string> NurseryPlants() =>
        from resource in Game.ConfigManager.Get<ResourcesConfig>().Resources
        join chain in Game.ConfigManager.Get<ResourceChainsConfig>().ResourceChains on resource.ChainId equals chain.ResourceChainId
        where resource.LevelInChain > 0 && chain is { BoardId: nameof(PoEType.nursery), Basic: false }
        select resource.TypeId;

    private void ShowNextPlant()
    {
        // The list is empty until OnStart fills it, and the remainder below would then divide by
        // zero.
        if (_resources.Length > 0)
        {
            Sprite = Game.ResourceManager.GetProductImage(_resources[_index++ % _resources.Length]);
            SetNativeSize();
        }
    }
}
