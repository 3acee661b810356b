namespace Verdimere.Progress;

/// <summary>Quests, the time-limited ones included.</summary>
public sealed class QuestsFeature : FeatureBase
{
    public QuestsFeature()
    {
        AddController<LoadTLQController>();
    }
}
