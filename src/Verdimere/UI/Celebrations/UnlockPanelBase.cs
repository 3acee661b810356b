namespace Verdimere.UI;

/// <summary>Presents one kind of thing that a celebration has unlocked.</summary>
public abstract class UnlockPanelBase(Button button, bool hasFrame = true) : CelebrationPanel(button, hasFrame)
{
    protected const float ButtonAnimDelay = 0.1f;
    protected const float TextAnimDelay = 0.35f;

    protected static readonly Vector2 HorizontalPunchScale = new(0.1f, -0.1f);

    /// <summary>The steps that present its share of the unlocks, each intro followed by its outro.</summary>
    public IEnumerable<Action> GetSequences(CelebrationUnlockParam param) => GetIntros(param).SelectMany(intro => (Action[])[intro, Outro]);

    protected abstract IEnumerable<Action> GetIntros(CelebrationUnlockParam param);

    /// <summary>The rows of these ids, in their order. An id without a row is logged and left out.</summary>
    protected static IEnumerable<TRow> RowsOf<TRow>(IReadOnlyList<string>? ids, IReadOnlyList<TRow> sheet)
        where TRow : class, ITypeIdentity
    {
        foreach (var id in ids ?? [])
        {
            if (sheet.FindByTypeId(id) is { } row)
            {
                yield return row;
            }
            else
            {
                Log.Error($"Can't celebrate {id}: it has no {typeof(TRow).Name}");
            }
        }
    }

    private void Outro()
    {
        ResetAnimation();
        Game.Messenger.SendMessage(new LevelUpPanelClosed());
    }
}
