namespace Tinkerwild.Content.Templates.Vehicles;

/// <summary>The driver's chase camera and the passenger's orbiting one, which a vehicle manager switches on.</summary>
public static class RideCameras
{
    public static ChaseCamera Chase(SceneObject parent) =>
        parent
            .AddChild(new SceneObject("CarCamera", AvatarTemplates.NewCamera(2)).Hidden())
            .Add(new ChaseCamera { Obstacles = Layers.Solid.Without(Layers.AvatarCopy) });

    public static FreeLookCamera Passenger(SceneObject parent)
    {
        var (pivot, camera) = (new SceneObject("Pivot"), new SceneObject("Camera", AvatarTemplates.NewCamera(2)));
        return parent
            .AddChild(new SceneObject("PassengerCamera").WithChildren(pivot.WithChildren(camera)).Hidden())
            .Add(
                new FreeLookCamera
                {
                    pivot = pivot.Transform,
                    m_Camera = camera.Transform,
                    distance = 8,
                    pivot_vector = Vector3.Up * 2,
                }
            );
    }

    /// <summary>A scene's own manager for the cars tagged as its second kind, with cameras of its own.</summary>
    public static SceneObject SecondManager()
    {
        var root = new SceneObject("SecondVehicleManager", new NetworkView());
        return root.With(new VehicleManager2 { car_camera = Chase(root), free_look_camera = Passenger(root) });
    }
}
