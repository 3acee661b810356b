namespace Verdimere.Garden;

/// <summary>The stretches of the garden that the camera rests on, from left to right.</summary>
public enum GardenPage
{
    None = 0,
    Market = 1,
    Nursery = 2,
    Flowers = 3,
    Fruits = 4,
    Veggies = 5,
}
