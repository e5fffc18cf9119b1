namespace Tinkerwild.Content.Models.Characters;

/// <summary>The names of the parts that every character has.</summary>
public static class Rig
{
    public const string Hips = "Hips",
        Torso = "Torso",
        Head = "Head",
        Hand = "Hand";
    public const string ArmL = "ArmL",
        ArmR = "ArmR",
        ForearmL = "ForearmL",
        ForearmR = "ForearmR";
    public const string LegL = "LegL",
        LegR = "LegR",
        ShinL = "ShinL",
        ShinR = "ShinR";
}
