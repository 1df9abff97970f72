namespace Skyvantor.Content.Missions;

/// <summary>
/// The race on the circuit: one lap against three computer cars from a grid behind the line, the player's car last
/// on it, to the line again under a chequered banner.
/// </summary>
internal static class CircuitRace
{
    /// <summary>Just outside the posts of the line's own gantry, and above its chequers.</summary>
    private const float BannerSpan = 27f;

    private const float BannerHeight = 10.5f;

    /// <summary>Far enough apart that the rivals do not weave between them on the straights.</summary>
    private const float WaypointMetres = 45f;

    /// <summary>The rivals, from the front of the grid: how far to the right of the middle and ahead of the line.</summary>
    private static readonly (CarDesign Design, float Right, float Ahead, float TopKmh)[] grid =
    [
        (Rival(Config.CarEnum.Comet, Palette.Red), -3.5f, -15f, 150f),
        (Rival(Config.CarEnum.Muscle, Palette.Blue), 3.5f, -25f, 140f),
        (Rival(Config.CarEnum.Sky, Palette.Yellow), -3.5f, -35f, 130f),
    ];

    public static SceneObject Build(SpawnPlace start)
    {
        var course = new SceneObject(nameof(RaceMain));
        KDV_AIWaypointsContainer route = ComputerRacers.CircuitWaypoints(course, "Race route", WaypointMetres);
        Spot line = Land.Roads.Circuit.At(0);
        KDV_AICarController[] rivals =
        [
            .. grid.Select(slot => ComputerRacers.CircuitCar(
                course, slot.Design, line.At(slot.Right, slot.Ahead), route, slot.TopKmh)),
        ];
        course.Add(new RaceMain
        {
            AllIA = rivals,
            CountdownUI = new Template(RaceCountdown.Build),
            WaypointContainer = route.Owner,
            myHelipadWarn = RoadKit.FinishBanner(course, line, BannerSpan, BannerHeight),
        });
        return course;
    }

    private static CarDesign Rival(Config.CarEnum id, Colour paint) =>
        CarDesign.All.Single(design => design.Id == id) with { Paint = paint };
}
