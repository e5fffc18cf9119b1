namespace Tinkerwild.Game.Players.Weapons;

/// <summary>Where a gun's shots are kept: a hotbar item, or in survival a slot.</summary>
public interface IMagazine
{
    int Clip { get; set; }
    int Reserve { get; set; }
    int ClipSize { get; }
}
