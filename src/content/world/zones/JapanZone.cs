namespace Skyvantor.Content.World;

/// <summary>The shrine under the peak, and the board on the crag.</summary>
internal static class JapanZone
{
    public const int Storeys = 5;
    public const float StoreyHeight = 7f;

    /// <summary>Out along and across the jump meadow from its middle to its star.</summary>
    private const float MeadowStarMetres = 40f;

    private static readonly Colour vermilion = Colour.Hex(0xDD4527);

    public static void Build(Scenery scenery)
    {
        Lot pagoda = scenery.Lot(Sites.Pagoda);
        Pagoda(pagoda);
        pagoda.As(Grade.Paving).Patch(Palette.Sand.In(Finish.Grain), 0f, 100f, 9f, 190f);
        pagoda.As(Grade.Paving).Patch(Palette.Sand.In(Finish.Grain), 0f, 0f, 56f, 56f);
        for (float ahead = 45f; ahead < 180f; ahead += 30f)
        {
            Gate(pagoda.At(0f, ahead));
            foreach (float side in (float[])[-1f, 1f])
            {
                pagoda.At(side * 15f, ahead - 12f).Tree(Trees.Cherry, 1.1f);
                pagoda.At(side * 34f, ahead).Tree(Trees.Cherry, 1.3f);
                Hall(pagoda.At(side * 68f, ahead * 1.3f - 50f), 14f, 5f, Palette.White);
            }
        }

        pagoda.Star(new Vector3(0f, 0f, 45f));
        pagoda.Star(new Vector3(0f, 0f, 165f));
        pagoda.Star(new Vector3(9f, 1.2f + Storeys * StoreyHeight - 2.4f + 1f, 0f));
        scenery.Lot(Land.On(new Spot(Sites.Summit))).Star(Vector3.Zero);
        // Out in a corner of the meadow: its middle is the base jump's landing target, where a jumper who came down
        // on the mark would be standing in the star as the world comes back after the win.
        scenery.Lot(Land.On(Sites.JumpMeadow.Centre.At(MeadowStarMetres, MeadowStarMetres))).Star(Vector3.Zero);
        Lot board = scenery.Lot(Sites.JumpBoard);
        board.Star(new Vector3(0f, 0f, -2f));
        board.Block(Palette.Wood, new(0f, -0.6f, -17.5f), new(6f, 0.6f, 35f));
        board.Beam(vermilion, new(0f, -0.8f, -6f), new(0f, -30f, -36f), 1.2f);
        Rails(board);
        Gate(board.At(0f, -38f).Raised(-0.4f));
    }

    private static void Pagoda(Lot lot)
    {
        lot.Block(Palette.Rock, Vector3.Zero, new(26f, 1.2f, 26f), top: new(22f, 22f));
        for (int storey = 0; storey < Storeys; storey++)
        {
            Hall(lot.Raised(1.2f + storey * StoreyHeight), 15f - 1.8f * storey, StoreyHeight - 2.4f, vermilion);
        }

        lot.Column(Palette.Yellow.Metallic, Vector3.Up * (Storeys * StoreyHeight + 1f), 10f, 0.7f, 0.05f, sides: 6);
    }

    /// <summary>A square room under a wide, hollow-sided roof.</summary>
    private static void Hall(Lot lot, float side, float height, Colour walls)
    {
        lot.Walls(walls.In(Finish.Windows), Vector3.Zero, new Vector3(side, height, side), storey: height);
        lot.Block(Palette.Slate, Vector3.Up * height, new(side + 9f, 1f, side + 9f), top: new(side + 1f));
        lot.Block(Palette.Slate, Vector3.Up * (height + 1f), new(side + 1f, 3.4f, side + 1f), top: new(side * 0.25f));
    }

    /// <summary>
    /// Handrails from the gate along the board, which open out toward the gate and stop short of the board's end,
    /// where one jumps from.
    /// </summary>
    private static void Rails(Lot board)
    {
        const float Height = 1f;
        const float Inset = 0.2f;
        const float Funnel = 4.2f;
        foreach (float side in (float[])[-1f, 1f])
        {
            float x = side * (3f - Inset);
            var gate = new Vector3(side * Funnel, Height, -38f);
            var bend = new Vector3(x, Height, -33f);
            var end = new Vector3(x, Height, -4f);
            board.Beam(vermilion, gate, bend, 0.16f);
            board.Beam(vermilion, bend, end, 0.16f);
            foreach (Vector3 post in (Vector3[])[gate, bend, .. Enumerable.Range(1, 5).Select(i => Vectors.Lerp(bend, end, i / 5f))])
            {
                board.Column(vermilion, post.WithY(0f), Height, 0.08f, sides: 6);
            }
        }
    }

    private static void Gate(Lot lot)
    {
        lot.Column(vermilion, Vector3.Left * 4.5f, 9f, 0.55f, 0.45f, sides: 6);
        lot.Column(vermilion, Vector3.Right * 4.5f, 9f, 0.55f, 0.45f, sides: 6);
        lot.Block(vermilion, Vector3.Up * 7f, new(11.6f, 0.6f, 0.5f));
        lot.Block(Palette.Charcoal, Vector3.Up * 9f, new(12.4f, 0.9f, 1.1f), top: new(14.4f, 1.3f));
        lot.Lamp(Vector3.Up * 6.4f, Palette.Orange);
    }
}
