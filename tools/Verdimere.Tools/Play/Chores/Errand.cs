namespace Verdimere.Tools;

/// <summary>One thing that can be done right now, and where.</summary>
/// <param name="Place">A board's id, <see cref="Garden"/> or <see cref="Market"/>.</param>
/// <param name="Run">Does it by pointer. Throws a <see cref="DriverException"/> when something gets in the way.</param>
internal sealed record Errand(string Place, string Name, Action Run)
{
    public const string Garden = "garden";
    public const string Market = "market";
}
