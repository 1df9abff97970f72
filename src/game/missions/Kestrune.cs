namespace Skyvantor.Game.Missions;

/// <summary>
/// The world's registry, parent of all missions and spawn points. It launches missions, resets the map after
/// them, and holds the result that a mission leaves for its dialog.
/// </summary>
public sealed partial class Kestrune : Component
{
    public int winFinalStar;

    /// <summary>By the mission's type: stars taken, place, rockets missed or cars stopped.</summary>
    public int winGetStar;

    public bool winChecklist;

    /// <summary>By the mission's type: no cone touched, or two containers held at once.</summary>
    public bool winBool;

    /// <summary>What the mission's gauge measured stayed within its mark.</summary>
    public bool winProgressbar;

    /// <summary>Seconds left.</summary>
    public float winScore;

    public string LostExplication = "";

    /// <summary>The win leaves the player where there is no getting out.</summary>
    public bool MissionMustRepawn;

    /// <summary>In the order of their ids.</summary>
    public MissionOne[] AllMissions = [];

    public SpawnOne[] AllSpawn = [];
    public BoxSolid[] AllWater = [];
    public MissionOne? CurrentMission;
    public SceneObject? CurrentMissionPrefab;

    /// <summary>Kilometres of this free ride; negative while none is counted.</summary>
    public float FreeflightVehicleDistance;

    /// <summary>The player is boarding for the mission, not for a free ride.</summary>
    public bool isChooseMission;

    /// <summary>How many unplayed missions of one airport are offered at a time.</summary>
    public int NbShowMissionPerAirport = 2;

    /// <summary>Coins for each kilometre of a free ride.</summary>
    public int FreeflightCashPrice = 100;

    public bool initAutoTime;
    public bool SpecificWeather;
    public Config.WeatherEnum initWeather;

    public required SceneObject WaterContainer;
    public required Transform DetachedVehicleContainer;
    public required SceneObject MissionContainer;
    public required SceneObject SpawnContainer;
    public required WeatherChange myWeather;
    public required StarsMain HiddenStars;
    public required Material StarOn;
    public required Material StarOff;
    public required Sprite sStarOn;
    public required Sprite sStarOff;
    public required SceneObject AllMissionMapUI;

    public required SoundSource audioOK;
    public required SoundSource audioKO;
    public required SoundSource audioLink;
    public required SoundSource audioHit;
    public required SoundSource audioHitWood;
    public required SoundSource audioSea;
    public required SoundSource audioOn;
    public required SoundSource audioOff;

    /// <summary>The last of the managers, as its start uses all the others.</summary>
    public override int Order => RunOrder.Manager + 1;

    /// <summary>
    /// The mission of id <paramref name="index"/> + 1, wherever it stands in the list, which lacks the missions that
    /// the world does not place; an index beyond the ends gives the nearest mission.
    /// </summary>
    public MissionOne? MissionAt(int index) =>
        AllMissions.FirstOrDefault(mission => mission.Id == index + 1)
        ?? AllMissions.ElementAtOrDefault(Scalar.Clamp(index, 0, AllMissions.Length - 1));

    protected override void OnWake()
    {
        Config.MyKestrune = this;
        AllMissions = [.. Owner.FindAllInChildren<MissionOne>()];
        AllSpawn = [.. Owner.FindAllInChildren<SpawnOne>()];
        AllWater = [.. WaterContainer.FindAllInChildren<BoxSolid>()];
    }
}
