namespace Verdimere.Tutorial;

/// <summary>A balloon over the character who speaks or thinks, in which the words appear letter by letter.</summary>
public sealed class DialogueBalloon : Image
{
    private const float PopSeconds = 0.25f;
    private const float SecondsPerLetter = 0.025f;
    private const float SideX = 270;

    private readonly Image _tail;
    private readonly Ribbon _title;
    private readonly Label _text;
    private readonly Node _nextMarker;
    private Tween? _pop;
    private Tween? _writing;

    /// <param name="look">"speech" or "thought".</param>
    public DialogueBalloon(string look)
        : base(Art.Get($"UI/Dialogues/{look}"))
    {
        Name = look;
        Active = false;
        _tail = Add(Art.Image($"UI/Dialogues/{look}_tail"));
        _tail.Pivot = Anchor.Top;
        _title = Add(new Ribbon(width: 420));
        _title.SetScale(0.85f);
        _text = Add(Theme.Body(size: 46).Named("Line").Stretched(70, 66, 70, 52));
        _nextMarker = Add(new Node("NextMarker").At(Anchor.BottomRight, -112, 62).Hidden());
        _nextMarker.Add(new ArrowAnimationHandler { ArrowYMin = 0, ArrowYMax = 14 }).Add(new Image(Icons.ArrowDown).Sized(54));
    }

    /// <summary>Empties the balloon and gives it to a character; if it <paramref name="swaps"/>, by shrinking and growing again.</summary>
    public void TurnTo(string name, bool isLeft, bool swaps)
    {
        _text.Active = _nextMarker.Active = false;
        _pop?.Complete();
        if (!swaps)
        {
            Place(name, isLeft);
            return;
        }

        _pop = this.Sequence()
            .Append(this.ScaleTo(0, PopSeconds))
            .AppendCallback(() => Place(name, isLeft))
            .Append(this.ScaleTo(1, PopSeconds).SetEase(Ease.OutSine));
    }

    public void Reveal(bool grows)
    {
        Active = true;
        if (grows && _pop is not { IsRunning: true })
        {
            SetScale(0);
            _pop = this.ScaleTo(1, PopSeconds).SetEase(Ease.OutSine);
        }
    }

    public void Write(string text, Action onWritten)
    {
        (_text.Text, _text.VisibleCharacters, _text.LastCharacterScale, _text.Active) = (text, 0, 1, true);
        var letters = _text.CharacterCount;

        // One letter after another, each growing from nothing over its own share of the time.
        _writing = this.Tween(0, letters, letters * SecondsPerLetter, ShowLetters)
            .SetEase(Ease.Linear)
            .OnComplete(() =>
            {
                _nextMarker.Active = true;
                onWritten();
            });
    }

    private void ShowLetters(float shown)
    {
        var whole = (int)shown;
        var letters = _text.CharacterCount;
        _text.VisibleCharacters = Math.Min(whole + 1, letters);
        _text.LastCharacterScale = whole >= letters ? 1 : Ease.OutSine.At(shown - whole);
    }

    public bool TryCompleteText()
    {
        if (_writing is not { IsRunning: true })
        {
            return false;
        }

        _writing.Complete();
        return true;
    }

    public void Leave()
    {
        this.KillTweens();
        this.ScaleTo(0, 0.15f);
    }

    private void Place(string name, bool isLeft)
    {
        var side = isLeft ? -1 : 1;
        var foot = new Vector2(0.5f + side * 0.25f, 0);
        (Pivot, X) = (foot, side * SideX);
        _tail.At(foot, 0, 22).Scale = new Vector2(-side, 1);
        _title.At(foot with { Y = 1 }, 0, -8);
        (_title.Text, _title.Active) = (name, name.Length > 0);
    }
}
