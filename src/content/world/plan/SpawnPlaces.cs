/*
 * Lists the spots where vehicles wait and where the character appears for each, for missions and
 * for free rides. Small builders, one for each kind but the base jump, turn a pad, stand, parking
 * spot or berth into a pair of spots. On land they go through Beside, which turns the character
 * toward the vehicle; at a jetty both spots come from the same finger. Stands, helipads and berths
 * are divided between the two lists with none used twice, so a new entry needs a free one.
 */
namespace Skyvantor.Content.World;

public enum SpawnKind
{
    Helicopter,
    Airplane,
    Seaplane,
    Car,
    Boat,
    /// <summary>
    /// Has no builder: its vehicle spot is on the jump board, and the character starts 46 m behind
    /// it on the crag, with the same heading.
    /// </summary>
    BaseJump,
}

/// <param name="Vehicle">On the ground, or on the water's surface.</param>
/// <param name="Character">Where the character appears: on something dry, facing the vehicle.</param>
/// <param name="Mission">The id of the mission that starts here; 0 for a free ride.</param>
public sealed record SpawnPlace(SpawnKind Kind, Spot Vehicle, Spot Character, int Mission = 0)
{
    /// <summary>
    /// Worked out from the vehicle's position at each read, so a moved entry changes zone by
    /// itself.
    /// </summary>
    public Config.AirportEnum Zone => Zones.Nearest(Vehicle.Position).Id;
}

/// <summary>Where vehicles wait.</summary>
public static class SpawnPlaces
{
    /// <summary>
    /// Half the craft's width, added to the finger's half width of 1.6 to lay it alongside: a
    /// boat's centre is 3.8 m right of the finger's centre line, a seaplane's 4.2 m.
    /// </summary>
    private const float BoatHalfBeam = 2.2f;
    private const float SeaplaneHalfBeam = 2.6f;

    /// <summary>In the order of the missions' ids, from 1.</summary>
    public static readonly IReadOnlyList<SpawnPlace> Missions =
    [
        .. new[]
        {
            Helicopter(Airports.City.Helipad(1)),
            Airplane(Airports.City, stand: 1),
            Helicopter(Sites.ChurchHelipad),
            Car(new Spot(-20f, 32f, -391f, 90f)),
            Helicopter(Sites.PortHelipad),
            Boat(Waters.ResortJetty, berth: 3),
            Airplane(Airports.Campaign, stand: 0),
            new SpawnPlace(SpawnKind.BaseJump, Sites.JumpBoard.At(0f, -4f), Sites.CragTop.At(0f, 55f)),
            Helicopter(Airports.Desert.Helipad(0)),
            Car(Sites.TrackGround.Centre.At(-45f, -203.5f, turn: 90f)),
            Seaplane(Waters.LakeJetty, berth: 3),
            Helicopter(Sites.TownHelipad),
            Airplane(Airports.City, stand: 2),
            Seaplane(Waters.ResortJetty, berth: 2),
            Helicopter(Airports.Campaign.Helipad(0)),
            Airplane(Airports.Church, stand: 0),
            Airplane(Airports.Desert, stand: 0),
            Airplane(Airports.City, stand: 3),
            Airplane(Airports.Japan, stand: 0),
            Airplane(Airports.Nuclear, stand: 0),
            Boat(Waters.LakeJetty, berth: 1),
            Airplane(Airports.Desert, stand: 1),
            Airplane(Airports.Port, stand: 0),
            Helicopter(Airports.Nuclear.Helipad(0)),
            Helicopter(Sites.ChurchSecondHelipad),
            Airplane(Airports.Port, stand: 1),
        }.Select(static (place, index) => place with { Mission = index + 1 }),
    ];

    /// <summary>The first three are the helicopter, the airplane and the seaplane by the player's start.</summary>
    public static readonly IReadOnlyList<SpawnPlace> FreeRides =
    [
        Helicopter(Airports.City.Helipad(0)), Airplane(Airports.City, stand: 0), Seaplane(Waters.CityJetty, berth: 1),
        Boat(Waters.CityJetty, berth: 0), Car(Airports.City.CarPark), Helicopter(Sites.CityHeliport),
        Car(Sites.CitySquare.At(25f, 30f, turn: 90f)),
        Airplane(Airports.Port, stand: 2), Helicopter(Sites.PortSecondHelipad), Car(new Spot(2170f, 3f, -3440f)),
        Boat(Waters.Marina, berth: 0), Seaplane(Waters.Marina, berth: 3),
        Boat(Waters.ResortJetty, berth: 0), Seaplane(Waters.ResortJetty, berth: 1), Helicopter(Sites.ResortHelipad),
        Airplane(Airports.Middle, stand: 0), Helicopter(Airports.Middle.Helipad(0)), Car(Airports.Middle.CarPark),
        Car(Sites.TrackGround.Centre.At(30f, -285f, turn: 90f)), Helicopter(Sites.TrackHelipad),
        Airplane(Airports.Desert, stand: 2), Car(Sites.DinerGround.Centre.At(-14f, -40f)),
        Airplane(Airports.Nuclear, stand: 1), Helicopter(Airports.Nuclear.Helipad(1)),
        Car(Sites.PlantGround.Centre.At(25f, -180f, turn: 180f)),
        Airplane(Airports.Japan, stand: 1), Helicopter(Airports.Japan.Helipad(0)),
        Car(Sites.ShrineGround.Centre.At(20f, -110f, turn: 200f)),
        Boat(Waters.LakeJetty, berth: 0), Seaplane(Waters.LakeJetty, berth: 2), Helicopter(Sites.LodgeHelipad),
        Airplane(Airports.Church, stand: 1), Car(Sites.Church.At(-25f, 70f, turn: -90f)),
        Airplane(Airports.Campaign, stand: 1), Car(Airports.Campaign.CarPark),
    ];

    /// <summary>
    /// Missions come first, so mission n is at index n - 1; free rides follow with mission 0.
    /// </summary>
    public static IEnumerable<SpawnPlace> All => Missions.Concat(FreeRides);

    private static SpawnPlace Helicopter(Spot pad) => Beside(SpawnKind.Helicopter, pad, left: 10f, behind: 4f);

    /// <summary>
    /// The negative distance behind puts the character ahead of the airplane's centre: 13 m left
    /// and 13 m forward, turned 135 degrees clockwise from the airplane's heading to look back at
    /// it.
    /// </summary>
    private static SpawnPlace Airplane(Airport airport, int stand) =>
        Beside(SpawnKind.Airplane, airport.Stand(stand), left: 13f, behind: -13f);

    private static SpawnPlace Car(Spot spot) => Beside(SpawnKind.Car, spot, left: 4f, behind: 4f);

    /// <summary>
    /// The character stands on the finger's deck 6 m out from the pontoon's centre line, while the
    /// craft's centre lies 18 m out; both keep the finger's heading.
    /// </summary>
    private static SpawnPlace Boat(Jetty jetty, int berth) =>
        new(SpawnKind.Boat, jetty.Berth(berth, BoatHalfBeam), jetty.Finger(berth).At(0f, 6f));

    private static SpawnPlace Seaplane(Jetty jetty, int berth) =>
        new(SpawnKind.Seaplane, jetty.Berth(berth, SeaplaneHalfBeam), jetty.Finger(berth).At(0f, 3f));

    /// <summary>
    /// Offsets are in the vehicle's own frame, so the character keeps its place beside it whatever
    /// its heading. Facing comes last because it needs the character's final position.
    /// </summary>
    private static SpawnPlace Beside(SpawnKind kind, Spot vehicle, float left, float behind) =>
        new(kind, vehicle, vehicle.At(-left, -behind).Facing(vehicle.Position));
}
