/*
 * Fixes the zoom at 5 and hides the held model's first child.
 */
namespace Tinkerwild.Game.Players.Views;

public sealed class BinocularsZoomToggle : ZoomToggle
{
    protected override float FieldOfView => 5;

    protected override SceneObject Blocking(Weapon held) => held.Object.Children[0];
}
