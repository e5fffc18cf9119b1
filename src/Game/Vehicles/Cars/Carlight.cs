namespace Tinkerwild.Game.Vehicles.Cars;

/// <summary>G switches the lights of the car that one is in on, and H off.</summary>
public sealed class Carlight : Component
{
    public required SceneObject Lights;

    protected override void OnFrame()
    {
        if ((Devices.Pressed(Key.G) || Devices.Pressed(Key.H)) && SeatManager.Current.cur_vehicle?.Object == Object)
            Lights.Active = Devices.Pressed(Key.G);
    }
}
