namespace Skyvantor.Content.Missions;

/// <summary>The courses: races by car, boat and airplane, the checkpoint course, the base jump and the boat lesson.</summary>
internal static class CourseMissionRows
{
    /// <summary>
    /// The clock of the town's checkpoint course, and what of it a good run has left at the finish. The clock leaves
    /// a first drive at the keys room for a wait behind the traffic; three stars still ask for the course in 100 s.
    /// </summary>
    public const float TownCourseSeconds = 170f;

    private const float TownCourseSecondsLeftForThreeStars = 70f;

    /// <summary>In metres a second: no boat races faster, so that the quickest are only a little ahead.</summary>
    private const float BoatRaceTopSpeed = 22f;

    public static IReadOnlyList<MissionRow> All { get; } =
    [
        new(4, "Town checkpoints", MissionRows.Described(
                "驾驶<color=orange>汽车</color>穿过小镇和高速公路上的<color=orange>检查点</color>，别碰<color=orange>锥体</color>！",
                "Drive through the arches in the town and on the highway in time, without touching a cone."),
            Config.MissionTypeEnum.CheckpointCar, CashPrice: 700, TownCourse.Build)
        {
            Palier3Stars = TownCourseSecondsLeftForThreeStars,
            Recommended = [(int)Config.CarEnum.Sky, (int)Config.CarEnum.Comet, (int)Config.CarEnum.Zubra],
            Barred = [(int)Config.CarEnum.Van, (int)Config.CarEnum.RockPickup],
        },
        new(6, "Boat race", MissionRows.Described(
                "绕着<color=orange>浮标</color>比赛一圈，穿过每个<color=orange>检查点</color>，争取<color=lime>第一名</color>！",
                "Race two boats once round the buoys, through the ring outside each, and finish first."),
            Config.MissionTypeEnum.Race, CashPrice: 800, BoatRaceCourse.Build)
        {
            MaxSpeed = BoatRaceTopSpeed,
            Recommended = [(int)Config.BoatEnum.OffshoreX12, (int)Config.BoatEnum.JetskiRXT230],
            Barred = [(int)Config.BoatEnum.YachtPrestige, (int)Config.BoatEnum.VedetteD34],
        },
        new(8, "Base jump", MissionRows.Described(
                "从<color=orange>悬崖</color>上跳下，滑翔穿过山谷里的<color=orange>检查点</color>，降落在草地的<color=lime>平台</color>上。",
                "Jump off the crag, glide through the rings down the valley and land on the platform in the meadow."),
            Config.MissionTypeEnum.Stars, CashPrice: 900, BaseJumpCourse.Build),
        new(10, "Circuit race", MissionRows.Described(
                "在<color=orange>赛道</color>上与三辆<color=orange>赛车</color>比赛一圈，从最后出发，争取<color=lime>第一名</color>！",
                "Race three cars once round the circuit from the back of the grid, and finish first."),
            Config.MissionTypeEnum.Race, CashPrice: 1000, CircuitRace.Build)
        {
            Recommended = [(int)Config.CarEnum.L12, (int)Config.CarEnum.Comet, (int)Config.CarEnum.Muscle],
            Barred = [(int)Config.CarEnum.Van, (int)Config.CarEnum.RockPickup],
        },
        new(21, "Boat lesson", MissionRows.Described(
                "学习驾驶<color=orange>船</color>：在<color=orange>时间结束</color>之前穿过湖上所有的<color=orange>检查点</color>。",
                "Steer through every ring on the lake, up to its far end and back, before the time runs out."),
            Config.MissionTypeEnum.TimeleftStar, CashPrice: 400, BoatLessonCourse.Build)
        {
            Palier3Stars = 30f,
        },
    ];
}
