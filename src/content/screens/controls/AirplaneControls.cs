/*
 * Builds the airplane's whole on-screen control set under one root widget and hands the parts out
 * through get-only properties. The constructor does all the work in a single pass, since the
 * helper methods hang their widgets on Root and so need it set first. Taps on brake, gear and
 * water go to the given input, while throttle, engine, doors and seatbelts get tool components of
 * their own. The start hint is shared between the layout and the engine tool, so it is made before
 * the engine.
 */
using static Skyvantor.Content.Screens.ControlParts;

namespace Skyvantor.Content.Screens;

/// <summary>The airplane's controls: throttle, engine and brake at the left, stick and gear at the right.</summary>
internal sealed class AirplaneControls
{
    public AirplaneControls(Widget shared, InputClavier input)
    {
        Root = shared.Add("Airplane", Place.Fill()).Hidden();
        Root.Owner.Add(new ModeKeys((Axes.Horizontal, KeyBindings.Bank), (Axes.Vertical, KeyBindings.StickForward)));
        Throttle = AddThrottle();
        Place stick = Place.BottomRight(Margin, Margin, PadSize, PadSize);
        Stick = Root.Stick("Stick", stick, KeyBindings.Bank, KeyBindings.StickForward);
        Root.PushButton(
            "Brake", Place.BottomLeft(150f, Margin, 72f, 72f), Icons.Brake, KeyBindings.Brake, input.OnClickBrake);
        // Gear and water share this spot. Tools starts hidden, so at first only the gear switch
        // shows here.
        Place beside = Place.BottomRight(220f, Margin, 72f, 72f);
        Gear = Root.Switch("Gear", beside, Icons.Wheel, KeyBindings.Gear, input.OnClickGears);
        Tools = Root.Add("Tools", Place.Fill()).Hidden();
        Water = Tools.Switch("Water", beside, Icons.Water, KeyBindings.Action, input.OnClickActionAircraft);

        // The four gauges stand one step apart, evenly about zero: -1.5, -0.5, 0.5 and 1.5. A
        // fifth would shift them all by half a step.
        Speed = Root.Speedometer(GaugePlace(-1.5f));
        Root.Horizon(GaugePlace(-0.5f));
        Root.Altimeter(GaugePlace(0.5f), isSeaLevel: true);
        Root.Variometer(GaugePlace(1.5f));
        View = Root.ViewButton(SwitchPlace(0));
        Radio = Root.Radio(SwitchPlace(1));
        Seatbelts = AddSeatbelts(SwitchPlace(2));
        Doors = AddDoors(SwitchPlace(3));
        CollisionLights = Root.Switch("Collision lights", SwitchPlace(4), Icons.Beacon, KeyBindings.CollisionLights);
        LandingLights = Root.Switch("Landing lights", SwitchPlace(5), Icons.LandingLight, KeyBindings.LandingLights);
        PositionLights =
            Root.Switch("Position lights", SwitchPlace(6), Icons.PositionLight, KeyBindings.PositionLights);

        // The bubble reaches out to the right, clear of the brake's.
        StartHint = Root.Hint(
            "Start hint",
            Place.BottomLeft(242f, 152f, 170f, 58f),
            "",
            EngineTuto.HoldEnglish,
            keys: KeyBindings.Engine);
        // Points the bubble at the engine dial's middle: the dial's is at 238 + 96 / 2 = 286, the
        // bubble's at 242 + 170 / 2 = 327, and 286 - 327 = -41. Moving or resizing either changes
        // this number.
        AimHint(StartHint, -41f);
        // AddEngine reads StartHint, which would still be null any earlier.
        Engine = AddEngine(Place.BottomLeft(238f, Margin - 12f, 96f, 96f));
    }

    public Widget Root { get; }

    public CtrlThrottle Throttle { get; }

    public CtrlPadXY Stick { get; }

    public CtrlButton Gear { get; }

    public Widget Tools { get; }

    public CtrlButton Water { get; }

    public ToolSpeed Speed { get; }

    public CtrlButtonCamera View { get; }

    public ToolRadio Radio { get; }

    public ToolSeatbelt Seatbelts { get; }

    public ToolDoors Doors { get; }

    public CtrlButton CollisionLights { get; }

    public CtrlButton LandingLights { get; }

    public CtrlButton PositionLights { get; }

    /// <summary>
    /// Also carries the EngineTuto that AddEngine puts on it.
    /// </summary>
    public SceneObject StartHint { get; }

    public ToolEngine Engine { get; }

    /// <summary>The lever runs left of the tray's middle, clear of its name, which it would hide in passing.</summary>
    private CtrlThrottle AddThrottle()
    {
        // The groove reaches 88 either way from the tray's middle, so idle lies 34 from one end
        // and 142 from the other.
        const float IdleY = -54f;
        // The handle, 56 wide, then spans -40 to 16, and the name starts at 31 - 9 = 22.
        const float LeverX = -12f;
        ImageWidget tray = Root.Image("Throttle", Place.BottomLeft(Margin, Margin, 92f, 270f), ControlFaces.Tray);
        tray.KeysAlong(KeyBindings.Throttle);
        Widget travel = tray.Groove("Travel", Place.Centre(LeverX, 0f, 6f, 176f));
        Widget idle = tray.Groove("Zero", Place.Centre(LeverX, IdleY, 48f, 3f));
        tray.Label("Name", Place.Centre(31f, 0f, 18f, 40f), "油门", 14f);
        Widget handle = tray.Image("Handle", Place.Centre(LeverX, IdleY, 56f, 36f), ControlFaces.Handle);
        CtrlThrottle lever = tray.Owner.Add(new CtrlThrottle { SliderArea = travel, ZeroArea = idle, Pad = handle });
        // Takes the same keys as the tray shows, so change both together.
        tray.Owner.Add(new ThrottleKeys(lever, KeyBindings.Throttle));
        return lever;
    }

    private ToolEngine AddEngine(Place at)
    {
        Widget dial = Root.Image("Engine", at, ControlFaces.SpeedDial);
        Widget needle = dial.Needle();
        Place middle = Place.Centre(54f, 54f);
        // No click handler yet: the tool that handles it needs this button first, so both handlers
        // are set once the tool exists. Start and stop share one place and one key, and stop
        // begins hidden.
        CtrlButtonPush start = dial.PushButton("Start", middle, Icons.Power, KeyBindings.Engine, null);
        CtrlButtonPush stop =
            dial.PushButton("Stop", middle, Icons.Power, KeyBindings.Engine, null, ControlFaces.On(Icons.Power));
        // Takes the first text found in the hint, hidden or not, so another text placed ahead of
        // it would receive the countdown.
        TextWidget countdown = StartHint.FindInChildren<TextWidget>(includeInactive: true)!;
        TextWidget english = StartHint.Transform.Child("English")!.Owner.Get<TextWidget>();
        ToolEngine tool = dial.Owner.Add(new ToolEngine
        {
            rectAiguille = needle,
            goBTStart = start.Owner,
            goBTStop = stop.Hidden().Owner,
            myEngineTuto = StartHint.Add(new EngineTuto { TutoHoldText = countdown, TutoHoldEnglish = english }),
        });
        (start.OnClick, stop.OnClick) = (tool.OnClickStartEngine, tool.OnClickStopEngine);
        return tool;
    }

    /// <summary>
    /// On means closed here: the lit picture goes with the closing sound. The face starts with the
    /// off picture.
    /// </summary>
    private ToolDoors AddDoors(Place at)
    {
        SceneObject face = Root.Face("Doors", at, ControlFaces.Off(Icons.Door), KeyBindings.Doors);
        return face.Add(new ToolDoors
        {
            textureOn = ControlFaces.On(Icons.Door),
            textureOff = ControlFaces.Off(Icons.Door),
            clipDoorsOn = Clips.DoorClosing,
            clipDoorsOff = Clips.DoorOpening,
            audioDoors = Speaker(face.AddChild("Cabin")),
        });
    }

    private ToolSeatbelt AddSeatbelts(Place at)
    {
        SceneObject face = Root.Face("Seatbelts", at, ControlFaces.Off(Icons.Seatbelt), KeyBindings.Seatbelts);
        return face.Add(new ToolSeatbelt
        {
            textureOn = ControlFaces.On(Icons.Seatbelt),
            textureOff = ControlFaces.Off(Icons.Seatbelt),
            clipSeatBeltOn = Clips.BuckleClosing,
            clipSeatBeltOff = Clips.BuckleOpening,
            audioSeatBelt = Speaker(face.AddChild("Cabin")),
        });
    }
}
