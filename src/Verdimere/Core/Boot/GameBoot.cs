namespace Verdimere.Core;

/// <summary>Where a host starts the game.</summary>
public static class GameBoot
{
    /// <summary>What the log says when the start-up is over.</summary>
    public const string ReadyLogLine = "The garden is open.";

    /// <summary>Begins a run, in place of the one on the stage if there is one.</summary>
    public static void Start(Stage stage, GameHost host) => stage.Load(new MainScene(host));
}
