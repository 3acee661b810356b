/*
 * Draws a dialogue and animates it, while the window that owns it decides what happens when. Enter
 * brings the scene in; then each line goes through Prepare, which poses the characters and clears
 * the old words, Reveal, which shows the right balloon, and Write, which spells the words out.
 * Leave takes everything off again. Speech and thought have a balloon each, and BalloonOf picks
 * the one that a line uses. _writing holds the running text, so that a click can complete it.
 */
using Verdimere.Market;

namespace Verdimere.Tutorial;

/// <summary>All that is seen of one dialogue: the hedge, the two characters, their balloons and the buttons.</summary>
public sealed class DialogueStage : Node
{
    private const float Offset = 350;
    private const float PortraitX = 262;
    private const float BalloonY = 760;
    private const float SpeakerScale = 1.05f;

    private readonly Box _marketBackdrop;
    private readonly Image _backdrop;
    private readonly Image _left;
    private readonly Image _right;
    private readonly DialogueBalloon _speech;
    private readonly DialogueBalloon _thought;
    private readonly TopicBubble _topic;
    private Tween? _entrance;
    private Tween? _writing;

    public DialogueStage()
    {
        this.Stretched();
        // Added first, so the buttons added later lie in front of it and take their own clicks.
        NextLine = Add(new Button(nameof(NextLine)).Stretched());
        _marketBackdrop = Add(new Box(Palette.Shade).Named("MarketBackdrop").Stretched());
        ShowMarketBackdrop();
        _backdrop = Add(Art.Image("UI/Dialogues/hedge").Docked(Anchor.Bottom, 0, -Offset));
        _left = Add(Portrait("LeftCharacter", -PortraitX));
        _right = Add(Portrait("RightCharacter", PortraitX));
        _backdrop.Opacity = 0;
        _topic = Add(new TopicBubble().At(Anchor.Bottom, 0, 570));
        _speech = Add(new DialogueBalloon("speech").At(Anchor.Bottom, 0, BalloonY));
        _thought = Add(new DialogueBalloon("thought").At(Anchor.Bottom, 0, BalloonY));
        Skip = Add(new TextButton(Texts.Get("dialogue_skip"), Tone.Paper).Named(nameof(Skip)).Sized(280, 100));
        Skip.At(Anchor.TopRight, -180, -100);
        Continue = Add(new TextButton(Texts.Get("dialogue_continue")).Named(nameof(Continue)).At(Anchor.Bottom, 0, 110).Hidden());
        Skip.SetScale(0);
    }

    /// <summary>The whole screen.</summary>
    public Button NextLine { get; }

    public Button Skip { get; }

    public Button Continue { get; }

    public void Enter()
    {
        ShowMarketBackdrop();
        // The hedge rises from 0.25 to 0.75 seconds, the portraits slide in from 0.75 to 1.25, and
        // Skip grows from 1 to 1.3.
        _entrance = this.Sequence()
            .Insert(0.25f, _backdrop.MoveYTo(0, 0.5f))
            .Insert(0.25f, _backdrop.FadeTo(1, 0.5f))
            .Insert(0.75f, Slide(_left, -PortraitX, opacity: 1, 0.5f))
            .Insert(0.75f, Slide(_right, PortraitX, opacity: 1, 0.5f))
            .Insert(1, Skip.ScaleTo(1, 0.3f).SetEase(Ease.OutSine));
    }

    /// <summary>Sets the scene for a line whose words are still to come; a <paramref name="newSpeaker"/> takes the speech balloon over.</summary>
    public void Prepare(DialogueConfig line, bool newSpeaker)
    {
        Pose(_left, line.CharL, line.MoodL, line.Speaker);
        Pose(_right, line.CharR, line.MoodR, line.Speaker);
        // A speaker who is not the left character counts as the right one, for the side as well as
        // for the name.
        var isLeft = line.Speaker == line.CharL;
        if (newSpeaker)
        {
            _speech.Swap(isLeft);
        }
        else
        {
            _speech.Place(isLeft);
        }

        _thought.Stand(isLeft);
        _speech.Title = _thought.Title = Texts.Get($"character_name_{(isLeft ? line.CharL : line.CharR)}");
        BalloonOf(line).HideText();
        _topic.Show(line.TopicAsset, fromLeft: line.TopicSpeaker == line.CharL);
        // The line before may have used either balloon, so both markers go.
        _speech.NextMarker.Active = _thought.NextMarker.Active = false;
        ShowContinue(false);
    }

    /// <summary>Shows the line's balloon: the speech balloon grows for a dialogue's first line, the thought balloon for a new thinker.</summary>
    public void Reveal(DialogueConfig line, bool speechGrows, bool thoughtGrows)
    {
        // Both balloons are switched on first, and the one that the line does not use is then
        // switched off.
        _speech.Show(speechGrows);
        _thought.Show(thoughtGrows);
        (line.Caption ? _speech : _thought).Active = false;
    }

    public void Write(DialogueConfig line, bool isLast)
    {
        // Keeps an older text from finishing later and showing the marker or Continue for the
        // wrong line.
        _writing?.Kill();
        _writing = BalloonOf(line).Write(Texts.Get(line.LineKey)).OnComplete(() =>
        {
            BalloonOf(line).NextMarker.Active = true;
            ShowContinue(isLast);
        });
    }

    /// <summary>Shows the rest of the words at once; false if none were being written.</summary>
    public bool TryCompleteText()
    {
        // False, also before the first text, tells the window that the click may go on to the next
        // line.
        if (_writing is not { IsRunning: true })
        {
            return false;
        }

        _writing.Complete();
        return true;
    }

    public void Leave()
    {
        NextLine.Enabled = Skip.Enabled = false;
        // An entrance still running would move the same nodes against the exit.
        _entrance?.Kill();
        _topic.Hide();
        _speech.Leave();
        _thought.Leave();
        // Portraits and buttons go in the first 0.25 seconds and the hedge sinks in the next 0.5,
        // which fills the 0.75 that the window waits before closing.
        this.Sequence()
            .Append(Slide(_left, Offset - PortraitX, opacity: 0, 0.25f))
            .Join(Slide(_right, Offset + PortraitX, opacity: 0, 0.25f))
            .Join(Skip.ScaleTo(0, 0.25f).SetEase(Ease.InBounce))
            .Join(Continue.ScaleTo(0, 0.15f))
            .Append(_backdrop.MoveYTo(-Offset, 0.5f))
            .Join(_backdrop.FadeTo(0, 0.25f));
    }

    /// <summary>
    /// Starts 350 to the right of its place and transparent: the left portrait at 88, the right one
    /// at 612.
    /// </summary>
    private static Image Portrait(string name, float x) =>
        new Image { Name = name, Opacity = 0 }.Sized(560, 668).Docked(Anchor.Bottom, x + Offset, -4);

    private static void Pose(Image portrait, string? character, string? mood, string? speaker)
    {
        portrait.Active = !string.IsNullOrEmpty(character);
        if (portrait.Active)
        {
            portrait.Sprite = Game.ResourceManager.GetCharacterImage(character, mood);
            portrait.ScaleTo(character == speaker ? SpeakerScale : 1, 0.5f).SetEase(Ease.Linear);
        }
    }

    private Sequence Slide(Image portrait, float x, float opacity, float seconds) => this.Sequence()
        .Append(this.Tween(() => portrait.X, to => portrait.X = to, x, seconds))
        .Join(this.Tween(() => portrait.Opacity, to => portrait.Opacity = to, opacity, seconds));

    // The market's counter is too busy to stand in front of, so it gets a backdrop of its own.
    private void ShowMarketBackdrop() => _marketBackdrop.Active = Game.WindowsManager.IsActive<MarketWindow>();

    private DialogueBalloon BalloonOf(DialogueConfig line) => line.Caption ? _thought : _speech;

    /// <summary>
    /// Skip and Continue take turns, so one of them is active at a time.
    /// </summary>
    private void ShowContinue(bool show) => (Continue.Active, Skip.Active) = (show, !show);
}
