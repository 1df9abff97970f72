/*
 * Supplies six missions flown by airplane as fixed data, each row pairing a bilingual briefing and
 * a cash prize with the method that builds its course. MissionRows.All merges these rows with the
 * other groups and sorts them by id, and each row finds its start through that same id. The
 * courses are passed as method references, so reading the table builds no scene objects; a course
 * comes into being only when its delegate is called with a spawn place.
 */
namespace Skyvantor.Content.Missions;

/// <summary>The airplane missions: emergency landings, the storm, the radar run, the banner, the water bomber.</summary>
internal static class AirplaneMissionRows
{
    /// <summary>
    /// Position in this list has no effect on the final order, but the ids do: they must be unique
    /// across the groups, and id 11 takes SpawnPlaces.Missions[10], so changing an id also moves
    /// the start. Ids above MissionRows.GameMissions (20) are placed only when Config.DEBUG is set,
    /// which here holds back 26 alone. Properties a row leaves out keep their defaults, such as 0
    /// for no speed cap.
    /// </summary>
    public static IReadOnlyList<MissionRow> All { get; } =
    [
        new(11, "Forest fire", MissionRows.Described(
                "湖边的<color=lime>森林</color>着火了! 在湖上装满<color=orange>水</color>，扑灭<color=red>火焰</color>，再降落在湖上。",
                "The woods by the lake burn: scoop water on the lake, drop it on the fire, land on the lake again."),
            Config.MissionTypeEnum.BucketStar, CashPrice: 1100, ForestFireCourse.Build)
        {
            // The casts are needed because MissionRow keeps plain int ids for every kind of
            // vehicle. The numbers carry no kind of their own, so both lists must draw on the enum
            // of the vehicle this mission is flown with.
            Recommended = [(int)Config.AircraftEnum.CanadairWater, (int)Config.AircraftEnum.PipperWater],
            Barred = [(int)Config.AircraftEnum.A6M2Water],
        },
        new(14, "Banner over the beach", MissionRows.Described(
                "今天没有乘客：拖着<color=orange>横幅</color>飞过度假村的<color=lime>海滩</color>，再降落在泻湖上。",
                "Tow a banner over the resort's beach for the tourists, then land in the lagoon."),
            Config.MissionTypeEnum.Stars, CashPrice: 1200, BannerCourse.Build)
        {
            Recommended = [(int)Config.AircraftEnum.CesnaWater, (int)Config.AircraftEnum.PipperWater],
            Barred = [(int)Config.AircraftEnum.CanadairWater],
        },
        new(17, "Under the radar", MissionRows.Described(
                "把<color=orange>铀</color>运到<color=lime>核电站</color>：沿着峡谷低飞，别让雷达看见，再降落在核电站的跑道上。",
                "Fly the uranium to the nuclear plant low along the canyon, out of the radar's sight, and land there."),
            Config.MissionTypeEnum.RazmotteStar, CashPrice: 1300, RadarCourse.Build)
        {
            Palier3Stars = RadarCourse.BonusHeightMetres,
            Recommended = [(int)Config.AircraftEnum.Pipper, (int)Config.AircraftEnum.Aero],
            Barred = [(int)Config.AircraftEnum.A380, (int)Config.AircraftEnum.B747, (int)Config.AircraftEnum.B777],
        },
        new(18, "Engine failure", MissionRows.Described(
                "飞往<color=lime>港口</color>的航班。起飞后<color=red>发动机</color>会熄火：滑翔到前方的紧急跑道上停下。",
                "A flight to the Port whose engine dies after take-off: glide to the emergency runway ahead and stop."),
            Config.MissionTypeEnum.ChecklistStar, CashPrice: 1400, DeadEngineCourse.Build)
        {
            Recommended = [(int)Config.AircraftEnum.Cesna, (int)Config.AircraftEnum.Pipper],
            Barred = [(int)Config.AircraftEnum.A380, (int)Config.AircraftEnum.B747, (int)Config.AircraftEnum.F14],
        },
        new(19, "Through the storm", MissionRows.Described(
                "黄昏时<color=orange>暴风雨</color>来了：从山区跑道起飞，穿过检查点，降落在<color=lime>核电站</color>的跑道上。",
                "A storm at dusk: from the mountain strip through the rings, down onto the nuclear plant's runway."),
            Config.MissionTypeEnum.Stars, CashPrice: 1500, StormCourse.Build)
        {
            Recommended = [(int)Config.AircraftEnum.KingB200, (int)Config.AircraftEnum.P180],
            Barred = [(int)Config.AircraftEnum.A380, (int)Config.AircraftEnum.B747],
        },
        new(26, "Ditching", MissionRows.Described(
                "从<color=lime>港口</color>起飞的航班。起飞后<color=red>起落架</color>会脱落：降落在海上的浮标之间并停下。",
                "A flight from the Port whose landing gear breaks off after take-off: ditch at sea between the buoys."),
            Config.MissionTypeEnum.ChecklistStar, CashPrice: 1600, DitchingCourse.Build)
        {
            Recommended = [(int)Config.AircraftEnum.Cesna, (int)Config.AircraftEnum.KingB200],
            Barred = [(int)Config.AircraftEnum.A380, (int)Config.AircraftEnum.B747, (int)Config.AircraftEnum.F14],
        },
    ];
}
