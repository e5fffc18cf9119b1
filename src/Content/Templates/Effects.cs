/*
 * Builds visual effects out of particle emitters and sounds, and registers the explosion, death
 * and damage number templates. Brief effects go through `Lasting`, which puts their parts under
 * one root with a timer, and mostly use `Puff` and `Heard` for particles and sound. Flame, fumes,
 * exhaust, sparkle and rain emit at a steady rate and carry no timer, so whoever creates them must
 * also remove them.
 */
namespace Tinkerwild.Content.Templates;

/// <summary>Sparks, smoke, fire and the other short-lived sights.</summary>
public static class Effects
{
    /// <summary>
    /// Emitters shoot along their forward direction. This turn points them up, and its negative,
    /// used for rain, points them down.
    /// </summary>
    private static readonly Vector3 upwards = new(-90, 0, 0);

    public static void Register()
    {
        Assets.AddTemplate(TemplatePaths.Explosion, Explosion);
        Assets.AddTemplate(
            TemplatePaths.DeathParticles,
            () => Lasting(3, Puff(Red, 40, 5, 0.16f, gravity: 0.6f).At(default, upwards)).With(new NetworkView())
        );
        Assets.AddTemplate(
            TemplatePaths.DamageText,
            () =>
            {
                // Kept in a variable because the same label is both shown in the world and handed
                // to `ObjectReference`.
                var number = Label("", 40, color: Ink.Coin, edged: true);
                return Lasting(1, InWorld("Number", 160, 50, 0.016f).WithChildren(number))
                    .With(new ObjectReference { gameObjectRef = number }, new DamageNumber());
            }
        );
    }

    /// <summary>
    /// Ten quick yellow sparks fall under gravity, while four larger grey puffs drift without it.
    /// Both last 0.7 seconds and so fade out before the root's one second is up.
    /// </summary>
    public static SceneObject BulletHit() =>
        Lasting(1, Puff(Yellow, 10, 5, 0.06f, gravity: 1), Puff(Concrete, 4, 1, 0.25f)).With(Heard(Sfx.Ricochet, 20));

    public static SceneObject ToolHit() =>
        Lasting(1, Puff(Cream, 9, 2.5f, 0.09f, gravity: 0.8f)).With(Heard(Sfx.Thud, 20));

    /// <summary>
    /// Adds damage within 6 to the harmless `Blast`. Both the registered template and the grenade
    /// use this version.
    /// </summary>
    public static SceneObject Explosion() => Blast().With(new AreaDamage { radius = 6 });

    /// <summary>The sight and sound of an explosion, without its damage.</summary>
    public static SceneObject Blast() =>
        Lasting(
                3,
                new SceneObject(
                    "Fire",
                    new ParticleEmitter
                    {
                        Burst = 46,
                        Life = 0.6f,
                        Speed = 9,
                        Spread = 4,
                        Size = (1.2f, 2.6f),
                        Colors = (Yellow, Red.WithAlpha(0)),
                        Glows = true,
                    }
                ),
                new SceneObject(
                    "Smoke",
                    new ParticleEmitter
                    {
                        Burst = 14,
                        Life = 2.2f,
                        Speed = 3.5f,
                        Spread = 1.2f,
                        Size = (0.3f, 4.5f),
                        Colors = (Iron.WithAlpha(0.4f), Stone.WithAlpha(0)),
                    }
                ).At(default, upwards),
                Puff(Orange, 30, 18, 0.14f, gravity: 1).At(default, upwards)
            )
            .With(Heard(Sfx.Explosion, 160));

    /// <summary>
    /// The shell and a hidden explosion are made together, and the fuse holds both. With the fuse
    /// at 2.2 seconds, the root's 6 leave 3.8 for the explosion, longer than the 3 that `Blast`
    /// lasts. Shortening the 6 or lengthening the fuse must keep that margin, or the blast is cut
    /// off.
    /// </summary>
    public static SceneObject Grenade()
    {
        var (shell, blast) = (WeaponModels.Get("GRENADE").Create(solid: false), Explosion().Hidden());
        return Lasting(6, shell, blast)
            .With(
                new RigidBody { Drag = 0.3f, AngularDrag = 4 },
                new SphereCollider(0.12f),
                new GrenadeFuse
                {
                    time = 2.2f,
                    shell = shell,
                    blast = blast,
                }
            );
    }

    /// <summary>A jet of fire along the object's forward direction.</summary>
    public static SceneObject Flame(float speed, float size) =>
        new(
            "Flame",
            new ParticleEmitter
            {
                Rate = 70,
                Life = 0.65f,
                Speed = speed,
                Spread = 0.1f,
                Gravity = -0.12f,
                Size = (size / 8, size),
                Colors = (Yellow, Red.WithAlpha(0)),
                Glows = true,
            }
        );

    /// <summary>
    /// The rate grows with width up to a limit: width 2 gives 24 particles a second, and from width
    /// 5 on it stays at 60. The area grows with the square of the width, so wide fumes look
    /// thinner.
    /// </summary>
    public static SceneObject Fumes(Color color, float width) =>
        new SceneObject(
            "Fumes",
            new ParticleEmitter
            {
                Rate = MathF.Min(60, 12 * width),
                Life = 1.3f,
                Speed = 1.8f,
                Area = new(width, width, 0),
                Size = (0.7f, 0.15f),
                Colors = (color, color.WithAlpha(0)),
                Glows = true,
            }
        ).At(default, upwards);

    /// <summary>
    /// Half a turn about the vertical axis makes the smoke leave backwards from the object it is
    /// attached to.
    /// </summary>
    public static SceneObject Exhaust() =>
        new SceneObject(
            "Exhaust",
            new ParticleEmitter
            {
                Rate = 24,
                Life = 1.2f,
                Speed = 2,
                Size = (0.25f, 1.1f),
                Colors = (White.WithAlpha(0.35f), White.WithAlpha(0)),
            }
        ).At(default, new Vector3(0, 180, 0));

    /// <summary>
    /// `size` widens the area and raises the rate, 14 a second for size 2, but leaves the single
    /// sparks equally small.
    /// </summary>
    public static SceneObject Sparkle(Color color, float size) =>
        new SceneObject(
            "Sparkle",
            new ParticleEmitter
            {
                Rate = 7 * size,
                Speed = 0.6f,
                Area = new(size),
                Size = (0.1f, 0.02f),
                Colors = (color, color.WithAlpha(0)),
                Glows = true,
            }
        ).At(default, upwards);

    /// <summary>
    /// The sound sits on the root and the drops on a child, so that only the drops are turned
    /// downwards. At speed 24 for 0.9 seconds a drop falls about 21.6, so the emitter must hang no
    /// higher than that for rain to reach the ground. About 900 * 0.9 = 810 drops are alive at
    /// once.
    /// </summary>
    public static SceneObject Rain() =>
        new SceneObject(
            "Rain",
            new SoundSource
            {
                Clip = Sfx.Rain,
                Loops = true,
                PlaysOnActivate = true,
                Range = 0,
                Volume = 0.5f,
            }
        ).WithChildren(
            new SceneObject(
                "Drops",
                new ParticleEmitter
                {
                    Rate = 900,
                    Life = 0.9f,
                    Speed = 24,
                    Spread = 0.02f,
                    Area = new(36, 36, 0),
                    Size = (0.025f, 0.025f),
                    Streak = 0.04f,
                    Colors = (Sky.WithAlpha(0.6f), Sky.WithAlpha(0.4f)),
                }
            ).At(default, -upwards)
        );

    /// <summary>
    /// The timer sits on the root, so parts and sound go with it. `seconds` must exceed the longest
    /// particle life among the parts.
    /// </summary>
    private static SceneObject Lasting(float seconds, params SceneObject[] parts) =>
        new SceneObject("Effect", new DestroyTime { time = seconds }).WithChildren(parts);

    /// <summary>
    /// Starts by itself on activation, so an effect needs no further call to be heard.
    /// </summary>
    private static SoundSource Heard(SoundClip clip, float range) =>
        new()
        {
            Clip = clip,
            PlaysOnActivate = true,
            Range = range,
        };

    /// <summary>
    /// One burst and no steady stream. Particles live 0.7 seconds, shrink to 0.6 of their size,
    /// from 0.1 to 0.06 for example, and fade to transparent, so they do not vanish abruptly.
    /// </summary>
    private static SceneObject Puff(Color color, int count, float speed, float size, float gravity = 0) =>
        new(
            "Puff",
            new ParticleEmitter
            {
                Burst = count,
                Life = 0.7f,
                Speed = speed,
                Spread = 1,
                Gravity = gravity,
                Size = (size, size * 0.6f),
                Colors = (color, color.WithAlpha(0)),
            }
        );
}
