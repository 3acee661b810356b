/*
 * Brings together two things that arrive in either order: the server's answer, kept as a status,
 * and the player being in a season. A change in either runs CheckLoadStatus, which acts only once
 * the season is ready. A round that is announced for later is registered as a timed message, which
 * sets the status to Start when it comes due. Starting resets and saves the round before the start
 * message goes out; continuing leaves the saved crates and keys alone.
 */
using Verdimere.Online;
using Verdimere.Progress;

namespace Verdimere.Recipes;

/// <summary>Asks the server whether a crate-and-key round runs, and starts or continues it once the player is in a season.</summary>
public sealed class LoadCrateAndKeyController : BaseController
{
    private readonly ReactiveProperty<CrateAndKeyLoadStatus> _status = new();
    /// <summary>
    /// Goes from false to true and is not set back here, so later status changes act at once.
    /// </summary>
    private readonly ReactiveProperty<bool> _isSeasonReady = new();
    private ApiCratesAndKeysResponse? _response;

    public LoadCrateAndKeyController()
    {
        Subscribe<EndCrateAndKeyFeatureMsg>(_ => CrateAndKeyHelper.ClearCrateAndKey(Round));
        Subscribe<LoadCrateAndKeyFeatureMsg>(_ => _status.Value = CrateAndKeyLoadStatus.Start);
        Subscribe<StartLoadingCompleteSequence>(_ => CheckAvailableSeason());
        // Skips the value reported on subscribing, so that only real changes are checked. Both
        // subscriptions stand before the first request at the end of the constructor.
        _status.Skip(1).Subscribe(_ => CheckLoadStatus());
        _isSeasonReady.Skip(1).Subscribe(_ => CheckLoadStatus());
        Subscribe<CrateAndKeyRefreshMsg>(_ => UpdateFromNakama());
        UpdateFromNakama();
    }

    private enum CrateAndKeyLoadStatus
    {
        Waiting,
        Disabled,
        Continue,
        Start,
    }

    private static CrateAndKeyData Round => Game.Player.LiveOps.CrateAndKey;

    private static void DropSavedRound()
    {
        CrateAndKeyHelper.ClearCrateAndKey(Round);
        Game.DataManager.SaveAllPersistentData();
    }

    private void UpdateFromNakama() => Game.Nakama.GetCrateAndKeyEvent(OnEventReceived);

    private void OnEventReceived(bool succeeded, ApiCratesAndKeysResponse? response)
    {
        if (!succeeded)
        {
            // A failed request leaves the saved round, the status and the last kept answer
            // untouched.
            Game.Messenger.SendMessage(new OnCrateAndKeyResponseFailed());
            return;
        }

        _response = response;
        // A missing answer, a disabled event, missing round data and a round with no seconds left
        // all fail this pattern and drop the saved round.
        if (response is { FeatureData: { IsEnabled: true, RoundData: { SecondsUntilEnd: > 0 } announced } })
        {
            FollowRound(announced);
        }
        else
        {
            DropSavedRound();
            _status.Value = CrateAndKeyLoadStatus.Disabled;
            LiveEventRefresh.Schedule<CrateAndKeyRefreshMsg>(LiveEventRefresh.DefaultTime);
        }

        Game.Messenger.SendMessage(new OnCrateAndKeyResponseReady());
    }

    private void FollowRound(ApiRoundData announced)
    {
        if (announced.SecondsUntilStart == 0)
        {
            // The saved id tells the cases apart. The same id keeps the player's crates and keys,
            // while a different one leads to a start, which wipes them.
            _status.Value = announced.RoundId == Round.RoundId.Value ? CrateAndKeyLoadStatus.Continue : CrateAndKeyLoadStatus.Start;
            return;
        }

        // Until the start, orders would give up their experience for crates that the start then wipes.
        if (CrateAndKeyHelper.IsCrateAndKeyActive(Game.Player))
        {
            DropSavedRound();
        }

        // With 90 seconds until the start, the message comes due 90 seconds from now.
        // CheckLoadStatus then takes the round id from the answer kept in _response.
        var start = Game.TimeManager.Now.AddSeconds(announced.SecondsUntilStart);
        Game.Progressable.Register(start, new LoadCrateAndKeyFeatureMsg(Game.IdGenerator.TakeOne));
    }

    private void CheckAvailableSeason()
    {
        if (SeasonalPassHelper.IsSeasonActive(Game.Player))
        {
            _isSeasonReady.Value = true;
        }
        else
        {
            // Skips the id held now and takes the first change after it as the sign that a season
            // has begun.
            Game.Player.LiveOps.SeasonalPass.SeasonId.Skip(1).Take(1).Subscribe(_ => _isSeasonReady.Value = true);
        }
    }

    private void CheckLoadStatus()
    {
        if (!_isSeasonReady.Value)
        {
            return;
        }

        // Start and continue are set only once an answer has been kept.
        if (_status.Value == CrateAndKeyLoadStatus.Start)
        {
            // Written and saved before the message, so listeners find the round active, and the
            // next run recognises its id and continues it.
            CrateAndKeyHelper.StartCrateAndKey(Round, _response!.FeatureData.RoundData.RoundId);
            Game.DataManager.SaveAllPersistentData();
            Game.Messenger.SendMessage(new StartCrateAndKeyFeatureMsg(_response));
        }
        else if (_status.Value == CrateAndKeyLoadStatus.Continue)
        {
            Game.Messenger.SendMessage(new ContinueCrateAndKeyFeatureMsg(_response!));
        }
    }
}
