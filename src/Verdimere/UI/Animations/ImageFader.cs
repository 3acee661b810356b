namespace Verdimere.UI;

/// <summary>Fades a set of images between their own colours and a common faded one.</summary>
/// <param name="owner">The node with which a running fade ends.</param>
public sealed class ImageFader(Node owner, Color fadedColor, params IColored[] images)
{
    private readonly (IColored Image, Color BaseColor)[] _images = [.. images.Select(image => (image, image.Color))];
    private readonly List<Tween> _liveTweens = [];

    public float DefaultFadeTime { get; init; } = 0.5f;

    /// <param name="time">Seconds; a negative value stands for the default, and none at all ends faded in at once.</param>
    public void FadeIn(float time = -1) => Fade(0, 1, time);

    /// <param name="time">Seconds; a negative value stands for the default, and none at all ends faded out at once.</param>
    public void FadeOut(float time = -1) => Fade(1, 0, time);

    /// <summary>Ends every fade with the images in their own colours.</summary>
    public void CancelFade() => End(1);

    /// <summary>Ends every fade with the images faded.</summary>
    public void CompleteFade() => End(0);

    // A fade begun while another runs goes on beside it; only those that have ended are let go.
    private void Fade(float from, float to, float time)
    {
        var seconds = time < 0 ? DefaultFadeTime : time;
        if (seconds <= 0)
        {
            End(to);
            return;
        }

        _liveTweens.RemoveAll(tween => tween.IsComplete);
        foreach (var (image, baseColor) in _images)
        {
            image.Color = Color.Lerp(fadedColor, baseColor, from);
            _liveTweens.Add(owner.Tween(from, to, seconds, share => image.Color = Color.Lerp(fadedColor, baseColor, share)));
        }
    }

    private void End(float share)
    {
        _liveTweens.ForEach(tween => tween.Complete());
        _liveTweens.Clear();
        foreach (var (image, baseColor) in _images)
        {
            image.Color = Color.Lerp(fadedColor, baseColor, share);
        }
    }
}
