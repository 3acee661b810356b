namespace Verdimere.Online;

public readonly record struct NoConnectionPopupWindowParam(FailErrorCodes ErrorCode) : IWindowParam;
