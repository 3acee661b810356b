/*
 * Draws the truck on a road and, if it is driving, rolls it further on each update.
 */
namespace Verdimere.Market;

/// <summary>A picture of the truck on the lane, standing or driving.</summary>
internal sealed class TruckRoadView : Image
{
    private const float Speed = 260;

    private readonly bool _isDriving;
    private float _distance;

    public TruckRoadView(bool isDriving)
        : base(Art.Get("UI/Truck/road"))
    {
        _isDriving = isDriving;
        Truck = Add(new TruckFigure { Scale = new Vector2(0.86f) }.At(0, -26));
    }

    public TruckFigure Truck { get; }

    protected override void OnUpdate(float deltaTime)
    {
        if (_isDriving)
        {
            // Roll gets the running total, not the step: half a second adds 130 at any frame rate.
            Truck.Roll(_distance += Speed * deltaTime);
        }
    }
}
