namespace Tinkerwild.Game.Core;

/// <summary>Game-wide news about the local player. Subscribers remove themselves before they go.</summary>
public static class PlayerEvents
{
    public delegate void PlayerDead();

    public delegate void PlayerChangeState(PlayerManager.PlayerState state);

    public static event PlayerDead? OnPlayerDead;
    public static event PlayerChangeState? OnPlayerChangeState;

    public static void OnPlayerDeadEvent() => OnPlayerDead?.Invoke();

    public static void OnChangePlayerStateEvent(PlayerManager.PlayerState state) => OnPlayerChangeState?.Invoke(state);
}
