namespace Verdimere.Desktop;

/// <summary>A way to get a stage's picture into the window.</summary>
internal interface IWindowSurface : IDisposable
{
    string Name { get; }

    /// <summary>Draws the stage at this size in pixels, and shows it.</summary>
    void Present(Stage stage, int width, int height);
}
