/*
 * Supplies the helicopter missions as fixed data: briefing, prize, star thresholds, speed cap, and
 * the models to mark or withhold. MissionRows.All joins these rows to the other groups and orders
 * them by id, which also picks each start place. Constants above the table hold the tuning that
 * several rows share or that has to agree with a course. Reading the table only stores references
 * to the course builders; the scene objects are made when a builder is called.
 */
namespace Skyvantor.Content.Missions;

/// <summary>The helicopter missions: fire fighting, rockets, the magnet and the engine failure.</summary>
internal static class HelicopterMissionRows
{
    /// <summary>A bucket on its rope swings wildly at a helicopter's full speed.</summary>
    private const float BucketTopSpeed = 20f;

    /// <summary>
    /// Shared by the container and wreck missions, so a change here alters both. Lowering it also
    /// makes the wreck harder, because its clock stays at WreckSeconds. It must stay above 0, which
    /// MaxSpeed takes as no cap.
    /// </summary>
    private const float MagnetTopSpeed = 22f;

    /// <summary>Fewer rocket misses than these earn three stars, and two, against the airplane or the roadblocks.</summary>
    private const float RoadblockMissesForThreeStars = 2f;

    /// <summary>
    /// Must stay above the three-star limit, or the two-star band vanishes. With 2 and 5, a run
    /// with 0 or 1 misses earns three stars, one with 2 to 4 earns two, and one with 5 falls short
    /// of both. The hijack and roadblock rows both use the pair.
    /// </summary>
    private const float RoadblockMissesForTwoStars = 5f;

    /// <summary>The clock of the wreck, and what of it a good run has left at the landing.</summary>
    public const float WreckSeconds = 115f;

    /// <summary>
    /// Counts seconds left, not seconds used: with a clock of 115, keeping 20 means landing about
    /// 95 seconds after it starts. Raising this number makes three stars harder, and so does
    /// shortening WreckSeconds while this stays the same.
    /// </summary>
    private const float WreckSecondsLeftForThreeStars = 20f;

    /// <summary>
    /// The unit of Palier3Stars depends on the mission type: the wreck row gives seconds left,
    /// where more is better, while the two Rockets rows give misses, where fewer is better. A
    /// threshold therefore can't be copied between types. Ids 24 and 25 lie above
    /// MissionRows.GameMissions, so they are placed only when Config.DEBUG is set. HideTraffic is
    /// set just for the getaway and roadblock rows, and the others keep the road traffic.
    /// </summary>
    public static IReadOnlyList<MissionRow> All { get; } =
    [
        new(3, "Church fire", MissionRows.Described(
                "<color=lime>教堂</color>着火了! 在池塘装满<color=orange>水桶</color>，扑灭屋顶上的<color=red>火焰</color>。",
                "The church is burning: fill the bucket at the pond, put out the fires on its roofs and land."),
            Config.MissionTypeEnum.BucketStar, CashPrice: 700, FireCourse.Build)
        {
            // Caps whichever helicopter is chosen, so a faster model gains no top speed here. Rows
            // without this line keep the default of 0 and fly uncapped, as the rocket missions do.
            MaxSpeed = BucketTopSpeed,
            Recommended = [(int)Config.HeliEnum.BellUH1, (int)Config.HeliEnum.Bell412, (int)Config.HeliEnum.Mi8],
            Barred = [(int)Config.HeliEnum.R22, (int)Config.HeliEnum.V22Osprey],
        },
        new(5, "Containers", MissionRows.Described(
                "用<color=orange>磁铁</color>把码头上的<color=orange>集装箱</color>运到海上的<color=lime>平台</color>。",
                "Carry a container from the quay to the platform offshore on the magnet, then land."),
            Config.MissionTypeEnum.DockerStar, CashPrice: 800, QuayCourse.Build)
        {
            MaxSpeed = MagnetTopSpeed,
            Recommended = [(int)Config.HeliEnum.Mi8, (int)Config.HeliEnum.SeaKing, (int)Config.HeliEnum.BellUH1],
            Barred = [(int)Config.HeliEnum.R22, (int)Config.HeliEnum.Hughes],
        },
        new(9, "Getaway cars", MissionRows.Described(
                "<color=red>歹徒</color>开车沿着沙漠的长路逃跑！用<color=orange>火箭弹</color>拦住全部三辆车，然后降落。",
                "Gangsters flee in three cars up the desert's long road: stop them all with rockets, then land."),
            Config.MissionTypeEnum.Gangster, CashPrice: 1300, GetawayCourse.Build)
        {
            HideTraffic = true,
            Recommended = [(int)Config.HeliEnum.Apache, (int)Config.HeliEnum.SuperCobra, (int)Config.HeliEnum.Police1],
            Barred = [(int)Config.HeliEnum.R22, (int)Config.HeliEnum.V22Osprey],
        },
        new(12, "Highway wreck", MissionRows.Described(
                "高速公路上有一辆<color=red>燃烧</color>的汽车。用<color=orange>磁铁</color>把它运到<color=lime>垃圾场</color>，要快！",
                "A car burns on the highway: carry it on the magnet to the scrapyard, quickly, then land."),
            Config.MissionTypeEnum.TimeleftStar, CashPrice: 1200, WreckCourse.Build)
        {
            MaxSpeed = MagnetTopSpeed,
            Palier3Stars = WreckSecondsLeftForThreeStars,
            Recommended = [(int)Config.HeliEnum.Mi8, (int)Config.HeliEnum.SeaKing, (int)Config.HeliEnum.BellUH1],
            Barred = [(int)Config.HeliEnum.R22, (int)Config.HeliEnum.Hughes],
        },
        new(15, "Engine failure", MissionRows.Described(
                "把直升机飞回<color=lime>大城市</color>，穿过<color=orange>检查点</color>。发动机坏了就<color=red>跳伞</color>，降落在<color=lime>平台</color>上。",
                "Fly the helicopter back to the city through the rings; when the engine fails, bail out and glide down onto the platform."),
            Config.MissionTypeEnum.ChecklistStar, CashPrice: 1500, EngineFailureCourse.Build)
        {
            Recommended = [(int)Config.HeliEnum.Ecureuil, (int)Config.HeliEnum.Bell206, (int)Config.HeliEnum.Dolphin],
            Barred = [(int)Config.HeliEnum.V22Osprey],
        },
        new(24, "Hijacked airplane", MissionRows.Described(
                "恐怖分子<color=red>劫持</color>了一架飞机，在核电站上空盘旋！跟着它，得到授权后用<color=orange>火箭弹</color>把它击落。",
                "Terrorists have hijacked an airplane over the nuclear plant: follow it, and once allowed, shoot it down."),
            Config.MissionTypeEnum.Rockets, CashPrice: 1600, HijackCourse.Build)
        {
            Palier3Stars = RoadblockMissesForThreeStars,
            Palier2Stars = RoadblockMissesForTwoStars,
            Recommended = [(int)Config.HeliEnum.Apache, (int)Config.HeliEnum.SuperCobra, (int)Config.HeliEnum.Dolphin],
            Barred = [(int)Config.HeliEnum.R22, (int)Config.HeliEnum.V22Osprey],
        },
        new(25, "Roadblocks", MissionRows.Described(
                "去村庄的路被<color=orange>障碍物</color>堵住了！用<color=orange>火箭弹</color>把它们清除，然后降落。",
                "Roadblocks shut the road to the village: clear them with rockets, then land by the church."),
            Config.MissionTypeEnum.Rockets, CashPrice: 1400, RoadblockCourse.Build)
        {
            HideTraffic = true,
            Palier3Stars = RoadblockMissesForThreeStars,
            Palier2Stars = RoadblockMissesForTwoStars,
            Recommended = [(int)Config.HeliEnum.Apache, (int)Config.HeliEnum.SuperCobra, (int)Config.HeliEnum.Police1],
            Barred = [(int)Config.HeliEnum.R22, (int)Config.HeliEnum.V22Osprey],
        },
    ];
}
