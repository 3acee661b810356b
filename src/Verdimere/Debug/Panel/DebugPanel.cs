/*
 * Builds a tabbed list of options from whatever container it is given, knowing nothing of the
 * single options. The constructor groups the options by category, makes a tab for each and shows
 * the first. Show then replaces the rows with those of the chosen category: buttons for actions
 * and DebugValueRow for values. Values are read again every second, after each action and when the
 * container reports a change. Closing only hides the popup, so the chosen tab and its rows remain.
 */
using System.ComponentModel;

namespace Verdimere.Debug;

/// <summary>
/// The testers' panel, behind a ladybird at the screen's edge. It is no window of the game: it opens over anything, even a tutorial
/// or the loading screen, and neither replaces what is there nor is noticed by it.
/// </summary>
public sealed class DebugPanel : Node
{
    private const int AboveEveryWindow = (int)RenderOrder.Debug + 100;
    private const float Width = 1020;
    private const float RowWidth = 880;
    private const float RefreshSeconds = 1;

    private readonly INotifyPropertyChanged _container;
    private readonly ILookup<string, DebugOption> _categories;
    private readonly List<TextButton> _tabs = [];
    private readonly Popup _popup;
    private readonly Column _rows = new(10) { Padding = new Vector2(0, 14) };
    private readonly ScrollView _list;
    private readonly Label _status;

    /// <summary>The whole player's record as text, installed by the options.</summary>
    public static Func<string>? PlayerData { get; set; }

    public DebugPanel(INotifyPropertyChanged container)
    {
        this.Stretched();
        SortOrder = AboveEveryWindow;
        _container = container;
        // The lookup keeps the order in which categories first appear, and AllOf returns
        // declaration order, so the tabs follow the container's source.
        _categories = DebugOption.AllOf(container).ToLookup(option => option.Attribute.Category);

        var handle = Add(new IconButton(Art.Get("UI/Debug/ladybird"), 76, onTile: false) { PressedScale = Button.Sink }
            .Named("OpenDebugPanel").At(Anchor.Left, 16, 420));
        _popup = Add(new Popup(Texts.Get("debug_title"), Width, 1720, Close) { ClosesOnBackground = true }.Hidden());
        _popup.CloseButton.PressedScale = Button.Sink;
        handle.Clicked += () => _popup.Active = true;

        var tabs = _popup.Panel.Add(new Grid(3, new Vector2(300, 78), new Vector2(8, 6)).Docked(Anchor.Top, 0, -100));
        _tabs.AddRange(_categories.Select(category => tabs.Add(CreateTab(category.Key))));
        _list = _popup.Panel.Add(Theme.Inset(0, 0).Stretched(52, 530, 52, 190)).Add(new ScrollView(Axis.Vertical, _rows).Stretched(8));
        _status = _popup.Panel.Add(Theme.Note(size: 28).Named("Status").Sized(620, 124).At(Anchor.Bottom, -150, 122));
        (_status.Align, _status.ReadsTags) = (Anchor.Left, false);
        var copy = _popup.Panel.Add(new TextButton(Texts.Get("debug_copy_player"), Tone.Paper) { PressedScale = Button.Sink }
            .Named("CopyPlayerData").Sized(290, 88));
        // Player data is read at the click, not when the panel is built. If nothing is installed,
        // the clipboard receives an empty string.
        copy.At(Anchor.Bottom, 320, 122).Clicked += () => Game.Host.Platform.Clipboard = PlayerData?.Invoke() ?? "";

        container.PropertyChanged += OnPropertyChanged;
        // Many values, such as the clock, change without raising an event, so they are polled.
        _popup.Every(RefreshSeconds, Refresh);
        // Needs at least one tab, so the container must have at least one option.
        Show(_tabs[0].Name);
    }

    /// <summary>
    /// The container can outlive the panel; without this it would keep the destroyed panel
    /// referenced and go on calling it.
    /// </summary>
    protected override void OnDestroy() => _container.PropertyChanged -= OnPropertyChanged;

    private void Close() => _popup.Active = false;

    private TextButton CreateTab(string category)
    {
        var tab = new TextButton(category) { PressedScale = Button.Sink }.Named(category).Sized(300, 78);
        tab.Clicked += () => Show(category);
        return tab;
    }

    private void Show(string category)
    {
        // Works because CreateTab names each tab after its category.
        _tabs.ForEach(tab => tab.Tone = tab.Name == category ? Tone.Gold : Tone.Paper);
        // Walks a copy of the list, since destroying rows affects the collection being read.
        _rows.Children.ToList().ForEach(row => row.Destroy());
        foreach (var option in _categories[category].OrderBy(option => option.Attribute.Sort))
        {
            _rows.Add<Node>(option.Property is null ? CreateAction(option) : new DebugValueRow(option, RowWidth));
        }

        _list.JumpTo(0);
    }

    private TextButton CreateAction(DebugOption option)
    {
        var button = new TextButton(option.Label, Tone.Teal) { PressedScale = Button.Sink }.Named(option.Name).Sized(RowWidth, 88);
        button.Clicked += () => Run(option);
        return button;
    }

    // Many actions answer only in the log, so the last thing that one says there is shown.
    private void Run(DebugOption option)
    {
        const int LongestStatus = 130;
        // Stands as the status unless the action logs something, in which case Note overwrites it
        // and the last entry wins.
        var outcome = Texts.Format("debug_done", option.Label);
        Log.Written += Note;
        try
        {
            option.Run();
        }
        catch (Exception exception)
        {
            // Logged while Note is still attached, so a failed action shows its error in the
            // status line and the panel keeps working.
            Log.Error(exception);
        }

        // Has to be reached after failures too, or old handlers would pile up. Entries logged
        // later, such as a server's answer to a gift, no longer reach the status.
        Log.Written -= Note;
        // Line breaks become spaces and the text is cut to 130 characters to suit the small label.
        _status.Text = string.Concat(outcome.ReplaceLineEndings(" ").Take(LongestStatus));
        Refresh();

        void Note(LogEntry entry) => outcome = entry.Message;
    }

    /// <summary>
    /// The property's name is ignored: all visible value rows are read again.
    /// </summary>
    private void OnPropertyChanged(object? sender, PropertyChangedEventArgs changed) => Refresh();

    private void Refresh()
    {
        if (_popup.Active)
        {
            _rows.Children.OfType<DebugValueRow>().ToList().ForEach(row => row.Refresh());
        }
    }
}
