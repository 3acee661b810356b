namespace Verdimere.Core;

/// <summary>Where a host starts the game.</summary>
public static class GameBoot
{
    /// <summary>What the log says when the start-up is over.</summary>
    public const string ReadyLogLine = "The garden is open.";

    /// <summary>Shows the boot scene, in place of the run on the stage if there is one; the main scene follows a frame later.</summary>
    public static void Start(Stage stage, GameHost host) => stage.Load(SceneLoader.Create(SceneType.loading, host));
}
