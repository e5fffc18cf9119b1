/*
 * Spawns a damage text where a hit landed and lets it drift upwards.
 */
namespace Tinkerwild.Game.Players.Weapons;

/// <summary>The number that floats over whatever was just hurt.</summary>
public sealed class DamageNumber : Component
{
    private const float LowestHeight = 4;

    public static void Show(Vector3 point, string tag, float damage)
    {
        if (!Tags.IsDamageable(tag) && tag != Tags.Boat)
            return;
        // The height is raised to at least 4: a hit at 1.5 shows its number at 4, one at 9 stays
        // at 9.
        var number = Scene.Instantiate(
            TemplatePaths.DamageText,
            point with
            {
                Y = MathF.Max(point.Y, LowestHeight),
            },
            Quaternion.Identity
        );
        number.Require<ObjectReference>().gameObjectRef.Require<Text>().Value = $"-{damage}";
    }

    protected override void OnFrame() => Transform.Position += Vector3.Up * Clock.Delta;
}
