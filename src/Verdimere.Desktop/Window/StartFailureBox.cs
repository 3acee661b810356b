using SDL;
using static SDL.SDL3;

namespace Verdimere.Desktop;

/// <summary>
/// The box that says why the game cannot start, drawn as the game draws its windows: it shows every letter that they show, and
/// breaks its lines by the room that the text takes on the screen.
/// </summary>
internal sealed unsafe class StartFailureBox
{
    private const float Margin = 56;
    private const float FontSize = 40;
    private const float SmallestFontSize = 30;
    private const float ButtonWidth = 300;
    private const float ButtonHeight = 104;
    private const float WidestPoints = 640;
    private const float ShareOfScreen = 0.9f;
    private const int FrameMilliseconds = 16;

    private StartFailureBox(string message, Vector2 screen)
    {
        var width = MathF.Min(WidestPoints, screen.X * ShareOfScreen);
        var pointsPerUnit = width / Stage.CanvasWidth;
        var tallest = screen.Y * ShareOfScreen / pointsPerUnit;
        var textHeight = MathF.Min(Measure(message), tallest - ButtonHeight - (3 * Margin));
        CanvasHeight = (3 * Margin) + ButtonHeight + textHeight;
        Size = new WindowSize((int)MathF.Ceiling(width), (int)MathF.Ceiling(CanvasHeight * pointsPerUnit));
        Scene = new Scene("StartFailureBox");
        Scene.Add(new Box(Palette.Paper).Stretched());
        Text = Scene.Add(Label(message).Named("Message").Stretched(Margin, Margin, Margin, (2 * Margin) + ButtonHeight));
        Close = Scene.Add(new Button("Close") { PressedScale = Button.Sink }.Sized(ButtonWidth, ButtonHeight));
        Close.Docked(Anchor.Bottom, 0, Margin);
        Close.Add(new Box(Palette.Leaf, ButtonHeight / 2) { BorderColor = Palette.Ink, BorderWidth = 5 }.Stretched());
        Close.Add(new Label("OK") { FontSize = FontSize, Weight = FontWeight.ExtraBold, Color = Color.White }.Stretched());
    }

    /// <summary>The window's size, in the system's points.</summary>
    public WindowSize Size { get; }

    public float CanvasHeight { get; }


    public Scene Scene { get; }

    public Label Text { get; }

    public Button Close { get; }

    /// <summary>The middle of the button that closes a box of this size, in points from its upper left corner.</summary>
    public static Vector2 CloseButtonIn(WindowSize size) =>
        new(size.Width / 2f, size.Height - ((Margin + (ButtonHeight / 2)) * size.Width / Stage.CanvasWidth));

    /// <summary>The box as it would be laid out on a screen of this size, in points.</summary>
    public static StartFailureBox For(string message, Vector2 screen) => new(message, screen);

    /// <summary>Shows the box and waits until it is closed.</summary>
    /// <exception cref="StartFailedException">There is no display.</exception>
    public static void Show(string message)
    {
        // Its hints must come before SDL starts, or a click would not reach the box.
        GameWindow.StartVideo();
        SDL_Rect usable;
        var screen = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &usable) ? new Vector2(usable.w, usable.h) : new Vector2(800, 600);
        var box = For(message, screen);
        using var window = new GameWindow("Verdimere", box.Size, icon: null);
        using var stage = new Stage(new Assets(AppContext.BaseDirectory), box.CanvasHeight);
        var isClosed = false;
        box.Close.Clicked += () => isClosed = true;
        stage.Load(box.Scene);
        while (!isClosed)
        {
            SDL_Event happened;
            for (var any = SDL_WaitEventTimeout(&happened, FrameMilliseconds); any; any = SDL_PollEvent(&happened))
            {
                // Not a compound assignment: a click inside Handle closes the box too.
                if (Handle(happened, stage, window))
                {
                    isClosed = true;
                }
            }

            stage.Resize(window.SizeInPixels);
            stage.Frame(FrameMilliseconds / 1000f);
            window.Present(stage);
        }
    }

    private static Label Label(string message) => new(message)
    {
        FontSize = FontSize,
        MinFontSize = SmallestFontSize,
        Color = Palette.Ink,
        Align = Anchor.TopLeft,
        ReadsTags = false,
    };

    // The text's height at its full size, laid out as the box lays it out.
    private static float Measure(string message)
    {
        using var stage = new Stage(new Assets(AppContext.BaseDirectory));
        var scene = new Scene();
        var label = scene.Add(Label(message).Sized(Stage.CanvasWidth - (2 * Margin), 0).At(Anchor.Center));
        label.AutoSize = AutoSize.Height;
        stage.Load(scene);
        stage.Frame(0);
        return label.TextSize.Y;
    }

    /// <returns>Whether the player has closed the box.</returns>
    private static bool Handle(SDL_Event happened, Stage stage, GameWindow window)
    {
        var pointer = stage.Pointer;
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                return true;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when happened.key.key is SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER or SDL_Keycode.SDLK_ESCAPE:
                return true;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                pointer.MoveTo(stage.Viewport.ToCanvas(new Vector2(happened.motion.x, happened.motion.y) * window.PixelDensity));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                pointer.MoveTo(stage.Viewport.ToCanvas(new Vector2(happened.button.x, happened.button.y) * window.PixelDensity));
                pointer.Press();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                pointer.MoveTo(stage.Viewport.ToCanvas(new Vector2(happened.button.x, happened.button.y) * window.PixelDensity));
                pointer.Release();
                break;
        }

        return false;
    }
}
