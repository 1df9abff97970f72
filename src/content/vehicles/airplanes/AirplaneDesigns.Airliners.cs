/*
 * Describes the jet airliners as data, built once when the class is initialised. Each design
 * derives its fuselage, windscreen and captain's seat from one nose and length, and repeats the
 * same sill for windscreen and seat to keep them matched; wings, engines, wheels and doors are
 * written in absolute metres. Airliner supplies the shared handling, which Whooper and Bustard
 * adjust, and Humped reshapes Whooper's tube before it is smoothed. An engine mount with X above 0
 * stands for a pair, so Godwit's single mount means two engines and the others' two mounts mean
 * four.
 */
namespace Skyvantor.Content.Vehicles;

// The jet airliners: heavy, slow to answer, and long on the runway.
public static partial class AirplaneDesigns
{
    /// <summary>
    /// The nose's z; the tail's is the nose less the length, here 22 - 44 = -22. Changing either
    /// moves the fuselage, windscreen and seat, but not the portholes, wings, engines, wheels or
    /// door, which then need moving by hand.
    /// </summary>
    private const float GodwitNose = 22f;
    private const float GodwitLength = 44f;
    /// <summary>
    /// Humped measures back from this too, so the hump follows the nose, while the upper row of
    /// portholes stays where it is written.
    /// </summary>
    private const float WhooperNose = 23f;
    /// <summary>
    /// Humped takes its distances as shares of this length: a tenth is 4.6 metres.
    /// </summary>
    private const float WhooperLength = 46f;
    private const float BustardNose = 23f;
    /// <summary>
    /// Puts the tail at 23 - 47 = -24, a metre behind Whooper's.
    /// </summary>
    private const float BustardLength = 47f;

    /// <summary>A wide twin-jet airliner, its two big engines slung under a swept wing.</summary>
    public static AirplaneDesign B777 { get; } = new()
    {
        Name = "Godwit",
        TopSpeed = 76f,
        Handling = Airliner,
        Paint = Palette.White,
        Trim = Palette.Silver,
        Pinstripe = Palette.Blue,
        Fuselage = Section.Smoothed(
            steps: 3,
            Fuselages.Airliner(GodwitNose, GodwitNose - GodwitLength, radius: 2.4f, belly: 2.2f)),
        Windows = [Fuselages.Windscreen(GodwitNose, GodwitLength, sill: 5.2f)],
        CabinWindows = Portholes.Row(new(15f, 4.9f), new(-12f, 4.9f), count: 40, size: new(0.3f, 0.42f)),
        TrimLine = new(0f, 3.2f, 0f),
        WingRoot = new(new(0f, 3.0f, 4.0f), Chord: 9f, Thickness: 0.12f),
        WingBreak = new(new(8f, 3.5f, -2.0f), Chord: 5f, Thickness: 0.11f),
        WingTip = new(new(21f, 4.4f, -9.5f), Chord: 1.8f, Thickness: 0.1f),
        TailRoot = new(new(0f, 5.6f, -16.5f), Chord: 4.6f, Thickness: 0.1f),
        TailTip = new(new(8f, 6.2f, -20.5f), Chord: 1.6f, Thickness: 0.09f),
        FinRoot = new(new(0f, 6.4f, -14.8f), Chord: 6.4f, Thickness: 0.1f),
        FinTip = new(new(0f, 13.2f, -20.6f), Chord: 2.6f, Thickness: 0.09f),
        StrutFoot = new(3.0f, 2.9f, 0f),
        Engine = EngineKind.Jet,
        Engines = [new(new(7.2f, 1.95f, 3.6f), Radius: 1.2f) { Nacelle = 5.8f }],
        EngineSound = Clips.GodwitEngine,
        StartSound = Clips.JetLightUp,
        NoseWheel = new(0f, 0f, 17f),
        MainWheel = new(3.4f, 0f, -2.2f),
        WheelSize = 0.55f,
        HasFairings = false,
        NoseLeg = 2.6f,
        Seat = Fuselages.CaptainSeat(GodwitNose, GodwitLength, sill: 5.2f),
        Door = new(-6f, 0f, 9f),
        ChaseDistance = 55f,
    };

    /// <summary>A four-jet airliner whose upper deck rises in a hump behind the cockpit.</summary>
    public static AirplaneDesign B747 { get; } = new()
    {
        Name = "Whooper",
        TopSpeed = 78f,
        Handling = Airliner with { Mass = 1500f, Pull = 0.56f },
        Paint = Palette.White,
        Trim = Palette.Navy,
        Pinstripe = Palette.Red,
        Fuselage = Section.Smoothed(
            steps: 3,
            [.. Humped(Fuselages.Airliner(WhooperNose, WhooperNose - WhooperLength, radius: 2.5f, belly: 2.3f))]),
        Windows = [Fuselages.Windscreen(WhooperNose, WhooperLength, sill: 8.0f)],
        CabinWindows =
        [
            .. Portholes.Row(new(17f, 5.0f), new(-13f, 5.0f), count: 42, size: new(0.3f, 0.42f)),
            .. Portholes.Row(new(15.6f, 7.8f), new(6.5f, 7.8f), count: 12, size: new(0.3f, 0.4f)),
        ],
        TrimLine = new(0f, 3.3f, 0f),
        WingRoot = new(new(0f, 3.1f, 4.4f), Chord: 9.5f, Thickness: 0.12f),
        WingBreak = new(new(9f, 3.7f, -2.6f), Chord: 5f, Thickness: 0.11f),
        WingTip = new(new(22f, 4.6f, -11f), Chord: 1.8f, Thickness: 0.1f),
        TailRoot = new(new(0f, 5.8f, -17.5f), Chord: 4.8f, Thickness: 0.1f),
        TailTip = new(new(8.5f, 6.4f, -21.6f), Chord: 1.6f, Thickness: 0.09f),
        FinRoot = new(new(0f, 6.7f, -15.6f), Chord: 6.6f, Thickness: 0.1f),
        FinTip = new(new(0f, 14.5f, -21.8f), Chord: 2.8f, Thickness: 0.09f),
        StrutFoot = new(3.0f, 3.0f, 0f),
        Engine = EngineKind.Jet,
        Engines =
        [
            new(new(7.0f, 2.15f, 4.0f), Radius: 1.0f) { Nacelle = 4.6f },
            new(new(13.4f, 2.75f, -0.6f), Radius: 1.0f) { Nacelle = 4.6f },
        ],
        EngineSound = Clips.WhooperEngine,
        StartSound = Clips.JetLightUp,
        NoseWheel = new(0f, 0f, 17.5f),
        MainWheel = new(3.6f, 0f, -2.5f),
        WheelSize = 0.55f,
        HasFairings = false,
        NoseLeg = 2.7f,
        Seat = Fuselages.CaptainSeat(WhooperNose, WhooperLength, sill: 8.0f),
        Door = new(-6f, 0f, 10f),
        ChaseDistance = 58f,
    };

    /// <summary>The biggest of all: two full decks in a tall fuselage, and four engines.</summary>
    public static AirplaneDesign A380 { get; } = new()
    {
        Name = "Bustard",
        TopSpeed = 74f,
        Handling = Airliner with { Mass = 1500f, Pull = 0.56f, RollSteps = 55f, Turn = 0.45f },
        Paint = Palette.White,
        Trim = Palette.Purple,
        Pinstripe = Palette.Sky,
        Fuselage = Section.Smoothed(
            steps: 3,
            Fuselages.Airliner(BustardNose, BustardNose - BustardLength, radius: 2.7f, belly: 2.3f, deck: 1.28f)),
        Windows = [Fuselages.Windscreen(BustardNose, BustardLength, sill: 6.0f)],
        CabinWindows =
        [
            .. Portholes.Row(new(17f, 5.0f), new(-14f, 5.0f), count: 44, size: new(0.3f, 0.42f)),
            .. Portholes.Row(new(15.5f, 8.1f), new(-12f, 8.1f), count: 38, size: new(0.3f, 0.42f)),
        ],
        TrimLine = new(0f, 3.4f, 0f),
        WingRoot = new(new(0f, 3.2f, 5f), Chord: 11f, Thickness: 0.12f),
        WingBreak = new(new(10f, 3.8f, -2.8f), Chord: 6f, Thickness: 0.11f),
        WingTip = new(new(24f, 4.7f, -12f), Chord: 2.2f, Thickness: 0.1f),
        TailRoot = new(new(0f, 6.2f, -17.5f), Chord: 5.4f, Thickness: 0.1f),
        TailTip = new(new(9.5f, 6.8f, -22f), Chord: 1.9f, Thickness: 0.09f),
        FinRoot = new(new(0f, 8.0f, -15.8f), Chord: 7f, Thickness: 0.1f),
        FinTip = new(new(0f, 16.5f, -22.4f), Chord: 3f, Thickness: 0.09f),
        StrutFoot = new(3.2f, 3.0f, 0f),
        Engine = EngineKind.Jet,
        Engines =
        [
            new(new(7.6f, 2.2f, 4.4f), Radius: 1.15f) { Nacelle = 5.2f },
            new(new(14.4f, 2.75f, -0.8f), Radius: 1.1f) { Nacelle = 5.0f },
        ],
        EngineSound = Clips.BustardEngine,
        StartSound = Clips.JetLightUp,
        NoseWheel = new(0f, 0f, 17.5f),
        MainWheel = new(3.9f, 0f, -3.0f),
        WheelSize = 0.6f,
        HasFairings = false,
        NoseLeg = 2.7f,
        Seat = Fuselages.CaptainSeat(BustardNose, BustardLength, sill: 6.0f),
        Door = new(-6.5f, 0f, 10f),
        ChaseDistance = 62f,
    };

    /// <summary>
    /// Made afresh at each read, which matters here: static initialisers run in textual order, so a
    /// stored value declared this far down would still be null when the designs above read it.
    /// Against the defaults, the bank closes over 48 steps instead of 30, power follows the
    /// throttle at half the rate, and the push along the runway is 0.55 of the full one. Whooper
    /// and Bustard override some values and keep the climb limit and spool from here.
    /// </summary>
    private static AirplaneHandling Airliner => new()
    {
        Turn = 0.5f,
        RollSteps = 48f,
        PitchMax = 18f,
        Spool = 0.003f,
        Pull = 0.55f,
        Mass = 1450f,
    };

    /// <summary>The upper deck's roof, raised over the front third and easing back down into the tube.</summary>
    private static IEnumerable<Section> Humped(Section[] keys)
    {
        // Metres added to the roof alone; the belly keeps its height. Whooper's windscreen sill at
        // 8.0 and upper portholes at 7.8 are written separately, so they must be changed along
        // with this.
        const float Rise = 2.4f;
        // The method is an iterator, so nothing runs until the fuselage's collection expression
        // spreads it. The keys come out first, in the order given, and the three added sections
        // follow.
        foreach (Section key in keys)
        {
            // With nose 23 and length 46 the limits are 23 - 15.18 = 7.82 and 23 - 2.3 = 20.7,
            // both exclusive. A key at z = 10 is raised and its top narrowed; one at 21 or at 5
            // passes unchanged, which leaves the nose and the rear tube alone.
            yield return key.Z > WhooperNose - 0.33f * WhooperLength && key.Z < WhooperNose - 0.05f * WhooperLength
                ? key with { Top = key.Top + Rise, TopTaper = 0.55f }
                : key;
        }

        // Needs at least four keys, or the index throws. The loop yields copies and leaves the
        // array untouched, so this Top is without the rise even if the same key was raised above,
        // and the rise is not added twice.
        Section tube = keys[3];
        // The foot of the slope, at z = 23 - 18.4 = 4.6: the roof is only 0.36 above the tube
        // here, so the hump eases down and does not end in a wall.
        yield return tube with { Z = WhooperNose - 0.4f * WhooperLength, Top = tube.Top + Rise * 0.15f };
        // The hump's rear end at full height, z = 23 - 13.8 = 9.2. From here to the section at 4.6
        // the roof drops 2.04 metres.
        yield return tube with { Z = WhooperNose - 0.3f * WhooperLength, Top = tube.Top + Rise, TopTaper = 0.55f };
        // The hump's front at full height, z = 23 - 5.52 = 17.48, just ahead of the upper
        // portholes, which start at 15.6. These added sections follow the keys and are not merged
        // among them, so the returned sequence is not sorted by z.
        yield return tube with { Z = WhooperNose - 0.12f * WhooperLength, Top = tube.Top + Rise, TopTaper = 0.6f };
    }
}
