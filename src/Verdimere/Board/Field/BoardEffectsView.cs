/*
 * Listens, while enabled, for messages that a spawner, crate or basket has given out a resource,
 * and throws a pooled picture of it along an arc to its cell. Landing sends
 * ResourceFlyAnimationFinishedMsg, on which MergeFieldView puts the real item on the board. The
 * picture then turns transparent, waits a moment and goes back to the pool.
 */
using Verdimere.Recipes;

namespace Verdimere.Board;

/// <summary>Flies the picture of each new resource from the spawner, crate or basket that gave it to its cell.</summary>
public sealed class BoardEffectsView : Node
{
    private const float FlightSeconds = 0.3f;
    private const float LingerSeconds = 0.3f;
    private const float JumpHeight = 0.5f * BoardCell.WorldUnit;

    private readonly MergeFieldView _field;
    private readonly SimpleGameObjectPool<Image> _pictures;

    public BoardEffectsView(MergeFieldView field)
    {
        _field = field;
        _pictures = new(() => new Image().Named("ResourceSpawnEffect").Sized(BoardCell.Side), this);
    }

    protected override void OnEnable()
    {
        this.ListenWhileEnabled<SpawnerSpawnResourceMsg>(drop =>
            Fly(drop.ResourceId, _field.GetPosition(drop.SpawnerPosition), drop.ResourcePosition));
        this.ListenWhileEnabled<CrateSpawnResourceMsg>(drop =>
            Fly(drop.ResourceId, _field.GetPosition(drop.CratePosition), drop.ResourcePosition));
        // The basket message already carries a canvas point, so only the target cell is looked up.
        this.ListenWhileEnabled<InventorySpawnResourceMsg>(drop => Fly(drop.ResourceId, drop.InventoryItemPosition, drop.ResourcePosition));
    }

    private void Fly(int resourceId, Vector2 from, GridPoint to)
    {
        // The resource must be among the open board's resources before the message arrives,
        // because its type picks the sprite.
        var resource = Game.Boards.Current?.Resources.FindById(resourceId)
            ?? throw new InvalidOperationException($"The resource {resourceId} is not on the open board.");
        var picture = _pictures.Pull();
        picture.Sprite = Game.ResourceManager.GetProductImage(resource.TypeId);
        picture.CanvasPosition = from;
        picture.Sequence()
            .Append(picture.JumpTo(ToLocal(_field.GetPosition(to)), JumpHeight, FlightSeconds).SetEase(Ease.OutQuad))
            .Join(picture.ScaleTo(1, 0.1f).From(Vector2.Zero))
            .OnComplete(() =>
            {
                Sfx.Play(AudioClipType.board_collide);
                Game.Messenger.SendMessage(new ResourceFlyAnimationFinishedMsg(resourceId));
                picture.Opacity = 0;
                Game.Scene.Delay(LingerSeconds, () =>
                {
                    // Opacity goes back to 1 before the push, since Fly never sets it and the next
                    // flight would be invisible.
                    picture.Opacity = 1;
                    _pictures.Push(picture);
                });
            });
    }
}
