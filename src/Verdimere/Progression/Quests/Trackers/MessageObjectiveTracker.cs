namespace Verdimere.Progress;

/// <summary>A tracker that counts a message of the bus; every one of them, unless it says which.</summary>
public abstract class MessageObjectiveTracker<T>(int questId, QuestObjectiveConfig objective, IntReactiveProperty left)
    : BaseQuestObjectiveTracker<T>(questId, objective, left)
    where T : struct, IMessage
{
    protected sealed override IDisposable Subscribe(Action<T> handler) => Game.Messenger.Subscribe(handler);

    protected override bool CompareParam(T message) => true;
}
