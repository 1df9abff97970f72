namespace Skyvantor.Content.Missions;

/// <summary>
/// The base jump from the crag in Japan: off the end of the board, through rings that wind down the valley below it,
/// past two stars a little off the line, to a platform in the meadow.
/// </summary>
internal static class BaseJumpCourse
{
    /// <summary>Back from the board's end, where the jumper is set facing out over the drop.</summary>
    private const float StartBackMetres = 1.5f;

    private const float PlatformSide = 24f;
    private const float PlatformHeight = 0.6f;

    /// <summary>How far the jumper falls before the wing is open and flying.</summary>
    private const float OpeningDropMetres = 15f;

    /// <summary>
    /// Metres down for each metre along the course: steeper than the wing glides at full speed, so that one who keeps
    /// the speed up comes to each ring a little high, and has some way to spare for the stars and the turns.
    /// </summary>
    private const float Slope = 0.17f;

    /// <summary>Where the rings stand: to the right of the board's line and ahead of its end, winding over the valley.
    /// </summary>
    private static readonly Vector2[] rings =
    [
        new(0f, 200f), new(-200f, 420f), new(-480f, 560f), new(-620f, 820f), new(-420f, 1060f), new(-120f, 1080f),
    ];

    /// <summary>For each star: the ring that ends its leg, counted from 0, how far along the leg, and how far to its
    /// right.</summary>
    private static readonly (int Ring, float Along, float Aside)[] stars = [(2, 0.5f, 35f), (5, 0.5f, -35f)];

    private static readonly Vector3 zone = new(PlatformSide, 6f, PlatformSide);

    /// <summary>
    /// The zone at the board's end that offers the mission stands for the spawn point's vehicle: it shows with the
    /// spawn point and is never taken away.
    /// </summary>
    public static void PlaceStart(SpawnOne spawn, MissionOne mission) =>
        spawn.CurrentVehicle = Boarding.BaseJump(spawn.AllGO, mission).Owner;

    public static SceneObject Build(SpawnPlace start)
    {
        var course = new SceneObject(nameof(BasejumpChekpoint));
        Spot board = Sites.JumpBoard;
        Spot from = board.At(0f, -StartBackMetres);
        BasejumpChekpoint script = course.Add(new BasejumpChekpoint
        {
            StartPos = course.AddChild("Jump start", from.Position, from.Rotation).Transform,
        });
        Vector3[] centres = [.. Descend([Vector2.Zero, .. rings]).Skip(1)];
        script.FirstCheck = MissionKit.Rings(course, script, from.Position, centres);
        Vector3[] taken = [.. stars.Select(star => Aside(centres, star))];
        script.Star1Pos = MissionKit.Star(course, taken[0], script.EventGetStar1);
        script.Star2Pos = MissionKit.Star(course, taken[1], script.EventGetStar2);
        Spot platform = Land.On(Sites.JumpMeadow.Centre);
        Platform(course, platform);
        script.DestinationPos = MissionKit.EndZone(course, platform.Raised(PlatformHeight), zone, script.EventEndMission);
        script.myHelipadWarn = MissionKit.LandingMark(course, platform.Raised(PlatformHeight));
        Beacons.Add(course, "Platform", platform.Position);
        return course;
    }

    /// <summary>The points in the world, each lower than the one before by the slope over the way between them.</summary>
    private static IEnumerable<Vector3> Descend(Vector2[] points)
    {
        float drop = OpeningDropMetres;
        for (int i = 0; i < points.Length; i++)
        {
            drop += i == 0 ? 0f : Vector2.Distance(points[i - 1], points[i]) * Slope;
            yield return Sites.JumpBoard.Point(points[i].X, -drop, points[i].Y);
        }
    }

    /// <summary>On the leg that ends at the ring, off to one side of it.</summary>
    private static Vector3 Aside(Vector3[] centres, (int Ring, float Along, float Aside) star)
    {
        Vector3 from = centres[star.Ring - 1];
        Vector3 to = centres[star.Ring];
        Vector3 across = Vector3.Cross(Vector3.Up, (to - from).Flat.Normalized);
        return Vectors.Lerp(from, to, star.Along) + across * star.Aside;
    }

    /// <summary>
    /// A low mound of planks with a target painted on its top, its sides gentle enough to walk up from the meadow.
    /// </summary>
    private static void Platform(SceneObject course, Spot ground)
    {
        const float Sunk = 0.5f;
        const float Base = PlatformSide + 4f;
        Coat wood = Palette.Wood.In(Finish.Grain);
        course.AddModel("Platform", "Jump platform", model =>
        {
            var size = new Vector3(Base, PlatformHeight + Sunk, Base);
            model.Block(wood, Vector3.Down * Sunk, size, new(PlatformSide, PlatformSide));
            float top = PlatformHeight + 0.02f;
            (float Radius, Colour Paint)[] target = [(6.5f, Palette.Red), (4.5f, Palette.White), (2.5f, Palette.Red)];
            for (int ring = 0; ring < target.Length; ring++)
            {
                float y = top + ring * 0.01f;
                model.ExtrudeY(target[ring].Paint.In(Finish.Glow), y, y + 0.01f, Outline.Circle(target[ring].Radius, 28));
            }
        }, ground.Position, ground.Rotation);
        course.AddChild("Platform solid", ground.Position, ground.Rotation).Add(new HullSolid
        {
            Points =
            [
                .. Outline.Rectangle(Base, Base).Select(static corner => corner.AtHeight(-Sunk)),
                .. Outline.Rectangle(PlatformSide, PlatformSide).Select(static corner => corner.AtHeight(PlatformHeight)),
            ],
        });
    }
}
