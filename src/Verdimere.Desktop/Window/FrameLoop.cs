/*
 * Drives the game on one thread: each pass of Run waits for events until the next frame is due,
 * passes them to the stage, then advances and draws one frame. Signals and other threads end it
 * only through Stop, which sets a shared flag and wakes the wait. Pausing goes to the stage and
 * the speakers together, and dropped links leave through an observable.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Verdimere.Desktop;

/// <summary>Runs the stage's frames at its target rate, and hands it the window's events in between.</summary>
internal sealed unsafe class FrameLoop : IDisposable
{
    private const int WaitForEver = -1;

    private readonly GameWindow _window;
    private readonly AudioDevice _speakers;
    private readonly Stage _stage;
    private readonly PosixSignalRegistration[] _signals;
    private readonly Subject<string> _links = new();
    /// <summary>
    /// Volatile, because Stop may set it on another thread while Run reads it.
    /// </summary>
    private volatile bool _isStopped;

    public FrameLoop(GameWindow window, AudioDevice speakers, Stage stage)
    {
        (_window, _speakers, _stage) = (window, speakers, stage);
        PosixSignal[] endings = [PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP];
        _signals = Array.ConvertAll(endings, signal => PosixSignalRegistration.Create(signal, request =>
        {
            // Cancelling the default action keeps the process alive, so that Run can return and
            // its caller can still save.
            request.Cancel = true;
            Stop();
        }));
    }

    /// <summary>The links that are dropped on the window, or that the system hands to the running game.</summary>
    public Observable<string> Links => _links;

    /// <summary>Ends the loop after the present frame. Any thread may call it.</summary>
    public void Stop()
    {
        _isStopped = true;
        // The flag alone would not wake a loop that is waiting without limit for an event; this
        // one does, and handling it merely sets the flag again.
        var wakeUp = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        SDL_PushEvent(&wakeUp);
    }

    public void Run()
    {
        var clock = Stopwatch.StartNew();
        var (lastFrame, nextFrame) = (0.0, 0.0);
        while (!_isStopped)
        {
            // A minimised game sleeps until something happens to its window.
            HandleEvents(_stage.IsAsleep ? WaitForEver : (int)Math.Max(0, Math.Ceiling((nextFrame - clock.Elapsed.TotalSeconds) * 1000)));
            // Read again after the wait, which may have lasted long or been cut short by an event.
            // If the frame is not yet due, the next pass waits out the rest, rounded up to whole
            // milliseconds so that it does not spin on waits of zero.
            var now = clock.Elapsed.TotalSeconds;
            if (_isStopped || _stage.IsAsleep || now < nextFrame)
            {
                continue;
            }

            _stage.Resize(_window.SizeInPixels);
            // Skipped passes leave lastFrame as it was, so the step covers all the time since the
            // last frame that ran, a sleep included.
            _stage.Frame((float)(now - lastFrame));
            // Set after the frame, so that a focus changed during it counts at once.
            _window.TakesText = _stage.Keyboard.Focus is not null;
            if (!_stage.IsPaused)
            {
                _window.Present(_stage);
            }

            lastFrame = now;
            // Counting from the due time keeps the rate from drifting: at 60 frames a second, a
            // frame due at 1.000 and run at 1.002 puts the next at 1.017, not 1.019. After a stall
            // the later time wins, so missed frames are not made up in a burst.
            nextFrame = Math.Max(nextFrame + 1.0 / _stage.TargetFrameRate, now);
        }
    }

    public void Dispose() => Array.ForEach(_signals, signal => signal.Dispose());

    private void HandleEvents(int waitMilliseconds)
    {
        SDL_Event happened;
        // Only the first event is waited for; the rest of the queue is then drained without
        // waiting.
        for (bool any = SDL_WaitEventTimeout(&happened, waitMilliseconds); any; any = SDL_PollEvent(&happened))
        {
            Handle(happened);
        }
    }

    private void Handle(SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                _isStopped = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED or SDL_EventType.SDL_EVENT_WINDOW_HIDDEN:
                SetPaused(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED
                or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED
                or SDL_EventType.SDL_EVENT_WINDOW_SHOWN:
                SetPaused(false);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                _stage.Pointer.Cancel();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                MovePointer(happened.motion.x, happened.motion.y);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                // The pointer is moved first, so that the press lands where the button went down
                // and not at the last reported motion.
                MovePointer(happened.button.x, happened.button.y);
                _stage.Pointer.Press(again: happened.button.clicks > 1);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                MovePointer(happened.button.x, happened.button.y);
                _stage.Pointer.Release();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                // Both axes become one amount: a turn away from the user counts as positive, a
                // turn to the right as negative.
                _stage.Pointer.Wheel(happened.wheel.y - happened.wheel.x);
                break;
            case SDL_EventType.SDL_EVENT_DROP_TEXT or SDL_EventType.SDL_EVENT_DROP_FILE:
                OfferLink(happened.drop.GetData()?.Trim());
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                _stage.Keyboard.Type(happened.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when happened.key.key == SDL_Keycode.SDLK_BACKSPACE:
                _stage.Keyboard.Backspace();
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when happened.key.key is SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER:
                _stage.Keyboard.Enter();
                break;
        }
    }

    // macOS reports an opened link as a dropped file, so both kinds of drop are looked at, and real files are left out.
    private void OfferLink(string? text)
    {
        // Null and text that is no absolute address fail to parse, and a plain path such as /tmp/a
        // parses as a file and is dropped.
        if (Uri.TryCreate(text, UriKind.Absolute, out var link) && !link.IsFile)
        {
            Log.Info("A link has reached the game.");
            _links.OnNext(text);
        }
    }

    private void SetPaused(bool paused)
    {
        _stage.SetPaused(paused);
        _speakers.SetPaused(paused);
    }

    /// <summary>
    /// SDL gives points, while the viewport works in pixels: at a density of 2, the point (100, 50)
    /// is the pixel (200, 100), which is then mapped to the canvas.
    /// </summary>
    private void MovePointer(float x, float y) => _stage.Pointer.MoveTo(_stage.Viewport.ToCanvas(new Vector2(x, y) * _window.PixelDensity));
}
