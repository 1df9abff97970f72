namespace Skyvantor.Content.Movers;

/// <summary>
/// People who stand about on the City's pavements, most of them on the phone. A vehicle that runs one down
/// knocks them over.
/// </summary>
public static class StandingPeople
{
    private const float PhoneCycleSeconds = 5f;
    private const float WaitCycleSeconds = 4f;
    private const float FallSeconds = 0.7f;
    private const float ShadowWidth = 0.8f;
    private const float ShadowLiftMetres = 0.03f;

    /// <summary>Metres from a crossing's middle to where a person stands on its corner, along each road.</summary>
    private const float CornerMetres = 8.5f;

    private static readonly Vector3 reach = new(0.7f, 1.8f, 0.7f);

    private static readonly Look[] looks =
    [
        new("Caller", Skin: Colour.Hex(0xC68A5E), Hair: Palette.Black, Top: Palette.Teal, Trim: Palette.White,
            Legs: Palette.Navy) { Outfit = Outfit.Jacket },
        new("Shopper", Skin: Colour.Hex(0xF0C29C), Hair: Palette.Brown, Top: Palette.Wine, Trim: Palette.Cream,
            Legs: Palette.Charcoal) { IsFemale = true, Hairdo = Hairdo.Long },
        new("Clerk", Skin: Colour.Hex(0x8D5A3B), Hair: Palette.Black, Top: Palette.White, Trim: Palette.Navy,
            Legs: Palette.Charcoal) { Outfit = Outfit.Uniform, Shoes = Palette.Black },
    ];

    /// <summary>The crossings on whose corners they stand, and the corner, by quarter turns from north-east.</summary>
    private static readonly (string Crossing, int Corner)[] corners = [("City5.1", 3), ("City3.2", 0), ("City2.3", 1)];

    public static void Build(SceneObject root)
    {
        SceneObject people = root.AddChild("City people");
        foreach (((string crossing, int corner), int index) in corners.Select(static (each, index) => (each, index)))
        {
            Junction junction = Land.Roads.Junctions.First(junction => junction.Name == crossing);
            Spot middle = new Spot(junction.Position).At(0f, 0f, 90f * corner);
            Spot at = middle.At(CornerMetres, CornerMetres, turn: 180f + 45f);
            at = at.AtHeight(Land.On(at.Position.XZ).Y);
            OnThePhone(people, looks[index % looks.Length], at);
        }
    }

    /// <summary>People who wait in a menu's scene, each in the next of the looks: now and then one takes a call.</summary>
    public static void Waiting(SceneObject parent, IEnumerable<Spot> spots)
    {
        foreach ((Spot spot, int index) in spots.Select(static (spot, index) => (spot, index)))
        {
            OnThePhone(parent, looks[index % looks.Length], spot, isInMenu: true);
        }
    }

    /// <summary>A person on the phone, who later waits, and falls when a vehicle strikes them.</summary>
    /// <param name="isInMenu">In a menu's scene only one in four takes the phone out.</param>
    public static ManHurt OnThePhone(SceneObject parent, Look look, Spot at, bool isInMenu = false)
    {
        SceneObject person = parent.AddChild(look.Name, at.Position, at.Rotation);
        SceneObject model = person.AddChild("Model");
        var figure = new Figure(model, look);
        person.Add(new MotionPlayer
        {
            Motions =
            [
                figure.Acts(new Motion(Walkers.Idle, WaitCycleSeconds) { Loops = true }, Poses.Standing),
                figure.Acts(new Motion(ManAnim.Phoning, PhoneCycleSeconds) { Loops = true }, Phoning),
                figure.Acts(new Motion(ManAnim.Waiting, WaitCycleSeconds) { Loops = true }, Waiting),
                figure.Acts(new Motion(ManHurt.Death, FallSeconds), Falling),
            ],
        });
        SceneObject shadow = AircraftEffects.AddBlob(model, new Vector2(ShadowWidth, ShadowWidth));
        shadow.Transform.LocalPosition = Vector3.Up * ShadowLiftMetres;
        person.Add(new BoxSolid { IsTrigger = true, Size = reach, Centre = Vector3.Up * (reach.Y / 2f) });
        if (isInMenu)
        {
            person.Add(new ManAnimMenu());
        }
        else
        {
            person.Add(new ManAnim());
        }

        return person.Add(new ManHurt());
    }

    /// <summary>Standing, the right hand at the ear, the head tipped to it, shifting now and then.</summary>
    private static Pose Phoning(float cycle)
    {
        float sway = MathF.Sin(cycle * MathF.Tau);
        return Poses.Standing(cycle) with
        {
            RightArm = new Limb(35f, 145f, 18f),
            LeftArm = new Limb(-2f + 3f * sway, 12f, 6f),
            HeadTurn = new Vector3(4f, 10f * sway, 9f),
        };
    }

    /// <summary>Standing with the arms folded, looking about.</summary>
    private static Pose Waiting(float cycle) => Poses.Standing(cycle) with
    {
        LeftArm = new Limb(28f, 110f, -8f),
        RightArm = new Limb(32f, 105f, -8f),
        HeadTurn = new Vector3(0f, 25f * MathF.Sin(cycle * MathF.Tau), 0f),
    };

    /// <summary>From standing to flat on the back, the arms thrown out.</summary>
    private static Pose Falling(float progress)
    {
        var lying = new Pose(Vector3.Up * 0.12f, arms: new(10f, 20f, 70f), legs: new(5f, 15f, 8f))
        {
            HipsTurn = new Vector3(-90f, 0f, 0f),
        };
        return Poses.Standing(0f).Toward(lying, Scalar.Ease(0f, 1f, progress));
    }
}
