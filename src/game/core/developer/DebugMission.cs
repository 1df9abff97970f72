namespace Skyvantor.Game.Core;

/// <summary>A developer's row of buttons on foot: choose a mission and jump to its start, reset the save, add stars.</summary>
public sealed class DebugMission : Component
{
    private const int HighestNumber = 30;
    private const int StarsAdded = 10;

    public int nbmission;

    /// <summary>Where a number is taken to: 1 to the last mission of the list, which may hold fewer than 30.</summary>
    public static int Clamped(int number, int missions) =>
        Math.Clamp(Math.Clamp(number, 1, HighestNumber), 1, Math.Max(missions, 1));

    public void Spawn()
    {
        MissionOne[] missions = Config.MyKestrune.AllMissions;
        nbmission = Clamped(nbmission, missions.Length);
        if (missions.Length == 0)
        {
            return;
        }

        Config.MyKestrune.CurrentMission = missions[nbmission - 1];
        Config.myMissionManager.Respawn(retryMission: true, init: false, nextMission: false);
    }

    protected override void OnStart() => nbmission = 1;

    protected override void OnFrame()
    {
        if (Config.PlayerControl != Config.PlayerControlEnum.Character || !Config.MyKestrune.Exists())
        {
            return;
        }

        float a = 0.1f * Display.Size.X;
        Rect At(int column) => new(column * a, Display.Size.Y - 0.4f * a, 0.9f * a, 0.4f * a);
        if (DeveloperOverlay.Button(At(1), "MISSION -"))
        {
            nbmission--;
        }

        if (DeveloperOverlay.Button(At(2), "MISSION +"))
        {
            nbmission++;
        }

        DeveloperOverlay.Label(At(3), nbmission.ToString(System.Globalization.CultureInfo.InvariantCulture));
        if (DeveloperOverlay.Button(At(4), "SPAWN"))
        {
            Spawn();
        }

        if (DeveloperOverlay.Button(At(5), "RESET"))
        {
            Preferences.DeleteAll();
        }

        if (DeveloperOverlay.Button(At(6), "STAR+10"))
        {
            Config.STARS += StarsAdded;
        }
    }
}
