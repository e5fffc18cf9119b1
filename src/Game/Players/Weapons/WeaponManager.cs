/*
 * Runs the owner's weapon; on the copies OnFrame returns at once. Each frame it refreshes the body
 * and the zoom overlays, then InputUpdate ends a stale attack, starts a requested reload or
 * completes a finished one, and reads the fire button. CheckFireRayCast chooses between Fire and
 * StartReload. need_reload is a request, reload means one is running, and FinishReload moves the
 * rounds at its end. The weapon's lastFired times both the next shot and the attack flag.
 */
namespace Tinkerwild.Game.Players.Weapons;

/// <summary>An avatar's weapons. On the owner it reads the fire button, fires and reloads.</summary>
public sealed partial class WeaponManager : NetworkComponent
{
    private const float BowDrawTime = 2.8f;

    public required Weapon[] local_weapons;
    public required SceneObject flameThrowerFlame;
    public int current_local_weapon,
        current_local_hand_object = -1,
        current_local_block = -1;
    public bool attack,
        reload,
        need_reload;

    public Weapon Current => local_weapons[current_local_weapon];
    /// <summary>
    /// The gravity gun must stay last in local_weapons; a weapon added after it would make this
    /// Require look on the wrong one.
    /// </summary>
    public GraviGun GravityGun => local_weapons[^1].Require<GraviGun>();

    private static IMagazine Magazine =>
        Hotbar.Instance is { } survival ? survival.Selected : Inventory.Instance.GetCurrentItem();
    private PlayerManager Life => field ??= Require<PlayerManager>();

    public void ChangeLocalWeapon(int num)
    {
        if (num == current_local_weapon)
            return;
        ZoomToggle.CloseAll();
        // A bow shot waits as a delayed call, so it is dropped here and cannot land after the
        // switch.
        CancelDelayedCalls();
        (reload, need_reload, current_local_hand_object, current_local_weapon) = (false, false, -1, num);
        GameFunctions.ShowOnly([.. local_weapons.Select(weapon => weapon.Object)], num);
    }

    public void SetHand() => SetHandBlock(-1, 0);

    public void SetHandBlock(int hand_object, int block_texture)
    {
        ChangeLocalWeapon(WeaponNumbers.Hands);
        Current.Draw();
        // Must follow ChangeLocalWeapon, which resets the held object to -1 when it switches.
        current_local_hand_object = hand_object;
        if (hand_object == 0)
            Current.hand_objects[0].Require<MeshRenderer>().Material = BuildManager.Instance.GetBlockMaterial(
                current_local_block = block_texture
            );
        GameFunctions.ShowOnly(Current.hand_objects, hand_object);
    }

    /// <summary>
    /// Only asks for a reload; InputUpdate starts it. A full clip, an empty reserve or a reload
    /// under way gives false, which also withdraws an earlier request.
    /// </summary>
    public void Reload() =>
        need_reload =
            Current.UsesAmmunition
            && !Current.Is_Reloading()
            && Magazine is { Reserve: > 0 } magazine
            && magazine.Clip != magazine.ClipSize;

    public void UseBlock()
    {
        (attack, Current.lastFired) = (true, Clock.Now);
        BuildSystem.Instance.PlayBuildSound();
    }

    public void Jump()
    {
        if (!reload)
            Current.Jump();
    }

    public void CheckFireRayCast()
    {
        // With an object in the hand or the gravity gun out, the fire button is not a shot.
        if (current_local_hand_object >= 0 || current_local_weapon == WeaponNumbers.GravityGun)
            return;
        // A weapon without ammunition fires regardless of any clip. With clip and reserve both
        // empty, nothing happens.
        if (!Current.UsesAmmunition || Magazine.Clip > 0)
            Fire();
        else if (Magazine.Reserve > 0)
            StartReload();
    }

    protected override void OnCreate()
    {
        if (netView.IsMine)
            Object.GetAllInChildren<ApplyCamoInGame>(includeInactive: true).ForEach(camo => camo.SetSavedCamo());
    }

    protected override void OnFrame()
    {
        if (!netView.IsMine)
            return;
        ShowOnBody(current_local_weapon, current_local_hand_object, current_local_block, attack, reload);
        GuiManager.Instance.sniper_zoom.Object.Active = current_local_weapon == WeaponNumbers.Sniper;
        GuiManager.Instance.binoculars_zoom.Object.Active = current_local_weapon == WeaponNumbers.Binoculars;
        flameThrowerFlame.Active =
            attack && current_local_weapon == WeaponNumbers.Flamethrower && !ThirdPersonToggle.ThirdPersonMode;
        InputUpdate();
    }

    private void InputUpdate()
    {
        // Seconds since the next shot came due. At fireRate 5, a shot 0.3 s ago gives 0.3 - 0.2 =
        // 0.1: firing is allowed and attack has dropped. The 0.05 s of grace lets a held button
        // fire again before attack flickers off.
        var overdue = Clock.Now - Current.lastFired - 1 / Current.fireRate;
        attack &= overdue <= 0.05f;
        if (need_reload)
        {
            // Returning here leaves the test for a finished reload to a later frame, after the
            // weapon has been told to start.
            StartReload();
            return;
        }
        if (reload && !Current.Is_Reloading())
            FinishReload();
        if (VirtualInput.Held(Controls.Fire) && !reload && !Current.IsJumping() && overdue > 0)
            CheckFireRayCast();
    }

    private void StartReload()
    {
        (reload, need_reload) = (true, false);
        Current.Reload();
    }

    private void FinishReload()
    {
        var magazine = Magazine;
        // With ClipSize 30, Clip 12 and Reserve 10, 18 are wanted but 10 move, leaving 22 and 0.
        // An overfull clip or a negative reserve moves none.
        var moved = Math.Clamp(magazine.ClipSize - magazine.Clip, 0, Math.Max(0, magazine.Reserve));
        (magazine.Clip, magazine.Reserve, reload) = (magazine.Clip + moved, magazine.Reserve - moved, false);
        Inventory.Instance.UpdateCurrentSlot();
    }

    private void Fire()
    {
        (attack, Current.lastFired) = (true, Clock.Now);
        netView.Call(nameof(FireSound), Target.All);
        Current.Fire();
        // The bow's damage waits for the draw, though its sound and attack flag start at once.
        if (current_local_weapon == WeaponNumbers.Bow)
            After(BowDrawTime, DoDamage);
        else
            DoDamage();
    }
}
