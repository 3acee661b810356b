using System.Diagnostics.CodeAnalysis;
using Newtonsoft.Json;

namespace Verdimere.Data;

/// <summary>
/// Serves the balancing sheets, each read from the folder once: when it is first asked for, or ahead of that (see
/// <see cref="ReadAhead"/>).
/// </summary>
/// <param name="isCache">Whether a sheet that does not parse may be deleted, so that the next start fetches it again.</param>
public sealed class ConfigManager(IFileSystem files, string folder, bool isCache = true)
{
    private readonly Dictionary<Type, object> _storedConfig = [];

    public string Folder { get; } = folder;

    /// <exception cref="MissingSheetException">The sheet cannot be read.</exception>
    public T Get<T>()
        where T : class => TryGetConfig<T>(out var sheet) ? sheet : throw new MissingSheetException(typeof(T));

    public bool TryGetConfig<T>([NotNullWhen(true)] out T? value)
        where T : class
    {
        value = (T?)(_storedConfig.GetValueOrDefault(typeof(T)) ?? Load(typeof(T)));
        return value is not null;
    }

    /// <summary>True whenever the sheet exists: the row is null for an unknown id.</summary>
    public bool TryGetConfig<TSheet, TItem>(out TItem? value, string? typeId)
        where TSheet : class, ITypeIdentityCollection<TItem>
        where TItem : class, ITypeIdentity
    {
        value = TryGetConfig<TSheet>(out var sheet) ? sheet.Collection.FindByTypeId(typeId) : null;
        return sheet is not null;
    }

    /// <summary>
    /// Reads the sheets that nothing has asked for yet, one after the other: each file on this thread, in a frame of its own, and
    /// its parse on another, so that the window that first needs a sheet finds it read. A sheet that is asked for, or put in place,
    /// meanwhile is kept as it is; one that cannot be read or parsed is left to its first use, which reports it.
    /// </summary>
    public async Task ReadAhead(IEnumerable<Type> types)
    {
        foreach (var type in types)
        {
            if (_storedConfig.ContainsKey(type) || TryReadAside(type) is not { } json)
            {
                continue;
            }

            if (await Task.Run(() => TryParseAside(json, type)) is { } sheet)
            {
                _storedConfig.TryAdd(type, sheet);
            }
        }
    }

    /// <summary>Puts a sheet in the place of the one in the folder, unless the text does not parse.</summary>
    public bool TryRegisterConfig(string json, Type type) => TryRegisterConfig(json, type, out _);

    /// <inheritdoc cref="TryRegisterConfig(string, Type)"/>
    public bool TryRegisterConfig(string json, Type type, [NotNullWhen(true)] out object? value)
    {
        try
        {
            value = Store(json, type);
        }
        catch (JsonException error)
        {
            Log.Error($"TryRegisterConfig DeserializeObjectError {json} {error}");
            value = null;
        }

        return value is not null;
    }

    /// <summary>The text of a file, or an empty text if it cannot be read.</summary>
    public string TryGetRawConfig(string path)
    {
        try
        {
            return files.ReadAllText(path);
        }
        catch (Exception error) when (error.IsFileFailure())
        {
            Log.Error(error);
            return "";
        }
    }

    private object? Load(Type type)
    {
        var path = Path.Combine(Folder, SheetTypes.FileName(type));
        try
        {
            if (Store(TryGetRawConfig(path), type) is { } sheet)
            {
                return sheet;
            }
        }
        catch (JsonException error)
        {
            Log.Error($"The sheet {type.Name} does not parse.", error);
        }

        // An empty file too: its hash is current, so it would never be fetched again.
        Evict(path);
        return null;
    }

    /// <summary>Drops a cached file that is of no use, so that the next start fetches it.</summary>
    public void Evict(string path)
    {
        try
        {
            if (isCache)
            {
                files.Delete(path);
            }
        }
        catch (Exception error) when (error.IsFileFailure())
        {
            Log.Error(error);
        }
    }

    private string? TryReadAside(Type type)
    {
        try
        {
            return files.ReadAllText(Path.Combine(Folder, SheetTypes.FileName(type)));
        }
        catch (Exception error) when (error.IsFileFailure())
        {
            return null;
        }
    }

    private static object? TryParseAside(string json, Type type)
    {
        try
        {
            return GameJson.Read(json, type);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private object? Store(string json, Type type) => GameJson.Read(json, type) is { } sheet ? _storedConfig[type] = sheet : null;
}
