namespace Verdimere.UI;

/// <summary>One page of a <see cref="TabPanel"/>.</summary>
public class TabPage(string? name = null) : Node(name)
{
    public virtual void OnPageOpen() => Active = true;

    public virtual void OnPageClose() => Active = false;
}
