/*
 * Launches the proving ground, sets trial pieces and effects on the runway, and takes one wide and
 * one close picture before it hands the same running game to the ladder scenario. AddCamera is
 * public because other playtests pass it to ProvingGround.Scene, which has no camera of its own.
 */
namespace Skyvantor.Playtest;

internal sealed class ProvingGroundPage : GalleryPage
{
    public override string Name => "proving-ground";

    /// <summary>Looks south, over the wall, the runway and the ramps, to the sea.</summary>
    public static void AddCamera(SceneObject root)
    {
        SceneObject eye = root.AddChild("Camera", new Vector3(-10f, 55f, 230f));
        eye.Transform.LookAt(new Vector3(-10f, 15f, 0f));
        eye.Add(new Camera());
    }

    public override void Shoot(Playthrough game)
    {
        game.Launch(ProvingGround.Scene((Action<SceneObject>)AddCamera + ThemePage.AddTextPanel));
        // At (0, 4, 50), which everything below is placed around.
        Vector3 spot = ProvingGround.RunwayStart + Vector3.Forward * 30f;
        TrialPieces.Cart(spot + Vector3.Left * 4f, Rotations.Yaw(50f));
        // The hook is 11 m up; 8 m of chain and a 2 m cube leave the load swinging 1 m above the
        // runway.
        TrialPieces.HangingLoad(spot + new Vector3(5f, 11f, 2f)).Velocity = Vector3.Right * 2f;
        TrialPieces.Ragdoll(spot + new Vector3(0f, 2f, -3f))[0].Velocity = Vector3.Right * 3f;
        AddEffects(spot);
        // Gives the pieces time to swing and fall, and the emitters time to fill the air, before
        // the picture.
        game.Pass(4f);
        game.Picture(Name);

        Transform eye = Camera.Main!.Transform;
        eye.Position = spot + new Vector3(5f, 3f, -11f);
        eye.LookAt(spot + Vector3.Up * 1.5f);
        // The camera has only just moved, so one frame must pass before the picture can show the
        // new view.
        game.Frame();
        game.Picture($"{Name}-trial-pieces");

        // The rescue ladder, lowered, carried forward and hauled in.
        new LadderScenario().Play(game);
    }

    private static void AddEffects(Vector3 spot)
    {
        SceneObject effects = Stage.Add(new SceneObject("Effects"));
        SceneObject fire = effects.AddChild("Fire", spot + new Vector3(-9f, 0.3f, 6f));
        fire.Add(Emitters.Fire(size: 1.5f));
        fire.Add(Emitters.Smoke(size: 1.5f));
        effects.AddChild("Sparks", spot + new Vector3(-1f, 0.2f, 1f)).Add(Emitters.Sparks());
        effects.AddChild("Dust", spot + new Vector3(3f, 0.3f, 14f)).Add(Emitters.Dust());
    }
}
