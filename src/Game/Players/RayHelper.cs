namespace Tinkerwild.Game.Players;

/// <summary>Lights the HUD buttons that fit what the local player is looking at.</summary>
public sealed class RayHelper : NetworkComponent
{
    public const float Reach = 8;

    private const float Period = 0.25f;

    private static GuiManager Hud => GuiManager.Instance;

    protected override void OnStart()
    {
        if (Enabled = netView.IsMine)
            StartRoutine(RayCasting());
    }

    private static void ShowTool(SceneObject? seen)
    {
        var (icons, image) = (Hud.toolIcons, Hud.attackButtonImage);
        image.Sprite = seen?.Get<Destructable>()?.harvestItemName switch
        {
            null => icons.defaultIcon,
            var tool when tool.Contains("Pickaxe") => icons.pickaxeIcon,
            var tool when tool.Contains("Axe") => icons.axeIcon,
            WeaponNumbers.HandsName => icons.handsIcon,
            _ => image.Sprite,
        };
    }

    /// <summary>A horse that is a vehicle still wears the saddle, not the steering wheel; both buttons seat the player.</summary>
    private static void ShowSeats(SceneObject? seen)
    {
        var vehicle =
            seen?.Tag is Tags.Vehicle or Tags.SecondVehicle && !seen.Name.Contains("Boat") && HasRoom(seen.Root);
        var saddle = seen?.Root.Get<VH_AnimalDrive>();
        Hud.horseSitButton.Active =
            (vehicle && saddle != null)
            || (
                seen?.Tag == Tags.Npc
                && saddle is { Enabled: true, occupied: false }
                && !seen.Root.Require<GrazingBehavior>().flyWandering
            );
        Hud.sit_down_button.Active = vehicle && saddle == null;
    }

    /// <summary>A ride that somebody else has taken, or whose seats are all filled, offers none.</summary>
    private static bool HasRoom(SceneObject ride) =>
        ride.Get<Takeable>() is not { IsTaken: true } && (ride.Get<Vehicle>()?.CanSit() ?? true);

    /// <summary>A door lights its button and a sign its panel; each leaves the other's as it was.</summary>
    private static void ShowMechanism(SceneObject? seen)
    {
        if (seen?.Tag is not (Tags.Mechanism or Tags.HousePart))
        {
            Hud.mechanism_button.Active = Hud.plate_settings_panel.Active = false;
            return;
        }
        switch (seen.Root.Get<Mechanism>())
        {
            case { type: Mechanism.MechanismType.Door }:
                Hud.mechanism_button.Active = true;
                break;
            case { } sign when !RoomProperties.IsPrivate || sign.netView.IsMine:
                MechanismManager.Instance.current_mechanism = sign;
                Hud.plate_settings_panel.Active = true;
                break;
        }
    }

    private IEnumerable<Wait> RayCasting()
    {
        for (var life = Require<PlayerManager>(); ; )
        {
            yield return Wait.Seconds(Period);
            var seen =
                !life.death && life.camera.Aim(Reach, GameManager.Instance.rayHelperMask, out var hit)
                    ? hit.Object
                    : null;
            ShowTool(seen);
            ShowSeats(Require<Rider>().IsSeated ? null : seen);
            ShowMechanism(Require<Rider>().IsSeated ? null : seen);
        }
    }
}
