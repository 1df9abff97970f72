namespace Skyvantor.Content.Missions;

/// <summary>
/// From the farms back to the city through a climbing chain of rings, after which the engine fails: the last ring
/// is high enough to jump and glide down onto a platform in the city's square.
/// </summary>
internal static class EngineFailureCourse
{
    /// <summary>How far along the way from the pad to the platform each ring stands, and how high over the ground.</summary>
    private static readonly (float Share, float Metres)[] rings =
        [(0.16f, 45f), (0.34f, 90f), (0.52f, 140f), (0.68f, 190f), (0.8f, 250f)];

    /// <summary>A little off the line between the second and third rings, and above it.</summary>
    private static readonly Vector3 starAside = new(35f, 25f, 0f);

    private const float DeckSide = 22f;
    private const float DeckHeight = 2.4f;
    private const float RampLength = 9f;
    private const float RampWidth = 4f;

    /// <summary>Tall enough to hold a pilot who has just touched down and stands up.</summary>
    private static readonly Vector3 deckZone = new(DeckSide, 4f, DeckSide);

    /// <summary>In the square among the towers, clear of its trees, its shelter and its hidden star.</summary>
    private static readonly Spot deckFoot = Land.On(Sites.CitySquare.At(-12f, 14f));

    public static SceneObject Build(SpawnPlace start)
    {
        var course = new SceneObject(nameof(EmergencyCopter));
        EmergencyCopter script = null!;
        Spot deckTop = deckFoot.Raised(DeckHeight);
        Platform(course);
        Transform destination = Beacons.Add(course, "Platform", deckTop.Position);
        SceneObject smoke = course.AddChild("Smoke");
        smoke.Add(Emitters.Smoke(size: 2.5f));
        smoke.AddChild("Fire", Vector3.Up * 0.5f).Add(Emitters.Fire(size: 1.2f));
        script = course.Add(new EmergencyCopter
        {
            DestinationPos1 = destination,
            audioWarning = course.Add(new SoundSource { Clip = Clips.Alarm, Loops = true }),
            audioDetach = course.Add(new SoundSource { Clip = Clips.Explosion }),
            SmokeEffect = smoke.Transform,
        });
        Vector3[] centres = Rings(start.Vehicle.Position, deckTop.Position);
        script.FirstCheck = MissionKit.Rings(course, script, start.Vehicle.Position, centres);
        Spot between = new(Vectors.Lerp(centres[1], centres[2], 0.5f), (centres[2] - centres[1]).Heading);
        script.Star1Pos = MissionKit.Star(course, between.Point(starAside.X, starAside.Y, starAside.Z), script.EventGetStar);
        MissionKit.EndZone(course, deckTop, deckZone, script.EventEndMission);
        script.myHelipadWarn = MissionKit.PadMark(course, deckTop);
        script.myCheckList = course.Add(new ChecklistInstructionHeli());
        return course;
    }

    /// <summary>The rings' middles, each over the highest ground on the way to it, so that no leg clips a hill.</summary>
    private static Vector3[] Rings(Vector3 from, Vector3 to)
    {
        var centres = new Vector3[rings.Length];
        Vector3 before = from;
        for (int i = 0; i < rings.Length; i++)
        {
            Vector3 flat = Vectors.Lerp(from, to, rings[i].Share);
            float ground = HighestGround(before, flat);
            centres[i] = flat.WithY(ground + rings[i].Metres);
            before = flat;
        }

        return centres;
    }

    private static float HighestGround(Vector3 from, Vector3 to)
    {
        const int Samples = 24;
        float highest = float.MinValue;
        for (int i = 0; i <= Samples; i++)
        {
            Vector3 at = Vectors.Lerp(from, to, i / (float)Samples);
            highest = MathF.Max(highest, Land.On(at.XZ).Y);
        }

        return highest;
    }

    /// <summary>A steel deck on legs with a yellow edge, and a ramp up to it for one who lands beside it.</summary>
    private static void Platform(SceneObject course)
    {
        SceneObject deck = course.AddModel("Platform", "Rescue platform", static model => PaintPlatform(model),
            deckFoot.Position, deckFoot.Rotation);
        deck.AddChild("Deck", Vector3.Up * (DeckHeight / 2f)).Add(new BoxSolid
        {
            Size = new Vector3(DeckSide, DeckHeight, DeckSide),
        });
        Vector2[] side = [new(0f, 0f), new(RampLength, 0f), new(0f, DeckHeight)];
        IEnumerable<Vector3> Across(float x) =>
            side.Select(point => new Vector3(x, point.Y, -DeckSide / 2f - point.X));
        deck.AddChild("Ramp").Add(new HullSolid { Points = [.. Across(-RampWidth / 2f), .. Across(RampWidth / 2f)] });
    }

    private static void PaintPlatform(MeshBuilder model)
    {
        const float Leg = 0.5f;
        const float Edge = 0.6f;
        Coat steel = Palette.Steel;
        Coat plate = Palette.Slate.In(Finish.Grain);
        float inset = DeckSide / 2f - Leg;
        foreach (Vector2 corner in Outline.Rectangle(2f * inset, 2f * inset))
        {
            model.Box(steel, new Vector3(corner.X, DeckHeight / 2f, corner.Y), new Vector3(Leg, DeckHeight, Leg));
        }

        model.Box(plate, Vector3.Up * (DeckHeight - 0.25f), new Vector3(DeckSide, 0.5f, DeckSide));
        foreach (float end in (float[])[-1f, 1f])
        {
            Vector3 along = new(0f, DeckHeight - 0.25f, end * (DeckSide - Edge) / 2f);
            model.Box(Palette.Yellow, along, new Vector3(DeckSide + 0.02f, 0.52f, Edge));
            Vector3 across = new(end * (DeckSide - Edge) / 2f, DeckHeight - 0.25f, 0f);
            model.Box(Palette.Yellow, across, new Vector3(Edge, 0.52f, DeckSide + 0.02f));
        }

        Vector3 low = new(0f, 0f, -DeckSide / 2f - RampLength);
        Vector3 high = new(0f, DeckHeight, -DeckSide / 2f);
        model.Sheet(steel, low + Vector3.Left * RampWidth / 2f, high + Vector3.Left * RampWidth / 2f,
            high + Vector3.Right * RampWidth / 2f, low + Vector3.Right * RampWidth / 2f);
    }
}
