using System.Globalization;
using Verdimere.Progress;

namespace Verdimere.Tutorial;

/// <summary>Tries the rows of one kind whenever its message is sent, and fires each at most once in a saved game.</summary>
public abstract class BaseTriggerController<T> : BaseController
    where T : struct, IMessage
{
    protected BaseTriggerController(TriggerType triggerType)
    {
        TriggerType = triggerType;
        Subscribe<T>(Execute);
    }

    public TriggerType TriggerType { get; }

    protected static bool IsText(string? parameter, string? text) => !string.IsNullOrEmpty(parameter) && parameter == text;

    protected static bool IsNumber(string? parameter, int number) =>
        int.TryParse(parameter, CultureInfo.InvariantCulture, out var parsed) && parsed == number;

    protected static bool Reaches(Progression progression, string? parameter)
    {
        var required = new Progression();
        return ProgressionSerializer.TryParse(parameter, required) && progression >= required;
    }

    /// <summary>The condition of this kind. A parameter that cannot be read makes it false.</summary>
    protected abstract bool Filter(TriggerConfig config, T message);

    private void Execute(T message)
    {
        foreach (var row in TriggersHelper.Rows)
        {
            if (row.Kind == TriggerType && !TriggersHelper.HasFired(row.TriggerId) && Filter(row, message)
                && TriggersHelper.IsWindowActive(row.Window))
            {
                TriggersHelper.FireTrigger(row, Game.Player);
            }
        }
    }
}
