namespace Verdimere.UI;

/// <summary>Dims the screen and stops the pointer everywhere but in a hole, and announces itself whenever it is shown.</summary>
public sealed class UIMaskBlocker : Cutout
{
    public UIMaskBlocker()
        : base(Palette.Shade) => this.Stretched();

    public bool SendsMessage { get; init; } = true;

    protected override void OnEnable()
    {
        if (SendsMessage)
        {
            Game.Messenger.SendMessage(new UIMaskMsg(IsEnabled: true));
        }
    }
}
