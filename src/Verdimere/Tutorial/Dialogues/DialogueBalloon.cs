namespace Verdimere.Tutorial;

/// <summary>A balloon over the character who speaks or thinks, in which the words appear letter by letter.</summary>
public sealed class DialogueBalloon : Image
{
    private const float PopSeconds = 0.25f;
    private const float LeaveSeconds = 0.15f;
    private const float SecondsPerLetter = 0.025f;
    private const float SideX = 270;

    private readonly Node _arrow;
    private readonly Image _tail;
    private readonly Ribbon _title;
    private readonly Label _text;

    /// <param name="look">"speech" or "thought".</param>
    public DialogueBalloon(string look)
        : base(Art.Get($"UI/Dialogues/{look}"))
    {
        Name = look;
        (Active, Scale) = (false, Vector2.Zero);
        _arrow = Add(new Node("Arrow"));
        _tail = _arrow.Add(Art.Image($"UI/Dialogues/{look}_tail"));
        _tail.Pivot = Anchor.Top;
        _title = Add(new Ribbon(width: 420));
        _title.SetScale(0.85f);
        _text = Add(Theme.Body(size: 46).Named("Line").Stretched(70, 66, 70, 52));
        NextMarker = Add(new Node(nameof(NextMarker)).At(Anchor.BottomRight, -112, 62).Hidden());
        NextMarker.Add(new ArrowAnimationHandler { ArrowYMin = 0, ArrowYMax = 14 }).Add(new Image(Icons.ArrowDown).Sized(54));
    }

    /// <summary>Shown once the words of a line are all there.</summary>
    public Node NextMarker { get; }

    /// <summary>The speaker's name; none shows no ribbon.</summary>
    public string Title
    {
        set => (_title.Text, _title.Active) = (value, value.Length > 0);
    }

    /// <summary>Stands over the speaker and grows to its full size.</summary>
    public void Place(bool isLeft)
    {
        PutOnSide(isLeft);
        this.ScaleTo(1, PopSeconds).SetEase(Ease.OutSine);
    }

    /// <summary>Goes over to a new speaker: it shrinks on the far side, with its arrow, and grows again over the speaker.</summary>
    public void Swap(bool isLeft)
    {
        PutOnSide(!isLeft);
        this.Sequence()
            .Append(this.ScaleTo(0, PopSeconds))
            .Join(_arrow.ScaleTo(0, PopSeconds))
            .AppendCallback(() => PutOnSide(isLeft))
            .Append(this.ScaleTo(1, PopSeconds).SetEase(Ease.OutSine))
            .Join(_arrow.ScaleTo(1, PopSeconds));
    }

    /// <summary>Stands over the thinker as it is, for a balloon that does not travel.</summary>
    public void Stand(bool isLeft) => PutOnSide(isLeft);

    public void Show(bool grows)
    {
        Active = true;
        if (grows)
        {
            SetScale(0);
            this.ScaleTo(1, PopSeconds).SetEase(Ease.OutSine);
        }
    }

    public void HideText() => _text.Active = false;

    /// <summary>Starts writing the words, one letter after another, each growing from nothing over its own share of the time.</summary>
    public Tween Write(string text)
    {
        (_text.Text, _text.VisibleCharacters, _text.LastCharacterScale, _text.Active) = (text, 0, 1, true);
        var letters = _text.CharacterCount;
        return _text.Tween(0, letters, letters * SecondsPerLetter, ShowLetters).SetEase(Ease.Linear);
    }

    /// <summary>Shrinks away; a grow still under way would otherwise outlast the shrink and bring the balloon back.</summary>
    public void Leave()
    {
        this.KillTweens();
        this.ScaleTo(0, LeaveSeconds);
    }

    private void ShowLetters(float shown)
    {
        var whole = (int)shown;
        var letters = _text.CharacterCount;
        _text.VisibleCharacters = Math.Min(whole + 1, letters);
        _text.LastCharacterScale = whole >= letters ? 1 : Ease.OutSine.At(shown - whole);
    }

    private void PutOnSide(bool isLeft)
    {
        var side = isLeft ? -1 : 1;
        var foot = new Vector2(0.5f + side * 0.25f, 0);
        (Pivot, X) = (foot, side * SideX);
        _arrow.At(foot, 0, 22);
        _tail.Scale = new Vector2(-side, 1);
        _title.At(foot with { Y = 1 }, 0, -8);
    }
}
