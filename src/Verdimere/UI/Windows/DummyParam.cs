namespace Verdimere.UI;

/// <summary>The parameter of an animated window that needs no data.</summary>
public readonly record struct DummyParam : IWindowParam;
