namespace Tinkerwild.Game.Lobby.Options;

/// <summary>Shows the frame rate in the text beside it.</summary>
public sealed class FpsDisplay : Component
{
    public float interval = 0.5f;

    private float timer,
        deltaTime;

    protected override void OnFrame()
    {
        deltaTime += (Clock.RealDelta - deltaTime) * 0.1f;
        timer += Clock.RealDelta;
        if (timer >= interval)
            (Require<Text>().Value, timer) = ($"{MathF.Round(1 / deltaTime)} fps", 0);
    }
}
