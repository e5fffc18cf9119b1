/*
 * Turns a set of colours and two shape callbacks into a jointed body and a separate first-person
 * arm. Body starts at the hips and nests the other parts inside them, so a position is relative to
 * the joint above it and a turned joint carries whatever hangs from it. OnHead and OnTorso run
 * inside their parts, so a design's own shapes move with the head and torso.
 */
namespace Tinkerwild.Content.Models.Characters;

/// <summary>What one character wears on the shared body. Head shapes stand on the neck, torso shapes on the waist.</summary>
internal sealed record CharacterDesign(
    string Name,
    Color Face,
    Color Shirt,
    Color Trousers,
    Color Boots,
    Action<ModelBuilder> OnHead,
    Action<ModelBuilder> OnTorso
)
{
    /// <summary>
    /// Null means bare hands, which take the Face colour.
    /// </summary>
    public Color? Gloves { get; init; }
    public bool ShortSleeves { get; init; }

    /// <summary>
    /// Affects the forearm only: UpperArm uses Shirt either way, so short sleeves end at the elbow.
    /// </summary>
    private Color Sleeve => ShortSleeves ? Face : Shirt;

    /// <summary>
    /// The hip height must equal the leg length: 0.8 - 0.4 to the knee - 0.4 to the sole = 0, the
    /// ground.
    /// </summary>
    public Model Body() => new ModelBuilder().Part(Rig.Hips, (0, 0.8, 0), Hips).Build(Name);

    /// <summary>
    /// The turn of -90 about x lays the sleeve along -z, from -0.12 to -1.42, and it widens towards
    /// the elbow.
    /// </summary>
    public Model FirstPersonForearm() =>
        new ModelBuilder()
            .Detail()
            .Box(Gloves ?? Face, (0.085, 0.09, 0.1), (0, -0.045, 0))
            .Box(Gloves ?? Face, (0.03, 0.03, 0.07), (-0.04, 0.025, 0.015))
            .Box(Face, (0.065, 0.065, 0.06), (0, -0.033, -0.07))
            .Box(Sleeve.Shade(0.85f), (0.095, 0.095, 0.04), (0, -0.048, -0.11))
            .Taper(Sleeve, (0.085, 1.3, 0.085), (0.18, 0.18), (0, 0, -0.12), (-90, 0, 0))
            .Build("Forearm");

    private void Hips(ModelBuilder m) =>
        m.Box(Trousers, (0.42, 0.15, 0.26), (0, -0.08, 0))
            .Part(Rig.Torso, default, Torso)
            .Part(Rig.LegL, (-0.11, 0, 0), leg => Leg(leg, Rig.ShinL))
            .Part(Rig.LegR, (0.11, 0, 0), leg => Leg(leg, Rig.ShinR));

    /// <summary>
    /// Only the right forearm carries the Hand marker, 0.27 below the elbow and level with the
    /// middle of the hand box.
    /// </summary>
    private void Torso(ModelBuilder m) =>
        m.Taper(Shirt, (0.43, 0.5, 0.28), (0.48, 0.28), (0, 0.04, 0))
            .Box(Face, (0.16, 0.08, 0.16), (0, 0.52, 0))
            .Group(default, OnTorso)
            .Part(Rig.Head, (0, 0.57, 0), Head)
            .Part(
                Rig.ArmL,
                (-0.3, 0.46, 0),
                arm => UpperArm(arm).Part(Rig.ForearmL, (0, -0.27, 0), lower => Forearm(lower))
            )
            .Part(
                Rig.ArmR,
                (0.3, 0.46, 0),
                arm =>
                    UpperArm(arm)
                        .Part(
                            Rig.ForearmR,
                            (0, -0.27, 0),
                            lower => Forearm(lower).Marker(Rig.Hand, (0, -0.27, 0), (90, 0, 0))
                        )
            );

    /// <summary>
    /// The face's front is at z = 0.18. Mouth, eye whites and pupils stand slightly proud of it,
    /// the pupils furthest, so that no two surfaces coincide.
    /// </summary>
    private void Head(ModelBuilder m) =>
        m.Box(Face, (0.38, 0.38, 0.36))
            .Box(Face.Shade(0.88f), (0.06, 0.07, 0.05), (0, 0.13, 0.195))
            .Box(Maroon, (0.11, 0.022, 0.01), (0, 0.07, 0.182))
            .MirrorX(side =>
                side.Box(White, (0.085, 0.08, 0.01), (0.09, 0.185, 0.182))
                    .Box(Black, (0.045, 0.06, 0.01), (0.08, 0.19, 0.188))
                    .Box(Face.Shade(0.92f), (0.03, 0.09, 0.06), (0.2, 0.13, 0))
            )
            .Group(default, OnHead);

    private ModelBuilder UpperArm(ModelBuilder m) => m.Taper(Shirt, (0.135, 0.36, 0.15), (0.15, 0.17), (0, -0.29, 0));

    private ModelBuilder Forearm(ModelBuilder m) =>
        m.Box(Sleeve, (0.12, 0.24, 0.13), (0, -0.21, 0)).Box(Gloves ?? Face, (0.13, 0.13, 0.14), (0, -0.335, 0));

    /// <summary>
    /// The shin box rises 0.04 above the knee joint into the thigh, which keeps the knee closed
    /// when it bends.
    /// </summary>
    private void Leg(ModelBuilder m, string shin) =>
        m.Box(Trousers, (0.185, 0.42, 0.21), (0, -0.42, 0))
            .Part(
                shin,
                (0, -0.4, 0),
                lower =>
                    lower
                        .Box(Trousers, (0.17, 0.3, 0.19), (0, -0.26, 0))
                        .Box(Boots, (0.185, 0.17, 0.205), (0, -0.39, 0))
                        .Taper(Boots, (0.195, 0.11, 0.32), (0.18, 0.26), (0, -0.4, 0.05), slide: -0.02)
            );
}
