namespace Skyvantor.Playtest;

/// <summary>A survey of the island as it is built: what would spoil play or the look of it, wherever it lies.</summary>
internal sealed class WorldScenario : Scenario
{
    public override string Name => "world";

    public override void Play(Playthrough game)
    {
        var findings = new Findings();
        int vehicles = SpawnSurvey.Survey(game, findings);
        var around = new Surroundings();
        SpawnSurvey.SurveyMissionPlaces(around, findings);
        RoadSurvey.Survey(around, findings);
        RunwaySurvey.Survey(around, findings);
        int solids = SolidSurvey.Survey(around, findings);
        int stars = StarSurvey.Survey(around, findings);
        foreach (string line in findings.Lines())
        {
            game.Print(line);
        }

        game.Print($"surveyed {Config.MyKestrune.AllSpawn.Length} spawn points, {vehicles} vehicles at rest, "
            + $"{Land.Roads.All.Count()} roads, {Airports.All.Count} runways, {solids} solid parts and {stars} stars");
        game.Check(findings.Count == 0, $"{findings.Count} faults in the content");
    }
}
