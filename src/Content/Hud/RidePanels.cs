namespace Tinkerwild.Content.Hud;

/// <summary>The controls of everything that can be driven, flown, sailed or sat on.</summary>
public static class RidePanels
{
    public static SceneObject Car()
    {
        var control = new CarControl();
        var needle = Icon(Glyphs.Needle, 104, Ink.Accent);
        // Above the steering buttons, where it does not cover the car behind which the camera follows.
        var gauge = Plate("Speedometer", Ink.Glass, 120, 120, 60)
            .Put(Anchor.BottomLeft, 88, -152)
            .With(
                new Speedometr
                {
                    _start = 110,
                    maxSpeed = 220,
                    arrow = needle.Transform,
                    projectMode = Speedometr.ProjectMode.Project2D,
                }
            )
            .WithChildren(
                Icon(Glyphs.Dial, 112, Ink.Muted),
                Label("km/h", 15, 60, color: Ink.Muted).Put(Anchor.Bottom, 0, -14),
                DialNumbers(rest: 110, top: 220),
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

    /// <summary>The speeds along the dial, where the needle, turning a degree for each, points to them.</summary>
    private static SceneObject DialNumbers(float rest, int top)
    {
        const int Every = 40;
        const float Radius = 36;
        var numbers = Enumerable
            .Range(0, top / Every + 1)
            .Select(step =>
            {
                var angle = (rest - step * Every) * Maths.DegToRad;
                return Label($"{step * Every}", 13, 30, color: White)
                    .Put(Anchor.Centre, -MathF.Sin(angle) * Radius, -MathF.Cos(angle) * Radius);
            });
        return Node("Numbers", 120, 120).WithChildren([.. numbers]);
    }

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

    public static SceneObject Exit(string name, Component? does = null) =>
        Round(name, Glyphs.Exit, 68, does).Put(Anchor.BottomRight, -44, -290).On(Key.E);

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
