using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Verdimere.Driver;

/// <summary>A stage without a window: frames pass when asked to, and the pointer goes through the real hit test.</summary>
public class StageDriver : IDisposable
{
    public const float FrameTime = 1 / 30f;

    private const int DragSteps = 6;

    private readonly List<string> _errors = [];
    private readonly List<string> _expectedErrors = [];
    private readonly Stopwatch _work = new();
    private bool _isDisposed;

    protected StageDriver(Stage stage)
    {
        Stage = stage;
        Watch(stage);
        Log.Written += Record;
    }

    /// <summary>Raised after each frame, with the time that the game spent on it and on the pointer before it.</summary>
    public event Action<TimeSpan>? Stepped;

    /// <summary>The game's content, read once for the whole process.</summary>
    public static Assets Content { get; } = new(ContentFolder.Path);

    public Stage Stage { get; private set; }

    public Scene Scene => Stage.Scene ?? throw new DriverException("The game is not running.");

    /// <summary>The names of the sounds played so far.</summary>
    public List<string> Sounds { get; } = [];

    /// <summary>Everything logged so far, at any level.</summary>
    public List<LogEntry> Logged { get; } = [];

    /// <summary>The errors logged so far that were not expected. Any that are left fail the test when the driver is disposed.</summary>
    public IReadOnlyList<string> Errors => [.. _errors.Where(error => !_expectedErrors.Exists(error.Contains))];

    /// <summary>An empty scene, for trying nodes without the game.</summary>
    public static StageDriver Empty(Assets? assets = null)
    {
        var driver = new StageDriver(new Stage(assets ?? Content));
        driver.Stage.Load(new Scene());
        return driver;
    }

    /// <summary>Allows the errors, past and future, that contain this text. At least one must have been logged by the end.</summary>
    public void ExpectError(string text) => _expectedErrors.Add(text);

    /// <summary>Forgives the errors so far, whether there were any or not.</summary>
    public void IgnoreErrors() => _errors.RemoveAll(error => !_expectedErrors.Exists(error.Contains));

    /// <summary>One frame of any length.</summary>
    public virtual void Step(float seconds = FrameTime)
    {
        _work.Start();
        Stage.Frame(seconds);
        _work.Stop();
        Stepped?.Invoke(_work.Elapsed);
        _work.Reset();
    }

    /// <summary>Ordinary frames for so long.</summary>
    public void Wait(float seconds)
    {
        for (var frames = (int)MathF.Ceiling(seconds / FrameTime - 0.001f); frames > 0; frames--)
        {
            Step();
        }
    }

    public void WaitUntil(Func<bool> condition, float timeout = 10, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var waited = 0f; !condition(); waited += FrameTime)
        {
            if (waited > timeout)
            {
                throw Failure($"Waited {timeout} s in vain for {what}.");
            }

            Step();
        }
    }

    /// <summary>Clicks where the node can be reached, after waiting a moment for it to come into reach, and lets a frame pass.</summary>
    public void Click(Node node) => Click(this.Reach(node));

    /// <summary>Clicks the shown node of this name (see <see cref="Finding.Find(StageDriver, string)"/>).</summary>
    public void Click(string path) => Click(this.Find(path));

    /// <summary>Clicks whatever is at a point of the canvas.</summary>
    public void Click(Vector2 point)
    {
        Press(point);
        Release();
    }

    /// <summary>Two clicks on one spot, a frame apart, the second one counted as a double click's, as a desktop counts it.</summary>
    public void DoubleClick(Node node)
    {
        var point = this.Reach(node);
        Click(point);
        Press(point, again: true);
        Release();
    }

    /// <param name="again">Whether the press is a later one of a double click.</param>
    public void Press(Vector2 point, bool again = false)
    {
        _work.Start();
        Stage.Pointer.MoveTo(point);
        Stage.Pointer.Press(again);
        _work.Stop();
    }

    /// <summary>Moves the pointer there over a few frames.</summary>
    public void MoveTo(Vector2 point, int frames = DragSteps)
    {
        var from = Stage.Pointer.Position;
        for (var frame = 1; frame <= frames; frame++)
        {
            _work.Start();
            Stage.Pointer.MoveTo(Vector2.Lerp(from, point, (float)frame / frames));
            Step();
        }
    }

    public void Release()
    {
        _work.Start();
        Stage.Pointer.Release();
        Step();
    }

    public void Drag(Node node, Node target) => Drag(this.Reach(node), target.CanvasCenter);

    public void Drag(Node node, Vector2 to) => Drag(this.Reach(node), to);

    public void Drag(Vector2 from, Vector2 to, int frames = DragSteps)
    {
        Press(from);
        MoveTo(to, frames);
        Release();
    }

    /// <param name="notches">Negative scrolls a list on towards its end.</param>
    public void Wheel(Node over, float notches)
    {
        Stage.Pointer.MoveTo(this.Reach(over));
        _work.Start();
        Stage.Pointer.Wheel(notches);
        Step();
    }

    /// <summary>Turns the wheel over the list that holds the node, until the node is as near to its middle as it comes.</summary>
    public T ScrollTo<T>(T node)
        where T : Node
    {
        var list = node.Parent?.Enclosing<ScrollView>() ?? throw Failure($"{node} is in no list.");
        var before = float.NaN;
        while (before != list.Offset && list.OffsetOf(node) - list.Offset is var distance && MathF.Abs(distance) > 1)
        {
            before = list.Offset;
            Wheel(list, -Math.Clamp(distance / ScrollView.WheelStep, -3, 3));
        }

        return node;
    }

    /// <summary>Gives the window another size, in pixels.</summary>
    public void Resize(int width, int height) => Stage.Resize(new Vector2(width, height));

    /// <summary>Writes what is on screen as a PNG file.</summary>
    /// <param name="scale">Pixels for each canvas unit.</param>
    public void Screenshot(string path, float scale = 1)
    {
        using var renderer = new RasterRenderer();
        renderer.Draw(Stage, (int)(Stage.CanvasSize.X * scale), (int)(Stage.CanvasSize.Y * scale), isStill: true);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        renderer.SavePng(path);
    }

    /// <summary>A failure that also tells what the game has logged, since that is usually the cause.</summary>
    public DriverException Failure(string message)
    {
        var failure = new DriverException(string.Join(Environment.NewLine + "Logged: ", Errors.Distinct().Take(5).Prepend(message)));

        // Reported once; disposing must not hide this failure behind another.
        _errors.Clear();
        _expectedErrors.Clear();
        return failure;
    }

    public void Dispose()
    {
        if (_isDisposed)
        {
            return;
        }

        _isDisposed = true;
        Stage.Dispose();
        Log.Written -= Record;
        CleanUp();
        GC.SuppressFinalize(this);
        if (Errors.Count > 0)
        {
            throw Failure("The game logged errors.");
        }

        if (_expectedErrors.Find(text => !_errors.Exists(error => error.Contains(text))) is { } missing)
        {
            throw Failure($"No error containing \"{missing}\" was logged.");
        }
    }

    protected virtual void CleanUp()
    {
    }

    /// <summary>Goes on with a new stage, as a new process would.</summary>
    protected void Replace(Stage stage)
    {
        Stage = stage;
        Watch(stage);
    }

    private void Watch(Stage stage) => stage.Mixer.Played += sound => Sounds.Add(sound.Name);

    private void Record(LogEntry entry)
    {
        Logged.Add(entry);
        if (entry.Level == LogLevel.Error)
        {
            _errors.Add(entry.ToString());
        }
    }
}
