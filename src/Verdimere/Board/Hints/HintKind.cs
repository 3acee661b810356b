namespace Verdimere.Board;

/// <summary>What the pointing hand looks for once no pair is left to merge.</summary>
public enum HintKind
{
    disabled = 0,
    plant = 1,
    processed_diy = 2,
}
