namespace Verdimere.Recipes;

/// <summary>The product or DIY item that the hint popup explains.</summary>
public readonly record struct OpenHintResourcePopupWindowMsg(string ResourceTypeId) : IWindowParam;
