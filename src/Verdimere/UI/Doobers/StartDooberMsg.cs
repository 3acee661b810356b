namespace Verdimere.UI;

/// <summary>Flies pictures of a reward from a point of the canvas to a node. It only shows; the sender grants the reward.</summary>
/// <param name="DooberType">The picture: the id of a plant, craft, product, currency or crate.</param>
public readonly record struct StartDooberMsg(
    float Delay,
    int NumberOfDoober,
    string DooberType,
    Node EndingObject,
    Vector2 StartingScreenPosition,
    DooberViewType DooberViewType = DooberViewType.Standard,
    DooberViewSorting DooberViewSorting = DooberViewSorting.Standard) : IMessage;
