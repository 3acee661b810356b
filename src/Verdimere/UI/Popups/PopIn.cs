namespace Verdimere.UI;

/// <summary>How a popup's panel grows in when it opens, and what it plays when it has.</summary>
public sealed record PopIn(Ease Ease = Ease.OutQuad, AudioClipType? Sound = null);
