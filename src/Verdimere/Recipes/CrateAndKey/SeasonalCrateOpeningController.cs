/*
 * Plays the unlock in two clips on one node. The opening runs from the shaking chest to the risen
 * reward, then calls onOpened and leaves a particle and sound loop running. The closing waits for
 * FinishAnimSequence, ends that loop, shrinks everything away and calls back last.
 * StartAnimSequence lowers the music, and either the closing clip or Stop restores it.
 */
namespace Verdimere.Recipes;

/// <summary>A key turns in a chest, which shakes, bursts open and lets its reward rise. The music is silent meanwhile.</summary>
public sealed class SeasonalCrateOpeningController : Node
{
    /// <summary>
    /// The second at which the chest opens. Picture, confetti, sound and the reward's rise all hang
    /// on it, and the chest's shaking and squeeze end on it.
    /// </summary>
    private const float Burst = 1.6f;
    private const float RewardHeight = 400;

    private readonly Image _chest;
    private readonly Image _key;
    private readonly Image _reward;
    private readonly Particles _chestLoopParticle;
    private readonly Clip _opening;
    private readonly Clip _closing;

    /// <param name="onOpened">Called when the reward is out.</param>
    /// <param name="returnToTheMainMenu">Called at the very end.</param>
    public SeasonalCrateOpeningController(Action onOpened, Action returnToTheMainMenu)
    {
        _chest = Add(new Image().Sized(560));
        _key = Add(Art.Image("CurrencyImages/key_seasonal").Sized(260));
        _reward = Add(new Image().Named("Reward").Sized(420));
        _chestLoopParticle = Add(Theme.Twinkles(10).Sized(620).At(0, RewardHeight));
        var (openingParticle, finalParticle) = (Add(Theme.Confetti()), Add(Theme.Sparkles(24, 800).At(0, RewardHeight)));

        // Points are pairs of seconds and value. The key grows from 0.3, flies to the lock by 0.8,
        // turns to -70 degrees by 1.05 and is gone at 1.25. The chest shakes from 1.1 until the
        // burst at 1.6, and the reward is fully out at 2.1, when onOpened is called.
        _opening = new Clip()
            .Event(0, () => Sfx.Play(AudioClipType.crate_key_crate_jiggle))
            .Track(_chest.SetScale, (0, 0), (0.25f, 1.1f), (0.35f, 1), (1.3f, 1), (Burst, 0.85f), (1.75f, 1.12f), (1.9f, 1))
            .Track(_key.SetScale, (0.3f, 0), (0.5f, 1.2f), (0.8f, 0.8f), (1.1f, 0.8f), (1.25f, 0))
            .Track(way => _key.Position = Vector2.Lerp(new(330, 330), new(40, 30), way), (0.45f, 0), (0.8f, 1))
            .Track(degrees => _key.Rotation = degrees, (0.8f, 0), (1.05f, -70))
            .Event(0.8f, () => Sfx.Play(AudioClipType.crate_key_unlock))
            .Track(degrees => _chest.Rotation = degrees, (1.1f, 0), (1.2f, 6), (1.3f, -7), (1.4f, 8), (1.5f, -8), (Burst, 0))
            .Event(Burst, () => _chest.Sprite = Art.Get("UI/Events/chest_open"))
            .Event(Burst, openingParticle.Play)
            .Event(Burst, () => Sfx.Play(AudioClipType.crate_key_sweet))
            .Track(ShowReward, Ease.OutBack, (Burst, 0), (2.1f, 1))
            .Event(2.1f, PlayChestLoopParticle)
            .Event(2.1f, onOpened);
        // The reward shrinks before the chest does, and the music returns at 0.65, just ahead of
        // the final callback at 0.7.
        _closing = new Clip()
            .Event(0, StopChestLoopParticle)
            .Event(0, finalParticle.Play)
            .Track(size => _reward.Scale = new Vector2(size), Ease.InBack, (0.15f, 1), (0.5f, 0))
            .Track(_chest.SetScale, Ease.InBack, (0.3f, 1), (0.65f, 0))
            .Event(0.65f, Music.Restore)
            .Event(0.7f, returnToTheMainMenu);
    }

    public void StartAnimSequence(Sprite? reward)
    {
        (_chest.Sprite, _reward.Sprite) = (Art.Get("CurrencyImages/crate_seasonal"), reward);
        // The node is used again for each unlock, so the open chest, the risen reward and leftover
        // particles of the last show are put back before the clip plays.
        _chest.Scale = _key.Scale = Vector2.Zero;
        ShowReward(0);
        _chestLoopParticle.Stop(clear: true);
        Music.Lower(0);
        _opening.PlayOn(this);
    }

    public void FinishAnimSequence() => _closing.PlayOn(this);

    /// <summary>Ends the show wherever it stands, and gives the music back.</summary>
    public void Stop()
    {
        // Comes first, so that no later event of a clip can start the loop again after it is
        // stopped below.
        this.KillTweens();
        StopChestLoopParticle();
        Music.Restore();
    }

    private void ShowReward(float share)
    {
        // Size and height follow the same share: 0.5 gives half the size at a height of 200. The
        // OutBack ease carries the share a little past 1, so the reward overshoots before it
        // settles.
        _reward.Scale = new Vector2(share);
        _reward.Y = share * RewardHeight;
    }

    private void PlayChestLoopParticle()
    {
        _chestLoopParticle.Play();
        Game.Messenger.SendMessage(new PlaySfxLoop(AudioClipType.crate_key_unlock_loop));
    }

    private void StopChestLoopParticle()
    {
        _chestLoopParticle.Stop();
        Game.Messenger.SendMessage(new StopSfxLoopMsg());
    }
}
