namespace Verdimere.UI;

/// <summary>Lets buttons switch between pages, one open at a time. The open page's button cannot be pressed.</summary>
public sealed class TabPanel
{
    private readonly List<(Button Button, TabPage Page)> _tabs = [];
    private readonly int _defaultPage;

    public TabPanel(IEnumerable<(Button Button, TabPage Page)> tabs, int defaultPage = 0)
    {
        CurrentIndex = _defaultPage = defaultPage;
        foreach (var tab in tabs)
        {
            Add(tab);
        }
    }

    public int CurrentIndex { get; private set; }

    public void Add((Button Button, TabPage Page) tab)
    {
        var index = _tabs.Count;
        _tabs.Add(tab);
        tab.Button.Clicked += () => OnClick(index);
        SetActive(index, index == CurrentIndex);
    }

    /// <summary>Opens the default page and closes all others.</summary>
    public void Reset()
    {
        CurrentIndex = _defaultPage;
        for (var i = 0; i < _tabs.Count; i++)
        {
            SetActive(i, i == CurrentIndex);
        }
    }

    public void OnClick(int clickedButton)
    {
        if (clickedButton == CurrentIndex)
        {
            return;
        }

        // The pages hear of the switch in the order of their buttons, whichever of the two is opened.
        for (var i = 0; i < _tabs.Count; i++)
        {
            if (i == CurrentIndex || i == clickedButton)
            {
                SetActive(i, i == clickedButton);
            }
        }

        CurrentIndex = clickedButton;
    }

    private void SetActive(int index, bool activate)
    {
        var (button, page) = _tabs[index];
        button.Interactable = !activate;
        if (activate)
        {
            page.OnPageOpen();
        }
        else
        {
            page.OnPageClose();
        }
    }
}
