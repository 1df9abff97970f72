/*
 * Pictures two sights at low, medium and high quality within a single launch, changing the tier in
 * the running game through the pause dialog. Each round ends with the camera control back on, so
 * that the next starts from the player's view again.
 */
namespace Skyvantor.Playtest;

/// <summary>The same two sights at each quality tier, each picked with the pause dialog's slider.</summary>
internal sealed class TiersPage : GalleryPage
{
    private static readonly (string Name, float Along)[] tiers = [("low", -0.95f), ("medium", 0f), ("high", 0.95f)];

    public override string Name => "tiers";

    public override void Shoot(Playthrough game)
    {
        game.Launch(SceneNames.FreeFlight);
        game.Until("sees the controls", static () => Config.MyControl.CanvasAllControl.IsActive, 30f);
        game.Pass(1f);
        Camera eye = Camera.Main!;
        foreach ((string name, float along) in tiers)
        {
            game.Tap(KeyBindings.Pause);
            game.Until("sees the pause", () => game.Sees("Resume"));
            game.Press("Slider", new Vector2(along, 0f));
            game.LetGo();
            game.Tap(KeyBindings.Pause);
            game.Until("plays on", () => !game.Sees("Resume"));
            game.Pass(0.5f);
            game.Picture($"tier-{name}-start");

            // Otherwise the game's camera control could move the camera off the pose set below.
            Stage.Find<CameraMove>()!.Enabled = false;
            Vector3 corner = Land.Roads.Junctions.First(static junction => junction.Name == "City5.2").Position;
            // The view falls 0.6 m for each metre along both axes, so over the corner, 60 m on, it
            // has dropped 36 of its 45 m.
            eye.Transform.SetPose(corner + new Vector3(-60f, 45f, -60f), Rotations.Facing(new Vector3(1f, -0.6f, 1f)));
            game.Pass(0.3f);
            game.Picture($"tier-{name}-city");
            Stage.Find<CameraMove>()!.Enabled = true;
            game.Pass(0.5f);
        }
    }
}
