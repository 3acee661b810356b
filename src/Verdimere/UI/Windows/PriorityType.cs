namespace Verdimere.UI;

/// <summary>A window's strength on its layer: it replaces an equal or weaker one and is refused by a stronger one.</summary>
public enum PriorityType
{
    Low = 100,
    Medium = 300,
    High = 500,
}
