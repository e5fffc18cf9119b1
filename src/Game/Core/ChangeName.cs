namespace Tinkerwild.Game.Core;

/// <summary>Names its object after the actor who owns it.</summary>
public sealed class ChangeName : NetworkComponent
{
    protected override void OnStart() => Object.Name = $"ActorNumber {netView.Owner?.Actor}";
}
