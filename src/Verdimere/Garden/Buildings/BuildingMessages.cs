namespace Verdimere.Garden;

/// <summary>Asks to open a board, which is refused while the board is locked.</summary>
public readonly record struct RequestOpenBoardMsg : IMessage
{
    public RequestOpenBoardMsg(string boardId) => BoardId = boardId;

    /// <summary>Also brings the camera to <paramref name="targetPosition"/>, and runs the action if the board opens.</summary>
    public RequestOpenBoardMsg(string boardId, Vector3 targetPosition, Action? openAction)
    {
        BoardId = boardId;
        TargetPosition = targetPosition;
        MoveCamera = true;
        OpenAction = openAction;
    }

    public string BoardId { get; }

    public Vector3 TargetPosition { get; }

    public bool MoveCamera { get; }

    public Action? OpenAction { get; }
}

/// <summary>A building's repair has been shown to its end.</summary>
public readonly record struct RestorationAnimEnded : IMessage;
