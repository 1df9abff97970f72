namespace Skyvantor.Playtest;

/// <summary>One model's line in the fleet's table, alike for every kind, so that all read as one table.</summary>
internal sealed class FleetRow(string kind, int id, string name)
{
    public int Id => id;

    public string Name => name;

    /// <summary>The fastest that it went, in km/h.</summary>
    public float TopKmh { get; set; }

    /// <summary>"take-off run NNN m" or "lap NNN s".</summary>
    public string Run { get; set; } = "";

    public string? Failure { get; set; }

    public override string ToString() =>
        $"fleet  {kind}  {id}  {name}  top speed {TopKmh:0} km/h  {Run}  {Failure?.Insert(0, "FAILED ") ?? "ok"}";
}

/// <summary>Takes every model of a kind through its proof in turn, and prints the table.</summary>
internal static class FleetRun
{
    /// <summary>
    /// Each model's bout of play, in the world with a save that owns them all. One that fails is written down, and
    /// the game is started again for the next.
    /// </summary>
    /// <param name="startAt">Where the save says that the player was last: the game starts at the nearest spot.</param>
    /// <param name="prove">Plays one model, filling its row.</param>
    /// <param name="startsEach">Whether each bout starts the game afresh, rather than where the last one ended.</param>
    public static void Each(
        Playthrough game,
        string kind,
        IEnumerable<(int Id, string Name)> models,
        Vector3 startAt,
        Action<FleetRow> prove,
        bool startsEach = false)
    {
        FleetRow[] rows = [.. models.Select(model => new FleetRow(kind, model.Id, model.Name))];
        bool isStarted = false;
        foreach (FleetRow row in rows)
        {
            if (startsEach || !isStarted)
            {
                game.Launch(SceneNames.FreeFlight, () => OwnAndStartAt(rows, startAt));
            }

            try
            {
                prove(row);
                isStarted = true;
            }
            catch (PlayFailure failure)
            {
                row.Failure = failure.Message;
                isStarted = false;
            }

            game.Print(row.ToString());
        }

        string[] failed = [.. rows.Where(static row => row.Failure is not null).Select(static row => row.Name)];
        game.Check(failed.Length == 0, $"{string.Join(", ", failed)} did not get through");
        game.Note($"{rows.Length} models");
    }

    private static void OwnAndStartAt(IEnumerable<FleetRow> rows, Vector3 place)
    {
        foreach (FleetRow row in rows)
        {
            // The preference that marks a vehicle as owned for good.
            Preferences.SetInt($"vehicle-{row.Id}", 1);
        }

        UIActive.LastPosition = place;
    }
}
