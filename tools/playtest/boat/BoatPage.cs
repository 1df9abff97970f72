/*
 * Takes a series of pictures of the player's boat, from its berth through driving, turning and
 * going astern to drifting, then of a computer boat and the jetty's moorings. The steps form one
 * continuous ride, so each relies on the keys held and the view left by those before it.
 */
namespace Skyvantor.Playtest;

internal sealed class BoatPage : GalleryPage
{
    public override string Name => "boat";

    public override void Shoot(Playthrough game)
    {
        game.Launch(SceneNames.FreeFlight);
        // Chosen before the walk, so that the boat boarded later is this one, wherever the player
        // then stands.
        BoatPhysics parked = Rides.Nearest<BoatPhysics>(game);
        SeaplaneScenario.WalkOntoTheJetty(game, Waters.CityJetty, berth: 0);
        game.Pass(2f);
        game.Picture("boat-at-its-berth");

        BoatPhysics boat = Rides.Board(game, parked);
        game.Pass(2f);
        game.Picture("boat-at-the-helm");
        var helm = new BoatPilot(game, boat);
        helm.LeaveBerth(Waters.CityJetty, berth: 0);
        // Held until the bow view is taken, so both turns and both views are shot under power.
        game.Hold(Key.W);
        game.Pass(4f);
        game.Picture("boat-under-way");
        ShootWhileHeld(game, Key.D, "boat-turning-right");
        ShootWhileHeld(game, Key.A, "boat-turning-left");

        game.Tap(KeyBindings.View);
        game.Pass(1f);
        game.Picture("boat-helm-view");
        // Each tap moves on from the view before, so an added or dropped tap would change what the
        // later pictures show.
        game.Tap(KeyBindings.View);
        game.Pass(1f);
        game.Picture("boat-bow-view");
        game.Release(Key.W);
        game.Tap(KeyBindings.View);
        game.Hold(Key.S);
        game.Pass(2f);
        game.Picture("boat-going-astern");
        game.Release(Key.S);
        game.Pass(4f);
        game.Picture("boat-drifting");
        ShootRival(game, boat);
        // Stays last, because it switches the camera control off and leaves it off.
        ShootMoorings(game);
    }

    /// <summary>Staged: the City's jetty from off its left side, with its two mooring buoys afloat.</summary>
    private static void ShootMoorings(Playthrough game)
    {
        Jetty jetty = Waters.CityJetty;
        Stage.Find<CameraMove>()!.Enabled = false;
        // The aim is 14 m off the jetty's side at 72 % of its length; the camera stands further
        // out, at 35 %, and 10 m above the water.
        Vector3 buoys = jetty.Root.Point(-14f, 0f, jetty.Length * 0.72f).WithY(jetty.WaterLevel);
        Vector3 from = jetty.Root.Point(-45f, 0f, jetty.Length * 0.35f).WithY(jetty.WaterLevel + 10f);
        Camera.Main!.Transform.SetPose(from, Rotations.Facing(buoys - from));
        game.Pass(0.2f);
        game.Picture("jetty-moorings");
    }

    /// <summary>Staged: a computer boat off the player's bow, bound for a gate beyond it.</summary>
    private static void ShootRival(Playthrough game, BoatPhysics boat)
    {
        // Positions are taken relative to the boat's place and heading now, wherever the ride has
        // ended.
        var here = new Spot(boat.Transform.Position, boat.Transform.EulerAngles.Y);
        SceneObject race = Stage.Add(new SceneObject("Staged race"));
        SceneObject course = race.AddChild("Course");
        Spot gate = here.At(-60f, 400f);
        course.AddChild("Gate", gate.Position, gate.Rotation);
        BoatAI rival = BoatBuilder.AddRival(race, here.At(-25f, 15f), course);
        rival.StartMision();
        rival.canControl = true;
        game.Pass(3f);
        game.Picture("computer-boat-on-its-course");
    }

    /// <summary>
    /// Lets go of its own key only, then waits 2 s so that the boat can settle before the next
    /// turn.
    /// </summary>
    private static void ShootWhileHeld(Playthrough game, Key key, string picture)
    {
        game.Hold(key);
        game.Pass(2.5f);
        game.Picture(picture);
        game.Release(key);
        game.Pass(2f);
    }
}
