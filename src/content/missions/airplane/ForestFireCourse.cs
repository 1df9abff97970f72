namespace Skyvantor.Content.Missions;

/// <summary>
/// The forest on fire above the lake: the water to scoop on, a front of burning woods to drop it on, and the lake's
/// far end to come down on again.
/// </summary>
internal static class ForestFireCourse
{
    /// <summary>
    /// The burning strip is long enough that a straight pass along it that drops all the way puts it out; a pass
    /// across it or a late drop needs another.
    /// </summary>
    private const float FrontLengthMetres = 380f;

    private const float FrontDepthMetres = 150f;

    /// <summary>Water dropped from this high over the ground still reaches the fire; above it, it blows away.</summary>
    private const float DropCeilingMetres = 110f;

    private const int Burning = 9;

    /// <summary>Where on the lake's centre line the landing comes down, ahead of its middle.</summary>
    private const float TouchdownAlongMetres = 350f;

    private const float ApproachMetres = 1100f;

    /// <summary>Over the burning ground: clear of the trees, well within the water's reach.</summary>
    private const float DropHeightMetres = 45f;

    private const float LineUpMetres = 450f;

    private static readonly Vector3 tankReach = new(3f, 2f, 4f);

    public static SceneObject Build(SpawnPlace start)
    {
        var course = new SceneObject(nameof(CanadairAircraft));
        Lake lake = Waters.Lake;
        Spot front = Front(lake);
        SceneObject all = course.AddChild("Forest fire", front.Position, front.Rotation);
        Burn(all, front);
        Spot landing = Landing(lake);
        BucketAircraft tank = Tank(course);
        CanadairAircraft script = course.Add(new CanadairAircraft
        {
            myBucket = tank,
            AllFireContainer = all,
            DestinationPos1 = Beacons.Add(course, "Fire", front.Position),
            DestinationPos2 = Beacons.Add(course, "Landing", landing.Position),
        });
        tank.myCanadairMission = script;
        // The first star lines a pilot up with the burning strip, at the height to drop from.
        float starY = front.Position.Y + DropHeightMetres;
        Vector3 lineUp = front.At(0f, -FrontLengthMetres / 2f - LineUpMetres).Position.WithY(starY);
        script.Star1Pos = MissionKit.Star(course, lineUp, script.EventGetStar1);
        Vector3 toLake = Vectors.Lerp(front.Position, Approach(landing).Position, 0.7f).WithY(starY + 20f);
        script.Star2Pos = MissionKit.Star(course, toLake, script.EventGetStar2);
        return course;
    }

    /// <summary>The middle of the front, on the ground, facing along it: away from the lake.</summary>
    private static Spot Front(Lake lake)
    {
        Vector3 middle = Land.On(Sites.ForestFire);
        return new Spot(middle, (middle - lake.Centre.Position).Heading);
    }

    /// <summary>On the water, headed back toward the jetty's end of the lake.</summary>
    private static Spot Landing(Lake lake) => lake.Centre.At(0f, TouchdownAlongMetres, turn: 180f);

    /// <summary>On the centre line beyond the lake's end, where a pilot turns in to land.</summary>
    private static Spot Approach(Spot landing) => landing.At(0f, -ApproachMetres);

    /// <summary>
    /// Flames and smoke among the trees along the front, over a glow of embers, and one trigger over all of them
    /// that the tank reports being inside.
    /// </summary>
    private static void Burn(SceneObject all, Spot front)
    {
        SceneObject reach = all.AddChild("Fire reach", Vector3.Up * (DropCeilingMetres / 2f));
        reach.Tag = Tags.Fire;
        var size = new Vector3(FrontDepthMetres, DropCeilingMetres, FrontLengthMetres);
        reach.Add(new BoxSolid { Size = size, IsTrigger = true });
        for (int i = 0; i < Burning; i++)
        {
            float along = (i / (Burning - 1f) - 0.5f) * (FrontLengthMetres - 40f);
            float aside = (i % 3 - 1) * FrontDepthMetres * 0.22f;
            Vector3 ground = Land.On(front.At(aside, along).Position.XZ);
            SceneObject spot = all.AddChild($"Blaze {i + 1}");
            spot.Transform.Position = ground;
            spot.AddModel("Embers", "Forest embers", static model => model
                .Ellipsoid(Palette.Orange.Glowing, Vector3.Zero, new Vector3(14f, 1.2f, 14f), sides: 12));
            Emitter flames = spot.AddChild("Flames", Vector3.Up * 2f).Add(Emitters.Fire(size: 12f));
            Emitter smoke = spot.AddChild("Smoke", Vector3.Up * 18f).Add(Emitters.Smoke(size: 9f));
            spot.Add(new CanadairFireGroup { effectFlame = flames, effectSmoke = smoke });
        }
    }

    /// <summary>The water tank under the airplane's belly: it rides along and pours a curtain of water.</summary>
    private static BucketAircraft Tank(SceneObject course)
    {
        SceneObject tank = course.AddChild("Water tank");
        tank.Add(new Body { Mass = 1f, IsKinematic = true });
        tank.Add(new BoxSolid { Size = tankReach, IsTrigger = true });
        Emitter curtain = tank.AddChild("Water curtain", Vector3.Down * 0.5f).Add(Curtain());
        return tank.Add(new BucketAircraft
        {
            WaterFall = curtain,
            audioGetWaterIdle = tank.Add(new SoundSource { Clip = EquipmentSounds.Filling, Loops = true }),
            audioWaterfall = tank.Add(new SoundSource { Clip = EquipmentSounds.Pouring, Loops = true }),
        });
    }

    /// <summary>A wide white sheet that falls and trails behind the airplane.</summary>
    private static Emitter Curtain() => new()
    {
        Emits = false,
        Rate = 120f,
        Lifetime = (1.5f, 2.4f),
        Speed = (1f, 3f),
        Size = (1.4f, 2.6f),
        Extent = new Vector3(1.4f, 0f, 2.5f),
        ConeDegrees = 15f,
        Growth = 3.5f,
        Acceleration = Vector3.Down * 9.81f,
        Colours = (Colour.Hex(0xDDEFF8, 0.8f), Colour.Hex(0xF8FCFF, 0.45f)),
        MaxParticles = 400,
    };
}
