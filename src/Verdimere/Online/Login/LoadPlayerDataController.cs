namespace Verdimere.Online;

/// <summary>Reads the server's copy of the player before the login goes on. The garden itself always comes from the local files.</summary>
public sealed class LoadPlayerDataController : BaseController
{
    private const float TimeOutSeconds = 5;

    private IDisposable? _timeOut;

    public LoadPlayerDataController() => Subscribe<LoadPlayerDataMsg>(_ => ReadAsync().Forget());

    private async Task ReadAsync()
    {
        if (_timeOut is not null)
        {
            return;
        }

        var timeOut = _timeOut = Game.Scene.Delay(TimeOutSeconds, () =>
        {
            Log.Error("Got stuck during getting PlayerData from Nakama");
            GoOn();
        });
        await Game.Nakama.ReadStateObject();
        if (_timeOut == timeOut)
        {
            GoOn();
        }
    }

    private void GoOn()
    {
        _timeOut?.Dispose();
        _timeOut = null;
        Game.Messenger.SendMessage(new ShowLoginVariantsMsg());
    }
}
