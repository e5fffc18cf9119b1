/*
 * Shows the avatar's weapon and held object on its third-person body, and plays the shots and hits
 * that remote calls announce. ShowOnBody sets that look: the owner reaches it each frame from
 * OnFrame, the copies when SerializeState reads a stream. FireSound, ParticleHit and GrenadeHit
 * act only when the avatar's owner made the call. The current_network fields hold what the body
 * shows, the current_local fields what the owner has selected.
 */
namespace Tinkerwild.Game.Players.Weapons;

/// <summary>The weapon on the avatar's body, and the shots and hits that everybody hears and sees.</summary>
public sealed partial class WeaponManager : IAnimationListener
{
    public required SceneObject[] network_weapons,
        network_hand_objects;
    public required SceneObject network_FlameThrowerFlame,
        arrow;
    public required Template hit_gun_particle,
        hit_rpg_particle,
        hit_grenade_particle,
        hit_pickaxe_particle;
    public int current_network_weapon = -1,
        current_network_hand_object = -1;

    /// <summary>
    /// The owner's own selection answers for the owner. A copy goes by the last number shown, and
    /// -1, before one has arrived, counts as 0, the hands.
    /// </summary>
    private Weapon Shown => netView.IsMine ? Current : local_weapons[Math.Max(0, current_network_weapon)];

    public void ChangeNetworkWeapon(int num)
    {
        // An unchanged number ends here, so the frame-by-frame calls cost little. A number outside
        // the catalogue is ignored and the body keeps its weapon.
        if (num == current_network_weapon || num < 0 || num >= local_weapons.Length)
            return;
        GameFunctions.ShowOnly(network_weapons, current_network_weapon = num);
        Life.animator.Set(AvatarAnimation.HeadTurn, local_weapons[num].Head_Horizontal_f);
        Life.animator.Set(AvatarAnimation.BodyTurn, local_weapons[num].Body_Horizontal_f);
        Life.animator.Set(AvatarAnimation.WeaponType, (int)local_weapons[num].WeaponType_int);
    }

    public void ChangeNetworkHandObject(int num, int block_texture)
    {
        GameFunctions.ShowOnly(network_hand_objects, current_network_hand_object = num);
        // Only object 0 is a block and wears a texture; for other numbers block_texture has no
        // effect.
        if (num == 0)
            network_hand_objects[0].Require<MeshRenderer>().Material = BuildManager.Instance.GetBlockMaterial(
                block_texture
            );
    }

    public void DisableAllButCurWeaponOnThirdPerson()
    {
        attack = reload = false;
        ShowOnBody(current_local_weapon, current_local_hand_object, current_local_block, attack, reload);
        // Hands and pickaxe (0 and 1) are passed as -1. current_network_weapon keeps the weapon's
        // number, so later ShowOnBody calls with that number return early and do not undo this.
        GameFunctions.ShowOnly(
            network_weapons,
            current_local_weapon > WeaponNumbers.PickAxe ? current_local_weapon : -1
        );
    }

    /// <summary>
    /// Names are matched through nameof, so renaming one of these methods also changes the event
    /// name the animation must carry. Other names are ignored.
    /// </summary>
    public void OnAnimationEvent(string name)
    {
        if (name is nameof(DisappearArrow))
            DisappearArrow();
        else if (name is nameof(ReappearArrow))
            ReappearArrow();
        else if (name is nameof(OnReloadNetworkWeapon))
            OnReloadNetworkWeapon();
    }

    public void DisappearArrow() => arrow.Active = false;

    public void ReappearArrow() => arrow.Active = true;

    public void OnReloadNetworkWeapon() => Life.audio_source.PlayOnce(netView.IsMine ? null : Shown.reload_sound);

    [RemoteCall]
    public void FireSound()
    {
        if (netView.CalledByOwner())
            StartRoutine(playFireSound(Shown.fire_sound, Shown.fire_sound2));
    }

    [RemoteCall]
    public void ParticleHit(Vector3 point, Vector3 normal, int weaponType, string tag)
    {
        // A blast is dealt in the owner's name, so nobody else may set one off.
        if (!netView.CalledByOwner())
            return;
        // The number comes over the network as an int; anything but Gun or RPG falls to the
        // pickaxe's particle.
        var type = (Weapon.TypeWeapon)weaponType;
        Effect(
            type switch
            {
                Weapon.TypeWeapon.Gun => hit_gun_particle,
                Weapon.TypeWeapon.RPG => hit_rpg_particle,
                _ => hit_pickaxe_particle,
            },
            point,
            Quaternion.Facing(normal)
        );
        // Only the shooter sees the damage number, and a pickaxe hit shows none.
        if (netView.IsMine && type != Weapon.TypeWeapon.PickAxe)
            DamageNumber.Show(point, tag, Current.damage);
    }

    [RemoteCall]
    public void GrenadeHit(Vector3 position, Quaternion rotation)
    {
        if (!netView.CalledByOwner())
            return;
        Life.animator.Play(AvatarAnimation.GrenadeThrowState);
        Effect(hit_grenade_particle, position, rotation);
    }

    /// <summary>
    /// One body serves both directions, so the order of the Sync calls is the wire format. The
    /// values pass through locals, which lets a copy show what it read without changing its own
    /// current_local fields; GravityGun.take is synced in place because ShowOnBody reads it there.
    /// </summary>
    protected override void SerializeState(StateStream stream)
    {
        var (weapon, held, block, attacking, reloading) = (
            current_local_weapon,
            current_local_hand_object,
            current_local_block,
            attack,
            reload
        );
        stream.Sync(ref weapon);
        stream.Sync(ref attacking);
        stream.Sync(ref reloading);
        stream.Sync(ref held);
        stream.Sync(ref block);
        stream.Sync(ref GravityGun.take);
        if (!stream.IsWriting)
            ShowOnBody(weapon, held, block, attacking, reloading);
        // Writer and reader apply this test to the same weapon number, so the camo string is read
        // only where one was written. A weapon without ApplyCamoInGame ends the stream here.
        if (
            weapon < 0
            || weapon >= network_weapons.Length
            || network_weapons[weapon].Get<ApplyCamoInGame>() is not { } camo
        )
            return;
        if (stream.IsWriting)
            stream.Write(camo.curCamo);
        else
            camo.SendCamoOverNetwork(stream.Read<string>());
    }

    private void ShowOnBody(int weapon, int held, int block, bool attacking, bool reloading)
    {
        ChangeNetworkWeapon(weapon);
        ChangeNetworkHandObject(held, block);
        // A grenade does not set Shoot, since GrenadeHit plays its throw state instead.
        Life.animator.Set(AvatarAnimation.Shoot, attacking && weapon != WeaponNumbers.Grenade);
        Life.animator.Set(AvatarAnimation.Reload, reloading);
        network_FlameThrowerFlame.Active = attacking && weapon == WeaponNumbers.Flamethrower;
        GravityGun.thirdPersonBeamEffect.Active = GravityGun.take;
    }

    /// <summary>
    /// Names the avatar's owner as author of the blast, even where the AreaDamage sits on an
    /// inactive child. A template without one is only shown.
    /// </summary>
    private void Effect(Template template, Vector3 position, Quaternion rotation) =>
        Scene
            .Instantiate(template, position, rotation)
            .GetInChildren<AreaDamage>(includeInactive: true)
            ?.author = netView.Owner;

    /// <summary>
    /// Plays the second clip once the first has run its length. The null test must come before the
    /// wait, which reads first.Length.
    /// </summary>
    private IEnumerable<Wait> playFireSound(SoundClip? first, SoundClip? second)
    {
        Life.audio_source.PlayOnce(first);
        if (first == null || second == null)
            yield break;
        yield return Wait.Seconds(first.Length);
        Life.audio_source.PlayOnce(second);
    }
}
