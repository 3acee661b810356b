namespace Verdimere.Garden;

/// <summary>Stops or allows dragging the garden.</summary>
public readonly record struct BlockCameraMsg(bool BlockMove, bool BlockZoom = false) : IMessage;

/// <summary>A second block on dragging, held while the market is still closed to a new player.</summary>
public readonly record struct BlockCameraMarketLayerMsg(bool BlockMove) : IMessage;

/// <summary>Asks the camera to show the page nearest to a place.</summary>
public readonly record struct MoveCameraMsg(Vector3 TargetPosition) : IMessage;

/// <summary>Ends a close-up and returns the camera to its page.</summary>
public readonly record struct StopCameraFocusMsg : IMessage;

/// <summary>A request for a close-up is over: the camera has arrived, or will not.</summary>
public readonly record struct ZoomInCameraTargetCompleteMsg : IMessage;

public readonly record struct ZoomOutCameraTargetCompleteMsg : IMessage;

/// <summary>The camera has glided onto a page.</summary>
public readonly record struct CameraSnappedMsg(DraggableCamera Cam) : IMessage;

/// <summary>Asks for a close-up, which is held until it is stopped.</summary>
public readonly record struct SetCameraTargetMsg(CameraFocusTarget Target) : IMessage;
