/*
 * Checks that clients booted by one Playtest keep separate worlds while sharing the test's
 * variables, and that an error in a client surfaces in the test.
 */
namespace Tinkerwild.Tests.Platform.Harness;

public class PlaytestTests
{
    [Fact]
    public void EachClientHasItsOwnWorld_AndValuesAndHandlesCross()
    {
        using var play = new Playtest();
        var (ann, bob) = (play.Boot("Ann"), play.Boot("Bob"));
        var place = new Vector3(1, 2, 3);
        var tint = Color.Red;

        var crate = ann.Get(() => Scene.Add(new SceneObject("Crate").At(place)));
        // Assigns the test's own captured variable, so the change is visible outside the client.
        ann.Do(() => tint = tint.WithAlpha(0.5f));

        Assert.Equal((place, Blending.Cutout), ann.Get(() => (crate.Transform.Position, Blending.Cutout)));
        Assert.Equal(0.5f, tint.A);
        Assert.False(bob.Get(() => Scene.FindByName("Crate").Exists()));
    }

    [Fact]
    public void AnErrorLoggedByAClientFailsTheTest()
    {
        // No using here: Dispose is the call that must throw.
        var play = new Playtest();
        play.Boot("Ann").Do(() => Scene.Load("Nowhere"));

        Assert.Contains("Nowhere", Assert.Throws<InvalidOperationException>(play.Dispose).Message);
    }
}
