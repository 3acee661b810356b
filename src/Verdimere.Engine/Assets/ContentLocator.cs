namespace Verdimere.Engine;

public static class ContentLocator
{
    /// <summary>The content folder beside the executable, as in a published game, or above it, as in the source tree.</summary>
    public static string? Find()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            var content = Path.Combine(folder.FullName, "content");
            if (Directory.Exists(Path.Combine(content, "art")))
            {
                return content;
            }
        }

        return null;
    }
}
