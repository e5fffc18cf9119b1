namespace Tinkerwild.Game.Vehicles.Cars;

/// <summary>G switches the lights of every car on, and H off.</summary>
public sealed class Carlight : Component
{
    public required SceneObject Lights;

    protected override void OnFrame()
    {
        if (Devices.Pressed(Key.G))
            Lights.Active = true;
        if (Devices.Pressed(Key.H))
            Lights.Active = false;
    }
}
