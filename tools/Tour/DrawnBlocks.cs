using Tinkerwild.Platform.Desktop;

namespace Tinkerwild.Tour;

/// <summary>
/// Compares the grid faces that the window drew with the blocks in the scene: every face of a block is drawn unless a
/// block fills the cell it looks into, and nothing is drawn where no block is.
/// </summary>
public static class DrawnBlocks
{
    private const float Grain = 40;

    public static void Check(GameWindow window)
    {
        var faces = Scene
            .FindAll<MeshRenderer>()
            .Where(renderer => renderer.IsRunning)
            .SelectMany(renderer => GridFaces.Places(renderer.Mesh, renderer.Transform.Matrix))
            .ToHashSet();
        var filled = faces.Select(face => Cell(face.Middle - face.Facing / 2)).ToHashSet();
        var drawn = window.GridFacesDrawn();
        var missing = faces.Where(face => !filled.Contains(Cell(face.Middle + face.Facing / 2))).Except(drawn).ToList();
        var stray = drawn.Except(faces).ToList();
        if (missing.Count + stray.Count == 0)
            return;
        var (middle, facing) = missing.Concat(stray).First();
        throw new InvalidOperationException(
            $"{missing.Count} faces of blocks are not drawn and {stray.Count} drawn faces belong to no block, "
                + $"such as the one at {middle} facing {facing}."
        );
    }

    private static Vector3 Cell(Vector3 point) => Vector3.Round(point * Grain);
}
