/*
 * Builds the on-screen controls for cars, helicopters, planes and boats out of the shared widgets
 * of Ui. Car and Heli return hidden groups, while PlaneOverlay and BoatOverlay go through
 * AxisOverlay to get tagged screens of their own. Steering and Pedals lay out the four direction
 * buttons for all of them, from callbacks, which Holds wraps in a PointerArea, or from ready
 * components. A press therefore sets a flag or calls a method on the control in the first pair,
 * and goes to a named virtual axis in the second.
 */
namespace Tinkerwild.Content.Hud;

/// <summary>The controls of everything that can be driven, flown, sailed or sat on.</summary>
public static class RidePanels
{
    public static SceneObject Car()
    {
        // Offsets grow downwards, so the pivot lies 120 / 2 - 12 = 48 below the plate's centre,
        // which is 12 above its lower edge. Dial, needle, unit and numbers share it and must move
        // together.
        const float Height = 120,
            Pivot = Height / 2 - 12;
        // The button callbacks capture this one instance, and the same instance is attached to the
        // group below; a second one would never hear the buttons.
        var control = new CarControl();
        // Made ahead of the gauge because the Speedometr needs its Transform while the gauge is
        // being put together.
        var needle = Icon(Glyphs.Needle, 160, Ink.Accent).Put(Anchor.Centre, 0, Pivot);
        // Above the steering buttons, where it does not cover the car behind which the camera follows.
        var gauge = Plate("Speedometer", Ink.Glass, 130, Height, 60)
            .Put(Anchor.BottomLeft, 88, -152)
            .With(
                new Speedometr
                {
                    _start = SpeedDial.Rest,
                    maxSpeed = SpeedDial.Turn(SpeedDial.Top),
                    arrow = needle.Transform,
                    projectMode = Speedometr.ProjectMode.Project2D,
                }
            )
            .WithChildren(
                Icon(Glyphs.Dial, 176, Ink.Muted).Put(Anchor.Centre, 0, Pivot),
                Label("km/h", 15, 60, color: Ink.Muted).Put(Anchor.Centre, 36, Pivot - 4),
                DialNumbers(Pivot),
                needle
            );
        return Group(
                HudNames.CarPanel,
                Steering(down => control.left = down, down => control.right = down),
                Pedals(down => control.Pedal(1, down), down => control.Pedal(-1, down)),
                Round("Handbrake", Glyphs.Brake, 72, new VirtualButton(CarInput.Handbrake))
                    .Put(Anchor.BottomRight, -160, -44)
                    .On(Key.Space),
                Exit("DriverExit", new VirtualButton(Controls.ExitVehicle)),
                gauge
            )
            .With(control)
            .Hidden();
    }

    /// <summary>The speeds along the dial, beyond its ticks, where the needle points to them.</summary>
    private static SceneObject DialNumbers(float pivot)
    {
        // Range gives 180 / 60 + 1 = 4 steps, hence 0, 60, 120 and 180; the extra one is for the
        // zero.
        const float Radius = 98;
        var numbers = Enumerable
            .Range(0, SpeedDial.Top / SpeedDial.NumberEvery + 1)
            .Select(step =>
            {
                // For 0 km/h the bearing is 270 - 25 = 245 degrees, which puts the label about 41
                // left of the pivot and 89 above it. For 180 km/h it is 245 + 50 = 295, the same
                // height and 41 to the right.
                var angle = double.DegreesToRadians(SpeedDial.Bearing(step * SpeedDial.NumberEvery));
                return Label($"{step * SpeedDial.NumberEvery}", 13, 30, color: White)
                    .Put(Anchor.Centre, (float)Math.Cos(angle) * Radius, pivot + (float)Math.Sin(angle) * Radius);
            });
        // As large as the gauge's plate, so that offsets from its centre match those of the dial
        // and the needle.
        return Node("Numbers", 130, 120).WithChildren([.. numbers]);
    }

    /// <summary>
    /// The flags are static members of ControlPanel, so the callbacks need no instance, and two of
    /// these panels would share one set of flags.
    /// </summary>
    public static SceneObject Heli() =>
        Group(
                HudNames.HeliPanel,
                Steering(down => ControlPanel.left = down, down => ControlPanel.right = down),
                Pedals(down => ControlPanel.forward = down, down => ControlPanel.back = down),
                Round("Climb", Glyphs.Plus, 76, Holds(down => ControlPanel.up = down))
                    .Put(Anchor.BottomRight, -160, -150)
                    .On(Key.Space),
                Round("Sink", Glyphs.Minus, 76, Holds(down => ControlPanel.down = down))
                    .Put(Anchor.BottomRight, -160, -44)
                    .On(Key.Ctrl),
                Exit(HudNames.HeliExit)
            )
            .With(new ControlPanel())
            .Hidden();

    /// <summary>
    /// The engine and brake buttons get no action here and the label no words: they only carry the
    /// names that GetInAndOutPlane declares, so keep using its constants.
    /// </summary>
    public static SceneObject PlaneOverlay() =>
        AxisOverlay(TemplatePaths.PlaneControls, Tags.PlaneControls)
            .WithChildren(
                Round(GetInAndOutPlane.EngineButton, Glyphs.Power, 76)
                    .Put(Anchor.BottomRight, -160, -150)
                    .On(Key.Space),
                Round(GetInAndOutPlane.BrakeButton, Glyphs.Brake, 76).Put(Anchor.BottomRight, -160, -44).On(Key.Ctrl),
                Round("Slow", Glyphs.Minus, 64, new VirtualButton(FixedWingControl.Slow))
                    .Put(Anchor.BottomRight, -256, -50)
                    .On(Key.Shift),
                Label("", 24, 400, color: Ink.Coin, edged: true)
                    .Named(GetInAndOutPlane.BrakeText)
                    .Put(Anchor.Top, 0, 110)
            );

    public static SceneObject BoatOverlay() => AxisOverlay(TemplatePaths.BoatControls, Tags.BoatControls);

    /// <summary>
    /// Without a component the button does nothing by itself, as in Heli, where only its name marks
    /// it out.
    /// </summary>
    public static SceneObject Exit(string name, Component? does = null) =>
        Round(name, Glyphs.Exit, 68, does).Put(Anchor.BottomRight, -44, -290).On(Key.E);

    /// <summary>
    /// Opposite buttons feed the same axis with -1 and 1. The overlay is returned active, unlike
    /// the groups of Car and Heli, and its tag is set last because Screen takes none.
    /// </summary>
    private static SceneObject AxisOverlay(string name, string tag)
    {
        var overlay = Screen(name, 3)
            .WithChildren(
                Steering(new VirtualAxisButton(Controls.Horizontal, -1), new VirtualAxisButton(Controls.Horizontal, 1)),
                Pedals(new VirtualAxisButton(Controls.Vertical, 1), new VirtualAxisButton(Controls.Vertical, -1))
            );
        overlay.Tag = tag;
        return overlay;
    }

    private static PointerArea Holds(Action<bool> held) => new() { Held = held };

    private static SceneObject Steering(Action<bool> left, Action<bool> right) => Steering(Holds(left), Holds(right));

    private static SceneObject Pedals(Action<bool> ahead, Action<bool> back) => Pedals(Holds(ahead), Holds(back));

    /// <summary>
    /// The buttons are 96 wide and start at 40 and 156, which leaves a gap of 20 between them.
    /// </summary>
    private static SceneObject Steering(Component left, Component right) =>
        Group(
            "Steering",
            Round("Left", Glyphs.Left, 96, left).Put(Anchor.BottomLeft, 40, -44).On(Key.A),
            Round("Right", Glyphs.Right, 96, right).Put(Anchor.BottomLeft, 156, -44).On(Key.D)
        );

    private static SceneObject Pedals(Component ahead, Component back) =>
        Group(
            "Pedals",
            Round("Ahead", Glyphs.Up, 96, ahead).Put(Anchor.BottomRight, -40, -150).On(Key.W),
            Round("Back", Glyphs.Down, 96, back).Put(Anchor.BottomRight, -40, -40).On(Key.S)
        );
}
