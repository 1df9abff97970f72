namespace Skyvantor.Content.Missions;

/// <summary>The courses: races by car, boat and airplane, the checkpoint course, the base jump and the boat lesson.</summary>
internal static class CourseMissionRows
{
    public static IReadOnlyList<MissionRow> All { get; } =
    [
        new(21, "Boat lesson", MissionRows.Described(
                "学习驾驶<color=orange>船</color>：在<color=orange>时间结束</color>之前穿过湖上所有的<color=orange>检查点</color>。",
                "Steer through every ring on the lake, up to its far end and back, before the time runs out."),
            Config.MissionTypeEnum.TimeleftStar, CashPrice: 400, BoatLessonCourse.Build)
        {
            Palier3Stars = 30f,
        },
    ];
}
