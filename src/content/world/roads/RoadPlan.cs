/*
 * Builds the island's road network from map coordinates: two street grids, named junctions, the
 * highways and country roads between them, and a separate racing circuit. Lay runs the steps,
 * which share two lists: Place adds a junction at the ground's height, and Join finds two
 * junctions by name, runs a smoothed line between them and records the road in the list and at
 * both ends. StreetGrid turns a column and row into a corner's name and position. On the map, X
 * runs east and a Vector2's Y is the world's Z, running north.
 */
namespace Skyvantor.Content.World;

/// <summary>Where the roads run. Their heights follow from the ground that they are laid over.</summary>
internal sealed class RoadPlan(HeightField ground)
{
    public static readonly StreetGrid CityGrid = new("City", Zones.City.Centre.XZ, Columns: 7, Rows: 6, Pitch: 100f);
    public static readonly StreetGrid TownGrid = new("Town", Zones.Middle.Centre.XZ, Columns: 4, Rows: 3, Pitch: 100f);

    /// <summary>
    /// Where the highway comes into the City: an edge of the grid, but lit like its inner crossings. Left to take
    /// turns by right of way, its two carriageway lanes kept the junction busy so steadily that the streets' cars
    /// turning onto the highway waited there for minutes.
    /// </summary>
    private const string HighwayIntoCity = "City6.4";

    private readonly List<Junction> junctions = [];
    private readonly List<Road> roads = [];

    /// <summary>
    /// Call it once per plan: the network holds these same lists, so a second call would add the
    /// junctions and roads to them again. Grids and named junctions come first because the later
    /// steps look them up by name.
    /// </summary>
    public RoadNetwork Lay()
    {
        LayGrid(CityGrid, hasLights: true);
        LayGrid(TownGrid, hasLights: false);
        PlaceJunctions();
        LayHighways();
        LayCountryRoads();
        return new RoadNetwork(junctions, roads, LayCircuit());
    }

    private void PlaceJunctions()
    {
        Place("Airport", Airports.City.Threshold.Point(93f, 0f, -32f).XZ);
        // Three highways and the country road from the town meet here, so the rule binds only cars
        // coming from the town: theirs is the one road of lower rank.
        Place("Interchange", new(-50, -760), sideRoadTurnsRightOnly: true);
        Place("PortGate", new(1220, -3190));
        Place("Marina", new(2190, -3190));
        Place("Paddock", new(2600, -1200));
        Place("TrackGate", new(3200, -1330));
        Place("DesertGate", new(2950, -150));
        Place("Diner", new(3850, 900));
        Place("Plant", new(2400, 3510));
        Place("PlantGate", new(2300, 3150));
        Place("JapanGate", new(60, 2900));
        Place("Shrine", new(170, 3370));
        Place("Pass", new(-450, 2450));
        Place("Lodge", Sites.LodgeGround.Centre.Point(0f, 0f, -35f).XZ);
        Place("Crossroads", new(-620, 60));
        Place("Farms", new(-2880, 60));
        Place("ChurchGate", new(-2880, 2500));
        Place("Village", new(-3570, 2560));
        Place("Scrapyard", new(325, -480));
    }

    private void LayHighways()
    {
        RoadKind kind = RoadKind.Highway;
        Join(kind, HighwayIntoCity, "Interchange",
            new(-1760, -1595), new(-1350, -1400), new(-750, -1020), new(-250, -790));
        Join(kind, "Interchange", "PortGate",
            new(10, -950), new(150, -1550), new(420, -1900), new(900, -2060), new(1160, -2450), new(1210, -3000));
        Join(kind, "Interchange", "DesertGate", new(150, -760), new(900, -780), new(1750, -430), new(2600, -230));
    }

    private void LayCountryRoads()
    {
        RoadKind kind = RoadKind.Country;
        Join(kind, "City6.1", "Airport", new(-1780, -1900), new(-1620, -1910));
        // A lone via point must name its type: with a single argument, a bare new(...) would be
        // taken for the whole span.
        Join(kind, "Interchange", "Town1.0", new Vector2(-140, -600));
        Join(kind, "Town3.0", "Scrapyard", new(230, -395), new(290, -430));
        Join(RoadKind.Street, "PortGate", "Marina");
        Join(kind, "Marina", "TrackGate", new(2400, -3190), new(2900, -3050), new(3180, -2400), new(3150, -1700));
        Join(kind, "TrackGate", "Paddock", new(3000, -1290), new(2720, -1240));
        Join(kind, "TrackGate", "DesertGate", new(3240, -900), new(3100, -420));
        Join(kind, "DesertGate", "Diner", new(3300, -130), new(3720, 20), new(3850, 400));

        // West of the canyon, out of the way of airplanes landing at either end of it.
        Join(kind, "DesertGate", "PlantGate",
            new(2900, 400), new(2950, 1200), new(3050, 1900), new(2900, 2400), new(2600, 2620), new(2380, 2900));
        Join(kind, "PlantGate", "Plant", new Vector2(2380, 3330));
        Join(kind, "PlantGate", "JapanGate", new(1900, 3230), new(1350, 3050), new(800, 2980), new(400, 2930));
        Join(kind, "JapanGate", "Shrine", new(60, 3080), new(160, 3270));
        Join(kind, "JapanGate", "Pass", new Vector2(-180, 2700));
        Join(kind, "Pass", "Lodge", new(-520, 2000), new(-900, 1570), new(-1190, 1330));
        Join(kind, "Lodge", "Crossroads", new(-1290, 1120), new(-1120, 720), new(-760, 380));
        Join(kind, "Crossroads", "Town0.1", new(-500, -170), new(-300, -295));
        Join(kind, "Crossroads", "Farms", new(-1150, 90), new(-1900, 200), new(-2500, 140));
        Join(kind, "City2.5", "Farms", new(-2300, -1380), new(-2480, -1020), new(-2820, -560), new(-2920, -200));
        Join(kind, "Farms", "ChurchGate", new(-2850, 600), new(-2980, 1300), new(-2820, 2000));
        Join(kind, "ChurchGate", "Village", new(-3050, 2545), new(-3220, 2560));
        Join(kind, "ChurchGate", "Pass", new(-2500, 2620), new(-1800, 2560), new(-1100, 2640));
    }

    private Road LayCircuit()
    {
        // Offsets from the track's centre; the last corner repeats the first to close the loop.
        Vector2[] corners =
        [
            new(0, -200), new(120, -200), new(250, -200), new(360, -140), new(360, -20), new(260, 50), new(210, 150),
            new(110, 230), new(0, 180), new(-40, 80), new(-140, 40), new(-230, 130), new(-340, 140), new(-400, 20),
            new(-370, -130), new(-250, -200), new(-120, -200), new(0, -200),
        ];
        Vector3 centre = Zones.Track.Centre;
        Vector3[] points = [.. Polyline.Smooth(corners, Road.Spacing).Select(at => centre + at.AtHeight(0f))];
        // This junction stays out of the junction list and its Roads stay empty, so its Radius, a
        // maximum over those roads, cannot be taken. Lanes are built from the public roads alone,
        // so traffic gets none here.
        var startLine = new Junction("StartLine", points[0]);
        return new Road(RoadKind.Circuit, startLine, startLine, points, Bridges: []);
    }

    private void LayGrid(StreetGrid grid, bool hasLights)
    {
        for (int row = 0; row < grid.Rows; row++)
        {
            for (int column = 0; column < grid.Columns; column++)
            {
                // Only corners with streets on all four sides count: 5 by 4 in the City, which
                // with the highway's entrance makes 21 lit junctions.
                bool isCrossing = column > 0 && row > 0 && column < grid.Columns - 1 && row < grid.Rows - 1;
                string name = grid.NameOf(column, row);
                Place(name, grid.Corner(column, row), hasLights && (isCrossing || name == HighwayIntoCity));
                // Each corner joins only its western and southern neighbours, which the loops have
                // already placed, so every street is laid once.
                if (column > 0)
                {
                    Join(RoadKind.Street, grid.NameOf(column - 1, row), grid.NameOf(column, row));
                }

                if (row > 0)
                {
                    Join(RoadKind.Street, grid.NameOf(column, row - 1), grid.NameOf(column, row));
                }
            }
        }
    }

    private void Place(string name, Vector2 at, bool hasLights = false, bool sideRoadTurnsRightOnly = false) =>
        junctions.Add(new Junction(name, at.AtHeight(ground.HeightAt(at.X, at.Y)))
        {
            HasLights = hasLights,
            SideRoadTurnsRightOnly = sideRoadTurnsRightOnly,
        });

    /// <summary>
    /// The order of the names sets the road's From and To, and RoadNetwork.Between finds it only in
    /// that order. With no via points the line runs from one junction to the other directly.
    /// </summary>
    private void Join(RoadKind kind, string fromName, string toName, params ReadOnlySpan<Vector2> via)
    {
        // An unknown name throws here; of two junctions with the same name, the one placed first
        // is used.
        Junction from = junctions.First(junction => junction.Name == fromName);
        Junction to = junctions.First(junction => junction.Name == toName);
        var profile = new RoadProfile(ground, Polyline.Smooth([from.Position.XZ, .. via, to.Position.XZ], Road.Spacing));
        var road = new Road(kind, from, to, profile.Points, profile.FindBridges());
        roads.Add(road);
        // A junction's Radius grows with its widest road, so it is final only once all roads are
        // joined.
        from.Roads.Add(road);
        to.Roads.Add(road);
    }
}

/// <summary>Streets at right angles. Its junctions are named like "City2.5": by column, then row, from the south-west.</summary>
internal sealed record StreetGrid(string Name, Vector2 Centre, int Columns, int Rows, float Pitch)
{
    /// <summary>
    /// One fewer each way than the corners: the City's 7 by 6 corners enclose 30 blocks, each
    /// centred half a pitch east and north of its south-western corner.
    /// </summary>
    public IEnumerable<Vector2> BlockCentres =>
        from row in Enumerable.Range(0, Rows - 1)
        from column in Enumerable.Range(0, Columns - 1)
        select Corner(column, row) + new Vector2(Pitch / 2f);

    public string NameOf(int column, int row) => $"{Name}{column}.{row}";

    /// <summary>
    /// The grid is spread evenly about Centre, so a change of size moves every corner. City6.4 lies
    /// 3 pitches east and 1.5 north of (-2200, -1750), at (-1900, -1600).
    /// </summary>
    public Vector2 Corner(int column, int row) =>
        Centre + new Vector2(column - (Columns - 1) / 2f, row - (Rows - 1) / 2f) * Pitch;
}
