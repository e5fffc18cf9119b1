/*
 * Assembles complete creatures from a figure and a species, and registers a factory and an icon
 * for each. `Wild` starts with `Body`, adds behaviours, fighting, spoils and pace, then calls
 * `Submerge` for the shark, adds senses where wanted, and ends with `Saddle` for ridden kinds.
 * `Horse` takes the shorter path of `Body` and `Saddle` and has no wandering mind. The steps work
 * on the same root object, and several rely on its first child being the model.
 */
namespace Tinkerwild.Content.Templates.Creatures;

/// <summary>Creatures, wild and ridden.</summary>
public static partial class CreatureTemplates
{
    /// <summary>A creature's position is this far above its feet, so that its ground ray starts in the air.</summary>
    private const float Clearance = 0.1f;

    /// <summary>Reach is measured from a creature's feet to the middle of a player, so even the smallest needs this much.</summary>
    private const float ShortestReach = 2;
    /// <summary>
    /// Used both for the trigger sphere and for the vision cone inside it, so the two cannot drift
    /// apart.
    /// </summary>
    private const float SightDistance = 10;
    /// <summary>
    /// Serves as template name, icon name and key into `CreatureModels`, so all three change
    /// together.
    /// </summary>
    private const string TameHorse = "VehicleHorse";

    public static void Register()
    {
        foreach (var species in Species.All)
            Assets.AddTemplate(TemplatePaths.Creatures + species.Name, () => Wild(species));
        Assets.AddTemplate(TemplatePaths.Vehicles + TameHorse, Horse);
        foreach (var name in Species.All.Select(species => species.Name).Append(TameHorse))
            Icons.Add(name, () => CreatureModels.Get(name).Model.Create(solid: false), yaw: -130, pitch: 14);
    }

    private static SceneObject Wild(Species species)
    {
        // `Body` must run before `Grazing` and `Submerge`, because both take `root.Children[0]` to
        // be the model.
        var figure = CreatureModels.Get(species.Name);
        var (root, swims, voice) = (
            Body(figure, Tags.Npc, species.IsRidden),
            species.Name == Species.Shark,
            Sfx.Voice(species.Name)
        );
        // Half the length brings the reach to the nose, and 1.2 goes beyond it. A creature 4 long
        // reaches 3.2; one 1 long would get 1.7 and is raised to 2.
        var reach = MathF.Max(figure.Length / 2 + 1.2f, ShortestReach);
        var grazing = Grazing(root, species, swims, voice.Call);
        // It wants to stand 0.3 closer than its reach, so that it comes to rest within striking
        // distance and not on the very edge of it.
        var battle = new BattleBehavior
        {
            Enabled = false,
            desiredAttackDistance = reach - 0.3f,
            transitionBehaviors = [root.Add(new ResetMovementOnExit())],
        };
        // The agent, movement, climbing and behaviours all start disabled. Swimmers may only use
        // ground at least 2 below the water level, and the others only ground at or above it.
        root.With(
            new NavAgent
            {
                Enabled = false,
                Heights = swims ? (float.MinValue, Waters.Level - 2) : (Waters.Level, float.MaxValue),
            },
            new NavMeshMovementController { Enabled = false },
            new NPCClimber { Enabled = false },
            grazing,
            battle,
            Attack(root, figure, species, reach, (grazing, battle), voice.Attack),
            Spoils(species),
            Gait(species),
            new SyncedAnimator(
                CreatureAnimation.IsIdle,
                CreatureAnimation.IsIdle2,
                CreatureAnimation.IsWalking,
                CreatureAnimation.IsRunning,
                CreatureAnimation.IsFlying,
                CreatureAnimation.IsAttacking
            ),
            new NPCNetworkManager()
        );
        // This has to follow the colliders that `Body` added, since it switches them off.
        if (swims)
            Submerge(root, figure);
        if (species.HasSensors)
            root.WithChildren(
                Sense("Sight", SightDistance, new VisionConeSensor { sightDistance = SightDistance }),
                Sense("Hearing", 3, new ProximitySensor())
            );
        return species.IsRidden ? Saddle(root, figure, species.Flies) : root;
    }

    private static SceneObject Horse()
    {
        var figure = CreatureModels.Get(TameHorse);
        // The pace is set after `Saddle`, which is what adds the `HorseController`. This horse has
        // no `NPCSpeedController`, so its speeds are written here directly.
        var horse = Saddle(Body(figure, Tags.Vehicle, ridden: true), figure, flies: false);
        (horse.Require<HorseController>().speed, horse.Require<HorseController>().runSpeed) = (8, 15);
        return horse.With(
            new Vehicle { vehicle_type = Vehicle.VehicleType.DriveAnimal, players = new int[1] },
            new AttackController
            {
                displayName = "Horse",
                grazingNpc = true,
                Enabled = false,
            },
            new VehicleMapMarker()
        );
    }

    /// <summary>
    /// Makes the root that wild and tame creatures share. A ridden one gets a `CharacterController`
    /// in place of a capsule, and its network view may be borrowed.
    /// </summary>
    private static SceneObject Body(CreatureFigure figure, string tag, bool ridden)
    {
        // A capsule cannot be shorter than its two round ends, so the height is at least twice the
        // radius: a figure 1 high with radius 0.8 counts as 1.6. The model hangs lower by
        // `Clearance` to keep its feet on the ground.
        var (height, model) = (
            MathF.Max(figure.Height, figure.Radius * 2),
            new SceneObject("Model").At(Vector3.Down * Clearance).WithChildren(figure.Model.Create(solid: false))
        );
        // Puts the collider's bottom at the feet. With height 1.6 the centre is at 0.7, and 0.7 -
        // 0.8 = -0.1, which is `Clearance` below the root.
        var centre = Vector3.Up * (height / 2 - Clearance);
        var root = new SceneObject("Creature") { Tag = tag }.WithChildren(model);
        // The box covers the long trunk that an upright capsule misses, from 0.45 to 0.85 of the
        // height above the feet. The two `Loop` calls add children to the root, and they come
        // after the model, which therefore stays first.
        return root.With(
            new NetworkView { MayBeBorrowed = ridden },
            new RigidBody
            {
                Mass = 200,
                IsKinematic = true,
                Frozen = Frozen.Rotation,
            },
            ridden
                ? new CharacterController(figure.Radius, height, centre)
                : new CapsuleCollider(figure.Radius, height, centre),
            new BoxCollider(
                new Vector3(figure.Radius * 1.4f, height * 0.4f, figure.Length * 0.8f),
                centre + Vector3.Up * height * 0.15f
            ),
            new SyncedTransform(),
            new Animator(figure.Animation),
            new SoundSource(),
            new NPCSoundEffects
            {
                walkSoundSource = Loop(root, Sfx.CreatureWalk),
                runSoundSource = Loop(root, Sfx.CreatureRun),
            }
        );
    }

    /// <summary>
    /// Each loop gets a child object of its own, apart from the `SoundSource` on the root. It plays
    /// from activation but muted, so it is heard only once something unmutes it.
    /// </summary>
    private static SoundSource Loop(SceneObject owner, SoundClip clip) =>
        owner
            .AddChild(new SceneObject("Sound"))
            .Add(
                new SoundSource
                {
                    Clip = clip,
                    Loops = true,
                    PlaysOnActivate = true,
                    Muted = true,
                    Range = 22,
                    Volume = 0.6f,
                }
            );

    /// <summary>
    /// A trigger sphere centred 0.4 ahead of the nose. For a figure 3 long it is at 1.9 and reaches
    /// from 0.8 to 3.0 along the length.
    /// </summary>
    private static SceneObject Jaws(SceneObject owner, CreatureFigure figure) =>
        owner.AddChild(
            new SceneObject("Jaws", new SphereCollider(1.1f) { IsTrigger = true }) { Layer = Layers.Helper }.At(
                new Vector3(0, 1.2f, figure.Length / 2 + 0.4f)
            )
        );

    /// <summary>A fish finds its way along the sea floor while its body swims above it.</summary>
    private static void Submerge(SceneObject root, CreatureFigure figure)
    {
        var body = root.Children[0];
        // Done before the body receives its own collider below, which would otherwise be switched
        // off too.
        root.GetAllInChildren<Collider>().ForEach(collider => collider.Enabled = false);

        // It rises to the height of its prey, so it hangs below that with only its fin above.
        var sunk = Vector3.Down * GrazingBehavior.Draught;
        body.Children[0].At(sunk);
        // The body needs its own rigid body, collider, synced transform and tag, because it moves
        // apart from the root. The collider's centre is shifted by the same `sunk` as the visible
        // figure, so the two stay together.
        body.With(
            new RigidBody { IsKinematic = true },
            new BoxCollider(figure.Model.Bounds.Size, figure.Model.Bounds.Centre + sunk),
            new SyncedTransform()
        ).Tag = Tags.Npc;
        Jaws(body, figure).At(new Vector3(0, -0.4f, figure.Length / 2 + 0.4f)).Add(new AltAttackController());
    }

    /// <summary>
    /// Adds seat, exit and riding parts to the given root and returns it. One seat serves both
    /// ground and air, and the exit lies 1 beyond the creature's radius to the side, so a rider
    /// does not get off inside it.
    /// </summary>
    private static SceneObject Saddle(SceneObject root, CreatureFigure figure, bool flies)
    {
        var seat = root.AddChild(new SceneObject("SitPoint").At(figure.Saddle + Vector3.Up * 0.1f)).Transform;
        var exit = root.AddChild(new SceneObject("ExitPoint").At(new Vector3(figure.Radius + 1, 1.2f, 0))).Transform;
        return root.With(
            new HorseController
            {
                canFly = flies,
                rotation_speed = 3,
                flyingSound = Loop(root, Sfx.Wings),
                jumpSound = Sfx.Swing,
                takeOffSound = Sfx.Swing,
                landingSound = Sfx.Land,
            },
            new VH_AnimalDrive
            {
                sit_point = seat,
                sit_point_flying = seat,
                exit_point = exit,
                mountSound = Sfx.Mount,
                unmountSound = Sfx.Land,
            }
        );
    }
}
