/*
 * Holds the fixed table of passenger missions, each row tying an id, a two-language text, a
 * mission type and a cash price to the method that builds its course. The Build methods are stored
 * as delegates and not called here; MissionSites wraps the call in a Template and passes it the
 * row's Place, which no row in this table sets. Airplanes are listed as the integer values of
 * Config.AircraftEnum, because MissionRow carries plain numbers for any kind of vehicle and
 * MissionSites.Favour casts them back according to the spawn's type.
 */
namespace Skyvantor.Content.Missions;

/// <summary>The passenger flights, to a destination and with conditions.</summary>
internal static class PassengerFlightRows
{
    /// <summary>
    /// This array and heavyAndFast must stay above All: static initializers run from top to bottom,
    /// so a list declared below it would still be null while the rows are built, and spreading a
    /// null heavyAndFast throws.
    /// </summary>
    private static readonly int[] lightAirplanes =
        [(int)Config.AircraftEnum.Cesna, (int)Config.AircraftEnum.Pipper, (int)Config.AircraftEnum.Aero];

    /// <summary>Too big or too fast for a grass strip and a first passenger.</summary>
    private static readonly int[] heavyAndFast =
    [
        (int)Config.AircraftEnum.B777, (int)Config.AircraftEnum.A380, (int)Config.AircraftEnum.B747,
        (int)Config.AircraftEnum.F14, (int)Config.AircraftEnum.Hawk,
    ];

    /// <summary>Never farther than this from the escort, in metres, for the star.</summary>
    private const float EscortMetresForThreeStars = 450f;

    /// <summary>What of the accident's clock a good run has left at the landing.</summary>
    private const float AccidentSecondsLeftForThreeStars = 50f;

    /// <summary>Marks the light airplanes for a row and withholds those too big or fast, and any others named.</summary>
    private static MissionRow ForLightAirplanes(MissionRow row, params int[] alsoBarred) =>
        row with { Recommended = lightAirplanes, Barred = [.. heavyAndFast, .. alsoBarred] };

    /// <summary>
    /// Built once, when the type is initialized. ForLightAirplanes replaces Recommended and Barred
    /// but keeps the rest, so Palier3Stars set on the inner row survives, while either list set
    /// there would be lost. Mission 20 bars seven airplanes, the five heavy or fast ones plus its
    /// own two. Mission 23 skips the helper to bar only two, which leaves the B777, F14 and Hawk
    /// neither recommended nor barred. The unit of Palier3Stars depends on the mission type: metres
    /// for 13, seconds for 16, where 50 left of AccidentCourse's 240 means landing within 190.
    /// </summary>
    public static IReadOnlyList<MissionRow> All { get; } =
    [
        ForLightAirplanes(new(7, "Passenger to the port", MissionRows.Described(
                "把<color=orange>乘客</color>从农场机场送到<color=lime>港口机场</color>。飞得<color=orange>平稳</color>，轻轻降落。",
                "Fly a passenger from the farm airfield to the port's airport, smoothly, and land softly."),
            Config.MissionTypeEnum.ChecklistSatisfaction, CashPrice: 900, TransportCourse.Build)),
        ForLightAirplanes(new(13, "Follow the escort", MissionRows.Described(
                "<color=orange>总统</color>要去港口：跟随<color=lime>空军</color>的飞机，别掉队，然后降落。",
                "Fly the president to the port behind the air force escort; keep up with it, then land."),
            Config.MissionTypeEnum.ChecklistFollow, CashPrice: 1300, EscortCourse.Build)
        {
            Palier3Stars = EscortMetresForThreeStars,
        }),
        ForLightAirplanes(new(16, "Accident on the mountain", MissionRows.Described(
                "<color=lime>山上</color>的跑道旁发生了<color=red>飞机事故</color>！尽快飞去降落，别碰到<color=orange>幸存者</color>。",
                "An airplane has crashed by the mountain strip: fly there fast, land, and mind the survivor."),
            Config.MissionTypeEnum.Timeleft, CashPrice: 1600, AccidentCourse.Build)
        {
            Palier3Stars = AccidentSecondsLeftForThreeStars,
        }),
        ForLightAirplanes(new(20, "Police to the carrier", MissionRows.Described(
                "送<color=orange>警察</color>到海上的<color=lime>航空母舰</color>。甲板很短：慢慢地降落。",
                "Fly a policeman to the aircraft carrier offshore: its deck is short, so come in slowly."),
            Config.MissionTypeEnum.Stars, CashPrice: 2000, CarrierCourse.Build),
            (int)Config.AircraftEnum.B600, (int)Config.AircraftEnum.G100),
        ForLightAirplanes(new(22, "Through the canyon", MissionRows.Described(
                "带<color=orange>乘客们</color>飞越峡谷：穿过每个<color=orange>检查点</color>，再降落在核电站的<color=lime>机场</color>。",
                "Fly the passengers up the canyon through every ring, then land at the power plant's runway."),
            Config.MissionTypeEnum.ChecklistStar, CashPrice: 2200, CanyonCourse.Build)),
        new(23, "Busy airport", MissionRows.Described(
                "把<color=orange>乘客</color>送到繁忙的<color=lime>小镇机场</color>。等候许可，然后降落。",
                "Fly a passenger to the town's busy airport: hold until the runway is clear, then land."),
            Config.MissionTypeEnum.Stars, CashPrice: 2300, BusyAirportCourse.Build)
        {
            Recommended = lightAirplanes,
            Barred = [(int)Config.AircraftEnum.A380, (int)Config.AircraftEnum.B747],
        },
    ];
}
