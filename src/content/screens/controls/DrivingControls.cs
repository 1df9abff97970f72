/*
 * Builds the steering tray, the pedal tray and, on request, a boost button under one hidden root,
 * and gives them to a CarUIPatron. The same class serves car and boat, which differ in what the
 * caller adds afterwards. Each control is handed over with two places, the one it starts in and
 * its mirror image, so that the layout can change sides.
 */
using static Skyvantor.Content.Screens.ControlParts;

namespace Skyvantor.Content.Screens;

/// <summary>The steering and the pedals of a car or a boat.</summary>
internal sealed class DrivingControls
{
    /// <summary>
    /// Kept as fields because AddBoost also needs the width of the pedals to place its button.
    /// </summary>
    private static readonly Vector2 SteeringSize = new(230f, 104f);
    private static readonly Vector2 PedalsSize = new(104f, 210f);

    public DrivingControls(Widget shared, string name)
    {
        Root = shared.Add(name, Place.Fill()).Hidden();
        // When the root comes up, ModeKeys first unbinds the four keyboard axes and then binds
        // these two, so thrust and strafe keys from another mode do not stay active.
        Root.Owner.Add(new ModeKeys((Axes.Horizontal, KeyBindings.Steer), (Axes.Vertical, KeyBindings.Forward)));
        Place steering = Place.BottomLeft(Margin, Margin, SteeringSize.X, SteeringSize.Y);
        Place pedals = Place.BottomRight(Margin, Margin, PedalsSize.X, PedalsSize.Y);
        // The order of the initializer matters: AddSteering and AddPedals fill the out variables
        // that ctrlPadX and ctrlPadY read below them.
        Patron = Root.Owner.Add(new CarUIPatron
        {
            Turn = AddSteering(steering, out CtrlPadCarX turn),
            Gaz = AddPedals(pedals, out CtrlPadCarY gas),
            ctrlPadX = turn,
            ctrlPadY = gas,
            RightTurn = steering,
            RightGaz = pedals,
            LeftTurn = Mirrored(steering),
            LeftGaz = Mirrored(pedals),
        });
    }

    public Widget Root { get; }

    public CarUIPatron Patron { get; }

    /// <summary>The car's boost button beside the pedals. Returns the gauge that lies round it.</summary>
    public ImageWidget AddBoost(ParameterEvent held)
    {
        // The button lies 24 to the left of the pedals: 36 + 104 + 24 = 164 from the right edge.
        Place at = Place.BottomRight(Margin + PedalsSize.X + 24f, Margin + 8f, 84f, 84f);
        Widget button = Root.PushButton("Boost", at, Icons.Boost, KeyBindings.Boost, held).Owner.Get<Widget>();
        (Patron.Brake, Patron.RightBrake, Patron.LeftBrake) = (button, at, Mirrored(at));
        var gauge = new ImageWidget { Sprite = Theme.Ring, Colour = Theme.Sky, FillWay = FillWay.Clockwise };
        return button.Add("Gauge", Place.Centre(0f, 1f, 66f, 66f), gauge);
    }

    private static Place Mirrored(Place at)
    {
        // The pivot serves as both anchors too, so this suits places fixed to one point; a
        // stretched place would lose its stretch. A pivot X of 0 with an offset X of 36 becomes 1
        // with -36, while height and size stay as they were.
        Vector2 anchor = at.Pivot with { X = 1f - at.Pivot.X };
        return new Place(anchor, anchor, anchor, at.Offset with { X = -at.Offset.X }, at.Size);
    }

    private Widget AddSteering(Place at, out CtrlPadCarX pad)
    {
        ImageWidget tray = Root.Image("Steering", at, ControlFaces.Tray);
        tray.Picture("Left", Place.Centre(-48f, 0f, 56f, 56f), Icons.Left);
        tray.Picture("Right", Place.Centre(48f, 0f, 56f, 56f), Icons.Right);
        tray.KeysAcross(KeyBindings.Steer, inset: 14f);
        tray.Owner.Add(new Highlight());
        // The groove is both the line that the player sees and the pad's ZeroArea, so a change to
        // its size affects both. It is thin along the direction of movement, as is the one on the
        // pedals.
        pad = tray.Owner.Add(new CtrlPadCarX { ZeroArea = tray.Groove("Zero", Place.Centre(2f, 72f)) });
        return tray;
    }

    private Widget AddPedals(Place at, out CtrlPadCarY pad)
    {
        ImageWidget tray = Root.Image("Pedals", at, ControlFaces.Tray);
        tray.Picture("Gas", Place.Centre(0f, 42f, 56f, 56f), Icons.Up, Theme.Lime);
        tray.Picture("Brake", Place.Centre(0f, -42f, 56f, 56f), Icons.Down, Theme.Orange);
        tray.KeysAlong(KeyBindings.Forward, inset: 14f);
        tray.Owner.Add(new Highlight());
        pad = tray.Owner.Add(new CtrlPadCarY { ZeroArea = tray.Groove("Zero", Place.Centre(72f, 2f)) });
        return tray;
    }
}
