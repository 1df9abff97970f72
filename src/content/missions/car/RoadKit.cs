namespace Skyvantor.Content.Missions;

/// <summary>The props of the courses that are driven: traffic cones and the chequered banner over a finish.</summary>
internal static class RoadKit
{
    private const float ConeKg = 4f;
    private const float ConeHeight = 0.75f;
    private const float BannerHeight = 7f;
    private const float BannerDepth = 1.6f;
    private const float PostWidth = 0.5f;
    private const int Squares = 12;

    private static readonly Mesh cone = Models.Lazy(static model => model
        .Block(Palette.Orange, Vector3.Zero, new Vector3(0.5f, 0.05f, 0.5f))
        .Cylinder(Palette.Orange, Vector3.Up * 0.05f, Vector3.Up * 0.3f, 0.2f, 0.15f, sides: 10)
        .Cylinder(Palette.White.In(Finish.Glow), Vector3.Up * 0.3f, Vector3.Up * 0.45f, 0.15f, 0.11f, sides: 10)
        .Cylinder(Palette.Orange, Vector3.Up * 0.45f, Vector3.Up * ConeHeight, 0.11f, 0.03f, sides: 10));

    /// <summary>
    /// A cone held still until a vehicle knocks it, which reports the knock; knocked, it comes down quicker than it
    /// would of itself, so that it tumbles by the road instead of floating over it.
    /// </summary>
    public static void Cone(SceneObject course, Vector3 ground, SceneEvent touched)
    {
        SceneObject loose = course.AddChild("Cone", ground);
        (loose.Layer, loose.Tag) = (Layers.SmallScenery, Tags.RigidKine);
        loose.Show(cone);
        loose.Add(new BoxSolid { Centre = Vector3.Up * (ConeHeight / 2f), Size = new Vector3(0.5f, ConeHeight, 0.5f) });
        loose.Add(new Body { Mass = ConeKg, IsKinematic = true });
        loose.Add(new BeginKine());
        loose.Add(new IncreaseGravity());
        loose.Add(new CheckTouched { TouchedConeEvent = touched });
    }

    /// <summary>Cones on both edges of the way through a spot, so many metres apart, on ground of its height.</summary>
    public static void Funnel(SceneObject course, Spot through, float halfWidth, SceneEvent touched, params float[] ahead)
    {
        foreach (float metres in ahead)
        {
            foreach (float side in (float[])[-halfWidth, halfWidth])
            {
                Cone(course, through.Point(side, 0f, metres), touched);
            }
        }
    }

    /// <summary>
    /// A chequered banner on two posts across a road, which blinks in the warning colour while the finish is next.
    /// </summary>
    public static Clignote FinishBanner(SceneObject course, Spot at, float span, float height = BannerHeight)
    {
        float half = span / 2f;
        SceneObject finish = course.AddChild("Finish", at.Position, at.Rotation);
        finish.AddModel("Posts", Models.Shared(("Finish posts", span, height), model =>
        {
            foreach (float side in (float[])[-half, half])
            {
                model.Block(Palette.Charcoal, new Vector3(side, 0f, 0f), new Vector3(PostWidth, height + BannerDepth,
                    PostWidth));
            }
        }));
        SceneObject banner = finish.AddModel("Banner", Models.Shared(("Finish banner", span), model =>
        {
            float square = span / Squares;
            for (int i = 0; i < Squares; i++)
            {
                for (int row = 0; row < 2; row++)
                {
                    Colour colour = (i + row) % 2 == 0 ? Colour.White : Palette.Black;
                    var centre = new Vector3(-half + square * (i + 0.5f), BannerDepth * (row + 0.5f) / 2f, 0f);
                    model.Box(colour.In(Finish.Glow), centre, new Vector3(square, BannerDepth / 2f, 0.2f));
                }
            }
        }), Vector3.Up * height);
        return banner.Add(new Clignote { isWarning = false, colorWarn = Theme.Orange });
    }
}
