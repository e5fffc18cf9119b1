namespace Tinkerwild.Game.Core;

/// <summary>Takes its object's mesh away, leaving a shape that only collides.</summary>
public sealed class Proxies : Component
{
    protected override void OnCreate()
    {
        Get<MeshRenderer>()?.Destroy();
        Destroy();
    }
}
