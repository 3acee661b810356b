/*
 * Builds a reusable note for the quest list and refills it in UpdateView each time the list takes
 * it from its pool. Id ties the note to its quest: the list finds a panel by it, and the note and
 * both its buttons open the details window with it. The list scales and fades the panel itself,
 * while the sway acts on the face node inside, so the two do not overwrite each other. Filling a
 * note also reports its quest as viewed.
 */
namespace Verdimere.Progress;

/// <summary>One note on the notice board: who asks, how far the player has got, and what it pays. A click opens the quest.</summary>
public sealed class QuestView : Node, IIdentity
{
    private const float TextLeft = 246;
    private const float RightColumn = -140;

    private readonly Image _paper;
    private readonly Box _frame;
    private readonly Image _portrait;
    private readonly Label _title;
    private readonly Box _line;
    private readonly Image _rewardIcon;
    private readonly Label _reward;
    private readonly Node _claim;
    private readonly Node _view;
    private readonly Node _completeIcon;
    private readonly Node _newQuestIcon;
    private readonly CountdownView _timer;
    private readonly SimpleGameObjectPool<QuestObjectiveCheckBoxView> _checkBoxes;
    private readonly QuestViewAnimationHandler _animationHandler;

    public QuestView()
    {
        Size = new Vector2(900, 270);
        var face = Add(new Node("Face").Stretched());
        var note = AddButton(face, new ThemeButton("Note").Stretched());
        _paper = note.Add(new Image().Stretched());
        note.Add(Art.Image("UI/Quests/pin").At(Anchor.Top, 0, 4));

        _frame = note.Add(new Box(Palette.Teal, 99) { BorderColor = Palette.Ink, BorderWidth = 6 }.Sized(198).At(Anchor.Left, 128, 4));
        _frame.Add(new Box(Palette.Sand, 85).Sized(170));
        _portrait = _frame.Add(new Mask { CornerRadius = 85 }.Sized(170)).Add(new Image().Sized(260, 310).Docked(Anchor.Top, 0, 8));
        _completeIcon = _frame.Add(new Image(Icons.Check).Named("Completed").Sized(92).At(Anchor.BottomLeft, 24, 22));
        _newQuestIcon = note.Add(new Box(Palette.Rose, 28) { BorderColor = Palette.Ink, BorderWidth = 5 }.Named("New").Sized(164, 56));
        _newQuestIcon.At(Anchor.TopLeft, 84, -14).Add(Theme.Title(Texts.Get("quests_new"), 32).Stretched(10, 0, 10, 2));

        _title = note.Add(Theme.Heading(size: 40).Sized(400, 112).Docked(Anchor.TopLeft, TextLeft, -28));
        _title.Align = Anchor.Left;
        _line = note.Add(new Box(Palette.Teal, 3).Sized(390, 6).Docked(Anchor.Left, TextLeft, -12));
        var boxes = note.Add(new Row(14).Docked(Anchor.BottomLeft, TextLeft, 38));
        _checkBoxes = new(() => new QuestObjectiveCheckBoxView(), boxes);
        _timer = note.Add(new CountdownView(230, 56).At(Anchor.Bottom, -310, 12));

        var reward = note.Add(new Row(6).Named("Reward").At(Anchor.TopRight, RightColumn, -82));
        _rewardIcon = reward.Add(new Image());
        _reward = reward.Add(Theme.Heading(size: 44).Sized(88, 70));
        _view = AddButton(note, new TextButton(Texts.Get("quests_view"), Tone.Teal).Named("View").Sized(220, 100));
        _view.At(Anchor.BottomRight, RightColumn, 78);
        // Has the same place and size as the view button; UpdateView shows one or the other,
        // depending on whether the quest is completed.
        _claim = note.Add(new Node("ClaimHolder").Sized(220, 100).At(Anchor.BottomRight, RightColumn, 78));
        // This button does not claim anything by itself. Like the others it opens the details
        // window, where the claim is sent.
        AddButton(_claim, new TextButton(Texts.Get("quests_claim")).Named("Claim").Stretched());

        // Comes last because the handler builds its loops on the face and the claim holder, which
        // must exist by then.
        _animationHandler = face.Add(new QuestViewAnimationHandler(this, face, _claim));
    }

    /// <summary>
    /// Stays 0 until the first UpdateView and changes with each reuse of the panel, so it should be
    /// read when needed and not stored.
    /// </summary>
    public int Id { get; private set; }

    /// <summary>
    /// Alpha and scale are the values the panel starts from: 1 and 1 when the list is filled, 0 and
    /// 2 for a quest that arrives while it is open and is then animated to 1. The call also lets
    /// the panel react to the pointer again, which the list turns off for a panel that is leaving.
    /// </summary>
    public void UpdateView(QuestData quest, float alpha, float scale)
    {
        // A panel taken from the pool while its leaving still runs would be put back at the leaving's end, in use.
        this.KillTweens();
        (Id, Opacity, Scale, IgnoresPointer) = (quest.Id, alpha, new Vector2(scale), false);
        var row = QuestHelper.RowOf(quest);
        _title.Text = Texts.Get(row.TitleKey);
        _portrait.Sprite = Game.ResourceManager.GetCharacterImage(row.CharacterId, row.Mood);
        ShowReward(quest);

        var isCompleted = quest.Completed.Value;
        _animationHandler.UpdateVFX(isCompleted);
        _claim.Active = _completeIcon.Active = isCompleted;
        _view.Active = !isCompleted;
        // Must be read before the message below is sent. QuestController answers that message by
        // setting Viewed, so in the other order a new quest could lose its mark before the player
        // has seen it.
        _newQuestIcon.Active = !isCompleted && !quest.Viewed.Value;
        Game.Messenger.SendMessage(new QuestViewedMsg(Id));

        var look = QuestLook.Of(quest.TimeLimited.Value);
        (_paper.Sprite, _frame.Color, _line.Color) = (look.Paper, look.Accent, look.Accent.WithAlpha(0.45f));
        // The countdown gets a copy of the end time, which belongs to this filling of the panel
        // only.
        var endTime = quest.EndTime.Value;
        _timer.Active = quest.TimeLimited.Value && !isCompleted;
        _timer.Show(() => endTime);

        // Boxes left from the previous quest go back before one is pulled for each objective;
        // BringToFront keeps them in the order of the objectives.
        _checkBoxes.PushAllAlive();
        foreach (var objective in quest.Objectives)
        {
            var box = _checkBoxes.Pull();
            box.BringToFront();
            box.Init(objective, look.Accent);
        }
    }

    /// <summary>
    /// Picks the first reward that exists, in the order currency, crate, decoration; with none the
    /// icon is null. Only currency has an amount to write, so the others hide the text and get a
    /// larger icon, 124 instead of 92.
    /// </summary>
    private void ShowReward(QuestData quest)
    {
        var currency = QuestReward.Currency(quest);
        _rewardIcon.Sized(currency is null ? 124 : 92);
        _rewardIcon.Sprite = (currency ?? QuestReward.Crate(quest) ?? QuestReward.Decoration(quest))?.Icon;
        _reward.Text = currency?.Text ?? "";
        _reward.Active = currency is not null;
    }

    private Button AddButton(Node parent, Button button)
    {
        // Id is read at the click, not when the button is built, so a reused panel opens the quest
        // it shows now.
        button.Clicked += () => Game.WindowsManager.Open<QuestDetailsWindow, QuestDetailsWindowParam>(new(Id));
        return parent.Add(button);
    }
}
