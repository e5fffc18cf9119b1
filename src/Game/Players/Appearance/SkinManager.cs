namespace Tinkerwild.Game.Players.Appearance;

/// <summary>Dresses an avatar and hangs its name tag above it.</summary>
public sealed class SkinManager : NetworkComponent
{
    /// <summary>The own tag hangs right before the camera, where a full-sized one would hide the view.</summary>
    private const float OwnTagScale = 0.5f;

    public required Material[] skins;
    public required SceneObject skin,
        head_root;
    public required Color redOutline,
        blueOutline;
    public int skin_number;
    public NickNameRoot nick_name = null!;

    public void ActiveSkin() => skin.Active = true;

    protected override void OnCreate()
    {
        nick_name = Scene.Instantiate(TemplatePaths.NameTag, head_root).Require<NickNameRoot>();
        nick_name.nicknameText.Value = netView.Owner?.Nickname ?? "";

        if (netView.IsMine)
            nick_name.Transform.LocalScale *= OwnTagScale;
        if (skin_number != 0)
            skin_number = netView.DataAt(0, 0);
        foreach (var part in skin.GetAllInChildren<MeshRenderer>().Where(part => part.Material == Material.Plain))
            part.Material = skins.ElementAtOrDefault(skin_number) ?? skins[0];
    }

    /// <summary>
    /// One sees one's own tag only over one's dead body, and nobody's on a car or a bike. The owner's side may arrive
    /// after the avatar has.
    /// </summary>
    protected override void OnPhysicsStep()
    {
        nick_name.Object.Active =
            (!netView.IsMine || Require<PlayerManager>().death) && Get<Rider>() is not { HidesTag: true };
        if (MiniGameManager.Instance.IsMatch)
            nick_name.nicknameText.Outline = Require<PlayerManager>().team == Team.blue ? blueOutline : redOutline;
    }
}
