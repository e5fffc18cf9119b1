/*
 * Registers a template and an icon for each car design and assembles the vehicle from it. Create
 * starts with the design's body, adds children for the lights, hubs and engine sounds, then
 * attaches components that refer to those children. Wheel and Engine each add a child to the car
 * and return the component placed on it, so calling them changes the car as well as giving a
 * value.
 */
namespace Tinkerwild.Content.Templates.Vehicles;

/// <summary>Everything on wheels.</summary>
public static class CarTemplates
{
    public static void Register()
    {
        foreach (var name in CarModels.Names)
        {
            Assets.AddTemplate(TemplatePaths.Vehicles + name, () => Create(CarModels.Get(name)));
            Icons.Add(name, () => Create(CarModels.Get(name)), yaw: -140, pitch: 18);
        }
    }

    private static SceneObject Create(CarDesign design)
    {
        var car = design.Body.Create();
        car.Tag = Tags.Vehicle;
        // The lamp sits 4 units beyond the body's front edge and starts hidden. Carlight receives
        // this same object.
        var lights = car.AddChild(new SceneObject(
                "Lights",
                new Light
                {
                    Color = Cream,
                    Range = 16,
                    Intensity = 1.5f,
                }
            ).At(new Vector3(0, 1.2f, design.Body.Bounds.Max.Z + 4)).Hidden());
        // Hubs are sorted from the largest Z down, so front wheels come first in Wheels; hubs with
        // equal Z keep the design's order. Two-wheeled designs get an anti-roll strength of 150 in
        // place of 8. A body without a "Seat" or "PassengerSeat" part leaves that sit point null.
        return car.With(
            new NetworkView { MayBeBorrowed = true },
            new RigidBody
            {
                Mass = (float)design.Mass,
                AngularDrag = 1.5f,
                Friction = 0.2f,
                CentreOfMass = Vector3.Up * (float)design.WheelRadius,
            },
            new SyncedTransform(),
            new Drivetrain
            {
                TopSpeed = (float)design.TopSpeed,
                Wheels = [.. design.Wheels.OrderByDescending(hub => hub.Z).Select(hub => Wheel(car, design, hub))],
            },
            new CarInput { Enabled = false },
            new AntiRoll { Strength = design.Wheels.Length == 2 ? 150 : 8 },
            new VH_Car
            {
                players = new int[design.TakesPassenger ? 2 : 1],
                passengerMode = design.TakesPassenger,
                sit_point = car.Find("Seat")?.Transform,
                passenger_sit_point = car.Find("PassengerSeat")?.Transform,
            },
            new CarEngineAudioSync
            {
                engineOnSource = Engine(car, Sfx.Engine),
                engineOffSource = Engine(car, Sfx.EngineIdle),
            },
            new Carlight { Lights = lights },
            new NavObstacle(),
            new VehicleMapMarker()
        );
    }

    /// <summary>
    /// The tyre is a child of the hub and is also the collider's Visual, so the collider has its
    /// own model to refer to. Ground leaves out the AvatarCopy layer.
    /// </summary>
    private static WheelCollider Wheel(SceneObject car, CarDesign design, Vector3 hub)
    {
        var tyre = design.Wheel.Create(solid: false);
        return car.AddChild(new SceneObject("Hub").At(hub).WithChildren(tyre))
            .Add(
                new WheelCollider((float)design.WheelRadius)
                {
                    Visual = tyre.Transform,
                    Ground = Layers.Solid.Without(Layers.AvatarCopy),
                }
            );
    }

    /// <summary>
    /// Each call makes its own "Engine" child, so the running and idle loops have separate sources.
    /// </summary>
    private static SoundSource Engine(SceneObject car, SoundClip clip) =>
        car.AddChild(new SceneObject("Engine"))
            .Add(
                new SoundSource
                {
                    Clip = clip,
                    Loops = true,
                    Range = 60,
                }
            );
}
