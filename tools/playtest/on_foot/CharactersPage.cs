/*
 * Takes two contact sheets, then plays a live jump with a picture at three stages of it. For a
 * sheet, Photograph launches a proving-ground scene that LineUp fills with a row of figures and a
 * camera, so the sheets differ only in yaw and in the function that gives the pose for a place.
 * Skydive launches the free-flight world instead and works the player's character by its keys, so
 * its order of taps and waits matters.
 */
namespace Skyvantor.Playtest;

/// <summary>Contact sheets of the eight characters and of their poses, and a jump from the sky.</summary>
internal sealed class CharactersPage : GalleryPage
{
    private const float Spacing = 1.1f;
    private const float FieldOfView = 20f;
    private const float CameraDistance = 15f;
    private const float DropMetres = 120f;

    /// <summary>
    /// Indexed by place in Troupe.All, so it needs at least as many poses as there are characters,
    /// or the poses sheet fails.
    /// </summary>
    private static readonly Pose[] poses =
    [
        Poses.Striding(0.25f, effort: 0f),
        Poses.Striding(0.25f, effort: 1f),
        Poses.Striding(0.5f, effort: 1f),
        Poses.Leaping(0f),
        Poses.Skydiving(0f),
        Poses.Seated(Posture.Pilot) with { Hips = Vector3.Up * 0.7f },
        Poses.Seated(Posture.Saddle) with { Hips = Vector3.Up * 0.7f },
        Poses.ClimbingIn(0.5f),
    ];

    public override string Name => "characters";

    public override void Shoot(Playthrough game)
    {
        Photograph(game, Name, root => LineUp(root, yaw: 160f, static _ => Poses.Standing(0f)));
        Photograph(game, $"{Name}-poses", root => LineUp(root, yaw: 115f, static place => poses[place]));
        Skydive(game);
    }

    private static void Skydive(Playthrough game)
    {
        game.Launch(SceneNames.FreeFlight);
        game.Pass(2f);
        Character player = Config.MyCharacter;
        player.Transform.Position += Vector3.Up * DropMetres;
        player.InputJumpOutFromAir();
        game.Pass(4f);
        game.Picture("characters-free-fall");

        game.Tap(KeyBindings.Paraglider);
        game.Hold(Key.A);
        game.Pass(3f);
        game.Picture("characters-paraglider");

        game.Release(Key.A);
        game.Tap(KeyBindings.Paraglider);
        // The local still refers to the character that jumped, and its destruction is what counts
        // as the impact.
        game.Until("hits the ground", () => player.IsDestroyed, seconds: 30f);
        game.Pass(1.3f);
        game.Picture("characters-ragdoll");
    }

    private static void Photograph(Playthrough game, string name, Action<SceneObject> arrange)
    {
        game.Launch(ProvingGround.Scene(arrange));
        game.Frame();
        game.Picture(name);
    }

    private static void LineUp(SceneObject root, float yaw, Func<int, Pose> poseAt)
    {
        SceneObject row = root.AddChild("Row", ProvingGround.RunwayStart);
        for (int place = 0; place < Troupe.All.Count; place++)
        {
            // Centres the row on its parent: eight figures stand from -3.5 to 3.5 spacings, which
            // is 3.85 m to either side.
            Vector3 spot = Vector3.Right * Spacing * (place - (Troupe.All.Count - 1) / 2f);
            new Figure(row.AddChild("Person", spot, Rotations.Yaw(yaw)), Troupe.All[place]).Take(poseAt(place));
        }

        row.AddChild("Camera", new Vector3(0f, 1.5f, -CameraDistance)).Add(new Camera { FieldOfView = FieldOfView });
    }
}
