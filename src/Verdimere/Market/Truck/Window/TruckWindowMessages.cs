namespace Verdimere.Market;

/// <summary>The popups of the waiting view.</summary>
public enum TruckWaitingMode
{
    None = 0,
    MissingResource = 1,
    ConfirmShipment = 2,
}

public readonly record struct ShowTruckWaitingViewMsg(TruckWaitingMode Mode) : IMessage;

/// <summary>Offers the products that are missing for this box.</summary>
public readonly record struct ShowTruckMissingResourceViewMsg(BoxData BoxData) : IMessage;

public readonly record struct ClickShipmentTruckBoxMsg(int BoxId, Node BoxObj) : IMessage;

/// <summary>Asks where the first box is; the answer is a <see cref="SendTruckBoxTransformMsg"/>.</summary>
public readonly record struct RequestTruckBoxTransformMsg : IMessage;

public readonly record struct SendTruckBoxTransformMsg(Node Transform) : IMessage;

/// <summary>A window has opened on the view of this type.</summary>
public readonly record struct WindowStateEvent(Type Type) : IMessage;
