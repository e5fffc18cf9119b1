namespace Tinkerwild.Game.Lobby;

/// <summary>Has the master create the room's game manager, and leaves the map when the room is lost.</summary>
public sealed class SpawnGameManager : NetworkComponent
{
    protected override void OnStart() => CreateIfMissing();

    /// <summary>The first master may have left before it had made one.</summary>
    protected override void OnMasterChanged() => CreateIfMissing();

    protected override void OnDisconnected() => Scene.Load(SceneNames.Menu);

    protected override void OnRemovedFromRoom()
    {
        Network.Disconnect();
        Scene.Load(SceneNames.Kick);
    }

    private void CreateIfMissing()
    {
        if (Network.IsMaster && !GameManager.Instance.Exists())
            Network.InstantiateRoomObject(TemplatePaths.GameManager, Transform.Position, Transform.Rotation);
    }
}
