namespace Verdimere.Driver;

/// <summary>The content folder of the source tree.</summary>
public static class ContentFolder
{
    public static string Path { get; } =
        ContentLocator.Find() ?? throw new DirectoryNotFoundException($"There is no content above {AppContext.BaseDirectory}.");
}
