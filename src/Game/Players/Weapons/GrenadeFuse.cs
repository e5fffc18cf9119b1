namespace Tinkerwild.Game.Players.Weapons;

/// <summary>Lets a thrown grenade fall and roll for a moment, then sets off its blast.</summary>
public sealed class GrenadeFuse : Component
{
    public required float time;
    public required SceneObject shell,
        blast;

    protected override void OnStart() =>
        After(time, () => (Require<RigidBody>().IsKinematic, shell.Active, blast.Active) = (true, false, true));
}
