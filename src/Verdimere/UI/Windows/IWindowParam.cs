namespace Verdimere.UI;

/// <summary>Marks a record that a window is opened with.</summary>
public interface IWindowParam;
