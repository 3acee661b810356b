namespace Verdimere.Online;

/// <summary>The store's rating dialog.</summary>
public interface IAppRater
{
    /// <summary>Shows it at once, whatever its own rules for when to ask.</summary>
    void ForceShow();
}
