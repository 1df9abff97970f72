namespace Skyvantor.Content.Vehicles;

/// <summary>Wires a helicopter's model to its flight, sounds, effects and boarding.</summary>
public sealed class HelicopterBuilder
{
    private const float OriginHeight = 1.2f;
    private const float Mass = 1200f;
    private const float EyesAboveCushion = 0.8f;
    private const int PictureWidth = 384;
    private const int PictureHeight = 216;

    private readonly HelicopterDesign design;
    private readonly SceneObject craft;
    private readonly SceneObject frame;
    private readonly HelicopterModel model;

    private HelicopterBuilder(SceneObject root, HelicopterDesign design)
    {
        this.design = design;
        craft = root.AddChild(new SceneObject("Helicopter") { Layer = Layers.Vehicle });
        frame = craft.AddChild("Frame", Vector3.Down * OriginHeight);
        model = new HelicopterModel(frame, design);
    }

    public static void AddRows(SceneObject catalogue)
    {
        foreach (HelicopterDesign design in HelicopterDesign.All)
        {
            catalogue.AddChild(design.Name).Add(new VehicleOneHelicopter
            {
                Id = design.Id,
                Name = design.Name,
                PrefabGO = new Template(() => new HelicopterBuilder(new SceneObject(design.Name), design).Assemble()),
                Screenshot = new Sprite(new Vector2(PictureWidth, PictureHeight), () => Portrait.Of(
                    () => new HelicopterModel(new SceneObject(design.Name), design).Hull.Parent!, PictureWidth, PictureHeight)),
            });
        }
    }

    private SceneObject Assemble()
    {
        Body body = craft.Add(new Body { Mass = Mass, AngularDrag = 1.5f });
        if (Config.DEBUG)
        {
            craft.Add(new Speed { thisRigidbody = body, thisTransform = craft.Transform });
        }

        craft.AddChild(HelicopterPhysics.LadderName, Vector3.Down * OriginHeight / 2f);
        AddSolids();
        SceneObject shadow = AircraftEffects.AddShadow(craft, new Vector2(2.6f, 6f));
        craft.AddAirflow(loudest: 1f, loudestAt: 0.6f * design.TopSpeed);
        HelicopterPhysics flight = craft.Add(FlightModel(shadow));
        craft.FindAllInChildren<HeliRotorController>().ForEach(rotor => rotor.myHeli = flight);
        Vector3 door = new(-design.SkidHalfTrack - 0.9f, -OriginHeight, design.Seat.Z);
        Boarding.Helicopter(flight, new Entrance(design.Seat + Vector3.Down * OriginHeight, door, Reach: design.RotorRadius + 2f));
        return craft.Parent!;
    }

    private HelicopterPhysics FlightModel(SceneObject shadow) => new()
    {
        Name = design.Name,
        SpawnYOffset = OriginHeight,
        FORWARD_MAXSPEED = design.TopSpeed,
        SoundPale = craft.Speaker(Clips.Rotor, loops: true),
        SoundStartEngine = craft.Speaker(Clips.TurbineStart),
        SoundStopEngine = craft.Speaker(Clips.TurbineStop),
        SoundGroundHit = craft.Speaker(Clips.Thud),
        MainRotorController = model.Rotor.Add(new HeliRotorController { RotateAxis = HeliRotorController.Axis.Y }),
        SubRotorController = model.TailRotor.Add(new HeliRotorController()),
        MainRotorOmbre = shadow.AddChild("Rotor").Add(new HeliRotorController { RotateAxis = HeliRotorController.Axis.Y }),
        CenterMass = craft.AddChild("Centre of mass", Vector3.Down * OriginHeight / 3f).Transform,
        SparksEffects = AddSparks(),
        Pale1ColForSparks = Anchor("Rotor height", design.Hub),
        PropSlow = model.Blades,
        PropFast = model.Blur,
        ParticleSmoke = [new EngineParticleSystem(AddExhaust())],
        maxParticleSmoke = 10f,
        thisLights = AddLights(),
        ExplodeAircraft = AircraftEffects.AddExplosion(craft, [model.Boom, model.Skids, model.Rotor], model.Hull),
        WatterSplash = AircraftEffects.AddSplash(craft),
        goCharacterInterractiveCar = Boarding.Holder(craft),
        CameraPostions =
        [
            Anchor("Chase point", design.Hub + Vector3.Down * 0.6f),
            Anchor("Cockpit view", design.Seat + new Vector3(0f, EyesAboveCushion, 0.25f), Rotations.Euler(8f, 0f, 0f)),
            Anchor("Skid view", new Vector3(design.SkidHalfTrack + 1f, 1.2f, -2.5f)),
        ],
        CAMERA_DistanceDefault = design.RotorRadius * 2.8f,

        // Low behind and looking just under the hub: the craft in the lower middle, the horizon above it.
        CAMERA_AngleDefault = 7f,
        CAMERA_VectorUP = 0.3f,
        CAMERA_maxAngleCamFollowPitch = new Vector2(5f, -8f),
        CAMERA_NEARCLIP = 0.3f,
    };

    private Transform Anchor(string name, Vector3 position, Quaternion? rotation = null) =>
        frame.AddChild(name, position, rotation).Transform;

    private void AddSolids()
    {
        Solid(Tags.Landing, new Vector3(0f, 0.25f, 0.3f), new Vector3(2f * design.SkidHalfTrack, 0.5f, 3.4f));
        Solid(Tags.Body, new Vector3(0f, 1.5f, 0.4f), new Vector3(1.7f, 1.5f, 4.2f));
        Solid(Tags.Body, design.Tail.WithZ(design.Tail.Z * 0.65f), new Vector3(0.4f, 0.5f, -design.Tail.Z * 0.7f));
        Solid(Tags.Pale, design.Hub, new Vector3(1.4f * design.RotorRadius, 0.1f, 1.4f * design.RotorRadius));

        void Solid(string tag, Vector3 centre, Vector3 size)
        {
            SceneObject part = frame.AddChild(tag, centre);
            part.Tag = tag;
            part.Add(new BoxSolid { Size = size });
        }
    }

    private SparksEffect AddSparks()
    {
        SceneObject sparks = craft.AddChild("Sparks");
        sparks.Add(Emitters.Sparks()).PlaysByItself = false;
        sparks.Speaker(Clips.Scrape, loops: true);
        return sparks.Add(new SparksEffect());
    }

    private Emitter AddExhaust()
    {
        Emitter smoke = Anchor("Exhaust", new Vector3(0f, 2.4f, -2.5f), Rotations.Euler(-80f, 0f, 0f)).Owner.Add(Emitters.Smoke(0.2f));
        smoke.PlaysByItself = false;
        return smoke;
    }

    private LightsManager AddLights()
    {
        Vector3 nose = new(0f, design.Cabin[^1].Bottom - 0.15f, design.Cabin[^1].Z - 0.2f);
        Vector3 fin = design.Tail + new Vector3(1.2f, 0f, 1.5f);
        SceneObject beam = frame.AddChild("Landing beam", nose, Rotations.Euler(25f, 0f, 0f));
        return craft.AddChild("Lights").Add(new LightsManager
        {
            flareLeft = Lamp(fin.WithX(-fin.X), Palette.Red),
            flareRight = Lamp(fin, Palette.Green),
            flareCollision = [Lamp(design.Tail + new Vector3(0f, 1.35f, -0.35f), Colour.White)],
            flareLanding = [Lamp(nose, Palette.Cream)],
            lightLanding = [beam.Add(new Light { Colour = Palette.Cream, Range = 80f, Spread = 50f })],
        });

        Flare Lamp(Vector3 position, Colour colour) => frame.AddChild("Lamp", position).Add(new Flare { Colour = colour });
    }
}
