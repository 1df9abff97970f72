/*
 * Builds the island in a scene of its own, with its hidden stars and one camera, and pictures it:
 * from the air and from eye level at each viewpoint, then close to some of the stars, then as a
 * whole from high up. Shoot fills the camera and the star list inside the launch recipe, so the
 * launch has to come before any picture. The local Take then poses the camera, runs a frame and
 * saves the picture.
 */
namespace Skyvantor.Playtest;

/// <summary>The whole island, and each zone from the air and from eye level.</summary>
internal sealed class IslandPage : GalleryPage
{
    private const float EyeHeight = 1.8f;

    /// <summary>
    /// Eye holds just X and Z, since Shoot asks the land for the height there. A name becomes part
    /// of two picture names, so it has to be unique: "city" gives island-city-air and
    /// island-city-eye.
    /// </summary>
    private static readonly Viewpoint[] viewpoints =
    [
        new("city", Air: new(-1750, 150, -2380), Eye: new(-2198, -1990), Toward: new(-2200, 45, -1780)),
        new("airport", Air: new(-1750, 90, -2080), Eye: Sites.PlayerStart.Position.XZ, Toward: new(-1440, 3, -2040)),
        new("port", Air: new(1950, 130, -3850), Eye: new(1700, -3430), Toward: new(1450, 25, -3510)),
        new("island", Air: new(-3750, 120, -4400), Eye: new(-4150, -4110), Toward: new(-4260, 8, -4060)),
        new("middle", Air: new(330, 130, -620), Eye: new(-52, -390), Toward: new(0, 35, -280)),
        new("track", Air: new(2950, 220, -1500), Eye: new(2500, -1100), Toward: new(2620, 24, -1020)),
        new("desert", Air: new(3750, 260, 800), Eye: new(3575, 1150), Toward: new(3520, 75, 1800)),
        new("nuclear", Air: new(2850, 170, 3250), Eye: new(2420, 3500), Toward: new(2320, 50, 3760)),
        new("carrier", Air: new(3800, 90, 4520), Eye: new(3330, 4250), Toward: new(3950, 18, 4850)),
        new("japan", Air: new(420, 200, 3200), Eye: new(172, 3385), Toward: new(20, 215, 3720)),
        new("lake", Air: new(-1350, 230, 650), Eye: new(-1340, 1285), Toward: new(-1480, 55, 1400)),
        new("church", Air: new(-3600, 135, 2400), Eye: new(-3450, 2562), Toward: new(-3380, 72, 2650)),
        new("campaign", Air: new(-3350, 170, 50), Eye: new(-3590, 450), Toward: new(-3650, 40, 650)),
        new("bridge", Air: new(560, 90, -2350), Eye: new(380, -1875), Toward: new(640, 25, -1990)),
    ];

    /// <summary>Some of the hidden stars, each near a point, seen from an offset.</summary>
    private static readonly (string Name, Vector3 Near, Vector3 From)[] hiddenStars =
    [
        ("cooling-tower", Sites.CoolingTowers[0].Position, new(0f, 110f, -12f)),
        ("under-bridge", new(2529, 22, 2692), new(-14f, 3f, 18f)),
        ("canyon", Sites.Canyon[4], new(20f, 12f, -40f)),
        ("roof", new(-2130, 125, -1730), new(30f, 14f, -30f)),
        ("hangar", Airports.City.Threshold.Position, new(0f, 2f, -25f)),
    ];

    public override string Name => "island";

    public override void Shoot(Playthrough game)
    {
        var camera = new Camera();
        IReadOnlyList<Vector3> stars = [];
        game.Launch(new SceneRecipe("Island", root =>
        {
            stars = Island.Build(root).Stars;
            HiddenStarSet.Build(root, stars);
            root.AddChild("Camera").Add(camera);
        }));
        foreach (Viewpoint view in viewpoints)
        {
            Take($"{view.Name}-air", view.Air, view.Toward);
            Take($"{view.Name}-eye", Land.On(view.Eye) + Vector3.Up * EyeHeight, view.Toward);
        }

        foreach ((string name, Vector3 near, Vector3 from) in hiddenStars)
        {
            // Near has to lie closer to the wanted star than to the others, and the camera offset
            // counts from the star itself: the hangar's camera sits 2 m above its star and 25 m
            // towards lower Z.
            Vector3 star = stars.MinBy(star => Vector3.Distance(star, near));
            Take($"star-{name}", star + from, star);
        }

        (Atmosphere.Current.HasFog, camera.NearClip, camera.FarClip) = (false, 200f, 30_000f);
        // About 9.9 km from its target, so the clip planes of 200 m and 30 km enclose the view.
        // Nothing puts the fog or the clip planes back, so this picture has to stay last.
        Take("whole", new Vector3(0f, 8500f, -6000f), new Vector3(0f, 0f, -900f));

        void Take(string name, Vector3 from, Vector3 toward)
        {
            camera.Transform.SetPose(from, Rotations.Facing(toward - from));
            game.Frame();
            game.Picture($"island-{name}");
        }
    }

    private sealed record Viewpoint(string Name, Vector3 Air, Vector2 Eye, Vector3 Toward);
}
