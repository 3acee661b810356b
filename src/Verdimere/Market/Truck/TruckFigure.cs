namespace Verdimere.Market;

/// <summary>The truck as it is drawn, facing right, with its wheels and the crates on its bed.</summary>
public sealed class TruckFigure : Node
{
    private const float WheelRadius = 46;

    private readonly Node _chassis;
    private readonly Image[] _crates;
    private readonly Image[] _wheels;

    public TruckFigure()
    {
        Size = new Vector2(600, 350);
        _chassis = Add(new Node("Chassis"));
        _crates = [Crate("fruit", -218, 22), Crate("flowers", -118, 22), Crate("fruit", -18, 22), Crate("flowers", -168, 92)];
        _crates[^1].SiblingIndex = 0;
        _chassis.Add(Art.Image("UI/Truck/truck"));
        _wheels = [Add(Art.Image("UI/Truck/wheel").At(-170, -109)), Add(Art.Image("UI/Truck/wheel").At(178, -109))];
    }

    public int CratesShown => _crates.Count(crate => crate.Active);

    /// <param name="fraction">From 0 to 1; not a number shows none.</param>
    public void SetCratesState(float fraction)
    {
        for (var i = 0; i < _crates.Length; i++)
        {
            _crates[i].Active = i < MathF.Floor(_crates.Length * fraction);
        }
    }

    /// <summary>Turns the wheels and shakes the body as they are after this much road.</summary>
    public void Roll(float distance)
    {
        Array.ForEach(_wheels, wheel => wheel.Rotation = -float.RadiansToDegrees(distance / WheelRadius));
        _chassis.Y = 3 * MathF.Sin(distance / 20);
    }

    private Image Crate(string cargo, float x, float y) => _chassis.Add(Art.Image($"UI/Truck/cargo_{cargo}").At(x, y).Hidden());
}
