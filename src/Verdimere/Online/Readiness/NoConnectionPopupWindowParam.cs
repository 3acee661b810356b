namespace Verdimere.Online;

/// <param name="IsDiskFault">The start failed on the disk, not on the connection.</param>
public readonly record struct NoConnectionPopupWindowParam(FailErrorCodes ErrorCode, bool IsDiskFault = false) : IWindowParam;
