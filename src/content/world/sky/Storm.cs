namespace Skyvantor.Content.World;

/// <summary>Lightning and thunder around the player, for a storm.</summary>
public static class Storm
{
    private const float FlashSeconds = 0.7f;
    private const float BoltSeconds = 0.45f;
    private const float BoltTopMetres = 260f;
    private const float BoltBottomMetres = -700f;
    private const float SegmentMetres = 45f;
    private const float ZigzagMetres = 28f;
    private const float BoltWidthMetres = 3.2f;
    private const int BoltShapes = 5;
    private const float BoltTurnDegrees = 60f;

    private static readonly Colour boltColour = new(0.8f, 0.86f, 1f);

    /// <summary>The flash that lightning throws over the whole sky, for the storm's sky light.</summary>
    public static MotionPlayer SkyFlash() => new()
    {
        PlaysByItself = false,
        Motions =
        [
            new Motion(LightningTempest.SkyFlash, FlashSeconds).Sets(
                static flash => Atmosphere.Current.Flash = flash,
                Curve.Linear((0f, 0f), (0.04f, 0.8f), (0.16f, 0.2f), (0.26f, 0.6f), (0.5f, 0.1f), (1f, 0f))),
        ],
    };

    /// <summary>
    /// An inactive object that strikes once it is shown, under the given parent: a storm mission's effect, which ends
    /// with the mission's objects. It flashes the sky light of the world's weather.
    /// </summary>
    public static SceneObject Build(SceneObject parent) => Build(parent, Sky.SkyLightOf(Config.MyKestrune.myWeather));

    public static SceneObject Build(SceneObject parent, SceneObject skyLight)
    {
        SceneObject storm = parent.AddChild("Storm");
        storm.SetActive(false);
        var dice = new Dice(seed: 5);
        Mesh[] shapes =
            [.. Enumerable.Range(0, BoltShapes).Select(static seed => Mesh.Lazy(() => Zigzag(new Dice(seed))))];
        MeshView bolt = storm.AddChild("Bolt").Add(new MeshView
        {
            Mesh = shapes[0],
            Material = Material.Additive,
            CastsShadow = false,
            Enabled = false,
        });
        storm.Add(new MotionPlayer
        {
            PlaysByItself = false,
            Motions =
            [
                new Motion(LightningTempest.Bolt, BoltSeconds)
                    .Raises(0f, () => Reshape(bolt, dice, shapes))
                    .Sets(
                        flicker => bolt.Enabled = flicker > 0.5f,
                        Curve.Linear(
                            (0f, 1f), (0.25f, 1f), (0.26f, 0f), (0.4f, 0f), (0.41f, 1f), (0.6f, 1f), (0.61f, 0f))),
            ],
        });
        storm.Add(new SoundSource { Clip = WeatherClips.Thunder[0] });
        storm.Add(new LightningTempest
        {
            mainLight = skyLight,
            storm1 = WeatherClips.Thunder[0],
            storm2 = WeatherClips.Thunder[1],
            storm3 = WeatherClips.Thunder[2],
            storm4 = WeatherClips.Thunder[3],
        });
        return storm;
    }

    /// <summary>Each strike takes one of the shapes, turned about the upright, so that no two look alike.</summary>
    private static void Reshape(MeshView bolt, Dice dice, Mesh[] shapes)
    {
        bolt.Mesh = dice.Pick(shapes);
        bolt.Transform.LocalRotation = Rotations.Yaw(dice.Range(-BoltTurnDegrees, BoltTurnDegrees));
    }

    /// <summary>A jagged trunk from the cloud to below the ground, with two branches, edge-on from no side.</summary>
    private static Mesh Zigzag(Dice dice)
    {
        List<Vertex> vertices = [];
        List<int> indices = [];
        Vector3 top = Vector3.Up * BoltTopMetres;
        List<Vector3> trunk = Path(dice, top, BoltBottomMetres);
        AddStrip(trunk, BoltWidthMetres, vertices, indices);
        AddStrip(Path(dice, trunk[2], BoltTopMetres * 0.2f), BoltWidthMetres * 0.5f, vertices, indices);
        AddStrip(Path(dice, trunk[5], -BoltTopMetres * 0.4f), BoltWidthMetres * 0.4f, vertices, indices);
        return new Mesh([.. vertices], [.. indices]);
    }

    private static List<Vector3> Path(Dice dice, Vector3 start, float downTo)
    {
        List<Vector3> points = [start];
        while (points[^1].Y > downTo)
        {
            Vector3 swerve = new(dice.Range(-ZigzagMetres, ZigzagMetres), 0f, dice.Range(-ZigzagMetres, ZigzagMetres));
            points.Add(points[^1] + swerve + Vector3.Down * SegmentMetres * dice.Range(0.6f, 1.2f));
        }

        return points;
    }

    /// <summary>Two crossed ribbons along the path, each drawn from both faces.</summary>
    private static void AddStrip(List<Vector3> path, float width, List<Vertex> vertices, List<int> indices)
    {
        foreach (Vector3 across in (Vector3[])[Vector3.Right * width / 2f, Vector3.Forward * width / 2f])
        {
            for (int i = 0; i + 1 < path.Count; i++)
            {
                int first = vertices.Count;
                Vector3[] corners = [path[i] - across, path[i] + across, path[i + 1] + across, path[i + 1] - across];
                foreach (Vector3 at in corners)
                {
                    vertices.Add(new Vertex(at, Vector3.Up, boltColour, Finish.Glow));
                }

                indices.AddRange([first, first + 1, first + 2, first, first + 2, first + 3]);
                indices.AddRange([first, first + 2, first + 1, first, first + 3, first + 2]);
            }
        }
    }
}
