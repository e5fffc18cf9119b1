/*
 * Registers the templates for the avatar of each character, the third-person camera rig, the name
 * tag and the map marker. Avatar first builds the child objects and the components that others
 * refer to, then passes those same instances to everything that needs them; Arms, in the other
 * half of the class, adds the weapons under its eye and skin. The avatar's origin lies at
 * mid-body, so the heights of its direct children count from there and not from the ground.
 */
namespace Tinkerwild.Content.Templates.Players;

/// <summary>The player's body, one template for each character, and what follows it about.</summary>
public static partial class AvatarTemplates
{
    /// <summary>
    /// The skin is lowered by half of this, which puts the soles 0.9 below the origin. A change
    /// here moves the skin and the capsule together, but not the eye, the headroom or the death
    /// view, whose heights are written out.
    /// </summary>
    private const float Height = 1.8f;

    public static void Register()
    {
        // Each turn of a foreach has its own variable, so every factory keeps the character it was
        // registered for.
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
        // This is 0.68 above mid-body, or 1.58 above the soles.
        var eye = new SceneObject("FirstPersonCamera", NewCamera(0)).At(Vector3.Up * 0.68f).Hidden();
        // The body falls on its back, so from behind and above it lies clear of the death panel, name and all.
        var deathView = new SceneObject("DeathCamera", NewCamera(1))
            .At(new Vector3(0, 3.5f, -5), new Vector3(60, 0, 0))
            .Hidden();
        // The voice has a child to itself, apart from the SoundSource on the root that the avatar
        // also carries.
        var voice = new SceneObject("Voice", new SoundSource { Stream = [], Range = 60 }, new VoiceChannel());
        // The name tag rides on the head, so that it lies with a dead body and dips with a bow.
        var overhead = skin.Find(Rig.Head)!.AddChild(new SceneObject("Overhead"));
        overhead.Transform.Position = Vector3.Up * 1.55f;
        // Created ahead of the component list because the headroom trigger below needs the same
        // instance; its Model is the skin, so that is the tree it poses.
        var animator = new Animator(AvatarAnimations.Layers) { Model = skin };
        // Arms ties the sway of the weapons to this instance, so it must be the very one attached
        // to the avatar below.
        var controller = new PlayerControllerRigidbody
        {
            playerSpeed = 5,
            fallDamageSound = Sfx.FallHurt,
            m_FootstepSounds = Sfx.WalkSteps,
            m_FootstepRunningSounds = Sfx.RunSteps,
        };
        // The sphere is centred 1.75 above the soles and reaches from 1.55 to 1.95, a little over
        // the 1.8 of the body, so it meets a low ceiling before the head does. As a trigger it
        // pushes nothing.
        var ducking = new SceneObject(
            "Headroom",
            new SphereCollider(0.2f) { IsTrigger = true },
            new DuckMechanic { animator = animator }
        )
        {
            Layer = Layers.Helper,
        }.At(Vector3.Up * 0.85f);
        // Physics gives this body no gravity, friction or turning: the capsule cannot tip over,
        // and its fall has to be driven by script. The children are attached before the arguments
        // of With are evaluated, so skin and eye already belong to the avatar when Arms extends
        // them.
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

    private static SceneObject CameraRig()
    {
        // A swing reaches 5 m from this camera, which must leave it an arm's length in front of the avatar.
        var shoulder = new Vector3(0.75f, 0, -3.3f);
        // The camera stands 3.3 behind the pivot, so about 1.7 of the 5 m reach is left beyond it.
        // CameraOrbitMy gets the same offset as its normal position, and the two have to agree.
        var camera = new SceneObject("Camera").At(shoulder).Add(NewCamera(0));
        var pivot = new SceneObject("Pivot").At(Vector3.Up * 0.65f, new Vector3(8, 0, 0)).WithChildren(camera.Object);
        // The build point hangs from the rig and not from the pivot, so tilting the pivot does not
        // lift or lower it.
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
        // The bar is 130 wide and centred at 16, so it runs from -49 to 81; the level plate runs
        // from -83 to -53, which leaves a gap of 4 and centres the pair. NickNameRoot takes the
        // bar's first child as its fill, so the order of the children inside a Bar matters.
        var bar = Bar("Health", Color.Green, 130, 20, 100).Put(Anchor.Bottom, 16, -4);
        // Close by, a tag would fill the screen; it never grows taller than the HUD's health bar and its text.
        return InWorld("NameTag", 260, 64, 0.008f, maxScreenHeight: 36)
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
        // At 0.4 to the unit the 20 by 20 canvas is 8 across in the world, large enough to read
        // from a map's height. The dot comes after the edge so that it lies on top.
        var marker = InWorld("Marker", 20, 20, 0.4f)
            .WithChildren(Plate("Edge", Black, radius: 10), Plate("Dot", White, 15, 15, 8).Out(out Image dot));
        marker.SetLayerOfTree(Layers.MapMarker);
        return marker.With(new MapMarker { mapMarker = dot, otherPlayerColor = Sky });
    }
}
