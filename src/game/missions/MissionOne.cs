namespace Skyvantor.Game.Missions;

/// <summary>A mission, on the same object as the spawn point whose vehicle carries it.</summary>
public sealed class MissionOne : MissionLabel
{
    public SpawnOne mySpawn = null!;
    public Config.AirportEnum Airport;
    public bool HideGrass;
    public bool HideTraffic;

    protected override int Band => mySpawn.Step;

    /// <summary>A win earns at most three stars.</summary>
    public const int MostStars = 3;

    /// <summary>The most stars won in the mission; a stored count that no play could leave reads as none.</summary>
    public static int BestStars(int id) =>
        Preferences.GetInt(SaveKeys.Mission(id)) is var stars and >= 0 and <= MostStars ? stars : 0;

    /// <summary>None once every mission has been won.</summary>
    public static int? FirstUnplayedId() =>
        Enumerable.Range(1, Config.NbMission).Cast<int?>().FirstOrDefault(static id => BestStars(id!.Value) == 0);

    protected override void OnWake()
    {
        base.OnWake();
        mySpawn = Owner.Get<SpawnOne>();
    }
}
