namespace Verdimere.Progress;

/// <summary>The token of a level on the track: a sprout for level 0, a number, and for the last a bud that bursts into bloom.</summary>
public sealed class SeasonStageMarker : Node
{
    private const int Petals = 10;
    private const float BloomStart = 1.3f;

    private readonly Image _token;
    private readonly Particles _sparkles;
    private readonly Node? _petals;
    private readonly Particles? _twinkles;
    private bool _isLooping;

    public SeasonStageMarker(int level, bool isFinal)
    {
        if (isFinal)
        {
            _petals = Add(new Node("Petals").Hidden());
            for (var petal = 0; petal < Petals; petal++)
            {
                _petals.Add(Art.Image("UI/Events/marker_petal").Docked(Anchor.Bottom)).Rotation = -360f * petal / Petals;
            }
        }

        _token = Add(Art.Image(level == 0 ? "UI/Events/marker_start" : isFinal ? "UI/Events/marker_final" : "UI/Events/marker"));
        if (level > 0 && !isFinal)
        {
            _token.Add(Theme.Title(Numbers.Plain(level), 50).Stretched(16));
        }

        _twinkles = isFinal ? Add(Theme.Twinkles().Sized(220).Hidden()) : null;
        _sparkles = Add(Theme.Sparkles(isFinal ? 24 : 12, 520));
    }

    public void Show(bool isReached, bool animated)
    {
        this.KillTweens(complete: true);
        _petals?.Active = isReached;
        _isLooping = isReached && (!animated || _petals is null);
        _twinkles?.Active = _isLooping;
        if (isReached && animated && _petals is not null)
        {
            PlayMaxLevelAnimation(_petals.Children);
        }
    }

    /// <summary>The token's answer to the level being reached or lost; on the last level it comes just before the bloom.</summary>
    public void Punch()
    {
        _sparkles.Play();
        this.Sequence().Insert(1.1f, _token.PunchScale(0.5f, 0.35f, vibrato: 2));
    }

    // The twinkles of the last level rest while it is scrolled out of sight.
    protected override void OnLateUpdate(float deltaTime)
    {
        if (_petals is { Active: true } && _isLooping)
        {
            _twinkles?.Active = this.Enclosing<ScrollView>()?.CanvasBounds.Contains(CanvasCenter) != false;
        }
    }

    private void StartLooping()
    {
        _isLooping = true;
        _twinkles?.Active = true;
    }

    private void PlayMaxLevelAnimation(IReadOnlyList<Node> petals)
    {
        var bloom = this.Sequence()
            .Insert(
                BloomStart,
                _token.PunchScale(-0.4f, 1).OnStart(StartLooping).OnComplete(() => Sfx.Play(AudioClipType.season_reward_gain)));
        var start = BloomStart;
        foreach (var petal in petals)
        {
            petal.SetScale(0);
            bloom.Insert(start += Game.Random.NextSingle() * 0.1f, petal.ScaleTo(1, 0.15f).SetEase(Ease.OutBack));
        }

        bloom.Append(_token.PunchScale(0.15f, 1, vibrato: 5).OnStart(_sparkles.Play));
    }
}
