namespace Verdimere.Garden;

/// <summary>A building whose tap opens a window, unless its point of entry is locked.</summary>
public abstract class BuildingEntrance : ClickableSceneObject
{
    private readonly PoEType _type;

    protected BuildingEntrance(PoEType type, Node look, string? name = null)
        : base(name)
    {
        _type = type;
        Size = Add(look).Size;
    }

    protected abstract void Enter();

    protected override void OnCreate() => FollowTapSwitch();

    protected sealed override void OnClick()
    {
        if (Interactable)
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
