namespace Tinkerwild.Content.Templates.Players;

/// <summary>The player's body, one template for each character, and what follows it about.</summary>
public static class AvatarTemplates
{
    private const float Height = 1.8f;

    public static void Register()
    {
        foreach (var character in CharacterModels.Names)
            Assets.AddTemplate(TemplatePaths.Avatar + character, () => Avatar(character));
        Assets.AddTemplate(TemplatePaths.CameraRig, CameraRig);
        Assets.AddTemplate(TemplatePaths.NameTag, NameTag);
        Assets.AddTemplate(TemplatePaths.MapMarker, Marker);
    }

    public static Camera NewCamera(int depth) => new() { Depth = depth, Mask = Layers.Visible };

    private static SceneObject Avatar(string character)
    {
        var skin = new SceneObject("Skin")
            .At(Vector3.Down * Height / 2)
            .WithChildren(CharacterModels.Get(character).Create(solid: false));
        var eye = new SceneObject("FirstPersonCamera", NewCamera(0)).At(Vector3.Up * 0.68f).Hidden();
        // The body falls on its back, so from behind and above it lies clear of the death panel, name and all.
        var deathView = new SceneObject("DeathCamera", NewCamera(1))
            .At(new Vector3(0, 3.5f, -5), new Vector3(60, 0, 0))
            .Hidden();
        var voice = new SceneObject("Voice", new SoundSource { Stream = [], Range = 60 }, new VoiceChannel());
        // The name tag rides on the head, so that it lies with a dead body and dips with a bow.
        var overhead = skin.Find(Rig.Head)!.AddChild(new SceneObject("Overhead"));
        overhead.Transform.Position = Vector3.Up * 1.55f;
        var animator = new Animator(AvatarAnimations.Layers) { Model = skin };
        var controller = new PlayerControllerRigidbody
        {
            playerSpeed = 5,
            fallDamageSound = Sfx.FallHurt,
            m_FootstepSounds = Sfx.WalkSteps,
            m_FootstepRunningSounds = Sfx.RunSteps,
        };
        var ducking = new SceneObject(
            "Headroom",
            new SphereCollider(0.2f) { IsTrigger = true },
            new DuckMechanic { animator = animator }
        )
        {
            Layer = Layers.Helper,
        }.At(Vector3.Up * 0.85f);
        return new SceneObject(character) { Tag = Tags.Player }
            .WithChildren(skin, eye, deathView, voice, ducking)
            .With(
                new NetworkView(),
                new RigidBody
                {
                    Mass = 70,
                    Friction = 0,
                    UsesGravity = false,
                    Frozen = Frozen.Rotation,
                },
                new CapsuleCollider(0.35f, Height),
                new SoundSource(),
                animator,
                new Armor(),
                new Rider(),
                new SyncedTransform(),
                new SkinManager
                {
                    skins = [Material.Plain],
                    skin = skin,
                    head_root = overhead,
                    redOutline = Ink.Danger,
                    blueOutline = Ink.Info,
                },
                new PlayerManager
                {
                    FirstPersonCamera = eye.Require<Camera>(),
                    death_camera = deathView,
                    hit_sound = Sfx.Hurt,
                    eat_sound = Sfx.Eat,
                    voice = voice.Require<VoiceChannel>(),
                },
                controller,
                Arms(character, eye, skin, controller),
                new AnimationSync(),
                new NameTagManager(),
                new DistanceLod { lod_object = overhead, distance = 70 },
                new HungerManager { hungerSound = Sfx.Hunger },
                new RayHelper(),
                new PlayerMining(),
                new ChangeName()
            );
    }

    private static WeaponManager Arms(
        string character,
        SceneObject eye,
        SceneObject skin,
        PlayerControllerRigidbody controller
    )
    {
        Weapon[] seen = [.. WeaponTemplates.All.Select(weapon => WeaponTemplates.FirstPerson(weapon, character))];
        SceneObject[] carried = [.. WeaponTemplates.All.Select(weapon => WeaponTemplates.Painted(weapon).Hidden())];
        foreach (var (i, tool) in WeaponTemplates.All.Index().Where(entry => entry.Item.MiningPower > 0))
        {
            // The attack animations swing these already.
            seen[i].Object.Add(new ToolSwing { power = tool.MiningPower, swingSpeed = 0 });
            carried[i].Add(new ToolSwing { power = tool.MiningPower, swingSpeed = 0 });
        }
        var hand = skin.Find(Rig.Hand)!.WithChildren(carried);
        var sway = new SceneObject("Sway", new WalkSway { player_controller = controller, smooth = 1.2f }).WithChildren(
            seen.Select(weapon => weapon.Object)
        );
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
        lag.WithChildren(sway).SetLayerOfTree(Layers.FirstPersonWeapon);
        GameFunctions.ShowOnly(sway.Children, WeaponNumbers.Hands);
        var beamEnd = eye.AddChild(new SceneObject("BeamEnd")).Transform;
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
        var arrow = new ModelBuilder()
            .Detail()
            .Rod(Pine, (0.03, 0.03, -0.25), (0.03, 0.03, 0.45), 0.008)
            .Rod(Steel, (0.03, 0.03, 0.45), (0.03, 0.03, 0.54), 0.025, 0)
            .Build("Arrow")
            .Create();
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

    private static SceneObject AtMuzzle(SceneObject weapon, SceneObject effect) =>
        WeaponTemplates.Muzzle(weapon).AddChild(effect.Hidden());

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

    private static SceneObject CameraRig()
    {
        // A swing reaches 5 m from this camera, which must leave it an arm's length in front of the avatar.
        var shoulder = new Vector3(0.75f, 0, -3.3f);
        var camera = new SceneObject("Camera").At(shoulder).Add(NewCamera(0));
        var pivot = new SceneObject("Pivot").At(Vector3.Up * 0.65f, new Vector3(8, 0, 0)).WithChildren(camera.Object);
        return new SceneObject("Rig") { Tag = Tags.FreeLookCam }
            .WithChildren(pivot, new SceneObject(PlayerManager.BuildSpawn).At(new Vector3(0, -0.5f, 4)))
            .With(
                new FreeLookCam
                {
                    pivot = pivot.Transform,
                    camera = camera,
                    m_MoveSpeed = 18,
                },
                new CameraOrbitMy { camera = camera, camera_PositionOffset_normal = shoulder },
                new SoundSource { Loops = true, Range = 0 }
            );
    }

    private static SceneObject NameTag()
    {
        var bar = Bar("Health", Color.Green, 130, 20, 100).Put(Anchor.Bottom, 16, -4);
        return InWorld("NameTag", 260, 64, 0.008f)
            .WithChildren(
                Label("", 30, 260, edged: true).Put(Anchor.Top).Out(out Text name),
                Plate("Level", Purple, 30, 24, 8)
                    .Put(Anchor.Bottom, -68, -2)
                    .WithChildren(Label("0", 18).Out(out Text level)),
                bar.WithChildren(Label("", 16, edged: true).Out(out Text health))
            )
            .With(
                new NickNameRoot
                {
                    slider = bar.Require<Slider>(),
                    fillBar = bar.Children[0].Require<Image>(),
                    lvlText = level,
                    healthText = health,
                    nicknameText = name,
                }
            );
    }

    private static SceneObject Marker()
    {
        var marker = InWorld("Marker", 20, 20, 0.4f)
            .WithChildren(Plate("Edge", Black, radius: 10), Plate("Dot", White, 15, 15, 8).Out(out Image dot));
        marker.SetLayerOfTree(Layers.MapMarker);
        return marker.With(new MapMarker { mapMarker = dot, otherPlayerColor = Sky });
    }
}
