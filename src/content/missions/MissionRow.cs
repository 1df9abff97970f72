namespace Skyvantor.Content.Missions;

/// <summary>One mission as the scene sets it: what the briefing says, what it pays, and its course.</summary>
/// <param name="Id">The number of the mission, and of its place in <see cref="SpawnPlaces.Missions"/>.</param>
/// <param name="Course">Builds the mission's scene object, with its script, from where it starts.</param>
internal sealed record MissionRow(
    int Id,
    string Name,
    string Desc,
    Config.MissionTypeEnum Type,
    int CashPrice,
    Func<SpawnPlace, SceneObject> Course)
{
    public float Palier3Stars { get; init; }

    public float Palier2Stars { get; init; }

    /// <summary>In the vehicle's own unit; 0 for no cap.</summary>
    public float MaxSpeed { get; init; }

    /// <summary>Whether the road traffic is taken away while the mission runs.</summary>
    public bool HideTraffic { get; init; }

    /// <summary>The ids of the models that the selection marks for this mission.</summary>
    public int[] Recommended { get; init; } = [];

    /// <summary>The ids of the models that the selection withholds from this mission.</summary>
    public int[] Barred { get; init; } = [];

    public SpawnPlace Place => SpawnPlaces.Missions[Id - 1];

    /// <summary>Placed only in developer mode, where every mission is offered at once.</summary>
    public bool IsForDeveloper => Id > MissionRows.GameMissions;
}

/// <summary>The missions that the world holds, in the order of their ids.</summary>
internal static class MissionRows
{
    /// <summary>The missions of the game itself; those after them are placed only in developer mode.</summary>
    public const int GameMissions = 20;

    public static readonly IReadOnlyList<MissionRow> All =
    [
        .. new[]
        {
            Tutorials,
            HelicopterMissionRows.All,
            CourseMissionRows.All,
            PassengerFlightRows.All,
            AirplaneMissionRows.All,
        }.SelectMany(static group => group).OrderBy(static row => row.Id),
    ];

    /// <summary>The missions that the world places: the game's own, and in developer mode the others too.</summary>
    public static IEnumerable<MissionRow> Placed => All.Where(static row => Config.DEBUG || !row.IsForDeveloper);

    private static IReadOnlyList<MissionRow> Tutorials =>
    [
        new(1, "First helicopter flight", Described(
                "学习驾驶<color=orange>直升机</color>：起飞，穿过<color=orange>检查点</color>，降落在停机坪上。",
                "Take off, fly through the rings and land on the city's helipad."),
            Config.MissionTypeEnum.ChecklistStar, CashPrice: 500, TutorialCourses.Helicopter),
        new(2, "First airplane flight", Described(
                "第一次<color=orange>飞机</color>飞行：从城市起飞，降落在<color=lime>港口</color>机场。",
                "Take off from the city and land at the port's airport."),
            Config.MissionTypeEnum.ChecklistStar, CashPrice: 600, TutorialCourses.Airplane),
    ];

    /// <summary>A description in Chinese, with its English line beneath.</summary>
    public static string Described(string chinese, string english) => $"{chinese}\n<size=16>{english}</size>";
}
