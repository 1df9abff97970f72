namespace Skyvantor.Content.Vehicles;

/// <summary>The shadow, the splash and the explosion that every aircraft carries.</summary>
internal static class AircraftEffects
{
    private const int BlobRings = 4;
    private const int SparksInABlast = 60;

    /// <summary>Of a blast's size, how high over the wreck it bursts, so that the ground does not cut its fireball.</summary>
    private const float BlastLift = 0.4f;

    /// <summary>Returns the shadow on the ground: blobs so many metres wide and long, one over the other.</summary>
    public static SceneObject AddShadow(SceneObject craft, params Vector2[] sizes) => AddShadow(craft, true, sizes);

    /// <param name="raisesDust">A downwash raises dust; wheels rolling on a road do not.</param>
    public static SceneObject AddShadow(SceneObject craft, bool raisesDust, params Vector2[] sizes)
    {
        SceneObject shadow = AddBlob(craft, sizes);
        if (raisesDust)
        {
            shadow.AddChild("Dust").Add(Emitters.Dust()).PlaysByItself = false;
        }

        SceneObject spray = craft.AddChild("Spray below");
        spray.Add(Emitters.Spray()).PlaysByItself = false;
        craft.Add(new Ombre
        {
            OmbreOrigin = craft.Transform,
            OmbrePosition = shadow.Transform,
            WaterPosition = spray.Transform,
            CrashPosition = craft.AddChild("Crash mark").Transform,
        });
        return shadow;
    }

    /// <summary>The shadow alone: blobs so many metres wide and long, one over the other.</summary>
    public static SceneObject AddBlob(SceneObject craft, params Vector2[] sizes)
    {
        SceneObject shadow = craft.AddChild("Shadow");
        string key = string.Join(' ', sizes);
        shadow.Show(
            Models.Shared((nameof(AircraftEffects), key), mesh => Array.ForEach(sizes, size => Blob(mesh, size))),
            Material.Transparent);
        return shadow;
    }

    public static WaterSplash AddSplash(SceneObject craft)
    {
        SceneObject splash = craft.AddChild(new SceneObject("Splash") { IsActiveSelf = false });
        splash.Add(Emitters.Splash(size: 4f));
        splash.PlacedSpeaker(Clips.Splash, nearMetres: 40f, farMetres: 800f).PlaysByItself = true;
        return splash.Add(new WaterSplash());
    }

    public static ExplodeAll AddExplosion(SceneObject craft, List<SceneObject> looseParts, SceneObject hull) =>
        craft.AddChild("Explosion").Add(new ExplodeAll
        {
            DetachDetailObject = looseParts,
            MainObject = [hull],
            BigExplosionEffect = AddBlast(craft, "Big blast", size: 6f),
            LittleExplosionEffect = AddBlast(craft, "Little blast", size: 2f),
        });

    private static SceneObject AddBlast(SceneObject craft, string name, float size)
    {
        SceneObject blast = craft.AddChild(new SceneObject(name) { IsActiveSelf = false });
        float lift = size * BlastLift;
        blast.Transform.LocalPosition = Vector3.Up * lift;
        blast.Add(Emitters.Fireball(size)).ClearOf = lift;
        blast.Add(Emitters.Smoke(size / 3f)).ClearOf = lift;
        blast.Add(Sparks());
        blast.PlacedSpeaker(Clips.Explosion, nearMetres: 40f, farMetres: 2000f).PlaysByItself = true;
        return blast;
    }

    private static Emitter Sparks()
    {
        Emitter sparks = Emitters.Sparks();
        sparks.Burst = SparksInABlast;
        sparks.Loops = false;
        sparks.Rate = 0f;
        return sparks;
    }

    // Faint ellipses one inside the other make a soft edge.
    private static void Blob(MeshBuilder mesh, Vector2 size)
    {
        for (int ring = 0; ring < BlobRings; ring++)
        {
            Vector2 across = size * (1f - 0.12f * ring);
            mesh.Sheet(
                Colour.Black.WithAlpha(0.1f),
                [.. Outline.Ellipse(across.X, across.Y, sides: 20).Select(point => point.AtHeight(Lift(ring)))]);
        }
    }

    /// <summary>Each inner ring lies a little higher, so that none flickers through another.</summary>
    private static float Lift(int ring) => 0.06f + 0.005f * ring;
}
