/*
 * Scales its four parts in or out one after the other in a single sequence. Both directions go
 * through ResetPopUp, which ends the former sequence and sets the starting scale, so an entrance
 * and an exit do not pull at the same parts.
 */
namespace Verdimere.Recipes;

/// <summary>The small popup under the opened chest, whose parts come and go one after the other.</summary>
public sealed class SeasonalCratePopUpMenuController : Node
{
    private const float StepSeconds = 0.15f;

    private readonly Label _popUpText;
    /// <summary>
    /// The order is the order of appearance and of leaving. Four steps of 0.15 seconds make 0.6
    /// seconds each way.
    /// </summary>
    private readonly (Node Node, Ease Exit)[] _parts;
    private Sequence? _seq;

    public SeasonalCratePopUpMenuController(Action confirm)
    {
        var panel = Add(new Panel(800, 440));
        var ribbon = Add(new Ribbon(Texts.Get("cnk_reward_title"), 600, Tone.Gold).At(0, 196));
        _popUpText = Add(Theme.Heading(size: 50).Sized(680, 110).At(0, 50));
        var button = Add(new TextButton(Texts.Get("cnk_reward_collect")).Named("Collect").At(0, -90));
        button.Clicked += confirm;
        _parts = [(panel, Ease.InBack), (ribbon, Ease.OutBounce), (_popUpText, Ease.InBack), (button, Ease.InBack)];
    }

    public string RewardName
    {
        get => _popUpText.Text;
        set => _popUpText.Text = value;
    }

    public void EnablePopUp()
    {
        var seq = ResetPopUp(toStart: true);
        Active = true;
        Array.ForEach(_parts, part => seq.Append(part.Node.ScaleTo(1, StepSeconds).SetEase(Ease.OutBounce)));
    }

    public void DisablePopUp()
    {
        // Hidden only when the last part has shrunk; hiding it sooner would cut the exit off.
        var seq = ResetPopUp(toStart: false).OnComplete(() => Active = false);
        Array.ForEach(_parts, part => seq.Append(part.Node.ScaleTo(0, StepSeconds).SetEase(part.Exit)));
    }

    private Sequence ResetPopUp(bool toStart)
    {
        _seq?.Kill();
        Array.ForEach(_parts, part => part.Node.SetScale(toStart ? 0 : 1));
        return _seq = this.Sequence();
    }
}
