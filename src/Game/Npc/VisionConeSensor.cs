/*
 * While a collider with the target tag stays in the trigger, each call decides IsTriggered afresh
 * from an angle test and a ray, so the target can be lost without leaving.
 */
namespace Tinkerwild.Game.Npc;

/// <summary>Sees a target that is ahead of its parent, within its trigger sphere and in plain view.</summary>
public sealed class VisionConeSensor : Sensor
{
    public required float sightDistance;
    public float fieldOfView = 110;

    protected override void OnTriggerStayed(Collider other)
    {
        if (other.Object.Tag != targetTag)
            return;
        var (creature, dirToPlayer) = (Transform.Parent!, other.Transform.Position - Transform.Position);
        // The default 110 allows 55 degrees either side of the parent's forward. The ray has to
        // hit something tagged as the target first, so a wall between them hides it.
        IsTriggered =
            dirToPlayer.AngleTo(creature.Forward) < fieldOfView / 2
            && PhysicsWorld.Raycast(
                creature.Position,
                dirToPlayer,
                sightDistance,
                out var hitInfo,
                LayerMask.AllBut(Layers.Helper),
                triggers: false,
                except: creature.Object
            )
            && hitInfo.Object.Tag == targetTag;
    }

    protected override void OnTriggerLeft(Collider other) => IsTriggered &= other.Object.Tag != targetTag;
}
