namespace Tinkerwild.Game.Items.Pickups;

/// <summary>Lets a pickup fall straight to the first thing below it, and stay there with only its trigger.</summary>
public sealed class LandsWhereItFalls : Component
{
    private const float Hover = 0.5f;

    private float speed;

    protected override void OnPhysicsStep()
    {
        var fall = (speed -= PhysicsWorld.Gravity.Y * Clock.Delta) * Clock.Delta;
        var lands = PhysicsWorld.Raycast(
            Transform.Position + Vector3.Up * Hover,
            Vector3.Down,
            Hover * 2 + fall,
            out var ground,
            Layers.Solid,
            triggers: false,
            only: static other => other.Object.Tag is not (Tags.Player or Tags.Npc) && !other.Object.Has<NPCHealth>()
        );
        Transform.Position = lands ? ground.Point + Vector3.Up * Hover : Transform.Position + Vector3.Down * fall;
        Enabled = !lands && speed < 60;
    }
}
