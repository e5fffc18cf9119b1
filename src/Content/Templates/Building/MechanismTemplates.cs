/*
 * Builds doors and signs and hands their factories to the asset, icon and ghost registries. A door
 * travels from `DoorModel` to `Hinged`, which turns the plain model into something that swings,
 * makes sound and can be used. `DoorModel`, `swing` and `Hinged` share the part name in `Leaf`, so
 * a model given to `Hinged` must have a part of that name. `Hinged` adds no `NetworkView`;
 * `Register` does that for the two door templates.
 */
namespace Tinkerwild.Content.Templates.Building;

/// <summary>Doors and signs.</summary>
public static class MechanismTemplates
{
    private const string Leaf = "Leaf";
    /// <summary>
    /// Boxes stand on the point they are given, so a door two high reaches from -0.45 to 1.55.
    /// </summary>
    private const double Floor = -0.45;

    /// <summary>
    /// The open flag alone picks the state. Only the leaf turns, by -100 degrees about its own
    /// origin, which `DoorModel` puts at the door's edge.
    /// </summary>
    private static readonly AnimationLayer swing = new(
        0,
        door => door.Flag(Mechanism.OpenFlag) ? "Open" : "Shut",
        new AnimationState("Shut", 1, (pose, _) => pose.Turn(Leaf)),
        new AnimationState("Open", 1, (pose, _) => pose.Turn(Leaf, y: -100))
    );

    public static Model SignModel =>
        field ??= new ModelBuilder()
            .Box(DarkWood, (0.1, 0.5, 0.1), (0, Floor, 0))
            .Box(Pine, (0.96, 0.6, 0.1), (0, Floor + 0.42, 0))
            .Build("Sign");

    public static void Register()
    {
        foreach (var (name, metal) in ((string, bool)[])[("MechanismDoor", false), ("MechanismDoorMetal", true)])
        {
            Assets.AddTemplate(
                TemplatePaths.Mechanisms + name,
                () => Hinged(DoorModel(metal), new Vector3(1, 2, 0.12f), Tags.Mechanism).With(new NetworkView())
            );
            Icons.Add(name, () => DoorModel(metal).Create());
        }
        Assets.AddTemplate(TemplatePaths.Mechanisms + "MechanismSign", Sign);
        Icons.Add("MechanismSign", () => SignModel.Create());
        BlockTemplates.AddGhost(
            BuildManager.BlockType.Door,
            () => DoorModel(metal: false).Create(solid: false),
            () => DoorModel(metal: false).Bounds
        );
        BlockTemplates.AddGhost(
            BuildManager.BlockType.Sign,
            () => SignModel.Create(solid: false),
            () => SignModel.Bounds
        );
    }

    public static Model DoorModel(bool metal) => DoorModel(metal ? Steel : Wood, metal ? Iron : DarkWood, 1, 2, Floor);

    /// <summary>
    /// The leaf's origin is at `-width / 2` and its boxes are moved back by `width / 2`, so the
    /// door is centred while its hinge stays at the edge. At height 2 the three rails are 0.84
    /// apart.
    /// </summary>
    public static Model DoorModel(Color face, Color trim, double width, double height, double floor) =>
        new ModelBuilder()
            .Part(
                Leaf,
                (-width / 2, floor, 0),
                leaf =>
                    leaf.Box(face, (width, height, 0.08), (width / 2, 0, 0))
                        .Repeat(
                            3,
                            (0, height * 0.42, 0),
                            (rail, _) => rail.Box(trim, (width - 0.02, 0.12, 0.12), (width / 2, 0.1, 0))
                        )
                        .Box(Sky, (width * 0.45, height * 0.2, 0.1), (width / 2, height * 0.62, 0))
                        .MirrorZ(side => side.Ball(Gold, 0.05, (width - 0.13, height * 0.42, 0.09)))
            )
            .Build("Door");

    /// <summary>Makes a working door of a door's model.</summary>
    public static SceneObject Hinged(Model model, Vector3 size, string tag)
    {
        var door = model.Create();
        // The collider sits on the leaf so that it swings along. For a size of (1, 2, 0.12) its
        // centre is (0.5, 1, 0), which covers the leaf from hinge to far edge and from bottom to
        // top.
        var leaf = door.Find(Leaf)!.With(new BoxCollider(size, size with { Z = 0 } / 2));
        door.Tag = leaf.Tag = tag;
        return door.With(
            new Animator(swing),
            new SoundSource { Clip = Sfx.Door },
            new Mechanism
            {
                type = Mechanism.MechanismType.Door,
                everyoneCanUse = true,
                navObstacle = door.Add(new NavObstacle()),
            }
        );
    }

    private static SceneObject Sign()
    {
        var words = Paragraph("", 170, 100, 24);
        var board = Plate("Board", DarkWood, radius: 4).WithChildren(words);
        // The sign's board runs from -0.03 to 0.57, so 0.27 is its middle. It is 0.1 thick, and
        // -0.06 holds the writing 0.01 clear of its surface.
        var sign = SignModel
            .Create()
            .WithChildren(
                InWorld("Face", 176, 104, 0.005f, facesCamera: false)
                    .At(new Vector3(0, 0.27f, -0.06f))
                    .WithChildren(board)
            );
        sign.Tag = Tags.Mechanism;
        return sign.With(
            new NetworkView(),
            new Mechanism
            {
                type = Mechanism.MechanismType.Sign,
                sign = words.Require<Text>(),
                panel = board.Require<Image>(),
            }
        );
    }
}
