namespace Verdimere.Online;

/// <summary>How many things an update took away, and what is given for them.</summary>
public readonly record struct UpdatePopupWindowParams(int RemovedAmount, int GemsCompensation, int CoinsCompensation, string UpdateId)
    : IWindowParam;

/// <summary>The player has read the notice; the position is where it stood on the canvas.</summary>
public readonly record struct UpdatePopupClosedMsg(UpdatePopupWindowParams Param, Vector2 Position) : IMessage;
