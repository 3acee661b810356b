namespace Verdimere.Online;

/// <summary>What this run's load has promised the player and nobody has paid yet.</summary>
public sealed class OwedCompensation(UpdatePopupWindowParams promise) : IManagedData
{
    private UpdatePopupWindowParams _owed = promise;

    /// <summary>The promise the first time, and nothing after that.</summary>
    public UpdatePopupWindowParams Take()
    {
        var owed = _owed;
        _owed = default;
        return owed;
    }
}
