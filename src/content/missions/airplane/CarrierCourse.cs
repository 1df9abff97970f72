namespace Skyvantor.Content.Missions;

/// <summary>
/// A policeman flown from the power plant's airport to the aircraft carrier offshore, whose deck is a very short
/// runway: a star straight out from the runway, and one on the long final to the deck.
/// </summary>
internal static class CarrierCourse
{
    /// <summary>The stretch of deck within which to stop, along its centre line, and its width.</summary>
    private const float DeckZoneLength = 300f;

    private const float DeckZoneWidth = 50f;
    private const float ZoneHeight = 12f;

    /// <summary>Beyond the far end of the airport's runway, on its line, as high as a steady climb comes.</summary>
    private const float OutboundStarAhead = 1550f;

    private const float OutboundStarHeight = 80f;

    /// <summary>On the final to the deck, so far before its stern and so high over the sea.</summary>
    private const float FinalStarOut = 700f;

    private const float FinalStarHeight = 55f;

    public static readonly Look Policeman = new("Policeman", Skin: Colour.Hex(0xC68A5E), Hair: Palette.Black,
        Top: Palette.Navy, Trim: Palette.White, Legs: Palette.Navy)
    {
        Outfit = Outfit.Uniform,
        Hat = Hat.PeakedCap,
        Shoes = Palette.Black,
    };

    /// <summary>The deck's stern, on its centre line, facing along it toward the bow.</summary>
    public static Spot Stern => Sites.CarrierDeck.Centre.At(0f, -Sites.CarrierDeck.Length / 2f);

    public static SceneObject Build(SpawnPlace start)
    {
        var course = new SceneObject(nameof(StarMission));
        (ManBrain passenger, CheckPoint getIn, CheckPoint getOut) = Passengers.Board(course, start, Policeman)[0];
        StarMission script = course.Add(new StarMission
        {
            myPassanger = passenger,
            ManGetIn = getIn,
            ManGetOut = getOut,
        });
        Spot deck = Sites.CarrierDeck.Centre;
        var zone = new Vector3(DeckZoneWidth, ZoneHeight, DeckZoneLength);
        script.DestinationPos = MissionKit.EndZone(course, deck, zone, script.EventEndMission);
        MissionKit.StopLines(course, deck, DeckZoneWidth, DeckZoneLength);
        Airport airport = Airports.Nuclear;
        Vector3 outbound = airport.Along(OutboundStarAhead).Position + Vector3.Up * OutboundStarHeight;
        script.Star1Pos = MissionKit.Star(course, outbound, script.EventGetStar1);
        Vector3 final = Stern.At(0f, -FinalStarOut).Position.WithY(FinalStarHeight);
        script.Star2Pos = MissionKit.Star(course, final, script.EventGetStar2);
        return course;
    }
}
