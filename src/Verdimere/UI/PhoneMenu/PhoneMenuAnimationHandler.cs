/*
 * Runs one sequence at a time: PlayOpen and PlayClose both go through Begin, which kills the
 * previous one and sets the bubble and the entries to the scale that the new one starts from.
 */
namespace Verdimere.UI;

/// <summary>Pops the phone menu's bubble and then its entries in, and shrinks the bubble away.</summary>
/// <param name="content">The parent of the entries.</param>
public sealed class PhoneMenuAnimationHandler(Node bubble, Node content)
{
    private const float BubbleSeconds = 0.15f;
    private const float EntrySeconds = 0.025f;
    private const float EntryDelayStep = 0.0015f;

    private Sequence? _seq;

    public void PlayOpen()
    {
        _seq = Begin(scale: 0).Append(bubble.ScaleTo(1, BubbleSeconds).SetEase(Ease.OutBack)).AppendInterval(0.015f);
        foreach (var (index, entry) in content.Children.Index())
        {
            // Appended rather than joined, so the entries follow the bubble one after another; the
            // third, at index 2, also waits 2 × 0.0015 = 0.003 seconds.
            _seq.Append(entry.ScaleTo(1, EntrySeconds).SetDelay(index * EntryDelayStep));
        }
    }

    public void PlayClose(Action onClosed) => _seq = Begin(scale: 1).Append(bubble.ScaleTo(0, BubbleSeconds)).OnComplete(onClosed);

    public void CompleteSequence() => _seq?.Complete();

    private Sequence Begin(float scale)
    {
        _seq?.Kill();
        foreach (var node in content.Children.Append(bubble))
        {
            node.SetScale(scale);
        }

        return bubble.Sequence();
    }
}
