/*
 * Holds the catalogue of road vehicles and hands out finished CarDesigns by name. Designs maps
 * each name to a recipe, mostly a helper from RoadCars or WorkVehicles given a paint, some
 * measures and a function that adds the extras. Get runs a recipe the first time its name is asked
 * for and keeps the result in Built, while Names lists the catalogue without building anything.
 */
using System.Collections.Concurrent;
using static Tinkerwild.Content.Models.Vehicles.RoadCars;
using static Tinkerwild.Content.Models.Vehicles.WorkVehicles;

namespace Tinkerwild.Content.Models.Vehicles;

/// <summary>Every road vehicle by name, built on first use.</summary>
public static class CarModels
{
    /// <summary>
    /// Results by name, filled by Get. Every later caller gets the same CarDesign, including its
    /// Wheels array, so a change to that array would reach all holders.
    /// </summary>
    private static readonly ConcurrentDictionary<string, CarDesign> Built = new();

    /// <summary>
    /// Recipes are functions, so filling this table builds no models. Names are matched exactly:
    /// VehicleCar1 and VehicleCar01 are different vehicles. A name entered twice would not fail, as
    /// the later entry replaces the earlier. In VehicleCar03 the with expression copies the
    /// finished record and changes only its top speed. The table is not written to after this,
    /// which lookups from several threads rely on.
    /// </summary>
    private static readonly Dictionary<string, Func<CarDesign>> Designs = new()
    {
        ["VehicleCar9"] = () => Hatchback(Red, car => car),
        ["VehicleCar11"] = () => Hatchback(Lime, car => car.Stripe(White), length: 3),
        ["VehicleCar4"] = () => Hatchback(Sky, car => car.Luggage()),
        ["VehicleCar13"] = () => Hatchback(Orange, car => car.Scoop().Stripe(Black).BullBar(), length: 3.9),
        ["VehicleCar28"] = () => Saloon(Blue, car => car),
        ["VehicleCar27"] = () => Saloon(Cream, car => car.Stripe(Wood).Luggage(), boot: 0.05),
        ["VehicleCar40"] = () => Saloon(Black, car => car.Stripe(Silver), length: 6.4),
        ["VehicleCar41"] = () => Saloon(Maroon, car => car.SpareWheel().Stripe(Cream), length: 4.9, boot: 1.1),
        ["VehicleCar17"] = Taxi,
        ["VehicleCar0"] = () => Pickup(Teal, car => car),
        ["VehicleCar7"] = () => Pickup(Red, car => car.RollBar(-0.55).BullBar()),
        ["VehicleCar1"] = () => Pickup(Silver, car => car.Luggage(), cabBack: -1.1),
        ["VehicleCar3"] = TowTruck,
        ["VehicleCar12"] = () => Van(White, 0.8, car => car.Stripe(Blue)),
        ["VehicleCar14"] = () => Van(Tan, 1.5, car => car.Stripe(Yellow)),
        ["VehicleCar8"] = IceCreamVan,
        ["VehicleCar19"] = () => Van(Black, 0.8, car => car.Stripe(Orange).BullBar().SpareWheel().Luggage()),
        ["VehicleCar26"] = () => OffRoader(Forest, car => car.HardTop().SpareWheel()),
        ["VehicleCar10"] = () => OffRoader(Sand, car => car.HardTop().Luggage()),
        ["VehicleCar2"] = () => OffRoader(Orange, car => car.OpenTop().RollBar(-0.9).SpareWheel()),
        ["VehicleCar6"] = () =>
            OffRoader(Purple, car => car.Cabin(-0.7, 0.9, 0.6, 0.3, 0.1, 0).Bed(-0.7).Scoop(), wheel: 0.7),
        ["VehicleCar5"] = () => Saloon(Purple, car => car.Spoiler().Scoop()),
        ["VehicleCar20"] = () => Sports(Red, car => car.Coupe().Spoiler()),
        ["VehicleCar21"] = () => Sports(Yellow, car => car.Coupe().Scoop().Stripe(Black)),
        ["VehicleCar22"] = () => Sports(Sky, car => car.OpenTop()),
        ["VehicleCar23"] = () => Sports(Silver, car => car.Cabin(-2.1, 0.4, 0.45, 0.6, 1.2, 0)),
        ["VehicleCar24"] = () => Sports(Lime, car => car.Cabin(-1.2, 1.1, 0.36, 1, 0.5, 0).Spoiler(0.5).Stripe(White)),
        ["VehicleCar25"] = () => Sports(Pink, car => car.OpenTop(0.4).Spoiler(0.2).Scoop()),
        ["VehicleCar01"] = () => Racer(Red, White, winged: true),
        ["VehicleCar02"] = () => Racer(Forest, Yellow, winged: false),
        ["VehicleCar03"] = () =>
            Sports(Blue, car => car.Coupe().Spoiler(0.55).Scoop().Stripe(Orange)) with
            {
                TopSpeed = 44,
            },
        ["VehicleCar42"] = () => Police(car => car.Cabin(-1.45, 1, 0.55)),
        ["VehicleCar18"] = () => Police(car => car.HardTop().SpareWheel(), belt: 1.2, wheel: 0.46),
        ["VehicleCar16"] = () => Ambulance(1.35),
        ["VehicleCar15"] = () => Ambulance(0.85),
        ["VehicleCar30"] = () => FireEngine(ladder: true),
        ["VehicleCar29"] = () => FireEngine(ladder: false),
        ["VehicleCar31"] = () => Bus(Yellow, 7.5, 1.3, car => car.Stripe(Black)),
        ["VehicleCar32"] = () =>
            Bus(Teal, 8.5, 0.05, car => car.Stripe(White).OnRoof(m => m.Box(White, (1.4, 0.25, 2.4)))),
        ["VehicleCar33"] = () => Lorry(Blue, car => car.Hold(White, 1.35, 2)),
        ["VehicleCar34"] = Tanker,
        ["VehicleCar35"] = TimberLorry,
        ["VehicleCar36"] = () =>
            Lorry(Yellow, car => car.Bed(1.4, 0.9).With(m => m.Ball(Stone, (2, 1.5, 4), (0, 2, -0.9), rough: 0.2))),
        ["VehicleCar37"] = () => OffRoader(Olive, car => car.OpenTop().SpareWheel().Bed(-0.8, 0.2)),
        ["VehicleCar38"] = ArmyLorry,
        ["VehicleCar39"] = ArmouredCar,
        ["VehicleBike1"] = Motorbike.Design,
    };

    public static IEnumerable<string> Names => Designs.Keys;

    /// <summary>
    /// An unknown name throws KeyNotFoundException from the Designs lookup and leaves nothing in
    /// Built, so the next request fails in the same way. When two threads ask for a new name at
    /// once, both may run the recipe, but one result is stored and both receive it; recipes must
    /// therefore bear being run twice.
    /// </summary>
    public static CarDesign Get(string name) => Built.GetOrAdd(name, static key => Designs[key]());
}
