using System.Globalization;

namespace Verdimere.Board;

/// <summary>Which board hints the player gets, by ascending level.</summary>
public sealed class BoardHintsConfig : ITypeIdentityCollection<BoardHintConfig>
{
    public BoardHintConfig[] BoardHints { get; init; } = [];

    IReadOnlyList<BoardHintConfig> ITypeIdentityCollection<BoardHintConfig>.Collection => BoardHints;
}

/// <summary>The hints from one player level on.</summary>
public sealed class BoardHintConfig : ITypeIdentity
{
    [UniqueTypeId]
    public int LevelId { get; init; }

    public HintKind HintKind { get; init; }

    /// <summary>The boards on which the hand looks for a source of the missing ingredient.</summary>
    [RequiresTypeId(typeof(BoardsConfig))]
    public string[] BoardIds { get; init; } = [];

    /// <summary>Seconds from the last action to the pointing hand.</summary>
    public float Delay { get; init; }

    public string TypeId => LevelId.ToString(CultureInfo.InvariantCulture);
}
