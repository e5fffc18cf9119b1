namespace Tinkerwild.Tests.Harness;

public sealed partial class Pilot
{
    public static bool OnFoot => GameManager.Avatar is { death: false } avatar && !avatar.Require<Rider>().IsSeated;

    public static bool IsThere(string name) => Shows($"{name}(Clone)");

    /// <summary>The newest vehicle or creature of that kind.</summary>
    public static RigidBody Ride(string name) =>
        Scene.FindAll<RigidBody>().Last(body => body.Object.Name == $"{name}(Clone)");

    /// <summary>Takes a vehicle or a creature from the catalogue while standing at a place and looking north.</summary>
    public void Order(string name, Vector3 place, string tab = "Vehicles")
    {
        Teleport(place);
        FirstPerson();
        LookAt(place + Vector3.Forward * 50);
        Take(tab, name);
        Wait(1.3);
    }

    /// <summary>Stands beside a vehicle or a creature and looks at it until a seat is offered.</summary>
    public void Approach(string name, float side = -6)
    {
        LookOver(name, side);
        Until(() => Shows(HudNames.Sit) || Shows("Mount"), 2);
    }

    /// <summary>Stands beside a vehicle or a creature that has no room, and sees that it offers no seat.</summary>
    public void ApproachTaken(string name)
    {
        LookOver(name, -6);
        Wait(0.6);
        Expect(!Shows(HudNames.Sit) && !Shows("Mount"));
    }

    private void LookOver(string name, float side)
    {
        var ride = Ride(name).Transform;
        Teleport(ride.Position with { Y = 1.3f } + Vector3.Right * side);
        FirstPerson();
        LookAt(ride.Position + Vector3.Up * 0.8f);
    }

    public void Board(string name)
    {
        Approach(name);
        Press(Key.E);
        Until(() => !OnFoot, 2);
    }

    public void GetOff()
    {
        Press(Key.E);
        Until(() => OnFoot);
        Wait(1);
    }

    /// <summary>Swims to a boat's stern and climbs its ladder.</summary>
    public void ClimbAboard(string name)
    {
        var boat = Ride(name);
        var rungs = boat.Object.Find("Rungs")!.Transform;
        Teleport((rungs.Position - rungs.Forward * 2.5f) with { Y = boat.Transform.Position.Y });
        Until(() => Avatar.IsSwimming);
        Avatar.Transform.Rotation = rungs.Heading();
        LookAt(rungs.Position + rungs.Forward * 30 + Vector3.Up * 8);
        Holding(Key.W, () => Until(() => Avatar.Require<Ladder>().atTargetPoint, 15));
        Wait(1);
        Expect(!Avatar.IsSwimming && boat.Require<AttachPlayer>().attached, Position - boat.Transform.Position);
    }

    /// <summary>Walks from where it stands towards a boat until it is aboard.</summary>
    public void StepAboard(string name, Vector3 from, Vector3 towards)
    {
        var boat = Ride(name);
        Teleport(from);
        FirstPerson();
        LookAt(Avatar.camera.Position + towards * 30);
        Holding(Key.W, () => Until(() => boat.Require<AttachPlayer>().attached, 10, name));
        Wait(1);
        Expect(!Avatar.IsSwimming && boat.Require<AttachPlayer>().attached, Position - boat.Transform.Position);
    }

    public void TakeHelm(string boat) => Use(HudNames.BoatSit, Ride(boat).Object.Find("Helm")!);

    public void Sit(string boat) => Use(HudNames.SeatSit, Ride(boat).Object.Find("Seat1")!);

    private void Use(string button, SceneObject marker)
    {
        Teleport(marker.Transform.Position + Vector3.Up);
        Until(() => Shows(button), 2);
        Press(Key.E);
        Until(() => !OnFoot, 1);
        Wait(0.5);
    }
}
