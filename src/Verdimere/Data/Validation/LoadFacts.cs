namespace Verdimere.Data;

/// <summary>What the repairs need to know about this start that the record no longer tells.</summary>
/// <param name="UserId">The account that is logged in.</param>
/// <param name="AdoptedUserId">The account that the login told the record to move to, if any.</param>
public readonly record struct LoadFacts(
    string? UserId, string? AdoptedUserId, string? PreviousVersion, bool IsNewBuildVersion, bool IsNewPlayer);
