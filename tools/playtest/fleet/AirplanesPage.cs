namespace Skyvantor.Playtest;

/// <summary>
/// Every airplane of the catalogue on one sheet, scaled alike and seen from the same three-quarter view, and then
/// each alone at its own size with its pilot in the seat: standing, and in the air with its gear folded.
/// </summary>
internal sealed class AirplanesPage : GalleryPage
{
    private const int Columns = 5;

    /// <summary>Metres that each model is scaled to on the sheet, along its longer side.</summary>
    private const float Cell = 20f;

    private const float Across = 1.2f * Cell;
    private const float Behind = 1.7f * Cell;
    private const float SheetPitch = 25f;
    private const float ModelYaw = 140f;
    private const float AloneFieldOfView = 30f;

    /// <summary>Over the runway, seen from a little below.</summary>
    private const float FlyingHeight = 12f;

    public override string Name => "fleet-airplanes";

    public override void Shoot(Playthrough game)
    {
        AirplaneDesign[] designs = [.. AirplaneCatalogue.Rows.Select(static row => row.Design)];
        game.Launch(ProvingGround.Scene(root => LayOut(root, designs)));
        game.Pass(1f);
        game.Picture(Name);
        foreach ((Config.AircraftEnum id, AirplaneDesign design) in AirplaneCatalogue.Rows)
        {
            string picture = $"{Name}-{(int)id:00}-{design.Name.ToLowerInvariant()}";
            game.Launch(ProvingGround.Scene(root => StandAlone(root, design, isFlying: false)));
            game.Pass(1f);
            game.Picture(picture);
            if (!design.IsSeaplane && design.RetractsGear)
            {
                game.Launch(ProvingGround.Scene(root => StandAlone(root, design, isFlying: true)));
                game.Pass(1f);
                game.Picture($"{picture}-gear-up");
            }
        }
    }

    private static void LayOut(SceneObject root, AirplaneDesign[] designs)
    {
        int rows = (designs.Length + Columns - 1) / Columns;
        Vector3 corner = ProvingGround.OpenPlain;
        for (int i = 0; i < designs.Length; i++)
        {
            (int row, int column) = Math.DivRem(i, Columns);
            Vector3 place = corner + new Vector3((column - (Columns - 1) / 2f) * Across, 0f, (rows - 1 - row) * Behind);
            SceneObject stand = root.AddChild(designs[i].Name, place, Rotations.Yaw(ModelYaw));
            stand.Transform.LocalScale = new Vector3(Cell / Extent(designs[i]));
            stand.AddChild(AirplaneModel.Alone(designs[i]));
        }

        Quaternion look = Rotations.Euler(SheetPitch, 0f, 0f);
        Vector3 middle = corner + new Vector3(0f, Cell * 0.15f, (rows - 1) * Behind / 2f);
        float height = rows * Behind * MathF.Sin(SheetPitch * Scalar.DegreesToRadians) + 0.6f * Cell;
        float width = Columns * Across;
        float halfHeight = MathF.Max(height, width / Display.Size.X * Display.Size.Y) / 2f;
        root.AddChild("Camera", middle - look * Vector3.Forward * 400f, look)
            .Add(new Camera { FlatHalfHeight = halfHeight, FarClip = 2000f });
    }

    /// <summary>
    /// With its pilot in the seat: on the runway, or a seaplane on the sea with its keel in the water as it floats;
    /// or flying low over the runway with its gear folded away.
    /// </summary>
    private static void StandAlone(SceneObject root, AirplaneDesign design, bool isFlying)
    {
        Vector3 place = design.IsSeaplane
            ? ProvingGround.OpenSea + Vector3.Down * design.MainWheel.Y
            : ProvingGround.RunwayStart + Vector3.Up * (isFlying ? FlyingHeight : 0f);
        var model = new AirplaneModel(root.AddChild(design.Name, place, Rotations.Yaw(ModelYaw)), design);
        new Figure(model.Root.AddChild("Pilot", design.Seat), Troupe.All[0]).Take(Poses.Seated(Posture.Pilot));
        if (isFlying)
        {
            foreach ((Transform leg, Vector3 stowed) in model.GearLegs.Zip(AirplaneBuilder.StowedGear))
            {
                leg.LocalEulerAngles = stowed;
            }
        }

        Quaternion look = Rotations.Euler(isFlying ? -6f : 12f, 0f, 0f);
        float distance = 0.45f * Extent(design) / MathF.Tan(AloneFieldOfView / 2f * Scalar.DegreesToRadians);
        Vector3 middle = place + Vector3.Up * design.Fuselage.Max(static section => section.Top) * 0.5f;
        root.AddChild("Camera", middle - look * Vector3.Forward * distance, look)
            .Add(new Camera { FieldOfView = AloneFieldOfView });
    }

    private static float Extent(AirplaneDesign design) => MathF.Max(design.Span + 1f, design.Length);
}
