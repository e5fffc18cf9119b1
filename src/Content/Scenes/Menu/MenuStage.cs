/*
 * Sets up the menu's backdrop and the turntable on which characters and weapons are shown. The
 * constructor creates every model hidden and sorts them under Cast and Rack, so showing one is a
 * matter of switching Active; MenuScene's shelves and choosers do that through the properties.
 * Create adds the surrounding camp and returns the objects of the scene.
 */
namespace Tinkerwild.Content.Scenes.Menu;

/// <summary>The camp behind the menu, where the chosen character or weapon stands on a little stage.</summary>
public sealed class MenuStage
{
    public MenuStage()
    {
        // Each character gets an Animator and one PlaySoundScript per emote, which pairs the
        // emote's key as animation event with its clip.
        Characters =
        [
            .. CharacterModels.Names.Select(name =>
                CharacterModels
                    .Get(name)
                    .Create(name, solid: false)
                    .With(new Animator(AvatarAnimations.Layers))
                    .With([
                        .. Sfx.Emotes.Select(emote => new PlaySoundScript
                        {
                            animationEvent = emote.Key,
                            soundClip = emote.Value,
                        }),
                    ])
                    .Hidden()
            ),
        ];
        // Holds the camo components instead of the scene objects, because the camo shelf works on
        // those; the rack gets back to the objects through Object.
        Weapons =
        [
            .. WeaponTemplates
                .All.Where(weapon => weapon.WearsCamo)
                .Select(weapon => WeaponTemplates.Painted(weapon).Hidden().Require<ApplyCamoInGame>()),
        ];
        Cast = new SceneObject("Cast").WithChildren(Characters);
        // Hidden at first while Cast is not, the same state that closing a shelf restores.
        Rack = new SceneObject("Rack")
            .At(Vector3.Up * 1.05f, new Vector3(0, 70, 0))
            .WithChildren(Weapons.Select(weapon => weapon.Object))
            .Hidden();
        Rack.Transform.LocalScale = new Vector3(2.2f);
        // The children's placements add to this one: the rack stands at 0.5 + 1.05 = 1.55 and is
        // turned by 200 + 70 = 270.
        Turntable = new SceneObject("Turntable", new RotateObjectOnTouch())
            .At(Vector3.Up * 0.5f, new Vector3(0, 200, 0))
            .WithChildren(Cast, Rack);
    }

    public SceneObject[] Characters { get; }
    public ApplyCamoInGame[] Weapons { get; }
    public SceneObject Cast { get; }
    public SceneObject Rack { get; }
    public SceneObject Turntable { get; }
    /// <summary>
    /// The sideways offset of 1.25 moves the stage off the middle of the picture, leaving room for
    /// the menu's panels beside it.
    /// </summary>
    public SceneObject Camera { get; } =
        new SceneObject("Main Camera", new Camera { FieldOfView = 40 }).At(
            new Vector3(-1.25f, 1.9f, -5.2f),
            new Vector3(5, 0, 0)
        );
    public SceneObject Stars { get; } = Effects.Sparkle(Yellow, 3).At(Vector3.Up * 2).Hidden();

    /// <summary>
    /// Call once per stage, since the camera is given a music source at every call.
    /// </summary>
    public IEnumerable<SceneObject> Create()
    {
        var terrain = new Terrain(
            120,
            (x, z) => Terrain.Level + Terrain.Rim(x, z, 35) * 0.7f,
            (at, _) => at.Y > 3 ? Leaf : Grass
        );
        // Scattering is limited to a wedge that widens with distance: at Z 20 an X of 10 passes
        // and 25 does not, and nothing lands at Z 14 or nearer, which keeps the stage and its
        // surroundings clear.
        var camp = new MapBuilder(terrain, 120)
            .Shapes(m => m.Detail().Cylinder(Stone, 1.15, 0.42, sides: 12).Cylinder(Pine, 1, 0.5, sides: 12))
            .Prop("Tent1", 5.5, 9, 30)
            .Prop("Firepit1", 2.4, 5)
            .Prop("Cart_Food", -3, 13, 60)
            .Prop("Sheep", -1.5, 8, 50)
            .Prop("Crate0", 2.6, 1.6, 25, scale: 0.7)
            .Add(Furniture.Windmill().At(new Vector3(4, Terrain.Level, 42), new Vector3(0, 15, 0)))
            .Reserve(3, 34, 12)
            .Scatter(90, at => at.Z > 14 && MathF.Abs(at.X) < at.Z, "Tree", "Tree1", "Tree2", "Tree3", "Rock02");
        return
        [
            .. camp.Scenery(),
            .. Outdoors.Create(),
            Turntable,
            Stars,
            Camera.With(
                new SoundSource
                {
                    Clip = Sfx.MenuTune,
                    Loops = true,
                    PlaysOnActivate = true,
                    Range = 0,
                    Volume = 0.4f,
                }
            ),
        ];
    }
}
