namespace Skyvantor.Playtest;

/// <summary>
/// Every model of a kind laid out in rows on the proving ground and pictured together from one three-quarter view,
/// then each alone from the same angle.
/// </summary>
/// <param name="Kind">The sheet's name, and the start of each picture's.</param>
/// <param name="Models">Each model's name, and what builds it as it stands, facing along z.</param>
/// <param name="Middle">The middle of the layout: on the ground, or on the water.</param>
internal sealed record ContactSheet(
    string Kind, IReadOnlyList<(string Name, Func<SceneObject> Build)> Models, Vector3 Middle)
{
    private const float FieldOfView = 20f;
    private const float Yaw = 130f;
    private const float Pitch = 18f;

    /// <summary>The camera stands this many times the model's size away when it is pictured alone.</summary>
    private const float AloneDistance = 2.3f;

    private const float SheetMargin = 0.62f;

    /// <summary>Metres between the models' middles, across and along.</summary>
    public Vector2 Spacing { get; init; } = new(8f, 9f);

    public int Columns { get; init; } = 3;

    /// <summary>The length of the largest model, which sets how far away the camera stands for each alone.</summary>
    public float Size { get; init; } = 5f;

    /// <summary>Each model's own size to frame it by alone, in the order of the models, if they differ much.</summary>
    public IReadOnlyList<float>? Sizes { get; init; }

    /// <summary>How much nearer than the whole layout's size the sheet's camera stands.</summary>
    public float Zoom { get; init; } = 1f;

    public void Shoot(Playthrough game)
    {
        SceneObject? eye = null;
        var spots = new List<Vector3>();
        var shown = new List<SceneObject>();
        game.Launch(ProvingGround.Scene(root =>
        {
            for (int i = 0; i < Models.Count; i++)
            {
                SceneObject model = Models[i].Build();
                spots.Add(Spot(i));
                model.Transform.SetPose(spots[i], Quaternion.Identity);
                root.AddChild(model);
                shown.Add(model);
            }

            eye = root.AddChild("Camera");
            eye.Add(new Camera { FieldOfView = FieldOfView });
        }));
        Quaternion angle = Rotations.Euler(Pitch, Yaw, 0f);
        Vector2 extent = new(Columns * Spacing.X, Rows * Spacing.Y);
        float halfView = MathF.Tan(FieldOfView * Scalar.DegreesToRadians / 2f);
        float sheetDistance = extent.Length() * SheetMargin / 2f / halfView / Zoom;
        Aim(game, eye!, angle, Middle + Vector3.Up, sheetDistance);
        game.Picture($"fleet-{Kind}");
        for (int i = 0; i < Models.Count; i++)
        {
            shown.ForEach(model => model.SetActive(model == shown[i]));
            float size = Sizes?[i] ?? Size;
            Aim(game, eye!, angle, spots[i] + Vector3.Up * size * 0.12f, size * AloneDistance);
            game.Picture($"fleet-{Kind}-{i + 1:00}-{Models[i].Name.ToLowerInvariant()}");
        }
    }

    private int Rows => (Models.Count + Columns - 1) / Columns;

    /// <summary>Row by row from the back, so that the nearer models stand in front of the farther.</summary>
    private Vector3 Spot(int index)
    {
        (int row, int column) = (index / Columns, index % Columns);
        var offset = new Vector3((column - (Columns - 1) / 2f) * Spacing.X, 0f, ((Rows - 1) / 2f - row) * Spacing.Y);
        return Middle + offset;
    }

    private static void Aim(Playthrough game, SceneObject eye, Quaternion angle, Vector3 target, float distance)
    {
        eye.Transform.SetPose(target - angle * Vector3.Forward * distance, angle);
        game.Frame();
        game.Frame();
    }
}
