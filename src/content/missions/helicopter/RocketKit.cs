namespace Skyvantor.Content.Missions;

/// <summary>
/// The rocket pod that a rocket mission hangs under the helicopter: two launch tubes on a crossbar over the skids,
/// each with two rockets, a sight ahead of the helicopter, the rocket that trails smoke, and its blast.
/// </summary>
internal static class RocketKit
{
    /// <summary>From the helicopter's middle to each tube, across: just outside the skids of most helicopters.</summary>
    private const float TubeSideMetres = 1.45f;

    private const float TubeRadius = 0.24f;
    private const float TubeLength = 1.7f;
    private const float RocketRadius = 0.09f;
    private const float RocketLength = 1.3f;
    private const float RocketKg = 10f;
    private const float RocketReach = 0.5f;
    private const float BlastSeconds = 4f;

    /// <summary>How far below where a rocket strikes its fireball may reach: the ground under a car or a roadblock.</summary>
    private const float BlastOverGround = 1f;
    private const float SightRadius = 0.9f;

    private static readonly Material sightLook = Material.Unlit with { Tint = Theme.Orange, IsFogged = false };

    /// <summary>
    /// Builds the pod; <paramref name="missed"/> hears of each rocket that hit nothing it was meant to.
    /// </summary>
    public static WeaponSystem Pod(SceneObject course, SceneEvent missed)
    {
        SceneObject pod = course.AddChild("Rocket pod");
        pod.AddModel("Frame", "Rocket pod", static model => PaintPod(model));
        SceneObject[] loaded = [.. Enumerable.Range(0, 4).Select(index => Loaded(pod, index))];
        SceneObject sight = course.AddChild("Sight");
        sight.AddModel("Ring", "Rocket sight", static model => model
            .Torus(Colour.White, Vector3.Zero, Vector3.Forward, SightRadius, 0.07f, sides: 20)
            .Box(Colour.White, Vector3.Zero, new Vector3(0.5f, 0.07f, 0.07f))
            .Box(Colour.White, Vector3.Zero, new Vector3(0.07f, 0.5f, 0.07f)))
            .Get<MeshView>().Material = sightLook;
        sight.Add(new FacingLabel { NearMetres = 40f });
        return pod.Add(new WeaponSystem
        {
            m1 = loaded[0],
            m2 = loaded[1],
            m3 = loaded[2],
            m4 = loaded[3],
            RocketT = new Template(Rocket),
            ViseurPos = sight.Transform,
            SetEventRocketMissed = missed,
        });
    }

    /// <summary>
    /// Makes a car, a wreck or anything else a target: a rocket that strikes any part of it reports no miss.
    /// </summary>
    public static void MarkTarget(SceneObject target)
    {
        foreach (Collider part in target.FindAllInChildren<Collider>(includeInactive: true))
        {
            part.Owner.Tag = Tags.Demolition;
        }

        target.Tag = Tags.Demolition;
    }

    /// <summary>A ball of fire, smoke and sparks with a bang, that clears itself away.</summary>
    public static SceneObject Blast()
    {
        var blast = new SceneObject("Rocket blast");
        blast.Add(Emitters.Fireball(size: 5f)).ClearOf = BlastOverGround;
        Emitter smoke = blast.AddChild("Smoke").Add(Emitters.Smoke(size: 2.5f));
        (smoke.Burst, smoke.Loops, smoke.Rate) = (14, false, 0f);
        Emitter sparks = blast.AddChild("Sparks").Add(Emitters.Sparks());
        (sparks.Burst, sparks.Loops, sparks.Rate) = (60, false, 0f);
        blast.PlacedSpeaker(Clips.Explosion, nearMetres: 40f, farMetres: 2000f).PlaysByItself = true;
        blast.Add(new DestroyTime { timeDestroy = BlastSeconds });
        return blast;
    }

    /// <summary>One of the four rockets that the tubes show: two in each tube, one above the other.</summary>
    private static SceneObject Loaded(SceneObject pod, int index)
    {
        float side = index % 2 == 0 ? -TubeSideMetres : TubeSideMetres;
        float up = index < 2 ? 0.09f : -0.09f;
        var mouth = new Vector3(side, up, TubeLength / 2f);
        return pod.AddModel($"Rocket {index + 1}", "Loaded rocket", static model => model
            .Cylinder(Palette.White, Vector3.Back * 0.25f, Vector3.Zero, RocketRadius, sides: 8)
            .Cylinder(Palette.Red, Vector3.Zero, Vector3.Forward * 0.22f, RocketRadius, 0.01f, sides: 8), mouth);
    }

    private static SceneObject Rocket()
    {
        var rocket = new SceneObject("Rocket") { Tag = Tags.Rocket, Layer = Layers.Rocket };
        rocket.Add(new Body { Mass = RocketKg, UsesGravity = false });
        rocket.Add(new SphereSolid { Radius = RocketReach });
        rocket.AddModel("Shape", "Flying rocket", static model => PaintRocket(model));
        // The flame goes along with the rocket, short, where left behind it dotted the way with sparks.
        Emitter flame = rocket.AddChild("Flame", Vector3.Back * (RocketLength / 2f + 0.1f)).Add(Emitters.Fire(size: 0.35f));
        (flame.Carries, flame.Lifetime) = (0.95f, (0.12f, 0.25f));
        rocket.AddChild("Trail", Vector3.Back * (RocketLength / 2f + 0.3f)).Add(Trail());
        rocket.PlacedSpeaker(EquipmentSounds.Rocket, nearMetres: 10f, farMetres: 500f).PlaysByItself = true;
        rocket.Add(new Rocket { rocketExplosion = new Template(Blast) });
        return rocket;
    }

    /// <summary>
    /// The smoke that a rocket leaves behind, one soft streak that swells and thins as it hangs in the air: its pieces
    /// each reach to the next, where puffs a metre or two apart read as a dotted line.
    /// </summary>
    private static Emitter Trail()
    {
        Emitter trail = Emitters.Smoke(size: 0.5f);
        (trail.Rate, trail.Lifetime, trail.Acceleration) = (60f, (1.2f, 2f), Vector3.Up * 0.3f);
        (trail.Speed, trail.Joins, trail.Shape) = ((0.2f, 0.5f), true, BillboardShape.Soft);
        trail.Colours = (Colour.Hex(0xB9B6B2, 0.55f), Colour.Hex(0xDAD7D3, 0.45f));
        return trail;
    }

    /// <summary>A white body with a red nose and four fins at the tail.</summary>
    private static void PaintRocket(MeshBuilder model)
    {
        float half = RocketLength / 2f;
        model.Cylinder(Palette.White, Vector3.Back * half, Vector3.Forward * (half - 0.25f), RocketRadius, sides: 8);
        model.Cylinder(Palette.Red, Vector3.Forward * (half - 0.25f), Vector3.Forward * half, RocketRadius, 0.01f, sides: 8);
        model.Around(Vector3.Forward, 4, () => model.Box(Palette.Grey, new Vector3(0f, RocketRadius + 0.06f, -half + 0.12f),
            new Vector3(0.02f, 0.12f, 0.22f)));
    }

    /// <summary>A dark crossbar under the belly, and a tube at each end with its open mouths ahead.</summary>
    private static void PaintPod(MeshBuilder model)
    {
        Coat olive = Palette.Olive.Shaded(0.7f).In(Finish.Grain);
        Coat steel = Palette.Steel;
        model.Box(steel, Vector3.Zero, new Vector3(2f * TubeSideMetres, 0.1f, 0.35f));
        foreach (float side in (float[])[-TubeSideMetres, TubeSideMetres])
        {
            var middle = new Vector3(side, 0f, 0f);
            Vector3 half = Vector3.Forward * (TubeLength / 2f);
            model.Cylinder(olive, middle - half, middle + half, TubeRadius, sides: 12);
            model.Cylinder(Palette.Black, middle + half, middle + half + Vector3.Forward * 0.01f, TubeRadius * 0.85f,
                sides: 12);
            model.Box(steel, middle + Vector3.Up * (TubeRadius + 0.05f), new Vector3(0.12f, 0.12f, 0.5f));
        }
    }
}
