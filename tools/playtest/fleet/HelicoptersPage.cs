namespace Skyvantor.Playtest;

/// <summary>
/// Every helicopter with a pilot in its seat: all on one sheet, scaled alike, and then each alone at its own size,
/// all from the same three-quarter view ahead and to the left. The models are staged on the proving ground's plain.
/// </summary>
internal sealed class HelicoptersPage : GalleryPage
{
    private const float Yaw = 140f;
    private const float Pitch = 14f;
    private const float FieldOfView = 30f;
    private const float CockpitFieldOfView = 60f;
    private const int Columns = 5;

    /// <summary>Metres that each model is scaled to on the sheet, across its rotor or along its length.</summary>
    private const float Cell = 16f;

    private const float Across = 1.25f * Cell;
    private const float Behind = 2f * Cell;
    private const float SheetPitch = 24f;

    /// <summary>The width of the pictures over their height.</summary>
    private const float SheetAspect = 16f / 9f;

    public override string Name => "fleet-helicopters";

    public override void Shoot(Playthrough game)
    {
        IReadOnlyList<HelicopterDesign> fleet = HelicopterDesign.All;
        game.Launch(ProvingGround.Scene(root => Sheet(root, fleet)));
        game.Frame();
        game.Picture(Name);

        foreach (HelicopterDesign design in fleet)
        {
            string picture = $"{Name}-{(int)design.Id}-{design.Name.ToLowerInvariant().Replace(' ', '-')}";
            game.Launch(ProvingGround.Scene(root => Alone(root, design)));
            game.Frame();
            game.Picture(picture);
            game.Launch(ProvingGround.Scene(root => FromTheSeat(root, design)));
            game.Frame();
            game.Picture($"{picture}-cockpit");
        }
    }

    /// <summary>What the pilot sees from the seat, as the cockpit's view shows it.</summary>
    private static void FromTheSeat(SceneObject root, HelicopterDesign design)
    {
        SceneObject craft = root.AddChild(design.Name, ProvingGround.OpenPlain);
        new HelicopterModel(craft, design);
        craft.AddChild("Camera", design.Eyes, Rotations.Euler(HelicopterDesign.EyesDownDegrees, 0f, 0f))
            .Add(new Camera { FieldOfView = CockpitFieldOfView, NearClip = 0.3f });
    }

    /// <summary>Row by row from the back, so that the nearer models stand in front of the farther.</summary>
    private static void Sheet(SceneObject root, IReadOnlyList<HelicopterDesign> fleet)
    {
        int rows = (fleet.Count + Columns - 1) / Columns;
        Vector3 corner = ProvingGround.OpenPlain;
        for (int i = 0; i < fleet.Count; i++)
        {
            (int row, int column) = Math.DivRem(i, Columns);
            var spot = new Vector3((column - (Columns - 1) / 2f) * Across, 0f, (rows - 1 - row) * Behind);
            SceneObject craft = Place(root, fleet[i], corner + spot);
            craft.Transform.LocalScale = new Vector3(Cell / Extent(fleet[i]));
        }

        Quaternion look = Rotations.Euler(SheetPitch, 0f, 0f);
        Vector3 middle = corner + new Vector3(0f, Cell * 0.15f, (rows - 1) * Behind / 2f);
        float tall = rows * Behind * MathF.Sin(SheetPitch * Scalar.DegreesToRadians) + 0.6f * Cell;
        float height = MathF.Max(tall, (Columns * Across + 0.5f * Cell) / SheetAspect);
        root.AddChild("Camera", middle - look * Vector3.Forward * 400f, look)
            .Add(new Camera { FlatHalfHeight = height / 2f, FarClip = 2000f });
    }

    private static void Alone(SceneObject root, HelicopterDesign design)
    {
        Vector3 spot = ProvingGround.OpenPlain;
        Place(root, design, spot);
        Quaternion angle = Rotations.Euler(Pitch, 0f, 0f);
        float distance = 0.42f * Extent(design) / MathF.Tan(FieldOfView / 2f * Scalar.DegreesToRadians);
        SceneObject eye = root.AddChild("Camera", spot + Vector3.Up * design.Roof / 2f - angle * Vector3.Forward * distance, angle);
        eye.Add(new Camera { FieldOfView = FieldOfView });
    }

    /// <summary>The model turned to show its left side and nose, with the player in the pilot's seat.</summary>
    private static SceneObject Place(SceneObject root, HelicopterDesign design, Vector3 ground)
    {
        SceneObject craft = root.AddChild(design.Name, ground, Rotations.Yaw(Yaw));
        new HelicopterModel(craft, design);
        new Figure(craft.AddChild("Pilot", design.Seat), Troupe.All[0]).Take(Poses.Seated(Posture.Pilot));
        return craft;
    }

    /// <summary>Across the rotors, or from the nose to the tail, whichever is longer.</summary>
    private static float Extent(HelicopterDesign design) =>
        MathF.Max(design.Cabin[^1].Z - design.Tail.Z, 2f * (design.RotorRadius + design.Nacelle.X));
}
