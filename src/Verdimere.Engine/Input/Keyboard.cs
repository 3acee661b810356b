namespace Verdimere.Engine;

/// <summary>Something that takes typed text.</summary>
public interface ITextReceiver
{
    void Type(string text);

    void Erase();

    /// <summary>The typing is over: the player pressed enter or clicked elsewhere.</summary>
    void Submit();
}

/// <summary>Hands what the player types to the one field that has the focus.</summary>
public sealed class Keyboard
{
    public ITextReceiver? Focus { get; private set; }

    public void SetFocus(ITextReceiver? receiver)
    {
        var previous = Focus;
        Focus = receiver;
        if (previous != receiver)
        {
            Guarded.Run(previous, static it => it?.Submit());
        }
    }

    public void Type(string text) => Guarded.Run(() => Focus?.Type(text));

    public void Backspace() => Guarded.Run(() => Focus?.Erase());

    public void Enter() => SetFocus(null);
}
