using Skyvantor.Content.Missions;

namespace Skyvantor.Content.Vehicles;

/// <summary>
/// The rescue ladder: a winch under the helicopter's ladder anchor that pays out a rope ladder, one length of two
/// ropes and a rung at a time, and its three buttons.
/// </summary>
public static class RescueLadder
{
    private const float SegmentMetres = 0.45f;
    private const float HalfWidth = 0.24f;
    private const float RopeRadius = 0.018f;
    private const float RungRadius = 0.028f;
    private const float SegmentKg = 2f;

    private static readonly Mesh segmentLook = Models.Lazy(static model => PaintSegment(model));

    /// <summary>
    /// The winch, whose segments hang from the anchor that is named for the ladder. It must not be carried by a
    /// moving parent, which would drag the hanging segments apart; its sound is heard as the player's own
    /// helicopter's are, from wherever it stands.
    /// </summary>
    public static Ladder Build(SceneObject parent)
    {
        SceneObject rig = parent.AddChild("Rescue ladder");
        rig.Add(new SoundSource());
        return rig.Add(new Ladder
        {
            LadderRigged = new Template(Segment),
            HeightLadder = SegmentMetres,
            treuilDebut = EquipmentSounds.WinchRunning,
            treuilFin = EquipmentSounds.WinchStopping,
        });
    }

    /// <summary>Lower, raise and stop, in a column at the right of the screen, each with its key.</summary>
    public static void Controls(Widget screen, Ladder ladder)
    {
        const float Width = 190f;
        const float Height = 60f;
        (string Text, string English, Action Clicked, Key Key, Icon Icon)[] buttons =
        [
            ("放下梯子", "Lower ladder", ladder.ExtandRope, KeyBindings.LadderDown, Icons.Down),
            ("收起梯子", "Raise ladder", ladder.RetractRope, KeyBindings.LadderUp, Icons.Up),
            ("停止", "Stop", ladder.StopRope, KeyBindings.LadderStop, Icons.Pause),
        ];
        for (int i = 0; i < buttons.Length; i++)
        {
            var (text, english, clicked, key, icon) = buttons[i];
            Place at = Place.Right(24f, (i - 1) * (Height + 16f), Width, Height);
            screen.Button(at, text, english, clicked, i == 0 ? Theme.Orange : null, icon).WithKey(key);
        }
    }

    /// <summary>
    /// A length of ladder, hanging below its top: kinematic while the winch holds it, off the vehicles' layer so
    /// that it neither pushes its own helicopter nor counts in rings and zones.
    /// </summary>
    private static SceneObject Segment()
    {
        var segment = new SceneObject("Ladder segment") { Layer = Layers.Rival };
        segment.Add(new Body { Mass = SegmentKg, IsKinematic = true, Drag = 0.6f, AngularDrag = 2f });
        segment.Add(new BoxSolid
        {
            Size = new Vector3(2f * HalfWidth + 0.06f, SegmentMetres * 0.9f, 0.06f),
            Centre = Vector3.Down * (SegmentMetres / 2f),
        });
        segment.Show(segmentLook);
        return segment;
    }

    /// <summary>Two ropes down its sides, with a wooden rung between them near the bottom.</summary>
    private static void PaintSegment(MeshBuilder model)
    {
        Coat rope = Palette.Sand.Shaded(0.85f).In(Finish.Grain);
        foreach (float side in (float[])[-HalfWidth, HalfWidth])
        {
            var top = new Vector3(side, 0f, 0f);
            model.Cylinder(rope, top, top + Vector3.Down * SegmentMetres, RopeRadius, sides: 5);
        }

        Vector3 rung = Vector3.Down * (SegmentMetres - 0.06f);
        model.Cylinder(Palette.Wood, rung + Vector3.Left * HalfWidth, rung + Vector3.Right * HalfWidth, RungRadius, sides: 6);
    }
}
