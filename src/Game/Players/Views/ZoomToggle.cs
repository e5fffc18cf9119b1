/*
 * Opens and closes a zoomed view from a HUD toggle, with subclasses giving the field of view and
 * the model part to hide. The toggle's Changed event leads through ToggleScope to ZoomIn or
 * ZoomOut, and both finish in Show. The static open field records which lens is in use.
 */
namespace Tinkerwild.Game.Players.Views;

/// <summary>A HUD toggle that looks through a lens: first person, a narrow view, an overlay and slower looking.</summary>
public abstract class ZoomToggle : Component
{
    private const float NormalView = 60;
    private const float ZoomedSensitivity = 0.15f;

    private static ZoomToggle? open;

    public required SceneObject[] UItoDisable;
    public required SceneObject overlay;
    public required ThirdPersonToggle thirdPersonToggle;

    private SceneObject[] hidden = [];
    private Camera? lens;
    private bool wasThirdPerson;

    /// <summary>
    /// Dividing by the default sensitivity cancels it where the look is multiplied by both, which
    /// leaves 0.15.
    /// </summary>
    public static float LookScale => open.Exists() ? ZoomedSensitivity / GlobalOptions.DefaultSensitivity : 1;

    public bool IsZoomed => open == this;

    protected abstract float FieldOfView { get; }

    public static void CloseAll() => open.OrNull()?.Require<Toggle>().IsOn = false;

    public void ToggleScope(bool on)
    {
        if (on)
            ZoomIn();
        else
            ZoomOut();
    }

    public virtual void ZoomIn()
    {
        // The mode is noted before FirstPerson clears it, so that ZoomOut can return to third
        // person.
        if (IsZoomed || GameManager.Avatar is not { death: false } avatar)
            return;
        (open, wasThirdPerson, lens) = (this, ThirdPersonToggle.ThirdPersonMode, avatar.FirstPersonCamera);
        thirdPersonToggle.FirstPerson();
        var hotbar =
            FindObject.Find(Scene.FindByTag(Tags.InventoryCanvas), "Hotbar") ?? GuiManager.Instance.gui_setup.hotbar;
        // Only pieces showing now are kept, so closing does not reveal one that was already
        // hidden.
        hidden =
        [
            .. UItoDisable.Append(hotbar).Append(Blocking(avatar.weapon_manager.Current)).Where(piece => piece.Active),
        ];
        Show(zoomed: true);
    }

    public void ZoomOut()
    {
        if (!IsZoomed)
            return;
        // Cleared before Show, since Focus picks the normal view by IsZoomed.
        open = null;
        Show(zoomed: false);
        if (wasThirdPerson)
            thirdPersonToggle.ThirdPerson();
    }

    /// <summary>The part of the held model that would be in the way.</summary>
    protected abstract SceneObject Blocking(Weapon held);

    protected void Focus() => lens?.FieldOfView = IsZoomed ? FieldOfView : NormalView;

    protected override void OnCreate() => Require<Toggle>().Changed = ToggleScope;

    protected override void OnDeactivate()
    {
        if (Object.InScene)
            Require<Toggle>().IsOn = false;
    }

    private void Show(bool zoomed)
    {
        Array.ForEach(hidden, piece => piece.Active = !zoomed);
        overlay.Active = zoomed;
        Focus();
    }
}
