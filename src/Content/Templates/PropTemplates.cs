/*
 * Turns each design of the prop catalogue into a spawnable template and an icon, both keyed by the
 * design's name. Create takes the model, sees that it has something to collide with, and adds the
 * physics, network and breaking behaviour.
 */
namespace Tinkerwild.Content.Templates;

/// <summary>The catalogue's props as things that can be spawned, carried and broken.</summary>
public static class PropTemplates
{
    /// <summary>
    /// Matched against the design's exact name; a prop not listed here gets the default type and no
    /// blast.
    /// </summary>
    private static readonly string[] explosive = ["Barrel2", "Barrel3", "GasBottle1", "GasBottle2"];

    public static void Register()
    {
        foreach (var design in PropModels.All.Values)
        {
            Assets.AddTemplate(TemplatePaths.Props + design.Name, () => Create(design));
            Icons.Add(design.Name, () => design.Model.Create(solid: false));
        }
    }

    private static SceneObject Create(PropDesign design)
    {
        var (prop, box) = (Ladders.AddTo(design.Model.Create(), design.Model), design.Model.Bounds);
        // A model without solids gets a box around its bounds, at least 0.06 thick each way: a
        // sheet of 1 by 0.01 by 1 collides as 1 by 0.06 by 1.
        if (design.Model.Solids.Count == 0)
            prop.Add(new BoxCollider(Vector3.Max(box.Size, new Vector3(0.06f)), box.Centre));
        (prop.Tag, prop.Layer) = (Tags.Object, Layers.Prop);
        var explodes = explosive.Contains(design.Name);
        return prop.With(
            new NetworkView { MayBeBorrowed = true },
            new RigidBody
            {
                Mass = (float)design.Mass,
                AngularDrag = 0.6f,
                CentreOfMass = Vector3.Up * box.Size.Y * 0.2f,
            },
            new SyncedTransform(),
            new NavObstacle(),
            new Prop
            {
                prop_type = explodes ? Prop.PropType.Explode : Prop.PropType.Default,
                explode_setup = explodes ? new(chain_reaction: true, damage: 150, radius: 7, Effects.Blast) : null,
            }
        );
    }
}
