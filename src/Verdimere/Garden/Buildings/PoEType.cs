namespace Verdimere.Garden;

/// <summary>The ways out of the garden that can be locked. A board's point of entry is named exactly like the board's id.</summary>
public enum PoEType
{
    None = 0,
    Market = 1,
    Crates = 2,
    Garden = 3,
    Truck = 4,
    nursery = 1000,
    tool_shed = 1001,
    flowers = 1002,
    sundry = 1003,
    fruits = 1004,
    veggies = 1005,
    BottomBar = 2000,
}
