/*
 * Turns pairs of marker parts in a model into climbable ladders on a scene object. AddTo matches
 * each bottom marker with a top one, hangs a "Ladder" child at the bottom marker, and fills it
 * with trigger boxes that Volume builds. It returns the object it was given, so a caller can go on
 * adding to it.
 */
namespace Tinkerwild.Content.Templates.Scenery;

/// <summary>Makes the ladders that a model marks climbable.</summary>
public static class Ladders
{
    private const float StandOff = 0.5f;

    public static SceneObject AddTo(SceneObject thing, Model model)
    {
        var tops = model.Parts.Where(part => part.Name == "LadderTop");
        // Pairs go by position in model.Parts, so the nth bottom must belong to the nth top. Zip
        // stops at the shorter list, and a marker left over makes no ladder.
        foreach (var (bottom, top) in model.Parts.Where(part => part.Name == "LadderBottom").Zip(tops))
        {
            var ladder = thing.AddChild(new SceneObject("Ladder").At(bottom.Pivot, bottom.Turn.ToEuler()));
            // The conjugate undoes the bottom marker's turn, giving the climb in the ladder's own
            // axes. With rise.Y = 3, "Rungs" spans -0.4 to 4.2 and "Head" 4.85 to 5.25.
            var rise = Quaternion.Conjugate(bottom.Turn) * (top.Pivot - bottom.Pivot);
            var (facing, end) = (
                ladder.Transform,
                ladder.AddChild(new SceneObject("End").At(rise + new Vector3(0, 1.1f, 0.7f))).Transform
            );
            ladder.WithChildren(
                Volume("Rungs", rise.Y / 2 + 0.4f, rise.Y + 1.6f)
                    .With(
                        new LadderType
                        {
                            isLadder = true,
                            boatLadder = model.Name.Contains("Boat"),
                            rotateRef = facing,
                        }
                    ),
                Volume("Foot", 0, 0.2f).With(new LadderType { isLadderBottom = true, rotateRef = facing }),
                Volume("Head", rise.Y + 2.05f, 0.4f)
                    .With(
                        new LadderType
                        {
                            isLadderTop = true,
                            topLadderEndPoint = end,
                            rotateRef = facing,
                        }
                    ),
                new SceneObject(
                    LadderType.Marker,
                    new BoxCollider(new Vector3(2.2f, rise.Y + 2, 0.1f)) { IsTrigger = true }
                )
                {
                    Layer = Layers.Helper,
                }.At(Vector3.Up * (rise.Y / 2 + 1))
            );
        }
        return thing;
    }

    private static SceneObject Volume(string name, float middle, float height) =>
        new SceneObject(name, new BoxCollider(new Vector3(0.7f, height, 0.3f)) { IsTrigger = true })
        {
            Layer = Layers.Helper,
        }.At(new Vector3(0, middle, -StandOff));
}
