/*
 * Guards the layering of the solution from three sides: the project files for references, the
 * built assemblies for the libraries they use, and the source text for namespaces. The project
 * files and sources are reached from ContentFolder.Path, so these tests need the source tree and
 * not just the binaries.
 */
using System.Reflection;
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Verdimere.Tests;

public sealed class ArchitectureTests
{
    [Theory]
    [InlineData("Verdimere.Engine", null)]
    [InlineData("Verdimere", "Verdimere.Engine")]
    [InlineData("Verdimere.Offline", "Verdimere")]
    [InlineData("Verdimere.Desktop", "Verdimere.Offline")]
    public void Each_project_refers_only_to_the_one_below_it(string project, string? below)
    {
        var file = XDocument.Load(Path.Combine(ContentFolder.Path, "..", "src", project, $"{project}.csproj"));

        // A tool that the build only runs, as the desktop's runs the one that records the pictures, is no reference of its code.
        var references = file.Descendants("ProjectReference")
            .Where(reference => (string?)reference.Attribute("ReferenceOutputAssembly") != "false")
            .Select(reference => Path.GetFileNameWithoutExtension((string?)reference.Attribute("Include")));

        // SingleOrDefault throws when there are two references, so an extra one fails the test
        // even if the expected one is among them. The lowest project expects null, which means
        // none.
        Assert.Equal(below, references.SingleOrDefault());
    }

    /// <summary>
    /// The forbidden text is a pattern found anywhere in a name, and just the direct references of
    /// the assembly are looked at.
    /// </summary>
    [Theory]
    [InlineData("Verdimere.Engine", "SDL")]
    [InlineData("Verdimere", "SDL|Skia")]
    [InlineData("Verdimere.Offline", "SDL|Skia")]
    public void Only_the_engine_draws_and_only_the_desktop_knows_the_window(string project, string forbidden) =>
        Assert.All(Assembly.Load(project).GetReferencedAssemblies(), used => Assert.DoesNotMatch(forbidden, used.Name));

    [Fact]
    public void Each_folder_of_the_game_is_one_namespace()
    {
        var game = Path.Combine(ContentFolder.Path, "..", "src", "Verdimere");
        // A file under Board, at any depth, must hold "namespace Verdimere.Board;" as a line of
        // its own; the folder Progression alone differs, with Progress.
        var misplaced =
            from folder in Directory.EnumerateDirectories(game)
            let subsystem = Path.GetFileName(folder)
            where subsystem is not ("bin" or "obj")
            let expected = $"namespace Verdimere.{(subsystem == "Progression" ? "Progress" : subsystem)};"
            from file in Directory.EnumerateFiles(folder, "*.cs", SearchOption.AllDirectories)
            where !Regex.IsMatch(File.ReadAllText(file), $"^{Regex.Escape(expected)}$", RegexOptions.Multiline)
            select Path.GetRelativePath(game, file);

        Assert.Empty(misplaced);
    }
}
