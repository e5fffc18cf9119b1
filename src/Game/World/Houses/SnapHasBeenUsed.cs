/*
 * Keeps a used flag per snap point, index for index with snapPoints. A change is sent to the
 * view's owner, who writes the flag, and SerializeState syncs the flags in array order, so both
 * ends need the same number of points.
 */
namespace Tinkerwild.Game.World.Houses;

/// <summary>One flag for each snap point of a placed part, kept by its owner.</summary>
public sealed class SnapHasBeenUsed(SceneObject[] snapPoints) : NetworkComponent
{
    private readonly bool[] hasSnapsPointBeenUsed = new bool[snapPoints.Length];

    public int GetCurSnapIndex(SceneObject snap) => Math.Max(0, Array.IndexOf(snapPoints, snap));

    /// <summary>
    /// An unknown point has index -1, for which ElementAtOrDefault gives false.
    /// </summary>
    public bool HasThisSnapBeenUsed(SceneObject snapPoint) =>
        hasSnapsPointBeenUsed.ElementAtOrDefault(Array.LastIndexOf(snapPoints, snapPoint));

    public void ChangeSnapPointStatus(bool used, SceneObject snapPoint) =>
        netView.Call(
            nameof(ChangeSnapPointStatusMaster),
            netView.Owner!,
            used,
            Array.LastIndexOf(snapPoints, snapPoint)
        );

    [RemoteCall]
    public void ChangeSnapPointStatusMaster(bool used, int snapIndex)
    {
        // A point outside the array arrives as -1 and is dropped here.
        if (snapIndex >= 0 && snapIndex < snapPoints.Length)
            hasSnapsPointBeenUsed[snapIndex] = used;
    }

    protected override void SerializeState(StateStream stream)
    {
        foreach (ref var used in hasSnapsPointBeenUsed.AsSpan())
            stream.Sync(ref used);
    }
}
