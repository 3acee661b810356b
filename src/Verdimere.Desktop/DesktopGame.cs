using System.Runtime;
using System.Runtime.InteropServices;
using Verdimere.Offline;

namespace Verdimere.Desktop;

/// <summary>Puts the window, the engine, the game and its stand-ins together, and plays until the window is closed.</summary>
internal static class DesktopGame
{
#if DEBUG
    private const bool IsDevelopment = true;
#else
    private const bool IsDevelopment = false;
#endif

    /// <returns>The exit code.</returns>
    public static int Run(string dataFolder, WindowSize? size, string? link)
    {
        try
        {
            Play(dataFolder, size, link);
            return 0;
        }
        catch (Exception exception) when (exception is StartFailedException or InvalidSettingsException)
        {
            StartFailure.Tell(exception.Message, dataFolder);
            if (exception is StartFailedException { Unlogged: { } unlogged })
            {
                Console.Error.WriteLine(unlogged);
            }

            return 1;
        }
    }

    /// <summary>What any program with these libraries must do before its first frame: the floor of the start-up's benchmark.</summary>
    public static int ShowEmptyWindow(WindowSize? size)
    {
        using var window = new GameWindow("Verdimere", size, icon: null);
        using var stage = new Stage(new Assets(AppContext.BaseDirectory));
        using var speakers = new AudioDevice(stage.Mixer);
        stage.Load(new Scene());
        stage.Resize(window.SizeInPixels);
        window.Present(stage);
        Console.WriteLine(window.RendererName);
        return 0;
    }

    /// <param name="dataFolder">Where the pictures' rasters are kept between starts.</param>
    public static Assets OpenContent(string dataFolder)
    {
        var content = ContentLocator.Find()
            ?? throw new StartFailedException($"Verdimere's content folder is missing from {AppContext.BaseDirectory}.");
        return new Assets(content) { ParsesAhead = true, Rasters = new RasterStore(RasterStore.FolderIn(dataFolder)) };
    }

    private static void Play(string dataFolder, WindowSize? size, string? link)
    {
        RequireFontconfig();
        using var onlyCopy = Claim(ref dataFolder, out var files);
        using var log = OpenLog(dataFolder);
        var started = false;
        try
        {
            CompileAhead(dataFolder);
            OpenAndPlay(files, dataFolder, size, link, () => started = true);
        }
        catch (Exception failure) when (!started)
        {
            // Whatever stops the start is told as a foreseen failure is, and the log keeps the whole of it.
            Log.Error(StartFailure.ShowFolder($"The start failed. {failure.Message}", dataFolder), failure);
            var explained = failure is StartFailedException or InvalidSettingsException ? failure.Message : StartFailure.Explain(failure);
            throw log.IsWritten
                ? new StartFailedException($"{explained} The log is in {log.Path}.")
                : new StartFailedException(explained, failure is StartFailedException or InvalidSettingsException ? null : failure);
        }
    }

    private static void OpenAndPlay(IFileSystem files, string dataFolder, WindowSize? size, string? link, Action started)
    {
        var assets = OpenContent(dataFolder);
        var icon = assets.FindPicture("UI/Icons/game");

        // Each takes a good tenth of a second, so the world is made and the preferences are read while the window opens.
        var making = Task.Run(() => OfflineWorld.ForPlayer(files, dataFolder, assets.Folder));
        var reading = Task.Run(() => new Preferences(files, dataFolder));
        using var window = new GameWindow("Verdimere", size, icon);
        using var stage = new Stage(assets);
        using var speakers = new AudioDevice(stage.Mixer);
        using var loop = new FrameLoop(window, speakers, stage);
        var world = making.GetAwaiter().GetResult();
        var host = new GameHost
        {
            DataFolder = dataFolder,
            ContentFolder = assets.Folder,
            Files = files,
            Preferences = reading.GetAwaiter().GetResult(),
            Platform = new DesktopPlatform(loop.Stop, () => window.RendererName),
            TimeProvider = TimeProvider.System,
            Random = new Random(),
            Outside = world.Services,
            IsDevelopment = IsDevelopment,
            LaunchLink = link,
            Links = loop.Links.Merge(world.Links),
        };
        Log.Info($"Verdimere {host.AppVersion} starts, drawing with {window.RendererName}.");
        GameBoot.Start(stage, host);
        started();
        try
        {
            loop.Run();
        }
        finally
        {
            // Quitting saves, and a window that has failed is no reason to lose the last moves.
            stage.Quit();
        }

        Log.Info("Verdimere has quit.");
    }

    // The runtime notes which code a start needed, and the next start compiles that on another core before it is called.
    private static void CompileAhead(string dataFolder)
    {
        const string Profile = "start-up.profile";

        // The runtime writes the file wherever a link there would lead.
        FileLinks.Replace(Path.Combine(dataFolder, Profile));
        ProfileOptimization.SetProfileRoot(dataFolder);
        ProfileOptimization.StartProfile(Profile);
    }

    // The folder is the player's, even where it is a link: only the links in it are the game's to replace.
    private static IDisposable Claim(ref string dataFolder, out DiskFileSystem files)
    {
        if (string.IsNullOrWhiteSpace(dataFolder))
        {
            throw new StartFailedException(
                "--data-dir was given no folder. Name the folder for the saves after it, or leave it out to keep them in the usual place.");
        }

        try
        {
            dataFolder = Path.GetFullPath(dataFolder);
            RequireWhereLinksLead(dataFolder);
            files = new DiskFileSystem(dataFolder: dataFolder);
            var onlyCopy = SaveLock.TryAcquire(files, dataFolder) ?? throw new StartFailedException(SaveLock.Refusal);
            var probe = Path.Combine(dataFolder, "probe" + FileSystemExtensions.TemporarySuffix);
            files.WriteAllText(probe, "");
            files.Delete(probe);
            return onlyCopy;
        }
        catch (Exception exception) when (exception is ArgumentException || exception.IsFileFailure())
        {
            throw new StartFailedException(
                $"Verdimere cannot write to its data folder \"{LogText.Visible(dataFolder)}\"{StartFailure.Cause(exception.CauseOf())}; choose another with --data-dir. {exception.Message}");
        }
    }

    // A link to a folder that is gone would be taken for a file in the way, and the player would look for one in vain.
    private static void RequireWhereLinksLead(string dataFolder)
    {
        for (var folder = new DirectoryInfo(dataFolder); folder is not null; folder = folder.Parent)
        {
            if (folder.LinkTarget is { } target && !folder.Exists)
            {
                throw new StartFailedException(
                    $"Verdimere cannot use its data folder \"{LogText.Visible(dataFolder)}\": \"{LogText.Visible(folder.FullName)}\" is a link to " +
                    $"\"{LogText.Visible(target)}\", a folder that does not exist. Make that folder, or choose another with --data-dir.");
            }
        }
    }

    private static FileLog OpenLog(string dataFolder)
    {
        try
        {
            return new FileLog(dataFolder);
        }
        catch (Exception exception) when (exception.IsFileFailure())
        {
            throw new StartFailedException(StartFailure.Explain(exception));
        }
    }

    // Without it the drawing library fails to load, with a message that names neither the cause nor the cure.
    private static void RequireFontconfig()
    {
        if (OperatingSystem.IsLinux() && !NativeLibrary.TryLoad("libfontconfig.so.1", out _))
        {
            throw new StartFailedException(
                "Verdimere needs fontconfig. Install it (on Debian and Ubuntu: libfontconfig1) and start again.");
        }
    }
}
