namespace Tinkerwild.Platform.Net;

/// <summary>Marks a method that other clients may call by name through the view on its object.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class RemoteCallAttribute : Attribute;

/// <summary>A component that hears what happens in the lobby and the room, and may stream its state.</summary>
public abstract class NetworkComponent : Component
{
    /// <summary>The view on this object or the nearest one above it.</summary>
    public NetworkView netView =>
        field ??= Object.GetInParents<NetworkView>() ?? throw new InvalidOperationException($"{this} has no view.");

    /// <summary>Writes the state on the owner and reads it on everybody else, whenever it has changed.</summary>
    protected internal virtual void SerializeState(StateStream stream) { }

    protected internal virtual void OnConnected() { }

    protected internal virtual void OnDisconnected() { }

    protected internal virtual void OnRoomList(IReadOnlyList<RoomListing> rooms) { }

    protected internal virtual void OnJoinedRoom() { }

    /// <summary>This client is out of the room without having asked to leave.</summary>
    protected internal virtual void OnRemovedFromRoom() { }

    protected internal virtual void OnPlayerEntered(RoomPlayer player) { }

    protected internal virtual void OnPlayerLeft(RoomPlayer player) { }

    protected internal virtual void OnMasterChanged() { }

    /// <summary>The relay dropped some of what this client sent, and will drop the client if it sends so much again.</summary>
    protected internal virtual void OnWarnedByRelay() { }

    internal static void Tell(Action<NetworkComponent> news)
    {
        foreach (var component in Scene.FindAll<NetworkComponent>())
        {
            try
            {
                if (component.Exists() && !component.Object.Root.IsDoomed)
                    news(component);
            }
            catch (Exception exception)
            {
                component.ReportFailure("room callback", exception);
            }
        }
    }
}
