namespace Skyvantor.Playtest;

/// <summary>
/// Every helicopter with a pilot in its seat, all on one sheet and then each alone, from the same three-quarter view
/// ahead and to the left. The models are staged on the proving ground's plain, not flown.
/// </summary>
internal sealed class HelicoptersPage : GalleryPage
{
    private const float Yaw = 140f;
    private const float Pitch = 14f;
    private const float FieldOfView = 30f;
    private const int Columns = 5;
    private const float Spacing = 26f;

    public override string Name => "fleet-helicopters";

    public override void Shoot(Playthrough game)
    {
        IReadOnlyList<HelicopterDesign> fleet = HelicopterDesign.All;
        game.Launch(ProvingGround.Scene(root => Sheet(root, fleet)));
        game.Frame();
        game.Picture(Name);

        foreach (HelicopterDesign design in fleet)
        {
            game.Launch(ProvingGround.Scene(root => Alone(root, design)));
            game.Frame();
            game.Picture($"{Name}-{design.Name.ToLowerInvariant().Replace(' ', '-')}");
        }
    }

    private static void Sheet(SceneObject root, IReadOnlyList<HelicopterDesign> fleet)
    {
        int rows = (fleet.Count + Columns - 1) / Columns;
        for (int i = 0; i < fleet.Count; i++)
        {
            var spot = new Vector3((i % Columns - (Columns - 1) / 2f) * Spacing, 0f, -(i / Columns) * Spacing);
            Place(root, fleet[i], ProvingGround.OpenPlain + spot);
        }

        float depth = (rows - 1) * Spacing;
        Vector3 middle = ProvingGround.OpenPlain + new Vector3(0f, 2f, -depth / 2f);
        Look(root, middle, Columns * Spacing * 1.15f);
    }

    private static void Alone(SceneObject root, HelicopterDesign design)
    {
        Vector3 spot = ProvingGround.OpenPlain;
        Place(root, design, spot);
        float size = MathF.Max(design.Cabin[^1].Z - design.Tail.Z, 2f * (design.RotorRadius + design.Nacelle.X));
        Look(root, spot + Vector3.Up * design.Roof / 2f, size * 1.7f);
    }

    private static void Place(SceneObject root, HelicopterDesign design, Vector3 ground)
    {
        SceneObject craft = root.AddChild(design.Name, ground);
        new HelicopterModel(craft, design);
        new Figure(craft.AddChild("Pilot", design.Seat), Troupe.All[0]).Take(Poses.Seated(Posture.Pilot));
    }

    private static void Look(SceneObject root, Vector3 target, float distance)
    {
        Quaternion angle = Rotations.Euler(Pitch, Yaw, 0f);
        SceneObject eye = root.AddChild("Camera", target - angle * Vector3.Forward * distance, angle);
        eye.Add(new Camera { FieldOfView = FieldOfView });
    }
}
