namespace Skyvantor.Game.Missions;

/// <summary>A mission, on the same object as the spawn point whose vehicle carries it.</summary>
public sealed class MissionOne : MissionLabel
{
    public SpawnOne mySpawn = null!;
    public Config.AirportEnum Airport;
    public bool HideGrass;
    public bool HideTraffic;

    protected override int Band => mySpawn.Step;

    public static int BestStars(int id) => Preferences.GetInt(SaveKeys.Mission(id));

    /// <summary>None once every mission has been won.</summary>
    public static int? FirstUnplayedId() =>
        Enumerable.Range(1, Config.NbMission).Cast<int?>().FirstOrDefault(static id => BestStars(id!.Value) == 0);

    protected override void OnWake()
    {
        base.OnWake();
        mySpawn = Owner.Get<SpawnOne>();
    }
}
