using System.Collections.Concurrent;
using System.Xml;

namespace Verdimere.Engine;

/// <summary>
/// The pictures, sounds and texts of a content folder, each read once. A name is only a key into the files that were there at
/// the start, so it is case-sensitive on every system and cannot lead out of the folder.
/// </summary>
public sealed class Assets
{
    private const string AliasFile = "aliases.txt";

    private readonly Dictionary<string, string> _pictureFiles;
    private readonly Dictionary<string, string> _soundFiles;
    private readonly Dictionary<string, string> _textFiles;
    private readonly Dictionary<string, Sprite?> _pictures = [];
    private readonly Dictionary<string, Sound?> _sounds = [];
    private readonly Func<string, string, Sprite> _openPicture;

    // The picture asked for last is the likeliest to be shown next: a window asks for its pictures as it is built.
    private readonly ConcurrentStack<Sprite> _toParse = new();
    private int _isParsing;
    private int _backgroundPriority = (int)LoadingPriority.Normal;

    public Assets(string folder)
    {
        Folder = folder;
        _openPicture = OpenPicture;
        _pictureFiles = Index("art", "*.svg");
        _soundFiles = Index("audio", "*.wav");
        _textFiles = Index("text", "*.json");
        ReadAliases(Path.Combine(folder, "art", AliasFile));
    }

    public string Folder { get; }

    /// <summary>Whether a picture is parsed on another thread as soon as it is asked for, so that its first frame need not wait.</summary>
    public bool ParsesAhead { get; init; }

    /// <summary>The priority of the thread that reads pictures ahead; a game raises it while nothing else is on screen.</summary>
    public LoadingPriority BackgroundPriority
    {
        get => (LoadingPriority)Volatile.Read(ref _backgroundPriority);
        set => Volatile.Write(ref _backgroundPriority, (int)value);
    }

    /// <summary>Where the pictures' rasters are kept between starts; with none, each start draws them anew.</summary>
    public RasterStore? Rasters { get; init; }

    /// <summary>The pictures' drawings as recorded when the game was built; a picture that it lacks is parsed.</summary>
    public DrawingPack? Drawings { get; init; } = DrawingPack.Shipped;

    public IEnumerable<string> PictureNames => _pictureFiles.Keys;

    /// <summary>What the recorded drawings of the pictures parsed so far take, roughly, in bytes.</summary>
    internal long DrawingBytes => _pictures.Values.Sum(sprite => sprite is { IsParsed: true, Picture: { } picture } ? picture.ApproximateBytesUsed : 0);

    public IEnumerable<string> SoundNames => _soundFiles.Keys;

    /// <summary>The picture art/<paramref name="name"/>.svg; null when there is none, or (with an error) when it is broken.</summary>
    public Sprite? FindPicture(string name) => Load(name, _pictureFiles, _pictures, _openPicture);

    /// <summary>The sound audio/<paramref name="name"/>.wav; null when there is none, or (with an error) when it is broken.</summary>
    public Sound? FindSound(string name) =>
        Load(name, _soundFiles, _sounds, static (key, path) => Sound.Open(key, path));

    /// <summary>
    /// The text of text/<paramref name="name"/>.json; null when there is none, or (with an error) when it cannot be read.
    /// </summary>
    public string? FindText(string name) => Load(name, _textFiles, [], static (_, path) => File.ReadAllText(path));

    /// <summary>Opens every picture in a folder called <paramref name="label"/>. False when there is none, or one is broken.</summary>
    public bool Preload(string label)
    {
        var pictures = PictureNames.Where(name => $"/{name}".Contains($"/{label}/", StringComparison.Ordinal)).Select(FindPicture).ToList();
        return pictures.Count > 0 && !pictures.Contains(null);
    }

    private static T? Load<T>(string name, Dictionary<string, string> files, Dictionary<string, T?> loaded, Func<string, string, T> read)
        where T : class
    {
        if (!files.TryGetValue(name, out var path))
        {
            return null;
        }

        if (loaded.TryGetValue(name, out var asset))
        {
            return asset;
        }

        try
        {
            return loaded[name] = read(name, path);
        }
        catch (Exception exception) when (exception is InvalidDataException or XmlException || exception.IsFileFailure())
        {
            Log.Error($"The asset {name} is broken. {exception.Message}");
            return loaded[name] = null;
        }
    }

    private Sprite OpenPicture(string name, string path)
    {
        var sprite = Sprite.Open(name, path, Rasters, Drawings);
        if (ParsesAhead)
        {
            _toParse.Push(sprite);
            if (Interlocked.Exchange(ref _isParsing, 1) == 0)
            {
                Task.Run(ParseAll);
            }
        }

        return sprite;
    }

    // One thread at a time, since the parser works on one at a time.
    private void ParseAll()
    {
        var thread = Thread.CurrentThread;
        try
        {
            do
            {
                while (_toParse.TryPop(out var sprite))
                {
                    thread.Priority = ThreadPriorityOf(BackgroundPriority);
                    sprite.ParseAhead();
                }

                Volatile.Write(ref _isParsing, 0);
            }
            while (!_toParse.IsEmpty && Interlocked.Exchange(ref _isParsing, 1) == 0);
        }
        finally
        {
            // The thread goes back to the pool, for work that asked for no priority.
            thread.Priority = ThreadPriority.Normal;
        }
    }

    private static ThreadPriority ThreadPriorityOf(LoadingPriority priority) => priority switch
    {
        LoadingPriority.Low => ThreadPriority.Lowest,
        LoadingPriority.BelowNormal => ThreadPriority.BelowNormal,
        LoadingPriority.High => ThreadPriority.AboveNormal,
        _ => ThreadPriority.Normal,
    };

    private Dictionary<string, string> Index(string kind, string pattern)
    {
        var root = Path.Combine(Folder, kind);
        var files = Directory.Exists(root) ? Directory.EnumerateFiles(root, pattern, SearchOption.AllDirectories) : [];
        return files.Order(StringComparer.Ordinal)
            .ToDictionary(file => Path.ChangeExtension(Path.GetRelativePath(root, file), null).Replace('\\', '/'));
    }

    // Each line is "name = the picture that it also stands for".
    private void ReadAliases(string path)
    {
        foreach (var line in File.Exists(path) ? File.ReadLines(path) : [])
        {
            if (!line.StartsWith('#') && line.Split('=', StringSplitOptions.TrimEntries) is [var alias, var target] &&
                _pictureFiles.TryGetValue(target, out var file))
            {
                _pictureFiles.TryAdd(alias, file);
            }
        }
    }
}
