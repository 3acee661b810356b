namespace Verdimere.Progress;

/// <summary>A box that is ticked once its objective is done.</summary>
public sealed class QuestObjectiveCheckBoxView : Box
{
    private readonly Image _check;

    public QuestObjectiveCheckBoxView()
        : base(Color.White, 16)
    {
        (Size, BorderWidth) = (new Vector2(62), 6);
        _check = Add(new Image(Icons.Check).Named("Tick").Sized(72).At(6, 8));
    }

    public void Init(QuestObjectiveData objective, Color accent) => (BorderColor, _check.Active) = (accent, objective.IsDone);
}
