namespace Skyvantor.Playtest;

/// <summary>
/// There are ninety hidden stars with ids of their own; none is stuck in anything, each is in reach, and none lies on
/// the way from where a mission's player starts to its vehicle, where one who only plays the missions would take it.
/// </summary>
internal static class StarSurvey
{
    private const float StarRadius = 1.25f;

    /// <summary>From the star down to where one stands to take it, at most.</summary>
    private const float ArmsReach = 2.2f;

    private const float SteepestFooting = 0.7f;

    /// <summary>A walker stops once the mission is offered, this far from its vehicle.</summary>
    private const float OfferedMetres = 4f;
    private const float SkyMetres = 150f;

    /// <summary>Room for a helicopter's nose to come down to the star.</summary>
    private const float ShaftRadius = 3f;

    public static int Survey(Surroundings around, Findings findings)
    {
        StarsOne[] stars = Config.MyKestrune.HiddenStars.allStars;
        if (stars.Length != StarsMain.Count)
        {
            findings.Add($"not {StarsMain.Count} hidden stars", $"{stars.Length}");
        }

        foreach (IGrouping<int, StarsOne> same in stars.GroupBy(static star => star.ID).Where(static id => id.Count() > 1))
        {
            findings.Add("hidden stars that share an id", $"{same.Key} x{same.Count()}");
        }

        foreach (StarsOne star in stars)
        {
            Vector3 at = star.Transform.Position;
            string where = $"{star.ID} {Findings.Where(at)}";
            if (around.Touching(at, StarRadius).FirstOrDefault() is { } inside)
            {
                findings.Add("a hidden star stuck in something", $"{where} ({Surroundings.NameOf(inside)})");
            }
            else if (!CanBeWalkedTo(around, at) && !CanBeFlownTo(at))
            {
                findings.Add("a hidden star out of reach", where);
            }

            foreach (SpawnPlace place in SpawnPlaces.Missions)
            {
                Vector3 from = place.Character.Position;
                Vector3 to = place.Vehicle.Position;
                Vector3 offered = to - (to - from).Normalized * MathF.Min(OfferedMetres, Vector3.Distance(from, to));
                if (!StarsAside.AreClearOf(from, offered, [star]))
                {
                    findings.Add($"a hidden star on the way to mission {place.Mission}", where);
                }
            }
        }

        return stars.Length;
    }

    private static bool CanBeWalkedTo(Surroundings around, Vector3 star) =>
        around.Below(star, ArmsReach) is { } footing
        && !around.IsWater(footing.Collider)
        && footing.Normal.Y > SteepestFooting;

    /// <summary>Open to the sky above, wide enough to come down into.</summary>
    private static bool CanBeFlownTo(Vector3 star) =>
        !Cast.Sphere(star + Vector3.Up * SkyMetres, ShaftRadius, Vector3.Down, out _, SkyMetres - StarRadius,
            Surroundings.Fixed, triggers: false);
}
