/*
 * Takes cars, aircraft, boats and mounts through boarding, steering and getting off, and judges
 * them by their physics: position, speed and heading. Board orders a vehicle to a given place,
 * gets in, makes sure of the third-person view and returns the body to measure. Boats and the pit
 * car are already on their maps, so they are boarded without an order. Directions are world axes:
 * rides set off along positive z, and a turn to the right raises Forward.X.
 */
using static Tinkerwild.Tests.Harness.Pilot;

namespace Tinkerwild.Tests.Harness.Journeys;

/// <summary>Driving, flying, sailing and riding.</summary>
public static class RideJourneys
{
    public static void Cars(Pilot pilot)
    {
        pilot.PlayOffline();
        pilot.Press(Key.Tab);
        // A block is in hand before the first car is boarded, so that its row of shapes is there
        // to be checked against the speedometer.
        pilot.Take("Blocks", "brick1");

        // A creature that has wandered onto the road would stop a car dead.
        Scene.Find<Spawner>()!.naturalSpawnedLimit = 0;
        foreach (var name in (string[])["VehicleCar9", "VehicleCar31", "VehicleBike1"])
        {
            var car = Board(pilot, "Vehicles", name, new Vector3(-30, 1.3f, -85));
            // A block still in hand keeps its row of shapes, which must leave the speedometer readable.
            pilot.Expect(Shows("Shapes"));
            pilot.ExpectClear("Speedometer");
            pilot.Hold(Key.W, 4);
            pilot.Expect(car.Velocity.Z > 12, car.Velocity);
            pilot.Shot(name);
            // W stays down while D steers, since a car turns only while it rolls. Above 0.95 the
            // heading is within about 18 degrees of the x axis.
            pilot.Holding(
                Key.W,
                () => pilot.Holding(Key.D, () => pilot.Until(() => car.Transform.Forward.X > 0.95f, 6))
            );
            pilot.Holding(Key.S, () => pilot.Until(() => car.Velocity.Length() < 1, 4));
            // An upright car has Up.Y near 1, so one that tipped over in the turn or while braking
            // fails.
            pilot.Expect(car.Transform.Up.Y > 0.95f, car.Transform.Up);
            pilot.GetOff();
            // Clears the spot, as the next vehicle is ordered to the same place.
            Network.Destroy(car.Object);
        }
        PitCar(pilot);
    }

    /// <summary>The race track's team cars have a manager of their own.</summary>
    private static void PitCar(Pilot pilot)
    {
        const string Name = "VehicleCar24";
        pilot.Leave();
        pilot.PlayOffline(map: "RaceTrack");
        pilot.Board(Name);
        var (car, start) = (Ride(Name), Ride(Name).Transform.Position);
        // The pit wall is a few metres ahead.
        pilot.Hold(Key.W, 1);
        // Checks the other manager's flag as well as the movement. The distance asked for is small
        // because the drive is so short.
        pilot.Expect(
            VehicleManager2.Instance.player_in_vehicle && (car.Transform.Position - start).Length() > 2,
            car.Transform.Position - start
        );
        pilot.Shot("pit-car");
        pilot.GetOff();
    }

    public static void Aircraft(Pilot pilot)
    {
        pilot.PlayOffline();
        var heli = Board(pilot, "Vehicles", "Heli", new Vector3(30, 1.3f, -60));
        pilot.Holding(Key.Space, () => pilot.Until(() => heli.Transform.Position.Y > 5));
        pilot.Hold(Key.W, 3);
        pilot.Hold(Key.A, 1.5);
        // It took off at z -60, so it must have flown more than 15 forward and then turned left.
        pilot.Expect(
            heli.Transform.Position.Z > -45 && heli.Transform.Forward.X < -0.4f,
            (heli.Transform.Position, heli.Transform.Forward)
        );
        pilot.Shot("helicopter");
        pilot.Holding(Key.Ctrl, () => pilot.Until(() => heli.Transform.Position.Y < 1, 20));
        pilot.GetOff();
        var plane = Board(pilot, "Vehicles", "Plane", new Vector3(-45, 1.3f, -110));
        // Space switches the plane's engine, here on and in Land off.
        pilot.Press(Key.Space);
        pilot.Wait(5);
        pilot.Holding(Key.S, () => pilot.Until(() => plane.Transform.Position.Y > 25));
        pilot.Holding(Key.D, () => pilot.Until(() => plane.Transform.Forward.X > 0.8f));
        pilot.Shot("aeroplane");
        pilot.Wait(3);
        // After a stretch with no key held, the plane must still be high and nearly level.
        pilot.Expect(
            plane.Transform.Position.Y > 15 && plane.Transform.Up.Y > 0.8f,
            (plane.Transform.Position, plane.Transform.Up)
        );
        Land(pilot, plane);
    }

    public static void Boats(Pilot pilot)
    {
        pilot.PlayOffline(map: "DinoIsland");
        foreach (var helm in Scene.FindAll<GetInAndOutBoat>().DistinctBy(boat => boat.Object.Name))
        {
            // Sets the boats in a row by the length of their names, so a name of 5 letters goes to
            // x 100. Names of equal length would share a place. The height is kept, so that the
            // boat stays on the water.
            helm.Transform.SetPose(
                new Vector3(helm.Object.Name.Length * 20, helm.Transform.Position.Y, -220),
                Quaternion.Identity
            );
            pilot.Frames(2);
            var name = GameFunctions.GetCurrentName(helm.Object.Name);
            pilot.ClimbAboard(name);
            pilot.Sit(name);
            pilot.Shot($"{name}-seat");
            pilot.GetOff();
            pilot.TakeHelm(name);
            var start = Position;
            pilot.Hold(Key.W, 5);
            // The turn needs way on, so W is held throughout. 0.7 is about 45 degrees.
            pilot.Holding(Key.W, () => pilot.Holding(Key.D, () => pilot.Until(() => helm.Transform.Forward.X > 0.7f)));
            pilot.Expect((Position - start).Length() > 20, Position - start);
            pilot.Shot(name);
            pilot.GetOff();
            pilot.Wait(1);
            // Leaving the helm must put the player on deck, still carried by the boat, and not in
            // the water.
            pilot.Expect(!Avatar.IsSwimming && helm.Require<AttachPlayer>().attached);
        }
    }

    public static void Mounts(Pilot pilot)
    {
        pilot.PlayOffline();
        Wallet.Add(30000);
        foreach (
            var (tab, name) in ((string, string)[])
                [
                    ("Vehicles", "VehicleHorse"),
                    ("Creatures", "NPC.PrehistoricAnimal.Triceratops"),
                    ("Creatures", "NPC.PrehistoricAnimal.Pteranodon"),
                ]
        )
        {
            // Board returns the body, and the controller on the same object tells whether this
            // mount can fly.
            var mount = Board(pilot, tab, name, new Vector3(0, 1.3f, -60)).Require<HorseController>();
            var start = Position;
            pilot.Hold(Key.W, 3);
            pilot.Expect((Position - start).Length() > 8, Position - start);
            if (mount.canFly)
            {
                pilot.Press(Key.X);
                pilot.Holding(Key.Space, () => pilot.Until(() => Position.Y > 10));
            }
            pilot.Shot(ItemNames.Readable(name));
            pilot.GetOff();
            // A flying mount is left from above 10, so this also proves that the rider gets back
            // to the ground.
            pilot.Expect(Position.Y < 3, Position);
        }
    }

    /// <summary>Glides in with the engine off, and stops with the air brake.</summary>
    private static void Land(Pilot pilot, RigidBody plane)
    {
        plane.Transform.SetPose(new Vector3(-20, 15, -130), Quaternion.Identity);
        // The new pose doesn't turn the motion, so the speed is kept and pointed along the new
        // heading. Otherwise the plane would drift sideways on its old course.
        plane.Velocity = Vector3.Forward * plane.Velocity.Length();
        pilot.Press(Key.Space);
        pilot.Until(() => plane.Transform.Position.Y < 1, 30);
        pilot.Press(Key.Ctrl);
        pilot.Expect(Reads("Air Breaks Enabled"));
        pilot.Until(() => plane.Velocity.Length() < 0.3f);
        pilot.Shot("landed");
        pilot.Expect(plane.Transform.Up.Y > 0.9f, plane.Transform.Up);
        pilot.GetOff();
        // The pilot has to get out alive and beside the plane, not at some far-off point.
        pilot.Expect(!Avatar.death && (Position - plane.Transform.Position).Length() < 6, Position);
    }

    public static RigidBody Board(Pilot pilot, string tab, string name, Vector3 place)
    {
        pilot.Order(name, place, tab);
        pilot.Board(name);
        // F toggles the view, so it is pressed only in first person. Pressed regardless, it would
        // undo third person.
        if (GameManager.Avatar != null && !ThirdPersonToggle.ThirdPersonMode)
            pilot.Press(Key.F);
        return Ride(name);
    }
}
