/*
 * Pins each district's id to a centre in world coordinates. The road plan lays its grids and
 * circuit round some of these centres, and Nearest gives a point to the closest one, so moving a
 * centre shifts both roads and district borders.
 */
namespace Skyvantor.Content.World;

/// <summary>One of the island's eleven districts.</summary>
/// <param name="Centre">On the ground, at the height about which the district lies.</param>
public sealed record IslandZone(Config.AirportEnum Id, Vector3 Centre);

public static class Zones
{
    /// <summary>
    /// Static fields are set in textual order, so the districts must stay above All, or it would
    /// collect nulls.
    /// </summary>
    public static readonly IslandZone City = new(Config.AirportEnum.City, new(-2200f, 3f, -1750f));
    public static readonly IslandZone Nuclear = new(Config.AirportEnum.Nuclear, new(2400f, 8f, 3700f));
    public static readonly IslandZone Campaign = new(Config.AirportEnum.Campaign, new(-3600f, 28f, 300f));
    public static readonly IslandZone Desert = new(Config.AirportEnum.Desert, new(3600f, 46f, 1100f));
    public static readonly IslandZone Port = new(Config.AirportEnum.Port, new(1550f, 3f, -3350f));
    public static readonly IslandZone Island = new(Config.AirportEnum.Island, new(-4240f, 3f, -4100f));
    public static readonly IslandZone Church = new(Config.AirportEnum.Church, new(-3400f, 60f, 2600f));
    public static readonly IslandZone Lake = new(Config.AirportEnum.Lake, new(-1300f, 57f, 1240f));
    public static readonly IslandZone Japan = new(Config.AirportEnum.Japan, new(170f, 130f, 3480f));
    public static readonly IslandZone Middle = new(Config.AirportEnum.Middle, new(0f, 32f, -300f));
    public static readonly IslandZone Track = new(Config.AirportEnum.Track, new(2600f, 24f, -900f));

    /// <summary>In the order of their ids.</summary>
    public static readonly IReadOnlyList<IslandZone> All =
        [City, Nuclear, Campaign, Desert, Port, Island, Church, Lake, Japan, Middle, Track];

    /// <summary>
    /// Measured on the map, without height; on a tie the district earlier in All wins.
    /// </summary>
    public static IslandZone Nearest(Vector3 point) => All.MinBy(zone => (zone.Centre - point).Flat.Length())!;
}
