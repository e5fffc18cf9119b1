/*
 * Builds the avatar's WeaponManager around two parallel sets of weapons, one before the eye and
 * one in the hand of the skin. Both follow the order of WeaponTemplates.All, so one weapon number
 * picks the same weapon in either. Arms creates the sets and gives the harvesting tools their
 * swing, InView hangs the first set under its own camera, and GravityGun gives that weapon a beam
 * in each view. Avatar passes in the eye, skin and controller, and attaches the manager that comes
 * back.
 */
namespace Tinkerwild.Content.Templates.Players;

/// <summary>What the avatar holds: the weapons its owner sees before the eye, and those others see in its hand.</summary>
public static partial class AvatarTemplates
{
    private static WeaponManager Arms(
        string character,
        SceneObject eye,
        SceneObject skin,
        PlayerControllerRigidbody controller
    )
    {
        // One entry for each design, with none left out: dropping one would shift the numbers
        // after it. StonePickaxe, for example, stands at 13 in both arrays.
        Weapon[] seen = [.. WeaponTemplates.All.Select(weapon => WeaponTemplates.FirstPerson(weapon, character))];
        SceneObject[] carried = [.. WeaponTemplates.All.Select(weapon => WeaponTemplates.Painted(weapon).Hidden())];
        // Before the eye the tool swings in the hand: swinging the whole weapon would whirl the forearm into view.
        foreach (var (i, tool) in WeaponTemplates.All.Index().Where(entry => entry.Item.MiningPower > 0))
        {
            // The index is taken before the filter on MiningPower, so it is still the weapon's
            // number. Bare hands, with power 8, pass as well. FirstPerson puts a Swing node into
            // each weapon, so the search finds one.
            seen[i].Object.Find(WeaponTemplates.Swing)!.Add(new ToolSwing { power = tool.MiningPower });
            // The carried weapon has no forearm attached, so here the whole of it can swing.
            carried[i].Add(new ToolSwing { power = tool.MiningPower });
        }
        var hand = skin.Find(Rig.Hand)!.WithChildren(carried);
        InView(eye, seen, controller);
        GravityGun(eye, skin, seen, carried);
        var arrow = Arrow();
        return new WeaponManager
        {
            local_weapons = seen,
            network_weapons = carried,
            network_hand_objects = WeaponTemplates.HandObjects(hand),
            flameThrowerFlame = AtMuzzle(seen[WeaponNumbers.Flamethrower].Object, Effects.Flame(14, 1.4f)),
            network_FlameThrowerFlame = AtMuzzle(carried[WeaponNumbers.Flamethrower], Effects.Flame(14, 1.4f)),
            arrow = carried[WeaponNumbers.Bow].AddChild(arrow),
            hit_gun_particle = Effects.BulletHit,
            hit_pickaxe_particle = Effects.ToolHit,
            hit_rpg_particle = Effects.Explosion,
            hit_grenade_particle = Effects.Grenade,
        };
    }

    /// <summary>The weapons before the eye sway with the walk, lag behind the look and are drawn over the world.</summary>
    private static void InView(SceneObject eye, Weapon[] seen, PlayerControllerRigidbody controller)
    {
        // The nodes nest as Arms, Lag, Sway and then the weapons, so the sway is added on top of
        // the lag.
        var sway = new SceneObject("Sway", new WalkSway { player_controller = controller, smooth = 1.2f }).WithChildren(
            seen.Select(weapon => weapon.Object)
        );
        // AddChild returns the child, so this variable ends up holding the Lag node and not the
        // camera. The near plane of 0.03 keeps parts close to the eye from being cut away.
        var lag = eye.AddChild(
                new SceneObject(
                    "Arms",
                    new Camera
                    {
                        IsOverlay = true,
                        Near = 0.03f,
                        Far = 10,
                        Mask = LayerMask.Of(Layers.FirstPersonWeapon),
                    }
                )
            )
            .AddChild(new SceneObject("Lag", new SmoothCamera()));
        // The layer is set only once the weapons hang in the tree; the overlay camera draws this
        // one layer and would miss parts left on another.
        lag.WithChildren(sway).SetLayerOfTree(Layers.FirstPersonWeapon);
        // The choice goes by position among the children of Sway, which were added in weapon
        // order, so the avatar starts with bare hands showing.
        GameFunctions.ShowOnly(sway.Children, WeaponNumbers.Hands);
    }

    private static void GravityGun(SceneObject eye, SceneObject skin, Weapon[] seen, SceneObject[] carried)
    {
        // As a child of the eye, the end of the beam turns with the look.
        var beamEnd = eye.AddChild(new SceneObject("BeamEnd")).Transform;
        // The beam seen by others ends at a fixed point of the skin, 1.4 above its soles and 5
        // ahead, instead of at beamEnd.
        seen[WeaponNumbers.GravityGun]
            .Object.Add(
                new GraviGun
                {
                    max_distance = WeaponTemplates.All[WeaponNumbers.GravityGun].Range,
                    beamEnd = beamEnd,
                    firstPersonBeamEffect = AtMuzzle(seen[WeaponNumbers.GravityGun].Object, Beam(beamEnd)),
                    thirdPersonBeamEffect = AtMuzzle(
                        carried[WeaponNumbers.GravityGun],
                        Beam(skin.AddChild(new SceneObject("Reach").At(new Vector3(0, 1.4f, 5))).Transform)
                    ),
                }
            );
    }

    private static SceneObject Arrow() =>
        new ModelBuilder()
            .Detail()
            .Rod(Pine, (0.03, 0.03, -0.25), (0.03, 0.03, 0.45), 0.008)
            .Rod(Steel, (0.03, 0.03, 0.45), (0.03, 0.03, 0.54), 0.025, 0)
            .Build("Arrow")
            .Create();

    /// <summary>
    /// A weapon without a Muzzle node carries the effect at its root. The effect starts hidden and
    /// is returned, so that the caller can keep it for showing later.
    /// </summary>
    private static SceneObject AtMuzzle(SceneObject weapon, SceneObject effect) =>
        WeaponTemplates.Muzzle(weapon).AddChild(effect.Hidden());

    /// <summary>
    /// The sound sits on the beam itself and plays on activation, so showing the hidden beam also
    /// starts its hum.
    /// </summary>
    private static SceneObject Beam(Transform end) =>
        new(
            "Beam",
            new Beam
            {
                End = end,
                Color = Sky,
                Width = 0.05f,
            },
            new SoundSource
            {
                Clip = Sfx.Beam,
                Loops = true,
                PlaysOnActivate = true,
                Volume = 0.4f,
            }
        );
}
