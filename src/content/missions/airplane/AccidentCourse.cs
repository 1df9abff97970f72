namespace Skyvantor.Content.Missions;

/// <summary>
/// An airplane that crashed by the mountain strip, burning in the grass beside the runway's far end, and a survivor
/// on the phone between it and the runway, whom a vehicle must not touch.
/// </summary>
internal static class AccidentCourse
{
    /// <summary>The clock: a fast, direct flight from the church's airfield beats it by a good margin.</summary>
    public const float Seconds = 240f;

    private const float ZoneFrom = 100f;
    private const float ZoneTo = 560f;

    private static readonly Look survivor = new("Survivor", Skin: Colour.Hex(0xD9A070), Hair: Palette.Black,
        Top: Palette.Orange, Trim: Palette.White, Legs: Palette.Navy)
    { Outfit = Outfit.Jacket };

    /// <summary>The crashed airplane, in the other flying club's colours, nose down in the grass.</summary>
    private static readonly AirplaneDesign crashed =
        AirplaneDesigns.Pipper with { Name = "Crashed airplane", Paint = Palette.White, Trim = Palette.Red };

    public static SceneObject Build(SpawnPlace start)
    {
        var course = new SceneObject(nameof(TimeleftMain));
        Airport strip = Airports.Japan;
        TimeleftMain script = course.Add(new TimeleftMain { TimeLeft = Seconds });
        Spot wreck = Land.On(strip.Threshold.At(strip.Width / 2f + 28f, 600f, turn: 35f));
        Wreck(course, wreck);
        Spot phone = Land.On(strip.Threshold.At(strip.Width / 2f + 9f, 540f, turn: -80f));
        StandingPeople.OnThePhone(course, survivor, phone).SetEvent = script.MissionFAILEDmandead;
        script.DestinationPos = Landings.OnRunway(course, strip, ZoneFrom, ZoneTo, script.EventEndMission);
        script.myCheckList = course.Add(new ChecklistInstruction());
        Beacons.Add(course, "Accident", wreck.Position);
        return course;
    }

    /// <summary>Tipped on its nose and one wing, sunk a little into the ground, with fire and smoke from its engine.</summary>
    private static void Wreck(SceneObject course, Spot ground)
    {
        SceneObject wreck = course.AddChild("Wreck", ground.Position + Vector3.Up * 0.6f, ground.Rotation);
        wreck.Transform.Turn(-18f, 0f, 24f);
        _ = new AirplaneModel(wreck, crashed);
        wreck.AddChild("Fire", new Vector3(0f, 0.6f, 2f)).Add(Emitters.Fire(size: 2.2f));
        wreck.AddChild("Smoke", new Vector3(0f, 2.5f, 1.5f)).Add(Emitters.Smoke(size: 3f));
        wreck.AddChild("Solid", Vector3.Up * 0.8f).Add(new BoxSolid { Size = new Vector3(10f, 2f, 7f) });
    }
}
