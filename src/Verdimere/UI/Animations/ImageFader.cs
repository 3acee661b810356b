namespace Verdimere.UI;

/// <summary>Fades a set of images between their own colours and a common faded one.</summary>
/// <param name="owner">The node with which a running fade ends.</param>
public sealed class ImageFader(Node owner, Color fadedColor, params IColored[] images)
{
    private readonly (IColored Image, Color BaseColor)[] _images = [.. images.Select(image => (image, image.Color))];
    private readonly List<IDisposable> _liveTweens = [];

    public float DefaultFadeTime { get; init; } = 0.5f;

    /// <param name="time">Seconds; a negative value stands for the default.</param>
    public void FadeIn(float time = -1) => Fade(0, 1, time);

    /// <param name="time">Seconds; a negative value stands for the default.</param>
    public void FadeOut(float time = -1) => Fade(1, 0, time);

    /// <summary>Ends any fade with the images in their own colours.</summary>
    public void CancelFade() => Fade(1, 1, 0);

    /// <summary>Ends any fade with the images faded.</summary>
    public void CompleteFade() => Fade(0, 0, 0);

    private void Fade(float from, float to, float time)
    {
        _liveTweens.DisposeAndClear();
        var seconds = time < 0 ? DefaultFadeTime : time;
        foreach (var (image, baseColor) in _images)
        {
            image.Color = Color.Lerp(fadedColor, baseColor, seconds > 0 ? from : to);
            if (seconds > 0)
            {
                _liveTweens.Add(owner.Tween(from, to, seconds, share => image.Color = Color.Lerp(fadedColor, baseColor, share)));
            }
        }
    }
}
