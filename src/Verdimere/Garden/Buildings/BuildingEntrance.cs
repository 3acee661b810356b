namespace Verdimere.Garden;

/// <summary>A building whose tap opens a window, unless its point of entry is locked.</summary>
public abstract class BuildingEntrance : ClickableSceneObject
{
    private readonly PoEType _type;
    private readonly bool _asksWithoutEntry;

    /// <param name="asksWithoutEntry">Whether a tap is passed on when the player has no point of entry of the building's type.</param>
    protected BuildingEntrance(PoEType type, Node look, string? name = null, bool asksWithoutEntry = true)
        : base(name)
    {
        (_type, _asksWithoutEntry) = (type, asksWithoutEntry);
        Size = Add(look).Size;
    }

    protected abstract void Enter();

    protected override void OnCreate() => FollowTapSwitch();

    protected sealed override void OnClick()
    {
        var isSaved = Game.Player.PoE.PoEs.Exists(poe => poe.Type == _type);
        if (Interactable && (isSaved || _asksWithoutEntry))
        {
            Game.Messenger.SendMessage(new RequestOpenWindowMsg(EnterWithFeedback, WorldPosition, PoEHelper.Find(_type)));
        }
    }

    private void EnterWithFeedback()
    {
        Enter();
        base.OnClick();
    }
}
