/*
 * Each frame turns the owner's look and stick input into a velocity and moves the character
 * controller by it. Direction and jumps are taken only on the ground; in the air the last velocity
 * goes on and gravity alone changes it. On other clients OnStart switches off the component and
 * its camera.
 */
namespace Tinkerwild.Game.Players.Controllers;

/// <summary>Walks a networked character with a character controller instead of a body.</summary>
public sealed class MyCharacterController : NetworkComponent
{
    public required Transform camera;
    public required float playerSpeed;
    public float gravity = 20,
        JumpVelocity = 5,
        movementSmoothing = 0.15f;
    public bool jump,
        move;

    private readonly MouseLook mouseLook = new();
    private Vector3 moveDirection,
        movementInput;

    protected override void OnStart()
    {
        camera.Object.Active = Enabled = netView.IsMine;
        mouseLook.Init(camera);
    }

    protected override void OnFrame()
    {
        var controller = Require<CharacterController>();
        move = Controls.Move != Vector3.Zero;
        mouseLook.LookRotation(Transform, camera);
        // A press in the air stays set until the next grounded frame uses it.
        jump |= Devices.Pressed(Key.Space);
        movementInput = Maths.Lerp(movementInput, Controls.Move, Clock.Delta * movementSmoothing);
        if (controller.IsGrounded)
        {
            moveDirection =
                Transform.DirectionToWorld(move ? movementInput.Normalized : default) * playerSpeed
                + Vector3.Up * (jump ? JumpVelocity : 0);
            jump = false;
        }
        // With the defaults a jump rises for 5 / 20 = 0.25 seconds, to about 0.6 units.
        moveDirection.Y -= gravity * Clock.Delta;
        controller.Move(moveDirection * Clock.Delta);
    }
}
