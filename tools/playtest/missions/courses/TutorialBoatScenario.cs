namespace Skyvantor.Playtest;

/// <summary>
/// The boat lesson, which only a developer is offered: from on foot on the lake's jetty, through every ring up the
/// lake and back, taking the star on the way home, for three stars.
/// </summary>
internal sealed class TutorialBoatScenario : Scenario
{
    private const int Id = 21;

    /// <summary>The star is worth this much more sailing than the straight way to the next ring.</summary>
    private const float StarDetour = 1.3f;

    public override string Name => nameof(TutorialBoat);

    public override void Play(Playthrough game)
    {
        BoatPilot pilot = Begin(game);
        TutorialBoat script = Stage.Find<TutorialBoat>()!;
        float limit = script.TimeLeft;
        game.Told("是时候比赛了");
        game.Picture("boat-lesson-start");
        pilot.SailFor(() => script.CurrentCheck!.Transform.Position, () => script.isStarted, "passes the first ring");
        game.Check(script.TimeLeft > limit - 0.5f, "the clock ran before the first ring");
        Func<Vector3> goal = () => Goal(script, pilot.Position);
        pilot.SailFor(goal, () => script.CurrentCheck!.Owner.Name == "Ring 4"
            && (script.CurrentCheck.Transform.Position - pilot.Position).Flat.Length() < 80f, "nears the far end");
        game.Picture("boat-lesson-far-end");
        pilot.SailFor(goal, () => script.isFinnished, "sails the course", limit);
        game.Check(script.NbStars == 1, "the star was not taken");
        game.Note($"mission {Id}: sailed in {limit - script.TimeLeft:0} s of {limit:0}, with {script.TimeLeft:0} s left");
        MissionPlay.Win(game, Id, stars: 3);
    }

    /// <summary>Starts the game for a developer, by the lesson's jetty, and takes the lesson from on foot.</summary>
    public static BoatPilot Begin(Playthrough game)
    {
        Vector3 place = SpawnPlaces.Missions[Id - 1].Character.Position;
        return new BoatPilot(game, MissionPlay.StartFrom<BoatPhysics>(game, Id, place, asDeveloper: true));
    }

    /// <summary>The ring that is next, or the star while it is little out of the way to it.</summary>
    private static Vector3 Goal(TutorialBoat script, Vector3 from)
    {
        Vector3 ring = script.CurrentCheck!.Transform.Position;
        Vector3 star = script.Star1Pos!.Position;
        float detour = (star - from).Flat.Length() + (ring - star).Flat.Length();
        bool isOnTheWay = detour < (ring - from).Flat.Length() * StarDetour;
        return script.NbStars == 0 && isOnTheWay ? star : ring;
    }
}
