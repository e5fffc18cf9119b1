/*
 * Feeds the chosen strength to the base class as its field of view.
 */
namespace Tinkerwild.Game.Players.Views;

/// <summary>The sniper rifle's scope, with four strengths.</summary>
public sealed class SniperScopeToggle : ZoomToggle
{
    public int zoomlvl;

    protected override float FieldOfView => zoomlvl;

    public override void ZoomIn()
    {
        // Set before the base call, which reads FieldOfView when it focuses the lens.
        zoomlvl = 15;
        base.ZoomIn();
    }

    public void ZoomButton()
    {
        // Steps 15, 10, 5, 1 and round again.
        zoomlvl = zoomlvl switch
        {
            15 => 10,
            10 => 5,
            5 => 1,
            1 => 15,
            _ => zoomlvl,
        };
        Focus();
    }

    protected override SceneObject Blocking(Weapon held) => FindObject.Find(held.Object, "sniper_3_main")!;
}
