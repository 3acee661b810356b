using Verdimere.Garden;

namespace Verdimere.UI;

/// <summary>The icon that leads to one board; that of the open board is ringed and does nothing.</summary>
public sealed class ShortcutView : IconButton
{
    private readonly Node _currentBoardIndicator;
    private string _boardTypeId = "";

    public ShortcutView()
        : base(null, 108)
    {
        _currentBoardIndicator = Add(new Box(Color.Clear, 36) { BorderColor = Palette.Teal, BorderWidth = 9 });
        _currentBoardIndicator.Named("Current").Stretched(-5);
        Clicked += () => Game.Messenger.SendMessage(new RequestOpenBoardMsg(_boardTypeId));
    }

    public void Init(string boardTypeId, bool isCurrentBoard)
    {
        _boardTypeId = boardTypeId;
        Icon.Sprite = Game.ResourceManager.GetBoardShortcutIcon(boardTypeId);
        _currentBoardIndicator.Active = isCurrentBoard;
        Enabled = !isCurrentBoard;
    }
}
