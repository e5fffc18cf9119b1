/*
 * Builds the on-screen controls for walking, riding, context actions, building and the hotbar, and
 * wires up the parts that need to know each other. The static methods return trees of buttons,
 * many of them hidden at first. HotbarRules and AddLenses work on the instance and find parts by
 * name, so the trees must be in place before they are called. Several buttons share a key or a
 * place on the screen and rely on not being shown together.
 */
namespace Tinkerwild.Content.Hud;

/// <summary>The controls of a player on foot.</summary>
public sealed partial class HudTemplate
{
    private static SceneObject LookPad(string name) =>
        Plate(name, Color.Clear, touch: true)
            .With(new TouchPad(), new LookSurface(), new IgnoreUiRaycastWhenInactive());

    private static SceneObject OnFoot()
    {
        var aiming = new PointerArea
        {
            Held = down => (down ? Joystick.RotateToDirection : (Action)Joystick.RotateToDirectionNoLonger)(),
        };
        var walking = Group(
            "Walking",
            Stick(),
            Label("Right-click: look with the mouse", 14, 300, 0, edged: true).Put(Anchor.BottomLeft, 16, -6),
            // Where the jump and fire buttons stand on land: in the water nothing else says how to go down and up.
            Node("Text", 300, 48)
                .With(
                    new Text
                    {
                        Value = "Look down and walk to dive, look up and walk to come up",
                        Size = 18,
                        Alignment = 1,
                        Bold = true,
                        Wraps = true,
                        Outline = Ink.Edge,
                    }
                )
                .Put(Anchor.BottomRight, -32, -60)
                .Named(HudNames.SwimHint)
                .Hidden(),
            Plate("Crosshair", Ink.Edge, 8, 8, 4).WithChildren(Plate("Dot", White, 4, 4, 2)),
            Round(HudNames.Fire, Glyphs.Fire, 116, new VirtualButton(Controls.Fire))
                .With(new TouchPad { Enabled = false }, aiming)
                .Put(Anchor.BottomRight, -128, -120)
                .On(Key.MouseLeft),
            Round(HudNames.Jump, Glyphs.Jump, 84, new VirtualButton(Controls.Jump))
                .Put(Anchor.BottomRight, -32, -36)
                .On(Key.Space),
            Round(HudNames.Run, Glyphs.Run, 68, clicked: () => Hud.ToggleRuning())
                .Put(Anchor.BottomRight, -152, -30)
                .On(Key.Shift, whileHeld: true),
            Group(HudNames.Glasses, Lens("Scope", Glyphs.Scope), Lens("BinocularsZoom", Glyphs.Binoculars)),
            MountButtons(),
            ContextButtons()
        );
        // LookPad stays the first child: Overlay puts its pictures at index 1, between the pad and
        // the buttons.
        return Group(
            HudNames.MobileControl,
            LookPad("LookPad"),
            walking,
            RidePanels.Exit(HudNames.CarExit, new VirtualButton(Controls.ExitVehicle)).Hidden()
        );
    }

    /// <summary>
    /// The clear plate of 190 takes the touches and is 17 wider than the ring of 156 on each side,
    /// so a thumb slightly off still counts. Corner radii of half the width make the circles.
    /// </summary>
    private static SceneObject Stick()
    {
        var knob = Plate("Knob", White.WithAlpha(0.75f), 64, 64, 32);
        var ring = Plate("Base", Ink.Glass, 156, 156, 78)
            .WithChildren(
                knob,
                Cap("W").Put(Anchor.Top, 0, 8),
                Cap("S").Put(Anchor.Bottom, 0, -8),
                Cap("A").Put(Anchor.Left, 8, 0),
                Cap("D").Put(Anchor.Right, -8, 0)
            );
        return Plate(HudNames.Joystick, Color.Clear, 190, 190, touch: true)
            .Put(Anchor.BottomLeft, 24, -20)
            .WithChildren(ring)
            .With(
                new Joystick
                {
                    joy_model = knob.Require<Widget>(),
                    joy_sphere = ring.Require<Widget>(),
                    radius = 52,
                },
                new StickKeys()
            );
    }

    /// <summary>
    /// Both lenses share this place and the Q key and start hidden, so one at most should be shown
    /// at a time. AddLenses later attaches what they do.
    /// </summary>
    private static SceneObject Lens(string name, Sprite icon) =>
        Plate(name, Ink.Glass, 68, 68, 34, touch: true)
            .With(new Toggle())
            .WithChildren(Icon(icon, 40))
            .Put(Anchor.BottomRight, -40, -150)
            .On(Key.Q)
            .Hidden();

    private static SceneObject MountButtons() =>
        Group(
            "Riding",
            RidePanels.Exit(HudNames.HorseExit, new VirtualButton(Controls.ExitVehicle)).Hidden(),
            Row(
                    240,
                    68,
                    1,
                    Round("Descend", Glyphs.Down, 64, new VirtualButton(Controls.Descend)).On(Key.Ctrl).Hidden(),
                    Round("Fly", Glyphs.Wing, 64, clicked: () => Hud.ToggleNPCFly()).On(Key.X).Hidden(),
                    Round("CreatureAttack", Glyphs.Claw, 64, new VirtualButton(Controls.CreatureAttack))
                        .On(Key.Z)
                        .Hidden()
                )
                .Put(Anchor.BottomRight, -130, -290)
        );

    /// <summary>
    /// These carry the same key, E, and start hidden in one row, so two shown together would
    /// compete for it. Sit and Mount press the same control and differ in name and picture.
    /// </summary>
    private static SceneObject ContextButtons() =>
        Row(
                320,
                68,
                0,
                new[]
                {
                    Round(HudNames.Sit, Glyphs.Wheel, 68, new VirtualButton(Controls.Sit)),
                    Round("Mount", Glyphs.Horse, 68, new VirtualButton(Controls.Sit)),
                    Round(HudNames.BoatSit, Glyphs.Wheel, 68),
                    Round(HudNames.SeatSit, Glyphs.Seat, 68),
                    Round("UseDoor", Glyphs.Door, 68, clicked: () => Hud.UseMechanismButton()),
                    Round("Take", Glyphs.Hand, 68),
                }.Select(button => button.On(Key.E).Hidden())
            )
            .Put(Anchor.Centre, 240, 70);

    /// <summary>
    /// R sits on three of these buttons and the two tool rows share one place, so the groups are
    /// meant to be shown in turn. BuildSystem.Instance is read inside the lambdas, at the click, so
    /// these buttons can be built before it exists.
    /// </summary>
    private static SceneObject BuildButtons() =>
        Group(
            HudNames.BuildButtons,
            Round("Rotate", Glyphs.Rotate, 64, new VirtualButton(Controls.Rotate))
                .Put(Anchor.BottomRight, -42, -152)
                .On(Key.R)
                .Hidden(),
            Tools(
                HudNames.HouseButtons,
                Round("CancelPart", Glyphs.Close, 56, clicked: () => Hud.CancelSnapBuild())
                    .WithChildren(Cap("G").Put(Anchor.TopLeft, -3, -3)),
                Round("TurnPart", Glyphs.Rotate, 56, clicked: () => BuildSystem.Instance.Rotate()).On(Key.R),
                Round("BuildPart", Glyphs.Hammer, 56, clicked: () => BuildSystem.Instance.BuildIt())
            ),
            Tools(
                "GravityButtons",
                Round("Pull", Glyphs.Minus, 56, new VirtualButton(Controls.Minus)).On(Key.Z),
                Round("Push", Glyphs.Plus, 56, new VirtualButton(Controls.Plus)).On(Key.X),
                Round("TurnProp", Glyphs.Rotate, 56, new VirtualButton(Controls.Rotate)).On(Key.R),
                Round("Collide", Glyphs.Collide, 56, new VirtualButton(Controls.Collide)).On(Key.T),
                Round("Freeze", Glyphs.Freeze, 56, new VirtualButton(Controls.Freeze)).On(Key.Q)
            )
        );

    /// <summary>
    /// The width of 330 holds five buttons of 56 (280) and leaves 50 for the gaps; a sixth would
    /// not fit.
    /// </summary>
    private static SceneObject Tools(string name, params SceneObject[] buttons) =>
        Row(330, 56, 1, buttons).Named(name).Put(Anchor.BottomRight, -30, -372).Hidden();

    private static SceneObject Hotbar()
    {
        // ToList matters: the cells are indexed below and then handed to Row, and a lazy query
        // would build new ones each time. Key.One + i gives the eight number keys as long as they
        // follow one another in Key.
        var cells = Enumerable
            .Range(0, 8)
            .Select(i =>
                Cell($"Slot{i}", 62, out var picture, out var amount)
                    .With(new Slot { item_image = picture, amount_text = amount })
                    .On(Key.One + i)
            )
            .ToList();
        // The rim starts on the first cell; HotbarRules finds it by this name and hands it to
        // Inventory as the outline.
        cells[0].AddChild(Rim(Ink.Accent).Named("Selection"));
        cells[^1].With(new Hotkey(Key.Tab));
        // Shapes are the values below Door, so a new one needs a lower value than Door to appear
        // here. The query runs when Row walks through it; a second walk would build a second set
        // of buttons.
        var shapes = Enum.GetValues<BuildManager.BlockType>()
            .Where(shape => shape < BuildManager.BlockType.Door)
            .Select(shape =>
            {
                var chooser = new BuildTypeButton { type = shape };
                return Pressable($"Shape {shape}", Ink.Glass, 44, 40, chooser.SelectType)
                    .With(chooser)
                    .WithChildren(Icon(BlockTemplates.ShapeIcon(shape), 36));
            });
        return Group(
            "CreativeHotbar",
            Row(560, 62, 0.5f, cells).Put(Anchor.Bottom, 0, -14),
            Row(560, 40, 0.5f, shapes).Named("Shapes").Put(Anchor.Bottom, 0, -84).Hidden()
        );
    }

    /// <summary>
    /// Call this once the hotbar hangs under root: the slots found at that moment are those the
    /// inventory gets, and both names must already exist.
    /// </summary>
    private Inventory HotbarRules() =>
        new()
        {
            slots = [.. root.GetAllInChildren<Slot>()],
            current_slot_outline = this["Selection"],
            block_panel = this["Shapes"],
        };

    /// <summary>
    /// Parts are looked up by name, so the menu buttons, the build buttons, the view switch and the
    /// walking controls have to be built first. Both lenses share the same parts to hide and the
    /// same view toggle.
    /// </summary>
    private void AddLenses()
    {
        var (hidden, view) = (
            Parts("MenuButtons", "Crosshair", HudNames.BuildButtons),
            Part<ThirdPersonToggle>(HudNames.ViewSwitch)
        );
        var scope = new SniperScopeToggle
        {
            UItoDisable = hidden,
            thirdPersonToggle = view,
            overlay = Overlay("ScopeOverlay", LensPictures.Scope),
        };
        this["Scope"].With(scope);
        // Added after scope is made, because the button calls scope.ZoomButton. It sits inside the
        // overlay, so it is hidden along with it.
        scope.overlay.AddChild(
            Round("ZoomStep", Glyphs.Plus, 56, clicked: scope.ZoomButton).Put(Anchor.BottomRight, -46, -232).On(Key.X)
        );
        this["BinocularsZoom"]
            .With(
                new BinocularsZoomToggle
                {
                    UItoDisable = hidden,
                    thirdPersonToggle = view,
                    overlay = Overlay("BinocularsOverlay", LensPictures.Binoculars),
                }
            );
    }

    /// <summary>Under the controls and over the look pad. The picture is wider than any window, so it fills the height.</summary>
    private SceneObject Overlay(string name, Sprite picture)
    {
        var overlay = this[HudNames.MobileControl]
            .AddChild(Node(name).Hidden().WithChildren(Node("Picture", 4000).With(new Image { Sprite = picture })));
        // Index 0 belongs to the look pad; left where AddChild puts it, the overlay would come
        // after the buttons.
        overlay.SiblingIndex = 1;
        return overlay;
    }
}
