namespace Skyvantor.Playtest;

/// <summary>
/// The rescue ladder on the proving ground, under a rescue helicopter that the proving ground carries through the
/// air as it carries its other trial pieces, with the ladder's three buttons on the screen and a camera beside it.
/// </summary>
internal static class LadderTrial
{
    public const float HoverMetres = 25f;

    /// <summary>Just under the cabin's floor, between the skids.</summary>
    private static readonly Vector3 anchorAboveSkids = new(0f, 0.7f, 0.6f);

    /// <summary>Behind and to the left, below the rotor, where the rungs are seen aslant.</summary>
    private static readonly Vector3 cameraFromCraft = new(-13f, -3f, -21f);

    public static Vector3 Start => ProvingGround.RunwayStart + new Vector3(0f, HoverMetres, 150f);

    public static SceneRecipe Scene() => ProvingGround.Scene(Build);

    private static void Build(SceneObject root)
    {
        HelicopterDesign design = HelicopterDesign.All.Single(static row => row.Id == Config.HeliEnum.SeaKing);
        SceneObject craft = root.AddChild(design.Name, Start);
        var model = new HelicopterModel(craft, design);
        model.Blades.SetActive(false);
        model.Blur.SetActive(true);
        craft.AddChild(HelicopterPhysics.LadderName, anchorAboveSkids);
        craft.Add(new Carried { Rotor = model.Rotor.Transform });
        Ladder ladder = RescueLadder.Build(root);
        RescueLadder.Controls(Canvas.Create(root, "Ladder controls", sortOrder: 0), ladder);
        root.AddChild("Camera").Add(new Camera { FieldOfView = 50f }).Owner.Add(new Beside
        {
            Craft = craft.Transform,
            Offset = cameraFromCraft,
        });
    }

    /// <summary>Moves its object at a steady speed that the trial sets, and spins the rotor's blur.</summary>
    public sealed class Carried : Component
    {
        private const float RotorDegreesPerSecond = 400f;

        public Vector3 Velocity;
        public required Transform Rotor;

        protected override void OnStep() => Transform.Position += Velocity * Clock.Step;

        protected override void OnFrame() => Rotor.Turn(0f, RotorDegreesPerSecond * Clock.FrameTime, 0f);
    }

    /// <summary>Keeps the camera beside the helicopter, looking at the ladder below it.</summary>
    private sealed class Beside : Component
    {
        public required Transform Craft;
        public Vector3 Offset;

        protected override void OnLateFrame()
        {
            Transform.Position = Craft.Position + Offset;
            Transform.LookAt(Craft.Position + Vector3.Down * 3f);
        }
    }
}
