namespace Verdimere.Online;

/// <summary>Which deployment of the server and the sheets the game plays against.</summary>
public enum EnvironmentType
{
    Local,
    Dev,
    Staging,
    Prod,
}
