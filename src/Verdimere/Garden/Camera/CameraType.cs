namespace Verdimere.Garden;

/// <summary>The keys of the camera registry.</summary>
public enum CameraType
{
    None = 0,
    Main = 1,
    Garden = 2,
}
