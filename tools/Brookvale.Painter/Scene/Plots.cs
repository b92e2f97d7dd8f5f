namespace Brookvale.Painter.Scene;

/// <summary>Where an area lies, by its middle in the map's ground coordinates.</summary>
public sealed record Plot(string Name, Vec Centre)
{
    public Vec Origin => Centre.Projected();
}

public static class Plots
{
    /// <summary>A plot runs this far from its middle along x and y. Its gate is at (0, Half), on the lower left side.</summary>
    public const double Half = 260;

    /// <summary>In the order of the campaign: the farm, then over the brook and up through the town.</summary>
    public static readonly Plot[] Campaign =
    [
        new("CozyHouse", (0, 0)), new("Barn", (800, 0)), new("ChickenCoop", (800, 800)),
        new("Cowshed", (1600, 800)), new("RanchHouse", (1600, 0)), new("Ranch", (2400, 0)),
        new("DairyStore", (2400, -1200)), new("Cafe", (1600, -1200)), new("PoliceStation", (800, -1200)),
        new("Restaurant", (0, -1200)), new("FruitShop", (-800, -1200)), new("FlowerShop", (-800, -2000)),
        new("TelephoneBooth", (0, -2000)), new("FoodTruckPark1", (800, -2000)), new("FoodTruckPark2", (1600, -2000)),
        new("Fountain", (1600, -2800)), new("ClockTower", (800, -2800)), new("CityHall", (0, -2800)),
    ];

    public static readonly Plot[] All = [.. Campaign, new("EventApple", (0, 800))];

    public static Plot Of(string name) => Array.Find(All, plot => plot.Name == name) ?? throw new ArgumentException($"No plot is named {name}.");
}
