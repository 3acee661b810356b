/*
 * Collects the outcome of the online start from messages. The constructor registers four awaited
 * answers and five possible failures; the last missing answer sends ServerResponsesReady, and any
 * failure before that sends ServerResponsesFailed with its code and disk fault. Both paths
 * unsubscribe first, so a later message cannot produce a second outcome.
 */
namespace Verdimere.Online;

/// <summary>The gate of the start: announces, once, that all four server answers are in or that one step has failed.</summary>
public sealed class AlwaysOnlineController : BaseController
{
    /// <summary>
    /// Holds message types, not a count, so an answer that comes twice cannot stand in for one
    /// still missing.
    /// </summary>
    private readonly HashSet<Type> _awaited = [];

    public AlwaysOnlineController()
    {
        FailOn<OnlineInitializationFailMsg>();
        Await<OnSeasonPassResponseReady>();
        FailOn<OnSeasonPassResponseFailed>();
        Await<OnCrateAndKeyResponseReady>();
        FailOn<OnCrateAndKeyResponseFailed>();
        Await<OnTLQResponseReady>();
        FailOn<OnTLQResponseFailed>();
        Await<OnRemoteConfigResponseReady>();
        FailOn<OnRemoteConfigResponseFailed>();
    }

    private void Await<T>()
        where T : struct, IMessage
    {
        _awaited.Add(typeof(T));
        Subscriptions.Add(Subscribe<T>(_ =>
        {
            _awaited.Remove(typeof(T));
            if (_awaited.Count == 0)
            {
                UnSubscribe();
                Game.Messenger.SendMessage(new ServerResponsesReady());
            }
        }));
    }

    private void FailOn<T>()
        where T : struct, IOnlineFailMessage => Subscriptions.Add(Subscribe<T>(failure =>
    {
        UnSubscribe();
        Game.Messenger.SendMessage(
            new ServerResponsesFailed(failure.GetErrorCode(), failure.DiskFault));
        Log.Info($"ServerResponsesFailed: {failure.GetErrorCode()}");
    }));
}
