namespace Verdimere.Core;

/// <summary>Replaces this run by a new one when the next frame begins.</summary>
public sealed class RestartGameController : BaseController
{
    public RestartGameController() => Subscribe<RestartGameMsg>(_ => GameBoot.Start(Game.Scene.Stage, Game.Host));
}
