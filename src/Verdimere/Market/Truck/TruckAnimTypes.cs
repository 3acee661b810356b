namespace Verdimere.Market;

/// <summary>What the truck in the garden is asked to do.</summary>
public enum TruckAnimTypes
{
    Leave = 0,
    Arrive = 1,
    Stay = 2,
    Gone = 3,
}
