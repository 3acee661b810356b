/*
 * Builds a heap of five pictures at fixed spots and, on Clear, hides them one after another while
 * a whirl of particles travels over the same spots. The pieces and the whirl run side by side on
 * separate timings. Only the sequence of pieces calls back when it is done.
 */
namespace Verdimere.Garden;

/// <summary>The heap that an obstacle is made of, and the whirl of leaves that clears it piece by piece.</summary>
public sealed class WeedRemovalControl : Node
{
    private const float PieceTime = 0.15f;
    private const float WhirlTimePerPiece = 0.2f;
    private const float Pause = 2;

    private static readonly Vector2[] Spots = [new(-38, 84), new(44, 78), new(-62, 26), new(64, 22), new(0, 4)];

    private readonly List<Image> _pieces = [];
    private readonly Particles _whirl;
    private Tween? _clearing;

    public WeedRemovalControl(string decorationId)
    {
        foreach (var (index, spot) in Spots.Index())
        {
            var piece = Art.Image($"Garden/Obstacles/{decorationId}_{index % 2 + 1}");
            _pieces.Add(Add(piece.Sized(116).Docked(Anchor.Bottom, spot.X, spot.Y)));
        }

        _whirl = Add(GardenEffects.Dust(count: 4, rate: 26).Sized(60).Docked(Anchor.Bottom, Spots[0].X, Spots[0].Y));
    }

    public int PiecesLeft => _pieces.Count(piece => piece.Active);

    public void Clear(Action cleared)
    {
        _clearing?.Kill();
        var clearing = this.Sequence().OnComplete(cleared);
        // Each interval comes before its piece, so the five vanish from 0.15 to 0.75 seconds and
        // the callback runs at 2.75, after the whirl's 1 second is over.
        _pieces.ForEach(piece => clearing.AppendInterval(PieceTime).AppendCallback(() => piece.Active = false));
        _clearing = clearing.AppendInterval(Pause);

        _whirl.Play();
        _whirl.MoveAlong(Spots, _pieces.Count * WhirlTimePerPiece).SetEase(Ease.Linear).OnComplete(() => _whirl.Stop());
    }
}
