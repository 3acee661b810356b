namespace Verdimere.Online;

/// <param name="DiskFault">Why the start failed on the disk; null when it failed on the connection.</param>
public readonly record struct NoConnectionPopupWindowParam(FailErrorCodes ErrorCode, FileFailure? DiskFault = null) : IWindowParam;
