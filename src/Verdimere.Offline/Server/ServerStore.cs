/*
 * Holds the server's secrets and accounts in memory, backed by one JSON file. The constructor
 * loads that file or makes new secrets, without writing them. Callers change the Accounts list in
 * place, and the changes reach the file at the next Save.
 */
using Newtonsoft.Json;

namespace Verdimere.Offline;

/// <summary>The stand-in server's secrets and accounts, in a private file of the data folder. The garden is not among them.</summary>
public sealed class ServerStore
{
    private readonly IFileSystem _files;
    private readonly string _path;
    private readonly Func<Guid> _newId;
    private readonly State _state;
    /// <summary>
    /// The file's text as last read or written; null until then, so the first Save writes.
    /// </summary>
    private string? _written;

    public ServerStore(IFileSystem files, string dataFolder, Func<Guid> newId)
    {
        _files = files;
        _path = Path.Combine(dataFolder, OfflineWorld.FolderName, "server.json");
        _newId = newId;
        // Read and NewId need the fields set above. A file lacking any of the three parts is
        // dropped whole.
        _state = Read() is { ServerKey: not null, TokenSecret: not null, Accounts: not null } state
            ? state
            : new State(ServerKey: NewId(), TokenSecret: NewId() + NewId(), Accounts: []);
    }

    public string ServerKey => _state.ServerKey;

    public string TokenSecret => _state.TokenSecret;

    public List<Account> Accounts => _state.Accounts;

    public string NewId() => _newId().ToString();

    /// <summary>Writes what has changed. When it cannot, the server goes on from memory.</summary>
    public void Save()
    {
        var text = JsonHelper.SerializeObject(_state);
        try
        {
            if (text != _written)
            {
                _files.WritePrivately(_path, text);
                // Set only after the write succeeds, so a failed one is tried again at the next
                // Save.
                _written = text;
            }
        }
        catch (Exception exception) when (exception.IsFileFailure())
        {
            Log.Warning($"The local server cannot write its accounts. {exception.Message}");
        }
    }

    private State? Read()
    {
        try
        {
            // The text is kept even if parsing then fails; the new state differs from it, so Save
            // replaces the broken file.
            return _files.FileExists(_path) ? JsonHelper.DeserializeObject<State>(_written = _files.ReadAllText(_path)) : null;
        }
        catch (Exception exception) when (exception is JsonException || exception.IsFileFailure())
        {
            Log.Warning("The local server cannot read its accounts and begins afresh. The garden is not affected.");
            return null;
        }
    }

    private sealed record State(string ServerKey, string TokenSecret, List<Account> Accounts);
}
