/*
 * Builds the helicopter's controls under a hidden root and exposes them as properties for the
 * manager and the light wiring. The root binds the keys of four axes when it comes up, and the
 * lever and the stick each show two of them. Equipment buttons sit in two further hidden groups,
 * one for water and magnet and one for weapons, so they can be shown apart from the flight
 * controls. Their clicks go to the shared InputClavier, while the engine switch goes to a
 * HeliEngine on the root.
 */
using static Skyvantor.Content.Screens.ControlParts;

namespace Skyvantor.Content.Screens;

/// <summary>The helicopter's controls: lift and engine at the left, stick and equipment at the right.</summary>
internal sealed class HelicopterControls
{
    /// <summary>
    /// Water, magnet and fire share this place and the same action key, so they are meant to be
    /// shown one at a time.
    /// </summary>
    private static readonly Place EquipmentPlace = Place.BottomRight(220f, Margin, 80f, 80f);

    public HelicopterControls(Widget shared, InputClavier input)
    {
        // The root is set first because the lines below, and AddLever as well, add their widgets
        // to it.
        Root = shared.Add("Helicopter", Place.Fill()).Hidden();
        Root.Owner.Add(new ModeKeys(
            (Axes.Horizontal, KeyBindings.StickSideways),
            (Axes.Vertical, KeyBindings.StickForward),
            (Axes.Thrust, KeyBindings.Collective),
            (Axes.Strafe, KeyBindings.Sidestep)));
        Lever = AddLever();
        Place stick = Place.BottomRight(Margin, Margin, PadSize, PadSize);
        // These are the key sets bound above to Horizontal and Vertical; the stick uses them for
        // its caps, so change both places together.
        Stick = Root.Stick("Stick", stick, KeyBindings.StickSideways, KeyBindings.StickForward);
        // Created before the engine switch, which takes its start method as the handler.
        HeliEngine starter = Root.Owner.Add(new HeliEngine());
        Place engine = Place.BottomLeft(220f, Margin, 72f, 72f);
        Engine = Root.Switch("Engine", engine, Icons.Power, KeyBindings.Engine, starter.OnClickStartEngine);

        Speed = Root.Speedometer(GaugePlace(-1.5f));
        Root.Horizon(GaugePlace(-0.5f));
        Root.Altimeter(GaugePlace(0.5f), isSeaLevel: false);
        Root.Variometer(GaugePlace(1.5f));
        View = Root.ViewButton(SwitchPlace(0));
        Radio = Root.Radio(SwitchPlace(1));
        // The light switches get no handler here. ControlCanvases assigns one when it builds
        // ToolLights, and until then a click has no handler to call.
        LandingLights = Root.Switch("Landing lights", SwitchPlace(2), Icons.LandingLight, KeyBindings.LandingLights);
        PositionLights =
            Root.Switch("Position lights", SwitchPlace(3), Icons.PositionLight, KeyBindings.PositionLights);

        Tools = Root.Add("Tools", Place.Fill()).Hidden();
        Water = Tools.Switch("Water", EquipmentPlace, Icons.Water, KeyBindings.Action, input.OnClickActionHeli);
        Magnet = Tools.Switch("Magnet", EquipmentPlace, Icons.Magnet, KeyBindings.Action, input.OnClickActionHeli);
        // A group separate from Tools, so that the fire button can come up without water and
        // magnet.
        Weapons = Root.Add("Weapons", Place.Fill()).Hidden();
        Fire = Weapons.Switch("Fire", EquipmentPlace, Icons.Rocket, KeyBindings.Action, input.OnClickActionHeli);

        // The equipment switches these on itself, when it catches a load or has reloaded.
        Magnet.CannotSwitchOn = Fire.CannotSwitchOn = true;
    }

    public Widget Root { get; }

    public CtrlThrottleXY Lever { get; }

    public CtrlPadXY Stick { get; }

    public CtrlButton Engine { get; }

    public ToolSpeed Speed { get; }

    public CtrlButtonCamera View { get; }

    public ToolRadio Radio { get; }

    public CtrlButton LandingLights { get; }

    public CtrlButton PositionLights { get; }

    public Widget Tools { get; }

    public CtrlButton Water { get; }

    public CtrlButton Magnet { get; }

    public Widget Weapons { get; }

    public CtrlButton Fire { get; }

    private CtrlThrottleXY AddLever()
    {
        // On a tray of 156 by 196 the knob of 66 can travel 45 to each side and 65 up and down.
        // The grooves, 88 and 128 long, mark nearly that whole path for its centre.
        ImageWidget tray = Root.Image("Lift", Place.BottomLeft(Margin, Margin, PadSize, 196f), ControlFaces.Tray);
        tray.Groove("Upright", Place.Centre(4f, 128f));
        tray.Groove("Across", Place.Centre(88f, 4f));
        tray.Label("Up", Place.Top(38f, 9f, 44f, 18f), "上升", 13f);
        tray.Label("Down", Place.Bottom(38f, 9f, 44f, 18f), "下降", 13f);
        Widget knob = tray.Image("Knob", Place.Centre(66f, 66f), ControlFaces.Knob);
        tray.KeysAlong(KeyBindings.Collective);
        tray.KeysAcross(KeyBindings.Sidestep);
        // The ZeroArea has no size here, unlike the visible grooves that the car and boat pads
        // use.
        CtrlThrottleXY lever = tray.Owner.Add(new CtrlThrottleXY
        {
            SliderArea = tray,
            ZeroArea = tray.Add("Zero", Place.Centre(0f, 0f)),
            Pad = knob,
        });
        // Sideways keys drive Strafe and upright keys Thrust. The pad is not round, so a push on
        // both axes takes the knob fully into the corner instead of being shortened.
        tray.Owner.Add(new KeyKnob(lever, knob, Axes.Strafe, Axes.Thrust, isRound: false));
        return lever;
    }
}
