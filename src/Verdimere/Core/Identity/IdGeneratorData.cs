namespace Verdimere.Core;

/// <summary>The saved counter behind <see cref="Game.IdGenerator"/>.</summary>
public sealed class IdGeneratorData
{
    public int LastId { get; set; }
}
