namespace Skyvantor.Content.Missions;

/// <summary>
/// The advertising flight at the resort: a banner towed behind the seaplane, the stretch of sky from which the
/// tourists on the beach can read it, and the lagoon's buoyed lane to come down on afterwards.
/// </summary>
internal static class BannerCourse
{
    /// <summary>The height of the laps over the bay, clear of the hill at its west end.</summary>
    public const float LapHeightMetres = 70f;

    /// <summary>The tourists' sky, from the beach in front of the resort out over the bay.</summary>
    public static readonly Plot TouristSky = new(Sites.Beach.At(-450f, 350f), width: 1400f, length: 1000f);

    /// <summary>Within the lagoon's buoys, headed for the resort; open water lies ahead for the roll-out.</summary>
    public static readonly Spot Landing = new(-3600f, Waters.SeaLevel, -4300f, 280f);

    private const float SkyHeightMetres = 300f;

    /// <summary>How far the cloth billows to either side in the wind of the tow.</summary>
    private const float RippleMetres = 0.6f;

    private const int RipplePanels = 9;
    private const int Tourists = 28;
    private const float LaneBuoyPitch = 60f;
    private const float LaneHalfWidth = 30f;

    private static readonly Colour[] swimwear =
        [Palette.Red, Palette.Orange, Palette.Yellow, Palette.Teal, Palette.Blue, Palette.Pink, Palette.Purple];

    private static readonly Colour[] skins = [Colour.Hex(0xF1C9A5), Colour.Hex(0xD9A57B), Colour.Hex(0x9C6B46)];

    public static SceneObject Build(SpawnPlace start)
    {
        var course = new SceneObject(nameof(PubMain));
        Spot beach = Sites.Beach;
        PubMain script = course.Add(new PubMain
        {
            DestinationPosTourist = Beacons.Add(course, "Beach", beach.Position),
            DestinationPos = Beacons.Add(course, "Lagoon", Landing.Position),
            Pub = Banner(course),
        });
        SceneObject sky = course.AddChild(
            "Tourists' sky", TouristSky.Centre.Position.WithY(SkyHeightMetres / 2f - 10f), TouristSky.Centre.Rotation);
        sky.Add(new BoxSolid { Size = new Vector3(TouristSky.Width, SkyHeightMetres, TouristSky.Length), IsTrigger = true });
        sky.Add(new FlyingZone { SetEvent = script.EventFlyingZone });
        script.Star1Pos = MissionKit.Star(course, Lap(0f).Raised(LapHeightMetres).Position, script.EventGetStar1);
        script.Star2Pos = MissionKit.Star(course, Lap(1f).Raised(LapHeightMetres).Position, script.EventGetStar2);
        MissionKit.BuoyLane(course, Landing, LaneHalfWidth, LaneBuoyPitch);
        Beachgoers(course);
        return course;
    }

    /// <summary>Halfway along the near lap's leg (0) or the far one (1), over the bay.</summary>
    public static Spot Lap(float far) => Sites.Beach.At(-450f, float.Lerp(200f, 500f, far)).AtHeight(Waters.SeaLevel);

    /// <summary>
    /// A tow line that sags from the tail to a banner hanging beneath it, lettered on both sides. It is laid out
    /// behind its own origin, which follows the airplane's, and is stowed while the airplane is near the surface.
    /// </summary>
    private static Transform Banner(SceneObject course)
    {
        const float Front = -16f;
        const float Length = 18f;
        const float Top = -6f;
        const float Depth = 4.5f;
        SceneObject banner = course.AddChild("Banner");
        SceneObject tow = banner.AddChild("Tow");
        banner.Add(new TowedBanner { Tow = tow.Transform });
        tow.AddModel("Cloth", "Towed banner", static model =>
        {
            model.Tube(Palette.Charcoal, 0.08f, [new(0f, 0f, -4f), new(0f, -3.5f, -10f), new(0f, Top, Front)]);
            model.Box(Palette.Wood, new Vector3(0f, Top - Depth / 2f, Front), new Vector3(0.2f, Depth + 0.4f, 0.2f));
            Ripple(model, Front, Length, Top, Depth);
        });
        foreach (float side in (float[])[-1f, 1f])
        {
            var at = new Vector3(side * (RippleMetres + 0.15f), Top - Depth / 2f, Front - Length / 2f);
            tow.AddChild("Lettering", at, Rotations.Yaw(side * -90f)).Add(new TextView
            {
                Text = "斯卡凡托 海滩派对",
                Size = 2.6f,
                Colour = Palette.Orange,
            });
        }

        return banner.Transform;
    }

    /// <summary>The cloth in panels that zigzag to either side, with an orange hem along its top and bottom.</summary>
    private static void Ripple(MeshBuilder model, float front, float length, float top, float depth)
    {
        const float Hem = 0.5f;
        for (int i = 0; i < RipplePanels; i++)
        {
            (float x0, float z0) = (i % 2 == 0 ? -RippleMetres : RippleMetres, front - length * i / RipplePanels);
            (float x1, float z1) = (-x0, front - length * (i + 1) / RipplePanels);
            float bottom = top - depth;
            model.Sheet(Palette.White, new(x0, top - Hem, z0), new(x1, top - Hem, z1), new(x1, bottom + Hem, z1),
                new(x0, bottom + Hem, z0));
            foreach (float edge in (float[])[top, bottom + Hem])
            {
                model.Sheet(Palette.Orange, new(x0, edge, z0), new(x1, edge, z1), new(x1, edge - Hem, z1),
                    new(x0, edge - Hem, z0));
            }
        }
    }

    /// <summary>People standing about among the parasols, looking out to sea.</summary>
    private static void Beachgoers(SceneObject course)
    {
        var dice = new Dice(seed: 14);
        Spot resort = Sites.ResortGround.Centre;
        for (int i = 0; i < Tourists; i++)
        {
            Spot place = Land.On(resort.At(dice.Range(-90f, 100f), dice.Range(38f, 60f)));
            Colour swim = dice.Pick(swimwear);
            Colour skin = dice.Pick(skins);
            bool waves = dice.Roll(0.4f);
            Quaternion facing = Rotations.Yaw(resort.Heading + dice.Range(-40f, 40f));
            course.AddModel("Tourist", (swim, skin, waves), model => Figure(model, swim, skin, waves), place.Position, facing);
        }
    }

    private static void Figure(MeshBuilder model, Colour swim, Colour skin, bool waves)
    {
        foreach (float side in (float[])[-0.12f, 0.12f])
        {
            model.Cylinder(skin, new Vector3(side, 0f, 0f), new Vector3(side, 0.85f, 0f), 0.08f, sides: 6);
        }

        model.Ellipsoid(swim, new Vector3(0f, 1.1f, 0f), new Vector3(0.22f, 0.35f, 0.15f), sides: 8);
        model.Sphere(skin, new Vector3(0f, 1.62f, 0f), 0.14f, sides: 8);
        model.Cylinder(skin, new Vector3(-0.26f, 1.35f, 0f), new Vector3(-0.32f, 0.8f, 0f), 0.05f, sides: 5);
        Vector3 hand = waves ? new Vector3(0.4f, 2.05f, 0.1f) : new Vector3(0.32f, 0.8f, 0f);
        model.Cylinder(skin, new Vector3(0.26f, 1.35f, 0f), hand, 0.05f, sides: 5);
    }
}
