using Verdimere.Debug;
using Verdimere.Garden;
using Verdimere.Online;

namespace Verdimere.Core;

/// <summary>One run of the game: the managers first, then the scene's objects, then the features.</summary>
internal sealed class MainScene(GameHost host) : Scene
{
    protected override void OnCreate()
    {
        Game.Create(this, host);
        DebugOptions.OnStartup();
        Game.Messenger.Subscribe<StartLoadingCompleteSequence>(_ => Log.Info(GameBoot.ReadyLogLine));

        // Once the start is over, so that it takes nothing from it.
        Game.Messenger.Subscribe<StartLoadingCompleteSequence>(_ =>
        {
            Game.ConfigManager.ReadAhead(SheetTypes.All).Forget();
            CodeAhead.Start().Forget();
        });
        LogWindows();
        KeepStartingWhileMinimised();
        AddSceneObjects();
    }

    protected override void OnStart() => Game.StartFeatures();

    protected override void OnUpdate(float deltaTime)
    {
        Game.QueueManager.Update();
        Game.TimeManager.Update();
    }

    protected override void OnPause(bool paused) => Game.Messenger.SendMessage(new GamePauseMsg(paused));

    protected override void OnQuit() => Game.Messenger.SendMessage(new GameEndMsg());

    private static void LogWindows()
    {
        var open = new HashSet<Type>();
        Game.Messenger.Subscribe<WindowOpenEvent>(opened =>
        {
            open.Add(opened.Type);
            Log.Info($"Opened {opened.Type.Name}.");
        });
        Game.Messenger.Subscribe<WindowCloseEvent>(closed =>
        {
            if (open.Remove(closed.Type))
            {
                Log.Info($"Closed {closed.Type.Name}.");
            }
        });
    }

    // Answers are taken in frames. Without any, every request of the start would run into its time-out.
    private void KeepStartingWhileMinimised()
    {
        Stage.RunsWhilePaused = true;
        Game.Messenger.Subscribe<StartLoadingCompleteSequence>(_ => Stage.RunsWhilePaused = false);
        Game.Messenger.Subscribe<ServerResponsesFailed>(_ => Stage.RunsWhilePaused = false);
    }

    // Everything that is in the scene from the first frame. It may use the managers, but the player is not loaded yet.
    private void AddSceneObjects()
    {
        foreach (var source in Enum.GetValues<AudioSourceType>())
        {
            Add(new AudioSourceProviderView(source));
        }

        Add(new GardenScene());
        Add(new CanvasProviderView(CanvasType.UI).Stretched());
        Add(new InterfaceOverlays());
    }
}
