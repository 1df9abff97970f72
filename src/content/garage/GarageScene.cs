namespace Skyvantor.Content.Garage;

/// <summary>The garage: a hangar with a stand for the characters, a vehicle to paint, and their screens.</summary>
public static class GarageScene
{
    public static readonly SceneRecipe Recipe = new(SceneNames.Garage, Build);

    private static readonly Vector3 characterStand = new(-4f, 0f, 7f);
    private static readonly Vector3 vehicleStand = new(5f, 0f, 9f);

    /// <summary>
    /// Where the character camera looks from, level, in front of the stand: far enough back and low enough that the
    /// whole figure stands above the name's plate, which covered its feet, and its head below the title.
    /// </summary>
    private static readonly Vector3 characterEye = new(-4f, 0.75f, 1.6f);

    /// <summary>The way that the character faces on the stand: toward the camera, a little turned.</summary>
    private const float CharacterYaw = 165f;

    /// <summary>The first view of the painted vehicle: from ahead and to its right.</summary>
    private const float PainterYaw = 215f;

    /// <summary>Metres from the middle of the painted vehicle.</summary>
    private const float PainterDistance = 7f;

    private const float NearestPainterDistance = 4.5f;
    private const float FarthestPainterDistance = 10f;

    private static readonly Atmosphere indoors = new() { CloudCover = 0.2f, HasFog = false };

    private static void Build(SceneObject root)
    {
        root.AddChild("Start-up").Add(new StartUp { Scene = Config.SceneEnum.Garage });
        root.AddChild("Managers").Add(new ToastManager { ToastPrefab = new Template(WorldScreens.Toast) });
        Bind();
        Hangar.Build(root, characterStand, vehicleStand);
        SceneObject characterCamera = CharacterCamera(root);
        Transform figures = root.AddChild(
            "Figures", characterStand + Vector3.Up * Hangar.StandHeight, Rotations.Yaw(CharacterYaw)).Transform;
        SceneObject vehicle = root.AddChild("Painted vehicle", vehicleStand + Vector3.Up * Hangar.StandHeight);
        PaintedCar painted = PaintedCar.Build(vehicle);
        SceneObject pivot = root.AddChild("Painter pivot", painted.Middle);
        SceneObject painterCamera = pivot.AddChild("Painter camera", Vector3.Back * PainterDistance);
        Camera eye = painterCamera.Add(new Camera { FieldOfView = 40f, Backdrop = Backdrop.Sky, Atmosphere = indoors });
        ModelViewControls view = pivot.Add(new ModelViewControls
        {
            targetObject = pivot.Transform,
            camObject = painterCamera.Transform,
            xDeg = PainterYaw,
            desiredDistance = PainterDistance,
            minDistance = NearestPainterDistance,
            maxDistance = FarthestPainterDistance,
        });
        GarageScreens.Build(root, new GarageScreens.Stage(figures, characterCamera, eye, painted, view));
    }

    /// <summary>The arrows turn the painted vehicle.</summary>
    private static void Bind()
    {
        Axes.Bind(Axes.Horizontal, new AxisKeys([Key.Left], [Key.Right]));
        Axes.Bind(Axes.Vertical, new AxisKeys([Key.Down], [Key.Up]));
    }

    private static SceneObject CharacterCamera(SceneObject root)
    {
        Vector3 target = characterStand with { Y = characterEye.Y };
        SceneObject eye = root.AddChild("Character camera", characterEye, Rotations.Facing(target - characterEye));
        eye.Add(new Camera { FieldOfView = 34f, Backdrop = Backdrop.Sky, Atmosphere = indoors });
        return eye;
    }
}
