using Verdimere.Board;
using Verdimere.Garden;
using Verdimere.Recipes;

namespace Verdimere.Tutorial;

/// <summary>The lines of all dialogues, in the order in which they are spoken.</summary>
[AcceptsDuplicatedTypeId]
public sealed class DialoguesConfig : ITypeIdentityCollection<DialogueConfig>
{
    public List<DialogueConfig> Dialogues { get; init; } = [];

    IReadOnlyList<DialogueConfig> ITypeIdentityCollection<DialogueConfig>.Collection => Dialogues;
}

/// <summary>One line of a dialogue, and who stands left and right while it is spoken.</summary>
public sealed class DialogueConfig : ITypeIdentity
{
    public string DialogueId { get; init; } = "";

    public string? Window { get; init; }

    [LocalizationField]
    public string LineKey { get; init; } = "";

    public string? CharL { get; init; }

    public string? MoodL { get; init; }

    public string? CharR { get; init; }

    public string? MoodR { get; init; }

    public string? Speaker { get; init; }

    /// <summary>The line is a thought.</summary>
    public bool Caption { get; init; }

    /// <summary>An item shown in a bubble beside the speaker.</summary>
    [RequiresTypeId(typeof(DiysConfig), typeof(PlantsConfig), typeof(DecorationsConfig), typeof(ResourcesConfig))]
    public string? TopicAsset { get; init; }

    public string? TopicSpeaker { get; init; }

    public bool FadeInOut { get; init; }

    public string TypeId => DialogueId;
}
