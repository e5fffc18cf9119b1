/*
 * Carries a prop by joining its body to an unseen point that follows the end of the beam. Each
 * frame OnFrame reads the controls and either grabs, lets go, freezes or moves. A grab first waits
 * for network ownership in GetObjectCoroutine, then Hold marks the prop as taken; DropObject and
 * FreezeObject both end in LetGo. The flag take means a prop is held, and take_process that a grab
 * is still waiting.
 */
namespace Tinkerwild.Game.Players.Weapons;

/// <summary>Grabs a prop and carries it at the end of a beam, where it can be turned, pushed, pulled and frozen.</summary>
public sealed class GraviGun : Component
{
    private const float OwnershipWait = 1;
    private const float BeamStep = 0.1f,
        ShortestBeam = 4,
        LongestBeam = 20,
        ShortestBeamFromBehind = 5,
        LongestBeamFromBehind = 10;

    /// <summary>The look input turns the held prop instead of the view.</summary>
    public static bool rotation;

    public required float max_distance;
    public required SceneObject firstPersonBeamEffect,
        thirdPersonBeamEffect;

    /// <summary>A child of the camera, where the prop is held.</summary>
    public required Transform beamEnd;
    public bool take,
        take_process,
        canCollide = true;
    public Prop? current_prop;

    /// <summary>
    /// Lives on a scene object of its own, not under the gun, so OnDestroy has to remove it.
    /// </summary>
    private FixedJoint point_joint = null!;

    private Transform point => point_joint.Transform;
    private Transform camera => beamEnd.Parent!;

    public static void SetRotation(bool active) => rotation = active;

    /// <summary>
    /// The lower limit gives way to a beam that is already shorter than 4. At 2, a step of -0.5
    /// leaves it at 2 and a step of 0.5 makes it 2.5, with no jump to 4.
    /// </summary>
    public void DistancePlus(float d) =>
        beamEnd.LocalPosition =
            Vector3.Forward
            * Math.Clamp(beamEnd.LocalPosition.Z + d, MathF.Min(ShortestBeam, beamEnd.LocalPosition.Z), LongestBeam);

    public void DropObject() => LetGo(freeze: false);

    public void FreezeObject() => LetGo(freeze: true);

    protected override void OnCreate() => Scene.Add(new SceneObject("GraviGunPoint", point_joint = new FixedJoint()));

    protected override void OnActivate()
    {
        if (GameManager.Avatar is { IsSwimming: false })
            GuiManager.Instance.thirdPersonToggle.LockFirstPerson();
    }

    protected override void OnDeactivate()
    {
        DropObject();
        // A grab cut off while waiting must not leave GetObject refusing the next one.
        take_process = false;
        GuiManager.Instance.thirdPersonToggle.Object.Active = GameManager.Avatar is not { IsSwimming: true };
    }

    protected override void OnDestroy() => point_joint.Object.Destroy();

    protected override void OnFrame()
    {
        // The modes are chosen with or without a prop in the beam, and kept for the next one.
        rotation ^= VirtualInput.Pressed(Controls.Rotate);
        canCollide ^= VirtualInput.Pressed(Controls.Collide);
        // Fire grabs with an empty beam and drops with a full one. The prop is also let go when it
        // is destroyed or another player comes to own it.
        if (VirtualInput.Pressed(Controls.Fire) && !take)
            GetObject();
        else if (
            VirtualInput.Pressed(Controls.Fire) || (take && (!current_prop.Exists() || !current_prop.netView.IsMine))
        )
            DropObject();
        else if (VirtualInput.Pressed(Controls.Freeze))
            FreezeObject();
        else if (take)
            MoveObject();
    }

    private void GetObject()
    {
        // While one grab waits for ownership, a second press starts no other.
        if (
            !take_process
            && camera.Aim(max_distance, Layers.Solid, out var hit)
            && hit.Object.Get<Prop>() is { } prop
            && prop.CanGet()
        )
            StartRoutine(GetObjectCoroutine(prop, hit));
    }

    private IEnumerable<Wait> GetObjectCoroutine(Prop prop, RayHit hit)
    {
        take_process = true;
        prop.ChangeOwner();
        // Ownership may take several frames to arrive, and the prop may be destroyed meanwhile.
        // The wait ends after about a second, and both conditions are tested again before anything
        // is attached.
        for (var waited = 0f; prop.Exists() && !prop.netView.IsMine && waited <= OwnershipWait; waited += Clock.Delta)
            yield return Wait.NextFrame;
        take_process = false;
        if (!prop.Exists() || !prop.netView.IsMine)
            yield break;
        // Must be set before Hold, which marks the prop through this field.
        current_prop = prop;
        beamEnd.LocalPosition = Vector3.Forward * hit.Distance;
        // The joint goes to the struck point before it is connected, so the prop is carried by the
        // spot that was hit and does not jump to the beam by its centre.
        point.SetPose(hit.Point, Transform.Rotation);
        point_joint.Connect(prop.Require<RigidBody>());
        // Releases a prop that was frozen earlier, which otherwise would not follow the joint.
        prop.SetKinematic(false);
        Hold(true);
    }

    private void MoveObject()
    {
        // Set each frame, so that switching collisions acts on a prop already in the beam. LetGo
        // puts the ordinary layer back.
        current_prop!.Object.Layer = canCollide ? Layers.Prop : Layers.HeldProp;
        var hud = GuiManager.Instance;
        hud.gravGunCollisionsButton.Color = canCollide
            ? hud.gravGunCollisionsDeactivated
            : hud.gravGunCollisionsActivated;
        Stretch(
            VirtualInput.Held(Controls.Plus) ? BeamStep
            : VirtualInput.Held(Controls.Minus) ? -BeamStep
            : 0
        );
        var look = GlobalOptions.Look;
        // In rotation mode the prop turns about the camera's own axes. Otherwise it only yaws with
        // the sideways look.
        var turn = rotation
            ? Quaternion.AroundAxis(camera.Right, 5 * look.Y) * Quaternion.AroundAxis(camera.Up, -5 * look.X)
            : Quaternion.Euler(0, 2 * look.X, 0);
        point.SetPose(beamEnd.Position, turn * point.Rotation);
    }

    /// <summary>Moves the beam's end a step while it is within the reach of the view in use.</summary>
    private void Stretch(float step)
    {
        var (shortest, longest) = ThirdPersonToggle.ThirdPersonMode
            ? (ShortestBeamFromBehind, LongestBeamFromBehind)
            : (ShortestBeam, LongestBeam);
        var reach = beamEnd.LocalPosition.Z;
        // Each direction is checked against its own limit, so a beam outside the range can still
        // come back. From behind, a reach of 12 can shorten but not grow.
        if ((step > 0 && reach < longest) || (step < 0 && reach > shortest))
            beamEnd.LocalPosition = Vector3.Forward * (reach + step);
    }

    private void LetGo(bool freeze)
    {
        if (!take)
            return;
        point_joint.Connect(null);
        // Comes before the check on the prop, so the beam and buttons are cleared even when the
        // prop has been destroyed.
        Hold(false);
        if (!current_prop.Exists())
            return;
        // Stopping the body makes a dropped prop fall from rest and not fly off with the beam's
        // swing.
        var body = current_prop.Require<RigidBody>();
        (body.Velocity, body.AngularVelocity, current_prop.Object.Layer) = (Vector3.Zero, Vector3.Zero, Layers.Prop);
        current_prop.SetKinematic(freeze);
    }

    private void Hold(bool holding)
    {
        (take, current_prop!.local_take, firstPersonBeamEffect.Active) = (holding, holding, holding);
        // Letting go ends rotation mode, which would otherwise keep the look input from the view.
        rotation &= holding;
        GuiManager.Instance.ActiveGravityGunButtons(holding);
    }
}
