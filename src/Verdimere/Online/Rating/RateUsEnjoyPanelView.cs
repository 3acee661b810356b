namespace Verdimere.Online;

/// <summary>Asks whether the player enjoys the game. Its parts come in one by one, so that no stray click answers it.</summary>
public sealed class RateUsEnjoyPanelView() : RateUsPanelBase(
    "rate_enjoy",
    onYes: () => Game.Messenger.SendMessage(new RateUsEnjoyYesMsg()),
    onNo: () => Game.Messenger.SendMessage(new RateUsEnjoyNoMsg()))
{
    private const float Beat = 0.3f;

    protected override void OnEnable()
    {
        var entrance = WhileEnabled(this.Sequence().AppendInterval(Beat));
        foreach (var part in (Node[])[Top, No, Yes])
        {
            part.SetScale(0);
            entrance.Append(part.ScaleTo(1, Beat));
        }
    }
}
