namespace Tinkerwild.Platform.Engine.Navigation;

/// <summary>Has agents path around the colliders beside it even though they move, as a prop's or a door's do.</summary>
public sealed class NavObstacle : Component
{
    private const float Reach = 4;

    private (Vector3 Position, Quaternion Rotation) carved;

    protected override void OnActivate()
    {
        Transform.Moved += Follow;
        Carve();
    }

    protected override void OnDeactivate()
    {
        Transform.Moved -= Follow;
        Carve();
    }

    private void Follow()
    {
        if (
            Vector3.Distance(carved.Position, Transform.Position) > 0.5f
            || carved.Rotation.AngleTo(Transform.Rotation) > 20
        )
            Carve();
    }

    private void Carve()
    {
        NavSurface.Forget(Bounds.Around(carved.Position, new Vector3(Reach * 2)));
        carved = (Transform.Position, Transform.Rotation);
        NavSurface.Forget(Bounds.Around(carved.Position, new Vector3(Reach * 2)));
    }
}
