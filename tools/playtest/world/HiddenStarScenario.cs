namespace Skyvantor.Playtest;

/// <summary>
/// Walks into the hangar by the start and takes the hidden star in it, then finds it still gone after the game
/// starts again.
/// </summary>
internal sealed class HiddenStarScenario : Scenario
{
    public override string Name => "hidden-star";

    public override void Play(Playthrough game)
    {
        game.Launch(SceneNames.FreeFlight);
        game.Pass(1f);
        StarsOne star = Config.MyKestrune.HiddenStars.allStars
            .MinBy(static star => OnFoot.DistanceTo(star.Transform.Position))!;
        int starsBefore = Config.STARS;
        game.Note($"walks {OnFoot.DistanceTo(star.Transform.Position):0} m to star {star.ID}");
        foreach (Vector3 corner in WayBetween(OnFoot.Position, star.Transform.Position))
        {
            game.WalkTo(corner, step: "walks round the parked vehicles");
        }

        game.WalkTo(star.Transform.Position, () => !star.Owner.IsActive, "takes the star");
        game.Until("is told of it", () => game.Reads($"(隐藏之星 : 1 / {StarsMain.Count})"));
        game.Check(Config.STARS == starsBefore + 1, $"the star total went from {starsBefore} to {Config.STARS}");

        int id = star.ID;
        game.Launch(SceneNames.FreeFlight);
        StarsOne again = Config.MyKestrune.HiddenStars.allStars.Single(each => each.ID == id);
        game.Check(!again.Owner.IsActive && !again.Available, $"star {id} is back after a restart");
        game.Check(Config.MyKestrune.HiddenStars.findStars == 1, "the count of found stars was not kept");
        game.Check(Config.STARS == starsBefore + 1, "the star total was not kept");
    }

    /// <summary>
    /// Along the lane between the airplanes' stands and the helicopters' pads, then straight into the hangar, which
    /// faces the runway.
    /// </summary>
    private static IEnumerable<Vector3> WayBetween(Vector3 start, Vector3 star)
    {
        const float LaneMetres = 92f;
        Spot runway = Airports.City.Threshold;
        float Ahead(Vector3 point) => Vector3.Dot(point - runway.Position, runway.Forward);
        yield return runway.Point(LaneMetres, 0f, Ahead(start));
        yield return runway.Point(LaneMetres, 0f, Ahead(star));
    }
}
