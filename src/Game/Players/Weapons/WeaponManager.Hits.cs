/*
 * Resolves an attack from the camera's aim to its network calls and its cost in ammunition.
 * DoDamage finds the target, throws a grenade or passes the hit to Strike, and then spends a round
 * unless Strike returned false. Strike shows the impact to everyone, applies the room's rules on
 * PvP, teams and private props, and ends in Demolish, a warning or Damage.Send.
 */
namespace Tinkerwild.Game.Players.Weapons;

/// <summary>What a shot or a swing hits, and what is sent to it.</summary>
public sealed partial class WeaponManager
{
    private const float DemolitionDamage = 800;
    private const float ThirdPersonReach = 5;

    private static string Nickname => Network.LocalPlayer.Nickname;
    private bool Demolishes => Current.type_weapon == Weapon.TypeWeapon.PickAxe;

    /// <summary>The orbiting camera is behind the avatar, so arm's length is further from it.</summary>
    private float Reach =>
        ThirdPersonToggle.ThirdPersonMode ? MathF.Max(Current.distance, ThirdPersonReach) : Current.distance;

    public void DoDamage()
    {
        if (Life.death)
            return;
        // A grenade is thrown only at something within its range, and lands where its arc takes it.
        var aimed = Life.camera.Aim(Reach, GameManager.Instance.canShootMask, out var hit);
        // A grenade skips Strike: it appears for everyone 10 ahead of the avatar and 8 up,
        // whatever the aim struck.
        if (aimed && current_local_weapon == WeaponNumbers.Grenade)
            netView.Call(
                nameof(GrenadeHit),
                Target.All,
                Transform.Position + Transform.Forward * 10 + Vector3.Up * 8,
                Quaternion.Identity
            );
        else if (aimed && !Strike(hit))
            return;
        // Misses get this far too and spend a round. Hands, Melle and PickAxe stop here, as they
        // have no magazine to draw on.
        if (!Current.UsesAmmunition)
            return;
        Magazine.Clip = Math.Max(0, Magazine.Clip - 1);
        Inventory.Instance.UpdateCurrentSlot();
    }

    /// <summary>
    /// Lets a refusal show its message and return false in one statement.
    /// </summary>
    private static bool Refuse(Action warn)
    {
        warn();
        return false;
    }

    /// <summary>
    /// Online, the first entry of the vehicle's instance data is compared with the local actor
    /// number. Offline, every vehicle counts as the player's own.
    /// </summary>
    private static bool SpawnedByShooter(NetworkView vehicle)
    {
        if (Network.IsOffline)
            return true;
        var (spawner, shooter) = (vehicle.DataAt(0, 0), Network.LocalPlayer.Actor);
        Log.Info($"instance data for {vehicle.Object.Name} is {spawner} and owner num is {shooter}");
        return spawner == shooter;
    }

    private static void Demolish(NetworkView view, string tag)
    {
        // Removing a vehicle is asked of the master client. Other things are removed for everyone,
        // but only by their owner, and anyone else gets a chat warning.
        if (tag == Tags.Vehicle)
            view.Call(nameof(Vehicle.DestroyVehicle), Target.Master);
        else if (view.IsMine)
            view.Call(nameof(Breakable.DestroyProp), Target.All, Nickname);
        else
            ChatManager.Instance.PostMassagePrivatProp();
    }

    /// <summary>False when the shot is refused outright, and so costs nothing.</summary>
    private bool Strike(RayHit hit)
    {
        // The view is sought in the parents because the collider that was hit may belong to a
        // child.
        var (tag, view, chat) = (hit.Object.Tag, hit.Object.GetInParents<NetworkView>(), ChatManager.Instance);
        if (Demolishes && tag == Tags.Vehicle && view != null && !SpawnedByShooter(view))
            return Refuse(chat.PostMassagePrivatProp);
        // Sent before the damage rules, so scenery and team-mates show an impact as well.
        netView.Call(nameof(ParticleHit), Target.All, hit.Point, hit.Normal, (int)Current.type_weapon, tag);
        if (view == null || !Tags.IsDamageable(tag))
            return true;
        var guarded = RoomProperties.IsPrivate && !view.IsMine;
        // The first match wins, so the order matters. A pickaxe on a player ends at the first case
        // without a PvP warning, and one on a vehicle goes to Demolish before the PvP rule is
        // reached.
        switch (tag)
        {
            case Tags.Player or Tags.Npc when Demolishes:
            case Tags.Block when Current.type_weapon == Weapon.TypeWeapon.Melle:
                return false;
            case Tags.Vehicle or Tags.Object or Tags.HousePart when Demolishes:
                Demolish(view, tag);
                return false;
            case Tags.Player when !RoomProperties.GetPvP():
            case Tags.Vehicle when guarded && !RoomProperties.GetPvP():
                return Refuse(chat.PostNoPvP);
            case Tags.Player when RoomProperties.IsTeamMatch && hit.Object.Require<PlayerManager>().team == Life.team:
                return false;
            case Tags.Block or Tags.Mechanism or Tags.Object or Tags.HousePart when guarded:
                // Unlike the refusals above, this returns true: the owner's prop is spared, yet
                // the round is spent.
                chat.PostMassagePrivatProp();
                return true;
            default:
                // With a pickaxe, players, NPCs, vehicles, objects and house parts have been dealt
                // with above, so the 800 goes to what remains, such as an unguarded block.
                Damage.Send(
                    view,
                    Demolishes ? DemolitionDamage : Current.damage,
                    tag == Tags.Vehicle && Network.IsOffline ? "Player" : Nickname
                );
                return true;
        }
    }
}
