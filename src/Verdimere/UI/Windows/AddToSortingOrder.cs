namespace Verdimere.UI;

/// <summary>A part of a window that is drawn some orders above or below the rest of it.</summary>
public sealed class AddToSortingOrder(int extraSortingOrder) : Node
{
    protected override void OnStart() => SortOrder = this.Enclosing<WindowBase>()?.SortOrder + extraSortingOrder;
}
