/*
 * Builds one objective row in the constructor and fills it in UpdateView, which the quest window
 * calls for each row it pulls from its pool. Nothing here watches the objective, so a row keeps
 * showing the values of the last UpdateView until it is filled again.
 */
namespace Verdimere.Progress;

/// <summary>One objective of a quest: its picture, what to do, and how much of it is done.</summary>
public sealed class QuestDetailsObjectiveView : Node
{
    private readonly Image _icon;
    private readonly Label _description;
    private readonly Label _amounts;
    private readonly Image _check;
    private readonly Box _line;

    public QuestDetailsObjectiveView()
    {
        Size = new Vector2(840, 146);
        Add(Theme.Inset(0, 0).Stretched());
        _icon = Add(new Image().Sized(118).At(Anchor.Left, 78));
        _check = Add(new Image(Icons.Check).Named("Tick").Sized(72).At(Anchor.Left, 122, -34));
        _description = Add(Theme.Body(size: 36).Stretched(168, 12, 204, 12));
        _description.Align = Anchor.Left;
        _line = Add(new Box(Palette.Teal, 3).Sized(6, 96).At(Anchor.Right, -192));
        _amounts = Add(Theme.Heading(size: 40).Sized(168, 70).At(Anchor.Right, -96));
        _amounts.Wraps = false;
    }

    public void UpdateView(QuestObjectiveData objective, int target, Color accent)
    {
        var row = QuestHelper.RowOf(objective);
        _description.Text = Texts.Format(row.DescKey, target, QuestHelper.GetObjectiveParameterNameKey(row));
        // The data stores what is left, so the progress is the target minus that, held between 0
        // and the target: 5 wanted with 2 left shows 3, and a remainder below zero still shows 5.
        _amounts.Text = Numbers.OutOf(Math.Clamp(target - objective.AmountLeft.Value, 0, target), target);
        _check.Active = objective.IsDone;
        _icon.Sprite = QuestHelper.GetQuestObjectiveImage(row);
        _line.Color = accent;
    }
}
