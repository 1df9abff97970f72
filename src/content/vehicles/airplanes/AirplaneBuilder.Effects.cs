namespace Skyvantor.Content.Vehicles;

// Sounds, smoke, spray, lights and the wreck.
public sealed partial class AirplaneBuilder
{
    /// <summary>Within this a sound is at its full volume: the chase view stays inside it.</summary>
    private const float NearMetres = 30f;

    /// <summary>How deep a float runs in the water: its spray is thrown from the water line, not from under it.</summary>
    private const float FloatDraught = 0.35f;

    /// <summary>
    /// Placed where the airplane is, and fading with distance: an engine left running on the apron is not heard
    /// across the island.
    /// </summary>
    /// <param name="farMetres">Where it has died away.</param>
    private SoundSource Sound(SoundClip clip, float farMetres, float volume = 1f, bool loops = false) =>
        airplane.AddChild("Sound").Add(new SoundSource
        {
            Clip = clip,
            Volume = volume,
            Loops = loops,
            PlaysByItself = false,
            Spatial = 1f,
            MinDistance = NearMetres,
            MaxDistance = farMetres,
        });

    private void AddEngine()
    {
        Vector3 pipe = Nacelles.Exhaust(design);
        SceneObject exhaust = frame.AddChild("Exhaust", pipe, Rotations.Euler(-110f, 0f, 0f));
        Emitter smoke = exhaust.Add(Emitters.Exhaust(size: 0.15f));
        airplane.Add(new Game.Vehicles.Engine
        {
            SmokeContainter = exhaust,
            ParticleSmoke = [new EngineParticleSystem(smoke)],
            maxParticleSmoke = 12f,
        });
    }

    /// <summary>
    /// The vapour that streams from the tips of the wings in flight, each trail wobbling a little from side to side. The
    /// airplane shows it as it flies and carries it with its anchor, though it is no child of the airplane.
    /// </summary>
    private Transform AddTrails()
    {
        Transform trails = Anchor("Trail", Vector3.Zero);
        Vector3 tip = design.WingTip.PointAt(1f);
        foreach (Vector3 at in (Vector3[])[tip, Opposite(tip)])
        {
            SceneObject trail = trails.Owner.AddChild("Wing tip trail", at);
            trail.Add(new TrailTurbulence());
            trail.Add(Emitters.Vapour());
        }

        trails.Owner.Add(new TrailTurbulenceManager());
        return trails;
    }

    /// <summary>Wings and fuselage each cast a soft blob.</summary>
    private void AddShadow()
    {
        float width = design.Fuselage.Max(static section => section.Width);
        AircraftEffects.AddShadow(
            airplane,
            new Vector2(design.Span, design.WingRoot.Chord * 1.2f),
            new Vector2(width * 1.1f, design.Length));
    }

    private Transform AddWake()
    {
        SceneObject wake = frame.AddChild("Wake");
        foreach (Vector3 keel in new[] { design.MainWheel, Opposite(design.MainWheel) })
        {
            wake.AddChild("Spray", keel + Vector3.Up * FloatDraught).Add(Emitters.FloatSpray(size: 0.5f))
                .EnableEmission(false);
        }

        return wake.Transform;
    }

    /// <summary>A violent crash leaves the moving parts strewn about; the airframe itself is gone.</summary>
    private ExplodeAll AddExplosion()
    {
        IEnumerable<Transform> surfaces =
            [model.LeftAileron, model.RightAileron, model.LeftElevator, model.RightElevator, .. model.Rudders];
        IEnumerable<Transform> loose = surfaces.Concat(model.GearLegs).Concat(model.Propellers);
        return AircraftEffects.AddExplosion(airplane, [.. loose.Select(static part => part.Owner)], model.Root);
    }

    private MotionPlayer? AddGearMotion() => AddGearMotion(model);

    /// <summary>The turns of the nose leg and the right and left main legs when folded, from down.</summary>
    public static Vector3[] StowedGear =>
        [new(NoseGearFold, 0f, 0f), new(0f, 0f, -MainGearSwing), new(0f, 0f, MainGearSwing)];

    /// <summary>The one motion that folds the gear up when played backwards, and lowers it played forwards.</summary>
    public static MotionPlayer? AddGearMotion(AirplaneModel model)
    {
        if (model.GearLegs.Length == 0)
        {
            return null;
        }

        var motion = new Motion(AircraftPhysics.GearMotion, GearSeconds)
        {
            SpeedNumber = AircraftPhysics.GearSpeedNumber,
        };
        foreach ((Transform leg, Vector3 up) in model.GearLegs.Zip(StowedGear))
        {
            motion.Turns(leg, (0f, up), (1f, Vector3.Zero));
        }

        return model.Root.Add(new MotionPlayer { PlaysByItself = false, Motions = [motion] });
    }

    private LightsManager AddLights()
    {
        Vector3 tip = design.WingTip.PointAt(0.3f) + Vector3.Right * 0.5f;
        Vector3 landingLamp = Opposite(design.WingBreak.LeadingEdge) + Vector3.Forward * 0.1f;
        SceneObject beam = frame.AddChild("Landing beam", landingLamp, Rotations.Euler(8f, 0f, 0f));
        return airplane.AddChild("Lights").Add(new LightsManager
        {
            flareLeft = Lamp(Opposite(tip), Palette.Red),
            flareRight = Lamp(tip, Palette.Green),
            flareCollision = [Lamp(design.FinTip.PointAt(0.5f).WithX(0f) + Vector3.Up * 0.35f, Colour.White)],
            flareLanding = [Lamp(landingLamp, Palette.Cream)],
            lightLanding = [beam.Add(new Light { Colour = Palette.Cream, Range = 80f, Spread = 50f })],
        });

        Flare Lamp(Vector3 position, Colour colour) =>
            frame.AddChild("Lamp", position).Add(new Flare { Colour = colour });
    }
}
