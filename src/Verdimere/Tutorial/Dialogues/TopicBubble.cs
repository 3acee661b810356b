using Verdimere.Board;
using Verdimere.Garden;
using Verdimere.Recipes;

namespace Verdimere.Tutorial;

/// <summary>The small bubble between the characters that shows the thing they talk about.</summary>
public sealed class TopicBubble : Node
{
    private const float ShowDelay = 1;
    private const float PartSeconds = 0.15f;

    private readonly Image _arrow;
    private readonly Image _head;
    private readonly Image _picture;
    private Tween? _animation;
    private bool _isShown;

    public TopicBubble()
    {
        Active = false;
        _arrow = Add(Art.Image("UI/Dialogues/topic_tail"));
        _head = Add(Art.Image("UI/Dialogues/topic"));
        _picture = _head.Add(new Image().Named("Topic").Sized(164));
    }

    /// <summary>Without a topic it goes. One that is already shown only changes its picture.</summary>
    public void Show(string? topic, bool fromLeft)
    {
        if (string.IsNullOrEmpty(topic))
        {
            Hide();
            return;
        }

        _picture.Sprite = PictureOf(topic);
        if (_isShown)
        {
            return;
        }

        _animation?.Kill();
        (_isShown, Active, _picture.Opacity) = (true, true, 0);
        _arrow.Scale = _head.Scale = Vector2.Zero;
        _animation = this.Sequence()
            .AppendInterval(ShowDelay)
            .Append(_arrow.ScaleTo(new Vector2(fromLeft ? 1 : -1, 1), PartSeconds))
            .Append(_head.ScaleTo(1, PartSeconds))
            .Append(_picture.FadeTo(1, PartSeconds));
    }

    public void Hide()
    {
        if (!_isShown)
        {
            return;
        }

        // The bubble goes at once; what follows only settles its parts before it is put away.
        _isShown = false;
        _animation?.Kill();
        (_arrow.Scale, _head.Scale, _picture.Opacity) = (Vector2.Zero, Vector2.Zero, 1);
        _animation = this.Sequence()
            .Append(_picture.FadeTo(0, PartSeconds))
            .Append(_head.ScaleTo(0, PartSeconds))
            .Append(_arrow.ScaleTo(0, PartSeconds))
            .OnComplete(() => Active = false);
    }

    // The sheet that knows the id says which picture it is; a missing picture is reported by the pictures.
    private static Sprite? PictureOf(string id)
    {
        var pictures = Game.ResourceManager;
        if (DIYHelper.FindDiy(id) is not null)
        {
            return pictures.GetDIYSprite(id);
        }

        if (PlantHelper.FindConfig(id) is not null)
        {
            return pictures.GetPlantSprite(id);
        }

        if (Game.ConfigManager.Get<DecorationsConfig>().Decorations.FindByTypeId(id) is not null)
        {
            return pictures.GetDecorationImage(id);
        }

        return ResourceHelper.Find(id) is null ? null : pictures.GetProductImage(id);
    }
}
