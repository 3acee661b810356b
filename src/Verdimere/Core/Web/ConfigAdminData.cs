namespace Verdimere.Core;

/// <summary>The sheet store's base address, and the variant folder used outside production when a link names none.</summary>
public sealed record ConfigAdminData(string S3Path, string DevConfigPath = "default");
