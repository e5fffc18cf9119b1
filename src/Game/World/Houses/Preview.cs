namespace Tinkerwild.Game.World.Houses;

/// <summary>A house part not yet built: it snaps to the points of those that are, and shows whether it may stay there.</summary>
public sealed class Preview : Component
{
    public const string WallPiece = "Default Wall",
        DoorwayPiece = "Default Doorway",
        WindowPiece = "Default Window",
        StairsPiece = "Stairs",
        RampPiece = "Ramp3Resized",
        FoundationPiece = "Foundation";

    private const float SnapReach = 3;

    /// <summary>How much each metre further along a look counts against a snap point, beside its distance from it.</summary>
    private const float PassedPenalty = 0.15f;

    /// <summary>The pieces that a kind of preview may overlap.</summary>
    private static readonly (string Piece, string Preview)[] allowedOverlaps =
    [
        (StairsPiece, "Window_Preview"),
        (StairsPiece, "Doorframe_Preview"),
        (StairsPiece, "Wall_Preview"),
        (DoorwayPiece, "Stairs_Preview"),
        (WallPiece, "Stairs_Preview"),
        (WindowPiece, "Stairs_Preview"),
        (DoorwayPiece, "Celing_Preview"),
        (WallPiece, "Celing_Preview"),
        (WindowPiece, "Celing_Preview"),
        (WindowPiece, "Window_Preview"),
        (DoorwayPiece, "Door_Preview"),
    ];

    public required string partTemplate;
    public required Material goodMat,
        badMat;
    public required string[] tagsISnapTo;
    public required float height;
    public bool isFoundation;

    /// <summary>Can face any of four ways on its snap point, as stairs can.</summary>
    public bool turnsWhenSnapped;
    public int quarterTurns;

    private bool isSnapped;

    private List<MeshRenderer> Renderers => field ??= Object.GetAllInChildren<MeshRenderer>();

    public bool GetSnapped() => isSnapped;

    /// <summary>
    /// Goes to the free snap point nearest the aim and returns true, or else stands on the floor. A look into the open,
    /// from an eye, ends nowhere in particular: then the point nearest the look counts, the first of those alike.
    /// </summary>
    public bool Follow(Vector3 aim, Vector3 floor, Vector3? eye = null)
    {
        var turn = Quaternion.Euler(0, 90 * quarterTurns, 0);
        var (from, look) = eye is { } start ? (start, aim - start) : (aim, Vector3.Zero);
        var points = PhysicsWorld
            .OverlapSphere(from + look / 2, look.Length() / 2 + SnapReach, LayerMask.Of(Layers.SnapPoint))
            .Where(point => tagsISnapTo.Contains(point.Object.Tag))
            .Select(point => (point.Transform, Along: Along(point.Transform.Position)))
            .Where(point => Vector3.Distance(point.Transform.Position, from + look * point.Along) < SnapReach);
        foreach (
            var (point, _) in points.OrderBy(point =>
                Vector3.Distance(point.Transform.Position, from + look * point.Along)
                + PassedPenalty * point.Along * look.Length()
            )
        )
        {
            Transform.SetPose(point.Position, turnsWhenSnapped ? point.Rotation * turn : point.Rotation);
            if (!IsBlocked())
                return ChangeColor(true);
        }
        Transform.SetPose(floor + Vector3.Up * height / 2, turn);
        ChangeColor(isFoundation && !OverlapsFoundation());
        return false;

        float Along(Vector3 point) =>
            look == Vector3.Zero ? 0 : Maths.Clamp01(Vector3.Dot(point - from, look) / look.LengthSquared());
    }

    /// <summary>The free points around a place that this part would snap to, the nearest first; the part stays put.</summary>
    public List<Vector3> FreePoints(Vector3 around, float reach, int most)
    {
        var (position, rotation) = (Transform.Position, Transform.Rotation);
        var turn = Quaternion.Euler(0, 90 * quarterTurns, 0);
        var free = PhysicsWorld
            .OverlapSphere(around, reach, LayerMask.Of(Layers.SnapPoint))
            .Where(point => tagsISnapTo.Contains(point.Object.Tag))
            .Select(point => point.Transform)
            .OrderBy(point => Vector3.Distance(point.Position, around))
            .Where(point =>
            {
                Transform.SetPose(point.Position, turnsWhenSnapped ? point.Rotation * turn : point.Rotation);
                return !IsBlocked();
            })
            .Take(most)
            .Select(point => point.Position)
            .ToList();
        Transform.SetPose(position, rotation);
        return free;
    }

    public void Place()
    {
        if (Hotbar.Instance?.Selected is { currentItem: not null } slot)
        {
            ConfirmPlace();
            slot.RemoveAmount(1);
        }
        else if (!RoomProperties.IsSurvival && Inventory.Instance.TryConsume(Inventory.Instance.current_slot))
            ConfirmPlace();
    }

    public void ConfirmPlace()
    {
        var part = Network
            .Instantiate(TemplatePaths.HouseParts + partTemplate, Transform.Position, Transform.Rotation)
            .Require<BuildPrefabHealth>();
        part.hp = GameManager.FindItem(partTemplate.Replace("Prefab", "Preview"))?.health_add ?? part.hp;
    }

    private bool ChangeColor(bool snapped)
    {
        foreach (var renderer in Renderers)
            renderer.Material = snapped ? goodMat : badMat;
        return isSnapped = snapped;
    }

    private bool IsBlocked() =>
        PhysicsWorld.Overlaps(
            Require<Collider>(),
            other => other.Object.Tag == Tags.HousePart && Blocks(other.Object.Name)
        );

    /// <summary>A foundation may stand anywhere but over another, whatever else it cuts into.</summary>
    private bool OverlapsFoundation() =>
        PhysicsWorld.Overlaps(
            Require<Collider>(),
            other => other.Object.Tag == Tags.HousePart && other.Object.Name.Contains(FoundationPiece)
        );

    private bool Blocks(string piece) =>
        piece == RampPiece
            ? Object.Name.Contains("FoundationRamp_Preview")
            : !allowedOverlaps.Any(pair => pair.Piece == piece && Object.Name.Contains(pair.Preview));
}
