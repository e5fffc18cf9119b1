/*
 * Finds the mechanism the player aims at, remembers it in current_mechanism and uses it if it is a
 * door; the sign setters then act on the remembered one. Mechanism comes back here, through
 * Instance, for its panel colour.
 */
namespace Tinkerwild.Game.World;

/// <summary>Carries out the HUD's door and sign buttons.</summary>
public sealed class MechanismManager : Component
{
    public required Color[] sign_colors;
    public Mechanism? current_mechanism;

    public static MechanismManager Instance { get; private set; } = null!;

    public void UseMechanism()
    {
        if (
            GameManager.Avatar?.camera is not { } camera
            || !camera.Aim(RayHelper.Reach, GameManager.Instance.rayHelperMask, out var hit)
            || hit.Object.Root.Get<Mechanism>() is not { } seen
        )
            return;
        current_mechanism = seen;
        if (RoomProperties.IsPrivate && !seen.netView.IsMine)
            ChatManager.Instance.PostMassagePrivatProp();
        else if (seen.type == Mechanism.MechanismType.Door)
            seen.Use();
    }

    public void SetSignText(string text) => current_mechanism.OrNull()?.SetSignText(text);

    public void SetSingColor(int color) => current_mechanism.OrNull()?.SetColor(color);

    /// <summary>
    /// The number may come from a save or another player, so it is clamped: with 4 colours, 9 gives
    /// the last and -1 the first. The array needs at least one colour.
    /// </summary>
    public Color GetSignColor(int number) => sign_colors[Math.Clamp(number, 0, sign_colors.Length - 1)];

    protected override void OnCreate() => Instance = this;
}
