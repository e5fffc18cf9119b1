/*
 * Describes each kind of house part by the point it snaps to, the room it needs and the points it
 * offers in turn. Register reads the kind and variant from an item's name and adds a preview, a
 * finished part and an icon, which share one lazily made model. Ghost makes the preview, which
 * carries the finished part's template name; Part makes the piece that stands in the world, with
 * its snap points as children. The two meet through tags: a preview looks for the tag that a point
 * carries.
 */
namespace Tinkerwild.Content.Templates.Building;

/// <summary>House parts, their previews, and the points at which they snap together.</summary>
public static class HouseTemplates
{
    /// <summary>
    /// These strings serve as tags on the points and as what previews look for, so a changed
    /// spelling has to match wherever the tag is used.
    /// </summary>
    private const string FoundationPoint = "FoundationSP",
        WallPoint = "WallSP",
        CeilingPoint = "CelingSP",
        StairsPoint = "StairsSP",
        RampPoint = "RampSP",
        DoorPoint = "DoorSP",
        WindowPoint = "WindowSP";
    private static readonly Material fits = Hint(Lime),
        misfits = Hint(Red),
        snapLight = new() { Color = Yellow, Glow = 1 };
    /// <summary>
    /// This and onWall must stay above kinds, because static fields are initialised from top to
    /// bottom and kinds reads both.
    /// </summary>
    private static readonly Vector3 wallRoom = new(3.4f, 2.6f, 0.1f);
    /// <summary>
    /// Offsets are from the wall's centre. The two ceiling points serve the modules on either side
    /// of the wall.
    /// </summary>
    private static readonly Point[] onWall =
    [
        new(WallPoint, new(0, 3, 0)),
        new(CeilingPoint, new(0, 1.4f, 2)),
        new(CeilingPoint, new(0, 1.4f, -2)),
    ];

    /// <summary>
    /// Keyed by the part of the item's name before the underscore. Heights have to agree along
    /// different routes: a wall stands 2 above a foundation, and the next wall is 3 higher at 5; by
    /// way of the ceiling it is 2 + 1.4 + 1.6 = 5 as well. Change one of these offsets and upper
    /// floors no longer meet.
    /// </summary>
    private static readonly Dictionary<string, Kind> kinds = new()
    {
        ["Foundation"] = new(
            Preview.FoundationPiece,
            FoundationPoint,
            new(3.6f, 0.8f, 3.6f),
            [
                .. Beside(FoundationPoint),
                .. Around(RampPoint, 0, 4),
                .. Around(WallPoint, 2, 2),
                new(StairsPoint, new(0, 2, 0)),
            ]
        ),
        ["Wall"] = new(Preview.WallPiece, WallPoint, wallRoom, onWall),
        ["Doorframe"] = new(Preview.DoorwayPiece, WallPoint, wallRoom, [.. onWall, new(DoorPoint, new(0, -0.35f, 0))]),
        ["Windowframe"] = new(Preview.WindowPiece, WallPoint, wallRoom, [.. onWall, new(WindowPoint, new(0, 0.2f, 0))]),
        ["Door"] = new("Door", DoorPoint, new(1.1f, 2, 0.1f), []),
        ["Window"] = new("Pane", WindowPoint, new(1.3f, 0.9f, 0.1f), []),
        ["Stairs"] = new(Preview.StairsPiece, StairsPoint, new(2.2f, 2.4f, 3.4f), []),
        ["FoundationRamp"] = new(Preview.RampPiece, RampPoint, new(3.6f, 0.8f, 3.6f), []),
        ["Celing"] = new(
            "Ceiling",
            CeilingPoint,
            new(3.4f, 0.1f, 3.4f),
            [.. Beside(CeilingPoint), .. Around(WallPoint, 1.6f, 2), new(StairsPoint, new(0, 1.6f, 0))]
        ),
    };

    public static void Register(IEnumerable<Item> parts)
    {
        foreach (var name in parts.Select(item => item.item_name!))
        {
            // A name such as Wall_Preview2 gives the kind Wall and the finished name Wall_Prefab2.
            // Without the word Preview both templates would be registered under the same name.
            var (kind, built) = (name.Split('_')[0], name.Replace("Preview", "Prefab"));
            // Only the last character counts as the variant: 2 gives 2, a letter gives 0, and 12
            // would give 2.
            var model = new Lazy<Model>(() => HouseModels.Get(kind, char.IsDigit(name[^1]) ? name[^1] - '0' : 0));
            // The kind is looked up inside the factory, so an unknown one throws when the template
            // is made and not during Register.
            Assets.AddTemplate(TemplatePaths.HouseParts + name, () => Ghost(model.Value, kinds[kind], built));
            Assets.AddTemplate(TemplatePaths.HouseParts + built, () => Part(model.Value, kinds[kind]));
            Icons.Add(name, () => model.Value.Create());
        }
        Assets.AddTemplate(TemplatePaths.SnapMarker, SnapMarker);
    }

    /// <summary>Four points round the middle, each facing it.</summary>
    private static IEnumerable<Point> Around(string tag, float height, float distance) =>
        Enumerable
            .Range(0, 4)
            .Select(i => new Point(tag, Quaternion.Euler(0, 90 * i, 0) * new Vector3(0, height, -distance), 90 * i));

    /// <summary>The four neighbouring modules, turned as this one is, so that boards and stairs run one way.</summary>
    private static IEnumerable<Point> Beside(string tag) => Around(tag, 0, 4).Select(point => point with { Turn = 0 });

    /// <summary>The glow that tells whether a previewed part fits where it is.</summary>
    private static Material Hint(Color color) =>
        new()
        {
            Color = color.WithAlpha(0.55f),
            Blending = Blending.Transparent,
            Glow = 0.6f,
        };

    /// <summary>A small light where the part in hand would snap.</summary>
    private static SceneObject SnapMarker()
    {
        var ball = new ModelBuilder().Ball(White, 0.2).Build().Mesh!;
        var marker = new SceneObject("SnapMarker").With(
            new MeshRenderer
            {
                Mesh = ball,
                Material = snapLight,
                CastsShadows = false,
            }
        );
        marker.SetLayerOfTree(Layers.Helper);
        return marker;
    }

    /// <summary>
    /// The box marks the room that must be free and is only a trigger. The flags follow from the
    /// snap point: only foundations snap to FoundationPoint, and only stairs turn when snapped.
    /// </summary>
    private static SceneObject Ghost(Model model, Kind kind, string built)
    {
        var ghost = model
            .Create(solid: false)
            .With(
                new BoxCollider(kind.Room) { IsTrigger = true },
                new Preview
                {
                    partTemplate = built,
                    goodMat = fits,
                    badMat = misfits,
                    tagsISnapTo = [kind.SnapsTo],
                    height = model.Bounds.Size.Y - 0.04f,
                    isFoundation = kind.SnapsTo == FoundationPoint,
                    turnsWhenSnapped = kind.SnapsTo == StairsPoint,
                }
            );
        ghost.Tag = Tags.Preview;
        ghost.SetLayerOfTree(Layers.Helper);
        return ghost;
    }

    private static SceneObject Part(Model model, Kind kind)
    {
        // Doors need a hinge and come from MechanismTemplates; other parts wrap their model in a
        // parent. Either way the first child has to exist, as it is tagged next.
        var part =
            kind.SnapsTo == DoorPoint
                ? MechanismTemplates.Hinged(
                    model,
                    new Vector3((float)HouseModels.DoorWidth, (float)HouseModels.DoorHeight, 0.12f),
                    Tags.HousePart
                )
                : new SceneObject("Part").WithChildren(model.Create(kind.Piece));
        // Done before the snap points are added, so the first child is still the part's own body
        // and not a point.
        part.Tag = part.Children[0].Tag = Tags.HousePart;
        // Each point becomes a small trigger sphere on its own layer, placed relative to the part.
        // Kinds without points give an empty array.
        var points = Array.ConvertAll(
            kind.Points,
            point =>
                new SceneObject(point.Tag, new SphereCollider(0.2f) { IsTrigger = true })
                {
                    Tag = point.Tag,
                    Layer = Layers.SnapPoint,
                }.At(point.At, Vector3.Up * point.Turn)
        );
        // SnapHasBeenUsed receives the very objects that were just added as children, so both
        // refer to the same points.
        return part.WithChildren(points).With(new NetworkView(), new BuildPrefabHealth(), new SnapHasBeenUsed(points));
    }

    /// <summary>
    /// Position is relative to the part's centre, and Turn is in degrees about the vertical axis.
    /// </summary>
    private sealed record Point(string Tag, Vector3 At, float Turn = 0);

    /// <param name="Room">The box that has to be free of other parts.</param>
    private sealed record Kind(string Piece, string SnapsTo, Vector3 Room, Point[] Points);
}
