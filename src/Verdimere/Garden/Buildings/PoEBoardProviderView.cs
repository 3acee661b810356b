namespace Verdimere.Garden;

/// <summary>The site of a board's building, with a place beside its door for the crates that wait for that board.</summary>
public sealed class PoEBoardProviderView : PoEProviderView
{
    private const float CloseUpDistance = 6.5f;

    private readonly CameraFocusTarget _cameraFocusTarget;

    public PoEBoardProviderView(PoEType board, float signHeight)
        : base(board)
    {
        var look = new RestorePoeAnimationHandler(board, signHeight);
        Building = Add(new OpenBoard(board, look));
        CratesRoot = Add(
            new WorldNode("Crates") { Offset = Camera.Right * (0.32f * look.Size.X / World.UnitsPerMetre) + Vector3.UnitZ * 0.5f });
        _cameraFocusTarget = CameraFocusTarget.Framing(this, look.Size.Y, CloseUpDistance);
    }

    public OpenBoard Building { get; }

    public WorldNode CratesRoot { get; }

    public CameraFocusTarget GetFocusTarget() => _cameraFocusTarget;
}
