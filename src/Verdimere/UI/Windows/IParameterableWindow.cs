namespace Verdimere.UI;

/// <summary>A window that can be opened with a parameter.</summary>
public interface IParameterableWindow
{
    void Activate(IWindowParam param);
}
