namespace Verdimere.UI;

/// <summary>Has the phone menu shrink away and close.</summary>
public readonly record struct ClosePhoneMenuMsg : IMessage;
