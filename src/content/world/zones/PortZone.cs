/*
 * Builds the port: rows of containers, sheds, cranes, tanks, ships, an offshore platform and a row
 * of houses. Build places them by offsets from the middle of the port's ground and passes one Dice
 * through the calls that vary, so their order matters to the outcome. Ship and the quay's rows
 * share Stack for their containers. Hull is public, because the carrier is built on it too.
 */
namespace Skyvantor.Content.World;

/// <summary>The container quay with its cranes and ships, the platform offshore, and the marina's houses.</summary>
internal static class PortZone
{
    /// <summary>
    /// Width, height and length of one container. The width is also the step between neighbours in
    /// Stack.
    /// </summary>
    private static readonly Vector3 container = new(5f, 2.7f, 12.2f);

    private static readonly Colour[] liveries =
        [Palette.Red, Palette.Blue, Palette.Orange, Palette.Teal, Palette.Yellow, Palette.Wine, Palette.White];

    public static void Build(Scenery scenery)
    {
        // Stacks, sheds, ships and houses draw from this in turn, so one draw more or less near
        // the start shifts what the later ones get.
        var dice = new Dice(12);
        Lot port = scenery.Lot(Sites.PortGround.Centre);
        port.Quay(right: -70f, ahead: -165f, width: 940f);
        scenery.Pave(Sites.PortGround, Palette.Concrete);
        for (int row = 0; row < 3; row++)
        {
            for (float right = -490f; right < -10f; right += 34f)
            {
                Stack(port.At(right, -110f + 42f * row, turn: 90f), dice);
            }
        }

        for (float right = -440f; right < 420f; right += 130f)
        {
            port.At(right, 70f, turn: 90f).Shed(new Vector3(36f, 11f, 84f), Palette.Silver, dice.Pick(liveries));
        }

        // The half turn points the booms out over the water: they reach 56 from -188 to -244,
        // across the two moored ships, whose hulls lie between -212 and -240. The tanks use the
        // same numbers squeezed to half the spacing: -420 gives 190 and -80 gives 360.
        foreach (float right in (float[])[-420f, -330f, -170f, -80f])
        {
            Crane(port.At(right, -188f, turn: 180f).As(Grade.Landmark));
            port.At(right / 2f + 400f, -10f).Tank(radius: 15f, height: 14f, Palette.White);
        }

        // Takes the port's height off again, since a hull measures its waterline and deck from its
        // lot's zero.
        Lot water = port.Raised(-Sites.PortGround.Height);
        Ship(water.At(-375f, -226f, turn: 90f), Palette.Navy, dice);
        Ship(water.At(-125f, -226f, turn: 90f), Palette.Wine, dice);
        Ship(water.At(-200f, -800f, turn: 250f), Palette.Green, dice);
        Platform(scenery.Lot(Sites.LoadingPlatform.Centre));
        port.At(480f, -150f).Barrels(count: 9);
        for (float ahead = -130f; ahead < 90f; ahead += 26f)
        {
            port.At(535f, ahead, turn: -90f).House(dice);
        }
    }

    /// <summary>A hull with a pointed bow ahead, red below its waterline's band, up to a deck at that height.</summary>
    public static void Hull(this Lot lot, float beam, float length, float deck, Colour colour)
    {
        (float side, float end) = (beam / 2f, length / 2f);
        // Runs round the hull from the tip of the bow. A ship with a beam of 28 and a length of
        // 190 has its tip at (0, 95), is 14 wide to either side from 62.7 back to -85.5, and
        // narrows to 9.8 at the stern.
        Vector2[] plan =
        [
            new(0f, end), new(0.7f * side, 0.86f * end), new(side, 0.66f * end), new(side, -0.9f * end), new(0.7f * side, -end),
            new(-0.7f * side, -end), new(-side, -0.9f * end), new(-side, 0.66f * end), new(-0.7f * side, 0.86f * end),
        ];
        // The red part ends at 1.5 and the coloured one starts there, so the deck has to be higher
        // than 1.5.
        lot.Draw(model => model.ExtrudeY(Palette.Red, -4f, 1.5f, plan).ExtrudeY(colour, 1.5f, deck, plan));
        lot.Solid(plan.SelectMany(point => new[] { point.AtHeight(-4f), point.AtHeight(deck) }));
    }

    private static void Stack(Lot lot, Dice dice)
    {
        // Three piles side by side, at -5, 0 and 5.
        for (float right = -container.X; right <= container.X; right += container.X)
        {
            // The 0.3 taken off the width leaves a gap between piles; the height is a whole number
            // of containers.
            Vector3 size = container with { X = container.X - 0.3f, Y = container.Y * dice.Range(1, 4) };
            Colour livery = dice.Pick(liveries);
            var foot = new Vector3(right, 0f, dice.Range(-1f, 1f));
            // The walls get a lid of the same livery: a patch on a copy of the lot moved to the
            // top of the pile, with the heading kept.
            lot.Walls(livery.In(Finish.Ribbed), foot, size, bay: 0.6f);
            (lot with { Spot = new Spot(lot.World(foot + Vector3.Up * size.Y), lot.Spot.Heading) })
                .Patch(livery, 0f, 0f, size.X, size.Z);
        }
    }

    private static void Crane(Lot lot)
    {
        const float Boom = 38f;
        // The legs lean inward only across the crane: a foot at 9 meets the boom at 2.7, while its
        // place along the boom stays the same.
        foreach (Vector2 leg in Outline.Rectangle(18f, 22f))
        {
            lot.Beam(Palette.Orange, leg.AtHeight(0f), (leg * new Vector2(0.3f, 1f)).AtHeight(Boom), 1.7f);
        }

        var apex = new Vector3(0f, Boom + 20f, 8f);
        lot.Beam(Palette.Orange, new(0f, Boom, -26f), new(0f, Boom, 56f), 6f, 2.4f);
        lot.Beam(Palette.Orange, apex.WithY(Boom), apex, 1.5f);
        lot.Beam(Palette.White, apex, new(0f, Boom, 50f), 0.5f);
        lot.Beam(Palette.White, apex, new(0f, Boom, -24f), 0.5f);
        lot.Block(Palette.White, new(0f, Boom + 1.2f, -12f), new(8f, 5f, 12f));
        // Hangs under the boom: 3.2 high from 4.4 below its middle, it ends 1.2 below, at the
        // underside of the 2.4 thick beam.
        lot.Details.Block(Palette.Glass, new(0f, Boom - 4.4f, 26f), new(3.5f, 3.2f, 4f));
        lot.FlashingLamp(apex + Vector3.Up);
        lot.Star(new Vector3(0f, Boom + 1.2f, 40f));
    }

    private static void Ship(Lot lot, Colour colour, Dice dice)
    {
        const float Deck = 9f;
        lot.As(Grade.Landmark).Hull(beam: 28f, length: 190f, Deck, colour);
        Lot deck = lot.Raised(Deck);
        deck.At(0f, -72f).Offices(new Vector3(22f, 19f, 14f), Palette.White.In(Finish.Windows), Palette.White);
        deck.Column(Palette.Yellow, new(0f, 0f, -85f), 23f, 3.4f, 2.8f, sides: 8);
        deck.Star(new Vector3(0f, 0f, 80f));
        // Nine stacks. A container is 12.2 long and may be shifted by 1 either way, so steps of
        // 14.5 keep at least 0.3 between neighbours.
        for (float ahead = -52f; ahead < 66f; ahead += 14.5f)
        {
            Stack(deck.At(0f, ahead), dice);
        }
    }

    private static void Platform(Lot top)
    {
        float side = Sites.LoadingPlatform.Width;
        top.Block(Palette.Yellow, Vector3.Down * 2f, new Vector3(side, 2f, side));
        top.As(Grade.Road).Patch(Palette.Slate.In(Finish.Grain), 0f, 0f, side - 3f, side - 3f);
        top.Star(new Vector3(side / 2f - 4f, 0f, side / 2f - 4f));
        foreach (Vector2 leg in Outline.Rectangle(side - 8f, side - 8f))
        {
            // From -30 up 28 to -2, the underside of the platform's slab.
            top.Column(Palette.Red, leg.AtHeight(-30f), 28f, 2.2f, sides: 6);
        }
    }
}
