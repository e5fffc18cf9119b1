/*
 * Checks that a canvas placed in the world shrinks with distance but never looks taller than
 * MaxScreenHeight.
 */
namespace Tinkerwild.Tests.Platform.Engine.Ui;

public sealed class WorldCanvasTests : EngineTest
{
    /// <summary>A tag half a metre tall, seen from a camera whose view is 2.31 metres tall at two metres.</summary>
    [Theory]
    [InlineData(0.1f, 36)]
    [InlineData(2, 36)]
    [InlineData(20, 15.59f)]
    [InlineData(60, 5.2f)]
    public void ACanvasInTheWorldIsDrawnNoTallerThanItsBound(float distance, float unitsTall)
    {
        var camera = new Camera { FieldOfView = 60 };
        Scene.Add(new SceneObject("Camera", camera));
        var tag = new Canvas { WorldScale = 0.01f, MaxScreenHeight = 36 };
        Scene.Add(new SceneObject("Tag", tag, new Widget { Size = new(100, 50) })).Transform.Position = new(
            0,
            0,
            distance
        );

        var metres = tag.WorldScaleSeenBy(camera) * 50;
        // The view's height in metres at that distance, but no nearer than the near plane. At 20
        // metres it is 23.09, so half a metre takes 0.5 / 23.09 * 720 = 15.59 units; at 2 metres
        // it would take 156 and is held at 36.
        var span = 2 * MathF.Max(distance, camera.Near) * MathF.Tan(30 * Maths.DegToRad);
        Assert.Equal(unitsTall, metres / span * 720, 0.05f);
    }
}
