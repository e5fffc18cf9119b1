/*
 * Turns the object about its forward axis, by a random angle at the start if asked, then while
 * Active by WindStrength * 120 a second: 0.5 gives 60.
 */
namespace Tinkerwild.Game.World;

/// <summary>Turns a windmill's sails.</summary>
public sealed class RotateWindmill : Component
{
    public bool Active,
        RandomStartRotation = true;
    public float WindStrength = 0.5f;

    protected override void OnStart() =>
        Transform.Turn(Vector3.Forward * (RandomStartRotation ? Chance.Range(0f, 360f) : 0));

    protected override void OnFrame() =>
        Transform.Turn(Vector3.Forward * (Active ? WindStrength * 120 * Clock.Delta : 0));
}
