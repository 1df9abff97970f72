namespace Skyvantor.Content.World;

/// <summary>The named places that missions use. Each lies on the surface on which one would stand or land.</summary>
public static class Sites
{
    /// <summary>Level ground on which the settlements stand.</summary>
    public static readonly Plot CityGround = new(Zones.City.Centre.Spot, width: 860f, length: 620f);

    public static readonly Plot PortGround = new(new(1700f, 3f, -3310f), width: 1100f, length: 340f);
    public static readonly Plot TownGround = new(Zones.Middle.Centre.Spot, width: 440f, length: 340f);
    public static readonly Plot TrackGround = new(Zones.Track.Centre.Spot, width: 900f, length: 660f);
    public static readonly Plot PlantGround = new(Zones.Nuclear.Centre.Spot, width: 520f, length: 440f);
    public static readonly Plot VillageGround = new(Zones.Church.Centre.Spot, width: 400f, length: 260f);
    public static readonly Plot ShrineGround = new(Zones.Japan.Centre.Spot, width: 220f, length: 280f);
    public static readonly Plot ResortGround = new(new(-4240f, 3f, -4070f, 150f), width: 300f, length: 110f);
    public static readonly Plot LodgeGround = new(Waters.LakeJetty.Root.At(0f, -50f), width: 170f, length: 100f);
    public static readonly Plot DinerGround = new(new(3850f, 46f, 900f), width: 150f, length: 140f);

    /// <summary>Where a new player stands: on the city's apron, between helicopter, airplane and jetty.</summary>
    public static readonly Spot PlayerStart = Airports.City.Threshold.At(128f, 30f, turn: -100f);

    /// <summary>Open paving among the city's towers.</summary>
    public static readonly Spot CitySquare = new(-2250f, 3f, -1950f);

    public static readonly Spot CityHeliport = new(-1835f, 3f, -2010f, 270f);

    /// <summary>The helipads on two of the towers.</summary>
    public static readonly Spot HighRoofPad = new(-2250f, 173f, -1750f);

    public static readonly Spot LowRoofPad = new(-2050f, 75f, -1950f);

    /// <summary>Clear quay for loose containers, and the platform offshore that takes them.</summary>
    public static readonly Plot ContainerYard = new(new(1790f, 3f, -3420f), width: 90f, length: 70f);

    public static readonly Plot LoadingPlatform = new(new(1850f, 7f, -3680f), width: 44f, length: 44f);
    public static readonly Spot PortHelipad = new(1900f, 3f, -3400f, 270f);
    public static readonly Spot PortSecondHelipad = new(1950f, 3f, -3400f, 270f);

    /// <summary>Its middle is clear for dropping a wreck.</summary>
    public static readonly Plot Scrapyard = new(new(400f, 32f, -480f), width: 110f, length: 90f);

    public static readonly Spot TownHelipad = new(185f, 32f, -420f, 180f);

    /// <summary>The middle of the nave's floor; the tower is ahead.</summary>
    public static readonly Spot Church = new(-3400f, 60f, 2650f, 180f);

    public static readonly Spot ChurchHelipad = new(-3260f, 60f, 2640f, 70f);
    public static readonly Spot ChurchSecondHelipad = new(-3260f, 60f, 2695f, 70f);

    /// <summary>Dense woods within a short flight of the lake.</summary>
    public static readonly Vector2 ForestFire = new(-1900f, 2330f);

    public static readonly Spot Beach = new(-4200f, 1.5f, -4160f, 150f);
    public static readonly Spot Lagoon = new(-3900f, 0f, -4290f, 100f);
    public static readonly Spot Lighthouse = new(-3760f, 12f, -3840f);
    public static readonly Spot ResortHelipad = ResortGround.Centre.At(120f, 10f);

    public static readonly Vector3 Summit = new(-560f, 860f, 4150f);
    public static readonly Spot Pagoda = new(170f, 130f, 3570f, 180f);

    /// <summary>The flat top of the crag, the end of the board that juts from it, and the meadow below.</summary>
    public static readonly Spot CragTop = new(-560f, 520f, 3120f, 115f);

    /// <summary>Flush with the crag's top where it leaves it, so that one walks straight on.</summary>
    public static readonly Spot JumpBoard = CragTop.At(0f, 105f);
    public static readonly Plot JumpMeadow = new(new(230f, 126f, 2740f, 115f), width: 110f, length: 110f);

    public static readonly Spot Radar = new(2660f, 40f, 3060f);
    public static readonly Spot[] CoolingTowers = [new(2230f, 8f, 3800f), new(2370f, 8f, 3820f)];

    /// <summary>The flight deck; airplanes land along its heading.</summary>
    public static readonly Plot CarrierDeck = new(new(3950f, 18f, 4850f, 45f), width: 64f, length: 340f);

    /// <summary>The middle of the canyon's floor, from the desert strip to the nuclear plant's runway.</summary>
    public static readonly IReadOnlyList<Vector3> Canyon =
    [
        new(3560f, 45f, 1350f),
        new(3540f, 42f, 1750f),
        new(3380f, 36f, 2100f),
        new(3400f, 28f, 2480f),
        new(3250f, 16f, 2860f),
        new(3130f, 8f, 3190f),
    ];

    /// <summary>The buoys that boats race round, out of the lagoon and back, in order.</summary>
    public static readonly IReadOnlyList<Vector2> BoatCourse =
    [
        new(-3990f, -4300f), new(-3800f, -4420f), new(-3560f, -4520f), new(-3340f, -4440f),
        new(-3280f, -4240f), new(-3440f, -4110f), new(-3680f, -4170f), new(-3880f, -4190f),
    ];

    /// <summary>The farmyards, each facing its gate.</summary>
    public static readonly IReadOnlyList<Spot> Farms =
    [
        new(-3560f, 28f, 520f, 200f), new(-3300f, 28f, -120f, 60f), new(-4150f, 24f, -60f, 20f),
        new(-3150f, 34f, 880f, 100f), new(-3900f, 32f, 1000f, 160f), new(-2500f, 34f, 260f, 180f),
    ];

    /// <summary>The helipads that lie on the ground, apart from the airports'.</summary>
    public static readonly IReadOnlyList<Spot> Helipads =
    [
        CityHeliport, PortHelipad, PortSecondHelipad, TownHelipad, ChurchHelipad, ChurchSecondHelipad, ResortHelipad,
        LodgeHelipad, TrackHelipad, CragTop,
    ];

    public static Spot LodgeHelipad => LodgeGround.Centre.At(62f, 20f);

    public static Spot TrackHelipad => TrackGround.Centre.At(230f, -280f);

    extension(Vector3 point)
    {
        private Spot Spot => new(point);
    }
}
