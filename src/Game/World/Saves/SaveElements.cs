namespace Tinkerwild.Game.World.Saves;

/// <summary>The elements of a saved world that are not named after a template.</summary>
internal static class SaveElements
{
    public const string PvP = "PVP";
    public const string Creative = "Creative";
    public const string Survival = "Survival";
    public const string Props = "Props";
    public const string Blocks = "Blocks";

    /// <summary>Followed by the slot's index.</summary>
    public const string Slot = "Slot";
    public const string PlayerLocation = "PlayerLocation";
    public const string PlayerHealth = "PlayerHealth";
    public const string PlayerHunger = "PlayerHunger";
}
