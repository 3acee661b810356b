namespace Verdimere.Market;

public readonly record struct CheckTruckArriveMsg(int Id = 0) : IMessage, IIdentity;

public readonly record struct CheckTruckDepartMsg(int Id = 0) : IMessage, IIdentity;

public readonly record struct RegisterCheckTruckArriveMsg(DateTime ArriveTime) : IMessage;

public readonly record struct RegisterCheckTruckDepartMsg(DateTime DepartTime) : IMessage;

public readonly record struct ShipTruckBoxMsg(int BoxId) : IMessage;

/// <summary>Asks for the screen that sends the truck off.</summary>
public readonly record struct RequestSendTruckMsg : IMessage;

/// <summary>Replaces the current shipment with the next.</summary>
public readonly record struct SendTruckMsg : IMessage;

/// <summary>Calls the truck back for gems.</summary>
public readonly record struct SpeedUpTruckArriveWaitMsg : IMessage;

public readonly record struct RequestOpenTruckWindowMsg : IMessage;

public readonly record struct CloseShipmentTruckBoxMsg : IMessage;

public readonly record struct PackBoxMsg(string ResourceId, int ScAmount, int XpAmount, int MinsElapsed, int PlayerLevel) : IMessage;

/// <summary>Reports a departure; <paramref name="FullTruck"/> is one of the three outcomes.</summary>
public readonly record struct PostSendTruckMsg(string FullTruck, int ScAmount, int XpAmount, int MinsElapsed, int PlayerLevel) : IMessage
{
    public const string Full = "True";
    public const string SentEarly = "False";
    public const string StayRanOut = "auto";
}

public readonly record struct UpdateShipmentHintMsg(ShipmentData ShipmentData) : IMessage;

public readonly record struct TriggerShipmentTruckAnimMsg(TruckAnimTypes TruckAnimType) : IMessage;

/// <summary>Shows this fraction, from 0 to 1, of the crates on the truck.</summary>
public readonly record struct SetTruckCrateVisibilityMsg(float Percentage) : IMessage;
