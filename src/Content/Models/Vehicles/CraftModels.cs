namespace Tinkerwild.Content.Models.Vehicles;

/// <summary>The vehicles of air and water, all facing +z.</summary>
public static class CraftModels
{
    public static Model Heli { get; } = Aircraft.Helicopter().Build(nameof(Heli));
    public static Model Plane { get; } = Aircraft.Aeroplane().Build(nameof(Plane));
    public static Model SmallBoat { get; } = Boats.Launch().Build(nameof(SmallBoat));
    public static Model PirateBoat { get; } = Boats.PirateShip().Build(nameof(PirateBoat));
}
