/*
 * Raises the flag while a water collider stays in the trigger and lowers it when one leaves; a
 * second, overlapping water raises it again at its next stay event.
 */
namespace Tinkerwild.Game.Players;

/// <summary>Tells whether its trigger is in water.</summary>
public sealed class CheckIsInWater : Component
{
    public bool isInWater;

    protected override void OnTriggerStayed(Collider other) => isInWater |= other.Object.Layer == Layers.Water;

    protected override void OnTriggerLeft(Collider other) => isInWater &= other.Object.Layer != Layers.Water;
}
