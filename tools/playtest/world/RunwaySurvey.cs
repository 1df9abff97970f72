/*
 * Samples each runway from above in rows of three points and casts lines out along the glide path
 * at both of its ends, writing what is in the way to the findings. Before that, Survey looks at
 * the runway objects that ManageObject lists, which have to hold no colliders and be at least as
 * many as the airports. A scene with a ManageObject must be loaded before Survey is called.
 */
namespace Skyvantor.Playtest;

/// <summary>Each runway is level and bare, and a glide path to either end passes over nothing.</summary>
internal static class RunwaySurvey
{
    private const float LevelTolerance = 0.25f;
    private const float SampleSpacing = 25f;
    private const float EdgeInset = 1f;

    /// <summary>A three-degree glide path, that far above the threshold, with room below for the gear.</summary>
    private const float GlideGradient = 0.0524f;

    private const float GlideClearanceAtThreshold = 5f;
    private const float ApproachLength = 1500f;

    public static void Survey(Surroundings around, Findings findings)
    {
        DistanceRunway[] runways = Stage.Find<ManageObject>()!.allRunway;
        foreach (DistanceRunway culled in runways)
        {
            // includeInactive also finds colliders on objects that are switched off at this
            // moment.
            if (culled.Owner.FindAllInChildren<Collider>(includeInactive: true).Count > 0)
            {
                findings.Add("a solid that is switched off far from the camera", culled.Owner.Path);
            }
        }

        if (runways.Length < Airports.All.Count)
        {
            findings.Add("a runway whose paint and lights are never switched off", $"{runways.Length} are");
        }

        foreach (Airport airport in Airports.All)
        {
            CheckSurface(airport, around, findings);
            foreach (Spot end in (Spot[])[airport.Threshold, airport.FarThreshold])
            {
                CheckApproach(airport, end, findings);
            }
        }
    }

    private static void CheckSurface(Airport airport, Surroundings around, Findings findings)
    {
        float edge = airport.Width / 2f - EdgeInset;
        // The threshold's height is the measure for the whole length. A solid other than terrain
        // that rises more than 0.25 m over it stands on the runway; terrain that high, or anything
        // that much lower, makes the runway not level.
        float level = airport.Threshold.Position.Y;
        for (float ahead = 0f; ahead <= airport.Length; ahead += SampleSpacing)
        {
            foreach (float right in (float[])[-edge, 0f, edge])
            {
                Vector3 above = airport.Threshold.Point(right, 30f, ahead);
                if (around.Below(above, 60f) is not { } hit)
                {
                    findings.Add("a runway with nothing under it", $"{airport.Name} {Findings.Where(above)}");
                }
                else if (hit.Collider is not TerrainSolid && hit.Point.Y > level + LevelTolerance)
                {
                    findings.Add("something that stands on a runway",
                        $"{airport.Name} {Findings.Where(hit.Point)} ({Surroundings.NameOf(hit.Collider)})");
                }
                else if (MathF.Abs(hit.Point.Y - level) > LevelTolerance)
                {
                    findings.Add("a runway that is not level", $"{airport.Name} {Findings.Where(hit.Point)}");
                }
            }
        }
    }

    private static void CheckApproach(Airport airport, Spot end, Findings findings)
    {
        foreach (float right in (float[])[-airport.Width / 2f, 0f, airport.Width / 2f])
        {
            Vector3 over = end.Point(right, GlideClearanceAtThreshold, 0f);
            // This point lies behind the spot, so each end has to face along the runway for the
            // line to run outside it. At 1500 m out the line is 5 + 0.0524 x 1500 = 83.6 m up.
            Vector3 far = end.Point(right, GlideClearanceAtThreshold + GlideGradient * ApproachLength, -ApproachLength);
            if (Cast.Line(over, far, out Hit hit, Surroundings.Fixed, triggers: false))
            {
                float distance = Vector3.Distance(over, hit.Point);
                findings.Add("an approach that is not clear",
                    $"{airport.Name} {end.Heading:0}° at {distance:0} m {Findings.Where(hit.Point)} "
                    + $"({Surroundings.NameOf(hit.Collider)})");
                // One finding for each end is enough, so the remaining lines are not cast.
                return;
            }
        }
    }
}
