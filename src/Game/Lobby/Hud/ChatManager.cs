namespace Tinkerwild.Game.Lobby.Hud;

/// <summary>Every short line on the screen: chat, warnings, notices and the kill feed.</summary>
public sealed class ChatManager : NetworkComponent
{
    public float destroy_time = 9;
    public string player_color = "blue";

    /// <summary>Where the lines go where there is no HUD, as in the menu.</summary>
    public SceneObject? lines;

    public const string TooMuch = "You are sending too much. Slow down, or you will be disconnected.";

    public static ChatManager Instance { get; private set; } = null!;

    public void SendMessagePlayer(string message)
    {
        if (message.StartsWith('/'))
            return;
        if (GameFunctions.CheckForIncorrectSymbol(message))
            PostWarning("IncorrectSymbol (<)");
        else
            netView.Call(nameof(PostMassage), Target.All, Speaker(Network.LocalPlayer.Nickname) + message);
    }

    /// <summary>
    /// A chat line. Whatever it claims, its name is that of the player whom the relay says sent it, and the rest is
    /// shown as it stands: no colour, no second line, nothing that passes for a notice.
    /// </summary>
    [RemoteCall]
    public void PostMassage(string line)
    {
        var (name, speaker) = (Network.Sender.Nickname, Speaker(Network.Sender.Nickname));
        var said = line.StartsWith(speaker, StringComparison.Ordinal) ? line[speaker.Length..] : line;
        Post($"<color={player_color}>{Text.Plain(name)}:</color> {Text.Plain(said)}", null);
    }

    /// <summary>A line in the chat's own colour, such as who came and went.</summary>
    public void PostLine(string line) => Post(Text.Plain(line), null);

    /// <summary>The game's own words, never a peer's.</summary>
    public void PostWarning(string message) => Post(message, Color.Red);

    public void PostDisplayMessage(string message) => Post(message, Color.Yellow);

    public void PostMassagePrivatProp() => PostWarning("You do not own this object!");

    public void PostNoPvP() => PostWarning("NoPvP");

    protected override void OnWarnedByRelay() => PostWarning(TooMuch);

    public void AnnounceOwnDeath(string killer)
    {
        if (!Network.IsOffline)
            netView.Call(nameof(KillMessage), Target.All, killer, Network.LocalPlayer.Nickname);
    }

    [RemoteCall]
    public void KillMessage(string killer, string killed)
    {
        if (!Callers.CalledBy(killed) || !MiniGameManager.Instance.Exists())
            return;
        PostKillMessage(killer, killed);
        if (MiniGameManager.Instance.IsMatch)
            CountKill(killer, killed);
        else if (Damage.IsByLocalPlayer(killer))
            LevelXPSystem.Instance.RewardKill(Network.Sender.GetLvl());
    }

    public void PostKillMessage(string killer, string killed) =>
        Post($"<color=green>{Text.Plain(killed)}</color> was killed by <color=red>{Text.Plain(killer)}</color> ", null);

    protected override void OnCreate() => Instance = this;

    private static void CountKill(string killer, string killed)
    {
        if (Damage.IsByLocalPlayer(killer) && killer != killed)
            Network.LocalPlayer.AddKills(1);
        foreach (var player in Network.Players.Where(player => player.Nickname == killer))
            MiniGameManager.Instance.CalculateTeamsTotalKills(player.GetTeam());
    }

    private string Speaker(string nickname) => $"<color={player_color}>{nickname}:</color> ";

    /// <summary>The line is markup: whatever a peer wrote in it must have gone through <see cref="Text.Plain"/>.</summary>
    private void Post(string line, Color? color)
    {
        var container = GuiManager.Instance.Exists() ? GuiManager.Instance.chat : lines;
        if (container == null)
            return;
        var box = Scene.Instantiate(TemplatePaths.MessageBox, container);
        var text = box.Require<Text>();
        (text.Value, text.Color) = (line, color ?? text.Color);
        box.DestroyAfter(destroy_time);
    }
}
