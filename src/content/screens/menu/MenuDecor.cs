namespace Skyvantor.Content.Screens;

/// <summary>
/// What the menu shows behind its buttons: a helicopter hovering among clouds in a clear sky, over a tower's roof
/// where people wait for it.
/// </summary>
public sealed class MenuDecor
{
    /// <summary>The height of the roof, below the helicopter's hover.</summary>
    private const float RoofTop = -4.5f;

    private const float PadRadius = 4.5f;

    private static readonly Vector3 roofSize = new(26f, 1f, 22f);
    private static readonly Vector3 roofCentre = new(-2f, RoofTop - 0.5f, 5f);
    private static readonly Vector3 padCentre = new(-1.6f, RoofTop, 0f);

    /// <summary>Where the people stand on the roof, beside the pad, clear of the menu's buttons.</summary>
    private static readonly Vector2[] waiting = [new(2.2f, 5f), new(3.6f, 7.2f), new(4.6f, 4.6f), new(1.2f, 8.8f)];

    private const int CloudsBehind = 7;
    private const int CloudsInFront = 3;
    private const float CloudWidth = 420f;
    private const float CloudHeight = 170f;

    /// <summary>Pixels a second, at the reference width.</summary>
    private const float CloudDrift = 18f;

    private static readonly Sprite cloud = new(CloudWidth, CloudHeight, static pen =>
    {
        var shade = new Ink(Colour.Hex(0xC9D8E8)) { Blur = 10f };
        var light = new Ink(Colour.White) { Blur = 8f };
        foreach ((float x, float y, float r) in (ReadOnlySpan<(float, float, float)>)
            [(110f, 105f, 52f), (190f, 80f, 66f), (280f, 95f, 56f), (340f, 118f, 38f), (70f, 125f, 32f)])
        {
            pen.Circle(x, y + 10f, r, shade);
            pen.Circle(x, y, r, light);
        }
    });

    public MenuDecor(SceneObject root)
    {
        Camera camera = AddCamera(root);
        Clouds = root.AddChild("Clouds");
        Canvas behind = Canvas.Create(Clouds, "Clouds behind", sortOrder: 0, isBehindScene: true);
        Canvas before = Canvas.Create(Clouds, "Clouds in front", sortOrder: 1);
        AddClouds(behind, CloudsBehind, 0.7f, seed: 0);
        AddClouds(before, CloudsInFront, 1.25f, seed: CloudsBehind);
        Helicopter = root.AddChild("Helicopter");
        var model = new HelicopterModel(Helicopter, HelicopterDesign.All[0]);
        Helicopter.Add(new RotateHeliMenu { transform1 = model.Rotor.Transform, transform2 = model.TailRotor.Transform });
        Helicopter.Add(new Hover { Camera = camera });
        AddRoof(root);
    }

    public SceneObject Helicopter { get; }

    public SceneObject Clouds { get; }

    private static Camera AddCamera(SceneObject root)
    {
        SceneObject eye = root.AddChild("Camera");
        eye.Transform.SetPose(new Vector3(0f, 1.5f, -16f), Rotations.Euler(4f, 0f, 0f));
        return eye.Add(new Camera
        {
            FieldOfView = 40f,
            Backdrop = Backdrop.Sky,
            Atmosphere = new Atmosphere { CloudCover = 0.15f, HasFog = false },
        });
    }

    /// <summary>A flat roof with a painted pad under the helicopter, and people beside it who face it.</summary>
    private static void AddRoof(SceneObject root)
    {
        SceneObject roof = root.AddChild("Roof");
        roof.AddModel("Roof", nameof(MenuDecor), static model =>
        {
            model.Box(Palette.Silver.Shaded(0.8f).In(Finish.Grain), roofCentre, roofSize);
            AddParapet(model);
            Coat slate = Palette.Slate.In(Finish.Grain);
            Disc(model, slate, 0.02f, PadRadius + 0.8f);
            Disc(model, Palette.Yellow.In(Finish.Matte), 0.03f, PadRadius);
            Disc(model, slate, 0.04f, PadRadius - 0.5f);
            Coat white = Palette.White.In(Finish.Matte);
            Vector3 paint = padCentre + Vector3.Up * 0.05f;
            model.Box(white, paint + new Vector3(-1.2f, 0f, 0f), new Vector3(0.5f, 0.02f, 3.6f));
            model.Box(white, paint + new Vector3(1.2f, 0f, 0f), new Vector3(0.5f, 0.02f, 3.6f));
            model.Box(white, paint, new Vector3(2.4f, 0.02f, 0.5f));
        });
        StandingPeople.Waiting(roof, waiting.Select(static at =>
        {
            var foot = new Vector3(at.X, RoofTop, at.Y);
            return new Spot(foot, (padCentre - foot).Heading);
        }));
    }

    /// <summary>
    /// A low wall along the roof's far edge and its sides, with its coping, so that the roof reads as a tower's and
    /// not as a slab that ends in the sky.
    /// </summary>
    private static void AddParapet(MeshBuilder model)
    {
        const float height = 0.8f;
        const float thickness = 0.3f;
        Coat wall = Palette.Concrete.Shaded(0.85f).In(Finish.Grain);
        Coat coping = Palette.Silver.In(Finish.Grain);
        Vector3 half = roofSize / 2f;
        (Vector3 Middle, Vector3 Size)[] runs =
        [
            (new(roofCentre.X, 0f, roofCentre.Z + half.Z - thickness / 2f), new(roofSize.X, 0f, thickness)),
            (new(roofCentre.X - half.X + thickness / 2f, 0f, roofCentre.Z), new(thickness, 0f, roofSize.Z)),
            (new(roofCentre.X + half.X - thickness / 2f, 0f, roofCentre.Z), new(thickness, 0f, roofSize.Z)),
        ];
        foreach ((Vector3 middle, Vector3 size) in runs)
        {
            model.Box(wall, middle with { Y = RoofTop + height / 2f }, size with { Y = height });
            model.Box(coping, middle with { Y = RoofTop + height + 0.04f }, size + new Vector3(0.12f, 0.08f, 0.12f));
        }
    }

    /// <summary>A flat round of paint on the pad, so many metres thick.</summary>
    private static void Disc(MeshBuilder model, Coat coat, float thickness, float radius) =>
        model.Cylinder(coat, padCentre, padCentre + Vector3.Up * thickness, radius, sides: 24);

    private static void AddClouds(Canvas canvas, int count, float scale, int seed)
    {
        var dice = new Dice(seed + 1);
        for (int i = 0; i < count; i++)
        {
            var size = new Vector2(CloudWidth, CloudHeight) * scale * dice.Range(0.6f, 1f);
            Widget puff = canvas.Picture($"Cloud {i}", Place.BottomLeft(0f, 0f, size.X, size.Y), cloud,
                Colour.White.WithAlpha(scale > 1f ? 0.85f : 1f));
            puff.Owner.Add(new Drift
            {
                Start = new Vector2(dice.Range(0f, 1f), dice.Range(0.1f, 0.85f)),
                Speed = CloudDrift * scale * dice.Range(0.7f, 1.3f),
            });
        }
    }

    /// <summary>Slides a cloud from right to left across the screen, and back in at the right.</summary>
    private sealed class Drift : Component
    {
        public Vector2 Start;
        public float Speed;

        private float travelled;

        protected override void OnFrame()
        {
            Widget widget = Owner.Get<Widget>();
            travelled += Speed * Clock.FrameTime * Config.WidthRatio;
            float span = Display.Size.X + widget.ScreenArea.Size.X;
            float x = span - (Start.X * span + travelled) % span - widget.ScreenArea.Size.X / 2f;
            widget.Transform.Position = new Vector3(x, Start.Y * Display.Size.Y, 0f);
        }
    }

    /// <summary>Bobs and sways the helicopter gently, at the right of the screen's middle.</summary>
    private sealed class Hover : Component
    {
        public required Camera Camera;

        private float seconds;

        protected override void OnFrame()
        {
            seconds += Clock.FrameTime;
            float bob = 0.25f * MathF.Sin(seconds * 1.3f);
            Transform.SetPose(
                new Vector3(-1.6f, 0.2f + bob, 0f),
                Rotations.Euler(3f * MathF.Sin(seconds * 0.9f), 140f + 8f * MathF.Sin(seconds * 0.4f), 2f * bob));
        }
    }
}
