namespace Skyvantor.Content.Missions;

/// <summary>
/// The boat race round the island's buoyed course: a ring outside each buoy, once round against two computer boats,
/// from a start just past the chequered finish between the last buoy and the first.
/// </summary>
internal static class BoatRaceCourse
{
    /// <summary>How far outside its buoy a ring stands, so that the boats keep the buoys on their inside.</summary>
    private const float RingOutMetres = 18f;

    private const float RingAboveWater = 3f;

    /// <summary>Of the way from the last ring to the first, where the finish line lies.</summary>
    private const float FinishShare = 0.35f;

    private const float StartBeyondFinishMetres = 15f;
    private const float StartAbreastMetres = 12f;
    private const float FinishSpan = 34f;

    /// <summary>A rival heads for the next ring once within this of the last, and so passes close to it.</summary>
    private const float RivalTurnsWithinMetres = 10f;

    /// <summary>
    /// Boats like the player's own, with a little less in them: a clean lap beats both, and one that wanders or slows
    /// falls behind them.
    /// </summary>
    private static readonly BoatDesign[] rivals =
    [
        BoatDesign.Runabout with { Name = "Red rival", Paint = Palette.Red, Livery = Palette.White, TopSpeed = 17f },
        BoatDesign.Runabout with { Name = "Yellow rival", Paint = Palette.Yellow, Livery = Palette.Navy, TopSpeed = 16.4f },
    ];

    public static SceneObject Build(SpawnPlace start)
    {
        var course = new SceneObject(nameof(RaceBoat));
        Vector3[] rings = Rings();
        Vector3 finish = Vectors.Lerp(rings[^1], rings[0], FinishShare);
        var line = new Spot(finish, (rings[0] - rings[^1]).Heading);
        Spot grid = line.At(0f, StartBeyondFinishMetres);
        SceneObject waypoints = Waypoints(course, [.. rings, finish]);
        RaceBoat script = course.Add(new RaceBoat
        {
            AllIA = [.. rivals.Select((design, i) => Rival(course, design, grid.At(Abreast(i), 0f), waypoints))],
            StartPos = course.AddChild("Start", grid.Position, grid.Rotation).Transform,
            CountdownUI = new Template(RaceCountdown.Build),
            WaypointContainer = waypoints,
        });
        Vector3[] centres = [.. rings.Select(static ring => ring + Vector3.Up * RingAboveWater)];
        script.FirstCheck = MissionKit.Rings(course, script, grid.Position, centres);
        script.myHelipadWarn = RoadKit.FinishBanner(course, line, FinishSpan);
        return course;
    }

    /// <summary>The first rival lines up on the player's left, the second on the right.</summary>
    private static float Abreast(int rival) => StartAbreastMetres * (rival == 0 ? -1f : 1f);

    /// <summary>Outside each buoy, away from the middle of the course.</summary>
    private static Vector3[] Rings()
    {
        Vector3[] buoys = [.. Sites.BoatCourse.Select(static buoy => buoy.AtHeight(Waters.SeaLevel))];
        Vector3 middle = buoys.Aggregate(Vector3.Zero, static (sum, buoy) => sum + buoy) / buoys.Length;
        return [.. buoys.Select(buoy => buoy + (buoy - middle).Flat.Normalized * RingOutMetres)];
    }

    /// <summary>On the water at each point, each facing the way that the course comes to it.</summary>
    private static SceneObject Waypoints(SceneObject course, Vector3[] points)
    {
        SceneObject container = course.AddChild("Waypoints");
        for (int i = 0; i < points.Length; i++)
        {
            Vector3 before = points[(i + points.Length - 1) % points.Length];
            container.AddChild($"Waypoint {i + 1}", points[i], Rotations.Facing((points[i] - before).Flat));
        }

        return container;
    }

    private static BoatAI Rival(SceneObject course, BoatDesign design, Spot at, SceneObject waypoints)
    {
        BoatAI rival = BoatBuilder.AddRival(course, at, waypoints, design);
        rival.DistanceToCheck = RivalTurnsWithinMetres;
        Utils.SetLayerRecursively(rival.Owner, Layers.Rival);
        return rival;
    }
}
