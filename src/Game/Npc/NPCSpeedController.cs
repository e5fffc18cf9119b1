/*
 * On creation, copies one set of speeds into the agent, the AI behaviours and, if the creature can
 * be ridden, its HorseController.
 */
namespace Tinkerwild.Game.Npc;

/// <summary>Hands a species' speeds to everything that moves it.</summary>
public sealed class NPCSpeedController : Component
{
    public float walkSpeed,
        runSpeed,
        wanderFlySpeed,
        rideWalkSpeed,
        rideRunSpeed,
        rideFlySpeed;

    protected override void OnCreate()
    {
        Require<NavAgent>().Speed = walkSpeed;
        foreach (var behavior in Object.GetAllInChildren<AIBehavior>())
            (behavior.walkSpeed, behavior.runSpeed) = (walkSpeed, runSpeed);
        // Without a positive flying speed it flies as fast as it walks: 0 with walkSpeed 3 gives
        // 3.
        Require<GrazingBehavior>().flySpeed = wanderFlySpeed > 0 ? wanderFlySpeed : walkSpeed;
        if (Get<HorseController>() is { } mount)
            (mount.speed, mount.runSpeed, mount.flySpeed) = (rideWalkSpeed, rideRunSpeed, rideFlySpeed);
    }
}
