using static Tinkerwild.Game.Players.Weapons.Weapon;

namespace Tinkerwild.Content.Templates.Players;

/// <param name="Item">The name in the catalogue.</param>
/// <param name="Name">The name of the model, under which its camo is stored and by which it harvests.</param>
public sealed record WeaponDesign(
    string Item,
    string Name,
    TypeWeapon Type,
    WeaponPose Pose,
    float Damage,
    float Rate,
    float Range,
    SoundClip? Sound
)
{
    /// <summary>The damage a second that it does to what it harvests.</summary>
    public float MiningPower { get; init; }

    public bool WearsCamo =>
        Type is TypeWeapon.Gun or TypeWeapon.RPG or TypeWeapon.PickAxe
        && Pose is not (WeaponPose.Grenade or WeaponPose.Bow);
}

/// <summary>The weapons, in the order of their numbers.</summary>
public static class WeaponTemplates
{
    public static IReadOnlyList<WeaponDesign> All { get; } =
    [
        new("", WeaponNumbers.HandsName, TypeWeapon.Hands, WeaponPose.Hands, 8, 2, 2, Sfx.Swing) { MiningPower = 8 },
        new("PickAxe", "Hammer Variant", TypeWeapon.PickAxe, WeaponPose.Melee, 0, 3, 8, Sfx.Swing),
        new("Sword", "Sword", TypeWeapon.Melle, WeaponPose.Melee, 35, 1.6f, 2, Sfx.Swing),
        new("SCAR1", "Scar", TypeWeapon.Gun, WeaponPose.Rifle, 18, 10, 150, Sfx.Rifle),
        new("AK47", "AK47", TypeWeapon.Gun, WeaponPose.Rifle, 22, 8, 150, Sfx.Rifle),
        new("REVOLVER", "Revolver", TypeWeapon.Gun, WeaponPose.Pistol, 40, 2, 100, Sfx.Revolver),
        new("SNIPER", "Sniper", TypeWeapon.Gun, WeaponPose.Rifle, 95, 0.7f, 500, Sfx.Sniper),
        new("RPG", "RPG", TypeWeapon.RPG, WeaponPose.Launcher, 100, 0.5f, 300, Sfx.Rocket),
        new("GRENADE", "Grenade", TypeWeapon.RPG, WeaponPose.Grenade, 0, 0.5f, 100, Sfx.Swing),
        new("Flamethrower", "Flamethrower", TypeWeapon.Gun, WeaponPose.Rifle, 8, 10, 10, Sfx.Flame),
        new("Bow", "Bow", TypeWeapon.Gun, WeaponPose.Bow, 60, 0.3f, 120, Sfx.BowDraw),
        new("Torch", "Torch", TypeWeapon.Melle, WeaponPose.Melee, 12, 2, 2, Sfx.Swing),
        new("Binoculars", "Binoculars", TypeWeapon.Melle, WeaponPose.Binoculars, 0, 2, 2, null),
        new("StonePickaxe", "StonePickaxe", TypeWeapon.Melle, WeaponPose.Melee, 20, 1.6f, 2.5f, Sfx.Swing)
        {
            MiningPower = PlayerMining.MostPower,
        },
        new("StoneAxe", "StoneAxe", TypeWeapon.Melle, WeaponPose.Melee, 20, 1.6f, 2.5f, Sfx.Swing) { MiningPower = 10 },
        new("GravityGun", "GravityGun", TypeWeapon.Hands, WeaponPose.Rifle, 0, 2, 20, Sfx.Beam),
    ];

    public static void Register()
    {
        foreach (var weapon in All.Skip(1))
            Icons.Add(
                weapon.Item,
                () => Shape(weapon).At(default, new Vector3(weapon.Pose == WeaponPose.Melee ? 35 : -25, 0, 0)),
                yaw: -78,
                pitch: 12
            );
    }

    /// <summary>The weapon as the body holds it and the menu shows it.</summary>
    public static SceneObject Painted(WeaponDesign weapon)
    {
        var shape = Shape(weapon);
        return WithCamo(
            new SceneObject(weapon.Name).WithChildren(shape),
            weapon,
            [.. shape.GetAllInChildren<MeshRenderer>()]
        );
    }

    /// <summary>The weapon as its bearer sees it, with his forearm.</summary>
    public static Weapon FirstPerson(WeaponDesign weapon, string character)
    {
        var shape = Shape(weapon);
        var place = weapon.Pose switch
        {
            WeaponPose.Hands => new Vector3(0.3f, -0.21f, 0.55f),
            WeaponPose.Melee => new Vector3(0.34f, -0.28f, 0.66f),
            WeaponPose.Binoculars => new Vector3(0.12f, -0.24f, 0.42f),
            _ => new Vector3(0.22f, -0.2f, 0.52f),
        };
        MeshRenderer[] painted = [.. shape.GetAllInChildren<MeshRenderer>()];
        var held = new SceneObject(HeldAnimations.Part)
            .At(place)
            .WithChildren(new SceneObject(Swing).WithChildren(shape));
        held.Transform.LocalScale = new Vector3(weapon.Pose == WeaponPose.Bow ? 0.45f : 0.62f);

        // Looking through the scope hides the rifle's body, and the forearm that holds it goes with it rather than
        // stand alone before the lens. The body lies where the whole rifle does, so the forearm stays in its place.
        (shape.Find(WeaponModels.SniperBody) ?? held).AddChild(
            CharacterModels.Forearm(character).Create(solid: false).At(default, new Vector3(-22, -12, 0))
        );
        var root = WithCamo(
            new SceneObject(
                weapon.Name,
                new Animator(HeldAnimations.Layer),
                new SoundSource { Range = 0 }
            ).WithChildren(held),
            weapon,
            painted
        );
        return root.Add(
            new Weapon
            {
                type_weapon = weapon.Type,
                WeaponType_int = weapon.Pose,
                damage = weapon.Damage,
                fireRate = weapon.Rate,
                distance = weapon.Range,
                fire_sound = weapon.Sound,
                fire_sound2 = weapon.Name == "Sniper" ? Sfx.Bolt : null,
                reload_sound = Sfx.Reload,
                drawSound = Sfx.Draw,
                unDrawSound = Sfx.Holster,
                hand_objects = weapon.Item == "" ? HandObjects(held) : [],
            }
        );
    }

    /// <summary>What an empty hand can carry: a block, a door and a sign.</summary>
    public static SceneObject[] HandObjects(SceneObject hand)
    {
        SceneObject[] things =
        [
            BlockTemplates.Cube(),
            MechanismTemplates.DoorModel(metal: false).Create(solid: false),
            MechanismTemplates.SignModel.Create(solid: false),
        ];
        foreach (var thing in things)
            hand.AddChild(thing.At(new Vector3(0, 0.06f, 0.08f), new Vector3(0, 25, 0)).Hidden()).Transform.LocalScale =
                new Vector3(0.2f);
        return things;
    }

    /// <summary>
    /// Where the bearer's own tool turns while it is worked, at the grip: the forearm stays put, and the hand's own
    /// motions of the tool are left to themselves.
    /// </summary>
    public const string Swing = "Swing";

    public static SceneObject Muzzle(SceneObject weapon) => weapon.Find("Muzzle") ?? weapon;

    private static SceneObject Shape(WeaponDesign weapon)
    {
        var shape =
            weapon.Item == ""
                ? new SceneObject("Empty")
                : WeaponModels.Get(weapon.Item).Create(HeldAnimations.Tool, solid: false);
        if (weapon.Item == "Torch")
            Muzzle(shape)
                .With(
                    new Light
                    {
                        Color = new Color(1, 0.7f, 0.45f),
                        Range = 13,
                        Intensity = 0.6f,
                    }
                );
        return shape;
    }

    /// <param name="painted">What of the weapon wears its camo: not the forearm that holds it.</param>
    private static SceneObject WithCamo(SceneObject root, WeaponDesign weapon, MeshRenderer[] painted) =>
        weapon.WearsCamo ? root.With(new ApplyCamoInGame { MeshRenderers = painted }) : root;
}
