/*
 * Registers the helicopter, the aeroplane, two boats and a boat seat, and assembles each craft.
 * Hull makes the part that they share: the model, physics body, network sync, engine sound and
 * health. Heli, Plane and Boat then add their own controls, using View, Doorstep, Roof and Rotor
 * to attach children and hand back the references that the controls need. The craft has to exist
 * before those helpers run, which is why each builder calls Hull first and With last.
 */
namespace Tinkerwild.Content.Templates.Vehicles;

/// <summary>The helicopter, the aeroplane and the boats.</summary>
public static class CraftTemplates
{
    public static void Register()
    {
        Add("Heli", Heli);
        Add("Plane", Plane);
        // Both boats share one builder and differ in model and turning inertia, 8 against 35.
        Add("SmallBoat", () => Boat(CraftModels.SmallBoat, turningInertia: 8));
        Add("PirateBoat", () => Boat(CraftModels.PirateBoat, turningInertia: 35));
        Assets.AddTemplate(TemplatePaths.BoatSeat, () => Furniture.Seat().With(new BoatSeat()));
    }

    /// <summary>
    /// Uses one template for both the spawnable vehicle and its icon. The boat seat is added
    /// directly to Assets instead, so it gets no icon here.
    /// </summary>
    private static void Add(string name, Template template)
    {
        Assets.AddTemplate(TemplatePaths.Vehicles + name, template);
        Icons.Add(name, () => template(), yaw: -130, pitch: 20);
    }

    /// <summary>
    /// The caller makes the body, since mass, drag and inertia differ per craft. The sound source
    /// added here is the one that Plane later fetches with Require to drive its engine audio.
    /// </summary>
    private static SceneObject Hull(Model model, RigidBody body, SoundClip engine)
    {
        var craft = model.Create();
        craft.Tag = Tags.Vehicle;
        return craft.With(
            new NetworkView { MayBeBorrowed = true },
            body,
            new OwnerSimulates(),
            new SyncedTransform(),
            new SoundSource
            {
                Clip = engine,
                Loops = true,
                PlaysOnActivate = true,
                Volume = 0.6f,
                Range = 90,
            },
            new VehicleHealth { fallSound = Sfx.Alarm },
            new VehicleMapMarker()
        );
    }

    /// <summary>
    /// The camera backs off with the craft's length and rises with its top. A model 10 long whose
    /// top is at 3 gets a distance of 14 and a height of 2 + 2.1 = 4.1. It starts hidden, and the
    /// returned object goes to the craft's controller as its view.
    /// </summary>
    private static SceneObject View(string name, SceneObject craft, Model model) =>
        craft.AddChild(
            new SceneObject(
                name,
                AvatarTemplates.NewCamera(2),
                new VehicleCameraControl
                {
                    playerCar = craft.Transform,
                    distance = 4 + model.Bounds.Size.Z,
                    height = 2 + model.Bounds.Max.Y * 0.7f,
                    heightDamping = 5,
                }
            ).Hidden()
        );

    /// <summary>
    /// The trigger sits at a fixed offset whatever the model's size, so a much wider craft could
    /// enclose it. The IsInsideObject on it is what the controller receives as respawn.
    /// </summary>
    private static IsInsideObject Doorstep(SceneObject craft) =>
        craft
            .AddChild(
                new SceneObject("Respawn", new SphereCollider(0.5f) { IsTrigger = true }) { Layer = Layers.Helper }.At(
                    new Vector3(2.6f, 1.3f, -1.8f)
                )
            )
            .Add(new IsInsideObject());

    /// <summary>
    /// Placed 1.2 above the model's highest point, so unlike the doorstep it follows the model's
    /// size.
    /// </summary>
    private static SceneObject Roof(SceneObject craft, Model model) =>
        craft.AddChild(new SceneObject("BackUpRespawn").At(Vector3.Up * (model.Bounds.Max.Y + 1.2f)));

    /// <summary>
    /// The model must contain the named part. The "!" only quiets the null warning, so a missing
    /// part fails here while the template is being built.
    /// </summary>
    private static HeliRotorController Rotor(SceneObject craft, string part, HeliRotorController.Axis axis) =>
        craft.Find(part)!.Add(new HeliRotorController { RotateAxis = axis });

    private static SceneObject Heli()
    {
        var model = CraftModels.Heli;
        var heli = Hull(
            model,
            new RigidBody
            {
                Mass = 700,
                Drag = 0.7f,
                AngularDrag = 1.2f,
                Inertia = Vector3.One,
                CentreOfMass = Vector3.Up * 0.4f,
            },
            Sfx.Rotor
        );
        // The main rotor spins about the upright Y axis and the tail rotor about the sideways X
        // axis. The names must match parts in the helicopter model.
        return heli.With(
            new HelicopterController
            {
                view = View("Heli Camera", heli, model),
                respawn = Doorstep(heli),
                backUpRespawn = Roof(heli, model),
                MainRotorController = Rotor(heli, "MainRotor", HeliRotorController.Axis.Y),
                SubRotorController = Rotor(heli, "TailRotor", HeliRotorController.Axis.X),
            }
        );
    }

    private static SceneObject Plane()
    {
        var model = CraftModels.Plane;
        var plane = Hull(
            model,
            new RigidBody
            {
                Mass = 2000,
                Friction = 0,
                Drag = 0.15f,
                AngularDrag = 0.1f,
                Inertia = new Vector3(3.2f),
                CentreOfMass = Vector3.Up * 0.6f,
            },
            Sfx.Propeller
        );
        // The wind loop plays from the start but at volume 0, so it is silent until its volume is
        // raised. AircraftEngineAudio gets it next to the engine source.
        var wind = plane
            .AddChild(new SceneObject("Wind"))
            .Add(
                new SoundSource
                {
                    Clip = Sfx.Wind,
                    Loops = true,
                    PlaysOnActivate = true,
                    Volume = 0,
                }
            );
        // The outer object at the tail is the hidden one, and it is what GetInAndOutPlane
        // receives. The effect inside carries the component that refers to the plane's transform.
        var exhaust = plane.AddChild(
            new SceneObject("Particles")
                .At(new Vector3(0, 1.2f, model.Bounds.Min.Z))
                .WithChildren(
                    Effects.Exhaust().With(new ParticleRotEqualPlayerRot { playerTransform = plane.Transform })
                )
                .Hidden()
        );
        return plane.With(
            new AircraftFlightModel
            {
                m_Lift = 0.068f,
                m_ZeroLiftSpeed = 55,
                m_AerodynamicEffect = 0.06f,
                m_AutoRollLevel = 0.8f,
                m_AutoPitchLevel = 0.8f,
            },
            new FixedWingControl(),
            new AircraftEngineAudio { engine = plane.Require<SoundSource>(), wind = wind },
            new GetInAndOutPlane
            {
                view = View("Plane Camera", plane, model),
                respawn = Doorstep(plane),
                backUpRespawn = Roof(plane, model),
                particles = exhaust,
                propeller = Rotor(plane, "Propeller", HeliRotorController.Axis.Z),
            }
        );
    }

    /// <summary>
    /// AddTo returns the hull it was given, so boat is the hull with its ladders attached. The body
    /// starts with everything frozen, and turningInertia applies equally to all three axes.
    /// </summary>
    private static SceneObject Boat(Model model, float turningInertia)
    {
        var boat = Ladders.AddTo(
            Hull(
                model,
                new RigidBody
                {
                    Mass = 60,
                    Drag = 0.5f,
                    AngularDrag = 1.2f,
                    Friction = 0,
                    Inertia = new Vector3(turningInertia),
                    Frozen = Frozen.All,
                },
                Sfx.BoatEngine
            ),
            model
        );
        // The boat model must have a "Helm" part, because the driver's point and the steering
        // trigger both hang on it. The bounds are kept for the deck trigger, the screw and the
        // buoyancy box.
        var (helm, box) = (boat.Find("Helm")!, model.Bounds);
        boat.Layer = Layers.Boat;

        // The marker is on the deck, and an avatar's position is its middle.
        var stand = helm.AddChild(new SceneObject("DriverPoint").At(Vector3.Up * 0.92f));
        helm.AddChild(
            new SceneObject("HelmReach", new SphereCollider(0.8f) { IsTrigger = true }, new BoatDrivingTrigger())
            {
                Layer = Layers.Helper,
            }
        );
        // Keeps the model's length and width but replaces the height: 6 high and centred at 3.3,
        // it spans 0.3 to 6.3. That covers people standing on the deck as well as the hull's upper
        // part.
        boat.AddChild(
            new SceneObject(
                "Deck",
                new BoxCollider(box.Size with { Y = 6 }, Vector3.Up * 3.3f) { IsTrigger = true },
                new AttachTrigger()
            )
            {
                Layer = Layers.Helper,
            }
        );
        // Half of Waters.Depth is 12, which is the distance from the centre of a water volume up
        // to its surface. Changing Depth therefore moves both together. The "Screw" child marks
        // the stern at the lowest Z.
        return boat.With(
            new BoatController { boatFloatHeight = Waters.Depth / 2 },
            new PropellerBoats
            {
                acceleration_cst = 6,
                propellers = [boat.AddChild(new SceneObject("Screw").At(new Vector3(0, 0, box.Min.Z))).Transform],
            },
            new GetInAndOutBoat { driverSitPoint = stand.Transform, view = View("Boat Camera", boat, model) },
            new FloatingGameEntityRealist { buoyancyMesh = box },
            new AttachPlayer(),
            new BoatToNearestPointOfSea { rayMask = LayerMask.Of(Layers.Default, Layers.Water, Layers.Shore) }
        );
    }
}
