namespace Verdimere.Garden;

/// <summary>The sun, clouds and hills beyond the garden's fence. The further away they are, the less they move with the camera.</summary>
public sealed class Backdrop : Node
{
    private const float CloudDrift = 90;
    private const float CloudDriftTime = 40;

    public Backdrop()
    {
        Far("sun", depth: 400, x: 930, y: 390);
        for (var i = 0; i < 5; i++)
        {
            var cloud = Far("cloud", depth: 90, x: -90 + i * 440, y: i % 2 == 0 ? 330 : 250, scale: i % 2 == 0 ? 0.8f : 1.05f);
            cloud.MoveXTo(CloudDrift * cloud.Size.X / 260, CloudDriftTime + i * 5).SetEase(Ease.InOutSine)
                .SetLoops(Tween.Forever, LoopType.Yoyo);
        }

        for (var i = -1; i <= 2; i++)
        {
            Far("far_hills", depth: 60, x: 540 + i * 1198, y: 560);
            Far("near_hills", depth: 32, x: 300 + i * 1198, y: 640);
        }
    }

    // Sized and placed so that, from the nursery, it is seen at its own size with its foot at this point of the page.
    private Prop Far(string picture, float depth, float x, float y, float scale = 1)
    {
        var camera = new Camera { WorldPosition = GardenPage.Nursery.CameraPosition };
        var metresPerUnit = depth / camera.FocalLength;
        var offCentre = Camera.Right * (x - Stage.CanvasWidth / 2) + Camera.Up * (Stage.StandardCanvasHeight / 2 - y);
        var position = camera.WorldPosition + Camera.Forward * depth + offCentre * metresPerUnit;
        return Add(new Prop($"Backdrop/{picture}", position, scale * metresPerUnit * World.UnitsPerMetre) { Layer = WorldLayer.Backdrop });
    }
}
