/*
 * Builds the paraglider's wing: a striped canopy on an arc, with its lines, as one mesh, together
 * with its opening motion and its two sounds. BuildHalf models the side of positive X, cell by
 * cell between the ribs that RibAt places, and mirroring supplies the other side. The origin is at
 * the feet of whoever hangs from it, so the hand and harness points must agree with the figure's
 * pose.
 */
namespace Skyvantor.Content.Characters;

/// <summary>The wing, built about the feet of whoever hangs from it. The world needs one.</summary>
public static class Paraglider
{
    private const int Cells = 14;
    private const float ArcRadius = 3.6f;
    private const float ArcCentreHeight = 1.1f;
    private const float HalfArcDegrees = 58f;
    private const float MiddleChord = 2.2f;
    private const float LineRadius = 0.007f;
    private const float OpeningSeconds = 0.6f;

    private static readonly Vector3 hand = new(0.3f, 1.7f, 0.2f);
    private static readonly Vector3 harness = new(0.17f, 1.4f, -0.05f);
    private static readonly Colour[] stripes = [Palette.White, Palette.Orange, Palette.Orange, Palette.Yellow];
    private static readonly Mesh mesh = Models.Lazy(model => model.Mirrored(() => BuildHalf(model)));

    /// <summary>The sun shines through it.</summary>
    private static readonly Material cloth = Material.Plain with { Emission = new Colour(0.3f, 0.2f, 0.06f) };

    public static SceneObject Build()
    {
        var wing = new SceneObject("Paraglider");
        Transform canopy = wing.AddChild("Canopy").Show(mesh, cloth).Transform;
        Motion opening = new Motion(ParagliderManager.OpeningMotion, OpeningSeconds)
        {
            SpeedNumber = ParagliderManager.SpeedNumber,
        };
        // The wing rises before it spreads: at 0.4 of the motion it has its full height, but 0.3
        // of its span and half its depth. The lines are in the same mesh and stretch with it.
        opening.Scales(canopy, (0f, new(0.05f, 0.3f, 0.1f)), (0.4f, new(0.3f, 1f, 0.5f)), (1f, Vector3.One));
        wing.Add(new MotionPlayer { Motions = [opening] });
        wing.Add(new ParagliderManager
        {
            audioOn = wing.Add(new SoundSource { Clip = CharacterSounds.WingOpening }),
            audioOff = wing.Add(new SoundSource { Clip = CharacterSounds.WingLeaving }),
        });
        return wing;
    }

    private static void BuildHalf(MeshBuilder model)
    {
        // Seven cells run from the middle to the tip, coloured white, orange, orange, yellow and
        // then again from white.
        for (int cell = 0; cell < Cells / 2; cell++)
        {
            Rib outer = RibAt(cell + 1);
            model.Wing(stripes[cell % stripes.Length], RibAt(cell), outer);
            // Cells 0, 2, 4 and 6 hang from their outer seams, 1, 3, 5 and 7, so the tip is held
            // too. Each has a line near the front and one near the back of its rib.
            if (cell % 2 == 0)
            {
                model.Cylinder(Palette.Charcoal, hand, outer.PointAt(0.15f), LineRadius, sides: 3);
                model.Cylinder(Palette.Charcoal, hand, outer.PointAt(0.8f), LineRadius, sides: 3);
            }
        }

        model.Cylinder(Palette.Charcoal, harness, hand, 2f * LineRadius, sides: 4);
    }

    private static Rib RibAt(int seam)
    {
        // 0 at the middle and 1 at the tip, which is seam 7. The 2f keeps the division in floating
        // point.
        float share = 2f * seam / Cells;
        // Narrows slowly at first and then fast: 2.2 m in the middle and about 0.85 m at the tip.
        float chord = MiddleChord * MathF.Sqrt(1f - 0.85f * share * share);
        // Swings a point at the top of the arc out to the side. The middle seam ends up 4.7 m
        // above the feet; the tip, at 58 degrees, about 3 m up and 3 m out.
        Vector3 onArc = Rotations.Euler(0f, 0f, -HalfArcDegrees * share) * Vector3.Up * ArcRadius;
        return new Rib(onArc + new Vector3(0f, ArcCentreHeight, 0.4f * chord), chord, Thickness: 0.15f);
    }
}
