using Verdimere.Garden;

namespace Verdimere.UI;

/// <summary>A garden building was tapped: open its window and bring the camera to it, unless it is locked.</summary>
public readonly record struct RequestOpenWindowMsg(Action OpenWindowAction, Vector3 TargetPosition, PoE PoE) : IMessage;
