namespace Skyvantor.Content.Movers;

/// <summary>Aircraft that the computer flies: the visible models of the fleet, moved along waypoints.</summary>
public static class ComputerAircraft
{
    /// <summary>As on the flown ones, the origin is this far above the wheels' or skids' contact.</summary>
    public const float OriginHeight = 1.2f;

    private const float PropellerDegreesPerSecond = 2400f;
    private const float RotorDegreesPerSecond = 1500f;
    private const float TailRotorDegreesPerSecond = 4500f;
    private const float EngineNearMetres = 40f;
    private const float EngineFarMetres = 900f;

    private const float AirplaneHeightMetres = 2.2f;

    /// <summary>The fuselage's length for each metre of span, near enough for a light trainer.</summary>
    private const float AirplaneLengthShare = 0.75f;

    private const float HelicopterHeightMetres = 2.8f;

    /// <summary>An airplane cruising a little under the flown one's top speed, turning like a light trainer.</summary>
    public static AircraftAI Airplane(SceneObject parent, AirplaneDesign design)
    {
        SceneObject craft = parent.AddChild(design.Name);
        var model = new AirplaneModel(AddFrame(craft), design);
        AircraftAI pilot = craft.Add(new AircraftAI
        {
            MAXSPEED = 0.8f * design.TopSpeed,
            MAXTURN = 12f,
            ACCTURN = 0.8f,
            ACCROLL = 0.8f,
            TAKEOFFSPEED = 0.5f,
            LANDSPEED = 0.12f,
            LANDDISTANCE = 250f,
            AnimGear = AddGear(model),
            audioEngine = Engine(craft, Clips.PropellerEngine),
        });
        craft.Add(new EngineRevs
        {
            Pilot = pilot,
            Spinning = [(model.Propellers[0], Vector3.Forward, PropellerDegreesPerSecond)],
            SlowBlades = model.Propellers[0].Owner,
            FastBlades = model.PropellerBlurs[0].Owner,
        });
        var footprint = new Vector2(2f * design.WingTip.LeadingEdge.X, design.WingRoot.Chord * 1.2f);
        AddShadow(craft, footprint);
        AddSolid(craft, new Vector3(footprint.X, AirplaneHeightMetres, AirplaneLengthShare * footprint.X));
        return pilot;
    }

    /// <summary>A helicopter, which climbs and descends on shallow slopes, and so pitches little.</summary>
    public static AircraftAI Helicopter(SceneObject parent, HelicopterDesign design)
    {
        SceneObject craft = parent.AddChild(design.Name);
        var model = new HelicopterModel(AddFrame(craft), design);
        AircraftAI pilot = craft.Add(new AircraftAI
        {
            MAXSPEED = 0.5f * design.TopSpeed,
            MAXTURN = 25f,
            ACCTURN = 0.8f,
            ACCROLL = 0.8f,
            TAKEOFFSPEED = 0.25f,
            LANDSPEED = 0.17f,
            LANDDISTANCE = 150f,
            audioEngine = Engine(craft, Clips.Rotor),
        });
        craft.Add(new EngineRevs
        {
            Pilot = pilot,
            Spinning =
            [
                (model.Rotor.Transform, Vector3.Up, RotorDegreesPerSecond),
                (model.TailRotor.Transform, Vector3.Right, TailRotorDegreesPerSecond),
            ],
            SlowBlades = model.Blades,
            FastBlades = model.Blur,
        });
        AddShadow(craft, new Vector2(2.6f, 6f));
        AddSolid(craft, new Vector3(2.6f, HelicopterHeightMetres, 6f));
        return pilot;
    }

    /// <summary>
    /// A box round the craft, carried with it, so that the player's vehicles and the walker meet it rather than pass
    /// through it. It stands on the ground where the craft rests.
    /// </summary>
    private static void AddSolid(SceneObject craft, Vector3 size)
    {
        craft.Add(new Body { IsKinematic = true });
        craft.AddChild("Solid", Vector3.Up * (size.Y / 2f - OriginHeight)).Add(new BoxSolid { Size = size });
    }

    private static SceneObject AddFrame(SceneObject craft)
    {
        SceneObject frame = craft.AddChild("Frame", Vector3.Down * OriginHeight);
        craft.Add(new GroundClearance { Model = frame.Transform, Height = OriginHeight });
        return frame;
    }

    /// <summary>Lets the engine be heard outside missions too, for the computer's own traffic.</summary>
    public static void HumAlways(AircraftAI pilot)
    {
        EngineRevs revs = pilot.Owner.Get<EngineRevs>();
        revs.Hum = Engine(pilot.Owner, pilot.audioEngine!.Clip!);
    }

    private static SoundSource Engine(SceneObject craft, SoundClip clip)
    {
        SoundSource engine = craft.PlacedSpeaker(clip, EngineNearMetres, EngineFarMetres);
        engine.Loops = true;
        return engine;
    }

    /// <summary>The flown airplane's gear motion, waiting at its end with the gear down.</summary>
    private static MotionPlayer? AddGear(AirplaneModel model)
    {
        MotionPlayer? gear = AirplaneBuilder.AddGearMotion(model);
        gear?.SetNumber(AircraftPhysics.GearSpeedNumber, 1f);
        gear?.Play(AircraftPhysics.GearMotion, 1f);
        return gear;
    }

    private static void AddShadow(SceneObject craft, params Vector2[] sizes) =>
        craft.Add(new MoverShadow { Blob = AircraftEffects.AddBlob(craft, sizes).Transform });
}
