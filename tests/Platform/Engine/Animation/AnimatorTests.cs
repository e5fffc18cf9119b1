/*
 * Runs an Animator with one layer of three states and checks the events that a listener on the
 * same object hears. The layer's function names the wanted state from flags and triggers, while
 * the states' own settings decide when it may take over. The figures fit a turn of one second at
 * speed 1.
 */
namespace Tinkerwild.Tests.Platform.Engine.Animation;

public class AnimatorTests : EngineTest
{
    private readonly Listener listener = new();
    private readonly Animator animator = new(
        new AnimationLayer(
            0,
            static self =>
                self.Flag("Dead") ? "Fall"
                : self.Triggered("Swing") || self.Flag("Frenzy") ? "Swing"
                : "Walk",
            new AnimationState("Walk") { Events = [(0, "Left"), (0.5f, "Right")] },
            new AnimationState("Swing") { PlaysThrough = true, Events = [(0.5f, "Hit")] },
            new AnimationState("Fall")
            {
                Once = true,
                Interrupts = true,
                Events = [(0.25f, "Thud")],
            }
        )
    );

    public AnimatorTests() => Scene.Add(new SceneObject("Actor", animator, listener));

    [Fact]
    public void ALoopRaisesEachEventOncePerTurnAtTheAnimatorsSpeed()
    {
        animator.Speed = 2;

        Run(0.9f);

        // 0.9 s at speed 2 make 1.8 turns, with events at 0, 0.5, 1 and 1.5.
        Assert.Equal(["Left", "Right", "Left", "Right"], listener.Heard);
    }

    [Fact]
    public void ATriggeredStatePlaysThroughOnceAndThenGivesWay()
    {
        animator.Trigger("Swing");
        Run(0.9f);
        Assert.Equal("Swing", animator.State());

        Run(0.3f);
        Assert.Equal("Walk", animator.State());
        // Left is heard because Walk begins anew at 0 once the swing ends.
        Assert.Equal(["Hit", "Left"], listener.Heard);
    }

    [Fact]
    public void AStateThatIsStillWantedPlaysAgainUntilAnotherInterrupts()
    {
        animator.Set("Frenzy", true);
        Run(2.3f);
        animator.Set("Dead", true);
        Run(3);

        // Swings hit at 0.5 and 1.5; Fall cuts in at 2.3, before the hit due at 2.5. Fall plays
        // once, so 3 s bring a single Thud.
        Assert.Equal(["Hit", "Hit", "Thud"], listener.Heard);
    }

    private sealed class Listener : Component, IAnimationListener
    {
        public List<string> Heard { get; } = [];

        public void OnAnimationEvent(string name) => Heard.Add(name);
    }
}
