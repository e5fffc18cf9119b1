namespace Tinkerwild.Tests.Harness;

public sealed partial class Pilot
{
    /// <summary>The avatar's position lies this far above its feet.</summary>
    private const float FeetBelow = 0.9f;

    /// <summary>
    /// Walks with the stick and the mouse by the way that a creature would take, around what stands between, as a
    /// player who knows the ground does.
    /// </summary>
    public void Walk(Vector3 goal, float within = 0.8f, Func<bool>? done = null)
    {
        FirstPerson();
        if (!Devices.MouseLook)
            Press(Key.MouseRight);
        var way = new Stack<Vector3>();
        var giveUp = Clock.Now + 10 + (goal - Position).Flat.Length() / 2;
        Devices.FeedKey(Key.W, true);
        bool There() => (goal - Position).Flat.Length() < within || done?.Invoke() == true;
        while (!There() && Clock.Now < giveUp)
        {
            if (way.Count == 0 || Clock.FrameCount % 25 == 0)
                NavSurface.FindPath(Position + Vector3.Down * FeetBelow, goal, (float.MinValue, float.MaxValue), way);
            while (way.TryPeek(out var next) && (next - Position).Flat.Length() < 0.6f)
                way.Pop();
            var toward = way.TryPeek(out var step) ? step : goal;
            TurnToward(Avatar.camera, toward with { Y = Avatar.camera.Position.Y });
            frame();
        }
        Devices.FeedKey(Key.W, false);
        Frames(2);
        Expect(There(), Position, $"a way to {goal}");
    }
}
