/*
 * Tests vehicles mostly with one offline player, where physics, getting in and out, and the gauge
 * can be checked without a network between. PlayAlone starts an offline game and then runs the
 * given script with the same pilot; the helicopter test does this itself because it needs another
 * map. Scripts often call SpawnVehicleMaster directly to place a vehicle exactly, then wait for it
 * to settle before measuring. The last test opens a room for two, because its subject is what a
 * guest may do to the room's car.
 */
using Tinkerwild.Content.Models.Vehicles;
using Tinkerwild.Content.Scenes.Maps;
using static Tinkerwild.Tests.Harness.Pilot;

namespace Tinkerwild.Tests.Game.Vehicles;

public sealed class DrivingTests
{
    private const string Car = "VehicleCar9";
    private const string Bike = "VehicleBike1";

    private static readonly Vector3 Start = new(-50, 1.3f, -85);

    [Fact]
    public void EveryCarPullsAwayCornersUprightAndBrakes() =>
        PlayAlone(p =>
        {
            foreach (var name in CarModels.Names)
            {
                // Spawned without rotation, the car faces along +Z, which is why the first check
                // reads Velocity.Z and the turn is read from Forward.X.
                VehicleManager.Instance.SpawnVehicleMaster(name, Start, Quaternion.Identity, 1);
                p.Wait(1);
                var car = Ride(name);
                p.Board(name);
                p.Hold(Key.W, 3);
                p.Expect(car.Velocity.Z > 10, (name, car.Velocity));
                // D is held on top of W, so the car corners under power. Forward.X is the sine of
                // the turn, so 0.8 means about 53 degrees, to be reached within five seconds.
                p.Holding(Key.W, () => p.Holding(Key.D, () => p.Until(() => car.Transform.Forward.X > 0.8f, 5, name)));
                // An Up.Y of 0.9 allows a lean of about 26 degrees.
                p.Expect(car.Transform.Up.Y > 0.9f, (name, car.Transform.Up));
                p.Holding(Key.S, () => p.Until(() => car.Velocity.Length() < 1, 4, name));
                p.GetOff();
                p.Expect(Avatar.player_controller.grounded && Position.Y < 1.5f, (name, Position));
                // The next model spawns at the same Start, so this one has to be out of the way
                // first.
                car.Require<Vehicle>().DestroyVehicle();
            }
        });

    [Fact]
    public void ACarLeftAcrossASlopeStandsBrakedWhereItsDriverLeftIt() =>
        PlayAlone(p =>
        {
            var (ramp, tilt) = (new Vector3(-50, 0, -85), new Vector3(-20, 0, 0));
            Scene.Add(new SceneObject("Ramp", new BoxCollider(new(8, 1, 30))).At(ramp, tilt));
            // The quarter turn is made in the ramp's own frame and then tilted with it, so the car
            // sits flat on the slope but points across it.
            var across = Quaternion.Euler(tilt) * Quaternion.Euler(0, 90, 0);
            VehicleManager.Instance.SpawnVehicleMaster(
                Car,
                ramp + Quaternion.Euler(tilt) * new Vector3(0, 1.5f, 6),
                across,
                1
            );
            p.Wait(2);
            var car = Ride(Car);
            p.Teleport(car.Transform.Position + car.Transform.Forward * 4 + Vector3.Up);
            p.LookAt(car.Transform.Position);
            p.Until(() => Shows(HudNames.Sit), 2);
            p.Press(Key.E);
            p.Until(() => !OnFoot, 2);
            // The driver must really have sat in the car before getting off, because the test is
            // about the state a driver leaves behind and not about a freshly spawned car.
            p.Wait(1);
            p.GetOff();
            var parked = car.Transform.Position;
            p.Wait(20);
            p.Expect(Vector3.Distance(parked, car.Transform.Position) < 0.2f, car.Transform.Position - parked);
        });

    /// <summary>Its balance must not keep a bike awake: the tyres hold it only once it rests.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(90)]
    public void ABikeNobodyRidesStandsStillOnASlope(float yaw) =>
        PlayAlone(p =>
        {
            var (ramp, tilt) = (new Vector3(-50, 0, -85), new Vector3(-20, 0, 0));
            Scene.Add(new SceneObject("Ramp", new BoxCollider(new(8, 1, 30))).At(ramp, tilt));
            VehicleManager.Instance.SpawnVehicleMaster(
                Bike,
                ramp + Quaternion.Euler(tilt) * new Vector3(0, 1.5f, 6),
                Quaternion.Euler(tilt) * Quaternion.Euler(0, yaw, 0),
                1
            );
            // The bike drops onto the ramp and settles first; the drift is measured from where it
            // then stands.
            p.Wait(3);
            var (bike, parked) = (Ride(Bike), Ride(Bike).Transform.Position);
            p.Wait(20);
            p.Expect(Vector3.Distance(parked, bike.Transform.Position) < 0.2f, bike.Transform.Position - parked);
            // Square to a 20 degree slope, Up.Y is about 0.94, so both a bike leaning with the
            // ramp and one standing plumb pass, while a fallen one does not.
            p.Expect(bike.Transform.Up.Y > 0.9f, bike.Transform.Up);
        });

    [Fact]
    public void OfflineTooADriverIsNeverStranded() =>
        PlayAlone(p =>
        {
            p.Order(Car, new Vector3(-62, 1.3f, 15));
            p.Board(Car);
            // Drives on until the game itself puts the driver out; the car must by then lie below
            // -1.
            p.Holding(Key.W, () => p.Until(() => OnFoot));
            p.Expect(Ride(Car).Transform.Position.Y < -1, Ride(Car).Transform.Position);
            p.Click("RespawnNow");
            Ride(Car).Require<Vehicle>().DestroyVehicle();

            foreach (var name in (string[])[Car, "Heli", "Plane"])
            {
                // The click on Respawn at the end of a round does not wait for the new avatar, so
                // each round begins by waiting for the player to be on foot.
                p.Until(() => OnFoot);
                p.Order(name, Start);
                p.Board(name);
                Ride(name).Require<VehicleLife>().TakeDamage(100000, "Player");
                p.Until(() => !IsThere(name), 1, name);
                p.Until(() => GuiManager.Instance.respawn_button.Interactable, 3, name);
                p.Click("Respawn");
            }
            p.Until(() => OnFoot);
            // All four vehicles must have been taken off the room's tally, whether destroyed by
            // call or by damage.
            p.Expect(RoomProperties.GetVehiclesCount() == 0);
        });

    [Fact]
    public void AHelicopterFlownDownOnTheHillsRestsOnThemAndItsPilotStepsOffOntoThem() =>
        Alone.Play(
            p =>
            {
                // Adds the price of all maps together, so that City can be afforded whatever it
                // costs.
                Wallet.Add(MapCatalogue.All.Sum(map => map.Info.Price));
                p.PlayOffline(map: "City");
            },
            p =>
            {
                foreach (var (x, z, yaw) in new[] { (-170f, 60f, -90f), (240f, 0f, 90f) })
                {
                    p.Order("Heli", new Vector3(x, 30, z));
                    var heli = Ride("Heli");
                    // The craft is lifted to height 60 and turned to face -X at the first place
                    // and +X at the second. The pilot on the ground cannot reach it there, so
                    // GetIn is called directly.
                    heli.Transform.SetPose(new Vector3(x, 60, z), Quaternion.Euler(0, yaw, 0));
                    p.Frames(1);
                    heli.Require<PilotedCraft>().GetIn();
                    p.Wait(1);
                    p.Holding(Key.W, () => p.Holding(Key.Ctrl, () => p.Wait(12)));
                    p.Wait(2);
                    var rests = heli.Transform.Position;
                    // The craft itself is left out of the ray; otherwise the ray would meet its
                    // own hull and report that as the ground.
                    p.Expect(
                        rests.Y > GroundUnder(rests, heli.Object) - 0.2f,
                        (rests, GroundUnder(rests, heli.Object))
                    );
                    p.Press(Key.E);
                    p.Wait(2);
                    p.Expect(OnFoot && !Avatar.IsSwimming && Position.Y > GroundUnder(Position), Position);
                    // Ride looks a vehicle up by name, so the first helicopter must be gone before
                    // a second is ordered.
                    Network.Destroy(heli.Object);
                    p.Frames(1);
                }
            }
        );

    /// <summary>
    /// Casts down from height 300 to -100 and gives the first solid surface met, which may be a
    /// roof. With no hit it gives NaN, and as comparisons with NaN are false, the checks that use
    /// it fail instead of passing by chance.
    /// </summary>
    private static float GroundUnder(Vector3 place, SceneObject? besides = null) =>
        PhysicsWorld.Raycast(place with { Y = 300 }, Vector3.Down, 400, out var ground, Layers.Solid, false, besides)
            ? ground.Point.Y
            : float.NaN;

    /// <summary>
    /// Things standing close at the car's sides: the driver gets out on the ground where there is room, on this side
    /// of every wall, and never on the roof.
    /// </summary>
    [Theory]
    [InlineData("a wall on the right", new[] { 1.5f }, -1)]
    [InlineData("a tent on the right", new[] { 2.2f }, -1)]
    [InlineData("walls on both sides", new[] { 1.5f, -1.5f }, 0)]
    public void ADriverGetsOutOnTheGroundWhereThereIsRoom(string what, float[] walls, int side) =>
        PlayAlone(p =>
        {
            VehicleManager.Instance.SpawnVehicleMaster(Car, Start, Quaternion.Identity, 1);
            p.Wait(1);
            p.Board(Car);
            var car = Ride(Car).Transform.Position;
            foreach (var x in walls)
            {
                // The wall at 1.5 fills 1.35 to 1.65 from the car's middle, and the tent at 2.2
                // fills 1.2 to 3.2, so the tent takes up the ground where a driver would step out.
                var wall = what.Contains("tent") ? new Vector3(2, 2.5f, 2.5f) : new Vector3(0.3f, 5, 10);
                Scene.Add(new SceneObject("Wall", new BoxCollider(wall)).At(car + new Vector3(x, 0, 0)));
            }
            p.GetOff();
            p.Expect(OnFoot && Position.Y < car.Y + 1, (what, Position, car));
            // With side -1 the driver must stand more than 1.2 to the left. With side 0 both sides
            // are walled, so he must be within 1.2 of the car's middle line, in front or behind.
            p.Expect(
                side == 0 ? MathF.Abs(Position.X - car.X) < 1.2f : (Position.X - car.X) * side > 1.2f,
                (what, Position, car)
            );
        });

    [Fact]
    public void TheGaugeReadsTheSpeedOverTheGroundWhereItsNumbersStand() =>
        PlayAlone(p =>
        {
            p.Order(Car, Start);
            p.Board(Car);
            var (car, gauge) = (Ride(Car), Scene.Find<Speedometr>()!);
            var numbers = gauge.Object.GetAllInChildren<Text>().Where(text => text.Value != "km/h").ToList();
            p.Expect(numbers.Select(text => text.Value).SequenceEqual(["0", "60", "120", "180"]));
            // The chase camera keeps the car in the middle of the screen, which the gauge leaves free.
            var area = gauge.Require<Widget>().Area;
            var screen = gauge.Object.GetInParents<Canvas>()!.Require<Widget>().Area;
            p.Expect(area.Max.X < screen.Size.X / 3 || area.Min.X > screen.Size.X * 2 / 3, area);
            p.Holding(Key.W, () => p.Wait(2));
            p.Expect(gauge.velocity > 6 && MathF.Abs(gauge.velocity - car.Velocity.Length()) < 1, gauge.velocity);
            // Purely upward speed tells the modes apart: over the ground it reads as nearly
            // nothing, while Project3D counts it.
            car.Velocity = Vector3.Up * 30;
            p.Frames(1);
            p.Expect(gauge.velocity < 1 && gauge.speed == gauge._start - gauge.velocity, gauge.velocity);
            gauge.projectMode = Speedometr.ProjectMode.Project3D;
            p.Frames(1);
            p.Expect(gauge.velocity > 25, gauge.velocity);

            // A degree for each metre a second: the needle points at each number when the car goes that fast.
            var pivot = gauge.arrow.Object.Require<Widget>().Area.Centre;
            foreach (var number in numbers)
            {
                var (kilometresPerHour, at) = (float.Parse(number.Value), number.Require<Widget>().Area.Centre - pivot);
                // The reading is in metres a second, so 60 km/h turns the needle 60 / 3.6 = 16.7
                // degrees back from _start and 180 turns it 50, unless maxSpeed stops it sooner.
                var turned = gauge._start - MathF.Min(kilometresPerHour / 3.6f, gauge.maxSpeed);
                // Gives the needle angle that would point at the number: an offset of (0, -10)
                // gives 0 and (10, 0) gives -90.
                var pointedAt = -MathF.Atan2(at.X, -at.Y) * Maths.RadToDeg;
                p.Expect(MathF.Abs(pointedAt - turned) < 1, (number.Value, pointedAt, turned));
            }
        });

    [Theory]
    [InlineData("Creative", 0, false)]
    [InlineData("Survival", 1, true)]
    public void TheModeDecidesWhetherAGuestMayDriveOrHarmTheRoomsCar(string mode, int guestsSeat, bool harmed)
    {
        using var game = new Playtest();
        var (ada, bob) = (game.Start("Ada"), game.Start("Bob"));
        game.Play(ada, p => p.Host("rides", mode));
        game.Play(bob, p => p.Join());
        ada.Do(() => VehicleManager.Instance.SpawnVehicleMaster(Car, Start, Quaternion.Identity, 1));
        game.Run(1);
        var whole = ada.Get(() => Ride(Car).Require<Vehicle>().hp);

        // The damage is sent before Bob boards, so he is harming a car he has no seat in.
        bob.Do(() => Damage.Send(Ride(Car).Require<NetworkView>(), 10, "Bob"));
        game.Play(bob, p => p.Board(Car));
        game.Run(0.5f);

        Assert.Equal(harmed ? whole - 10 : whole, bob.Get(() => Ride(Car).Require<Vehicle>().hp));
        // The 2 is Bob's actor number. In Creative he gets seat 0, the driver's; in Survival he is
        // put in seat 1 although nobody is driving.
        Assert.Equal(2, ada.Get(() => Ride(Car).Require<Vehicle>().players[guestsSeat]));
    }

    private static void PlayAlone(Action<Pilot> script) => Alone.Play(pilot => pilot.PlayOffline(), script);
}
