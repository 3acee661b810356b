using Verdimere.Board;

namespace Verdimere.Garden;

/// <summary>Something in the garden that opens a board when tapped: its building, or a crate that waits for it.</summary>
public class OpenBoard : ClickableSceneObject
{
    private readonly RestorePoeAnimationHandler? _restoration;

    public OpenBoard(PoEType board, RestorePoeAnimationHandler? restoration = null)
        : base(board.ToString())
    {
        Board = board;
        if (restoration is not null)
        {
            _restoration = Add(restoration);
            Size = restoration.Size;
        }
    }

    public PoEType Board { get; set; }

    public string BoardId => Board.ToString();

    protected override void OnCreate()
    {
        FollowTapSwitch();
        if (_restoration is not { } restoration)
        {
            return;
        }

        this.Listen<LoadingComplete>(_ => restoration.Init(BoardId));
        this.Listen<RestorationAnimStarted>(message =>
        {
            if (message.BoardId == Board)
            {
                restoration.RestoreThisPoe();
            }
        });
    }

    // The bounce and the sound are left to the request, so that a refused tap shows only the refusal.
    protected override void OnClick()
    {
        if (Interactable)
        {
            Game.Messenger.SendMessage(new RequestOpenBoardMsg(BoardId, WorldPosition, base.OnClick));
        }
    }
}
