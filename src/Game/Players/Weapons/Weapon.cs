/*
 * Describes one held weapon and plays its animations and sounds. Activating the object draws the
 * weapon, and deactivating it plays the putting-away sound. Fire, Reload, Jump and Draw start
 * animator states, and the Is methods read the current state back, so no separate flags need
 * keeping in step.
 */
namespace Tinkerwild.Game.Players.Weapons;

/// <summary>A first-person weapon model: its numbers, its sounds and its animations.</summary>
public sealed class Weapon : Component
{
    public enum TypeWeapon
    {
        Hands,
        Gun,
        Melle,
        PickAxe,
        RPG,
    }

    public const string AttackState = "Attack 2",
        HoldState = "Hold",
        FireState = "Fire",
        ReloadState = "Reload",
        ReloadGrenadeState = "Reload Grenade",
        JumpState = "Jump",
        DrawState = "Draw";

    public required TypeWeapon type_weapon;
    public required float damage,
        fireRate,
        distance;
    public required WeaponPose WeaponType_int;
    public float Head_Horizontal_f,
        Body_Horizontal_f;
    public SoundClip? fire_sound,
        fire_sound2,
        reload_sound,
        reload_sound_thirdperson,
        drawSound,
        unDrawSound;
    public SceneObject[] hand_objects = [];
    /// <summary>
    /// The lowest float stands for a weapon not yet fired, earlier than any real time.
    /// </summary>
    public float lastFired = float.MinValue;

    public bool UsesAmmunition => type_weapon is TypeWeapon.Gun or TypeWeapon.RPG;
    private Animator animator => Require<Animator>();

    /// <summary>
    /// The name counts only for weapons that use ammunition: a Gun named "Bow" plays Hold, other
    /// guns play Fire, and a Melle plays Attack 2 whatever its name.
    /// </summary>
    public void Fire() =>
        animator.Play(
            !UsesAmmunition ? AttackState
            : Object.Name is "Grenade" or "Bow" ? HoldState
            : FireState
        );

    public void Reload()
    {
        animator.Play(Object.Name == "Grenade" ? ReloadGrenadeState : ReloadState);
        // In third person its own reload sound is preferred, with the usual one as fallback when
        // none is set.
        Require<SoundSource>()
            .PlayOnce((ThirdPersonToggle.ThirdPersonMode ? reload_sound_thirdperson : null) ?? reload_sound);
    }

    public void Jump() => animator.Play(JumpState);

    public void Draw() => animator.Play(DrawState);

    public bool Is_Reloading() => animator.State() is ReloadState or ReloadGrenadeState;

    public bool IsJumping() => animator.State() == JumpState;

    public bool IsDrawing() => animator.State() == DrawState;

    protected override void OnActivate()
    {
        Draw();
        Require<SoundSource>().PlayOnce(drawSound);
    }

    /// <summary>
    /// Played from the avatar's source, as this object is being switched off.
    /// </summary>
    protected override void OnDeactivate() => GameManager.Avatar?.audio_source.PlayOnce(unDrawSound);
}
