namespace Skyvantor.Content.Vehicles;

// Sounds, smoke, spray, lights and the wreck.
public sealed partial class AirplaneBuilder
{
    private SoundSource Sound(SoundClip clip, float volume = 1f, float pitch = 1f, bool loops = false) =>
        airplane.AddChild("Sound").Add(new SoundSource
        {
            Clip = clip,
            Volume = volume,
            Pitch = pitch,
            Loops = loops,
            PlaysByItself = false,
        });

    private void AddEngine()
    {
        Vector3 pipe = design.PropellerHub + new Vector3(0.25f, -0.55f, -0.7f);
        SceneObject exhaust = frame.AddChild("Exhaust", pipe, Rotations.Euler(-110f, 0f, 0f));
        airplane.Add(new Game.Vehicles.Engine
        {
            SmokeContainter = exhaust,
            ParticleSmoke = [new EngineParticleSystem(exhaust.Add(Emitters.Smoke(size: 0.15f)))],
            maxParticleSmoke = 12f,
        });
    }

    private void AddShadow()
    {
        SceneObject spray = airplane.AddChild("Spray below");
        spray.Add(Emitters.Spray(size: 0.2f));
        airplane.Add(new Ombre
        {
            OmbreOrigin = airplane.Transform,
            OmbrePosition = airplane.AddChild("Shadow").Transform,
            WaterPosition = spray.Transform,
            CrashPosition = airplane.AddChild("Crash mark").Transform,
        });
    }

    private Transform AddWake()
    {
        SceneObject wake = frame.AddChild("Wake");
        foreach (Vector3 keel in new[] { design.MainWheel, Opposite(design.MainWheel) })
        {
            wake.AddChild("Spray", keel).Add(Emitters.Spray(size: 0.5f)).EnableEmission(false);
        }

        return wake.Transform;
    }

    private WaterSplash AddSplash()
    {
        SceneObject splash = airplane.AddChild("Splash");
        splash.Add(Emitters.Splash(size: 4f));
        splash.Add(new SoundSource { Clip = Clips.Splash, PlaysByItself = true });
        return splash.Add(new WaterSplash());
    }

    private ExplodeAll AddExplosion() => airplane.AddChild("Explosion").Add(new ExplodeAll
    {
        DetachDetailObject = [model.LeftAileron.Owner, model.RightElevator.Owner, model.Rudder.Owner],
        MainObject = [model.Root],
        BigExplosionEffect = AddBlast("Big blast", size: 6f),
        LittleExplosionEffect = AddBlast("Little blast", size: 2f),
    });

    private SceneObject AddBlast(string name, float size)
    {
        SceneObject blast = airplane.AddChild(name);
        blast.Add(Emitters.Fireball(size));
        blast.Add(Emitters.Smoke(size / 3f));
        blast.Add(new SoundSource { Clip = Clips.Explosion, PlaysByItself = true });
        blast.SetActive(false);
        return blast;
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
            flareCollision = [Lamp(design.FinTip.PointAt(0.5f) + Vector3.Up * 0.35f, Colour.White)],
            flareLanding = [Lamp(landingLamp, Palette.Cream)],
            lightLanding = [beam.Add(new Light { Colour = Palette.Cream, Range = 80f, Spread = 50f })],
        });

        Flare Lamp(Vector3 position, Colour colour) =>
            frame.AddChild("Lamp", position).Add(new Flare { Colour = colour });
    }
}
