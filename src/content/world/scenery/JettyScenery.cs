/*
 * Builds a jetty in the frame of its root on the bank: a level stretch, a ramp and a flat deck,
 * then lamp posts, one finger for each berth and two moored buoys. Heights are relative to the
 * root, so the water level is converted before use.
 */
namespace Skyvantor.Content.World;

internal static class JettyScenery
{
    private const float DeckThickness = 0.8f;
    private const float Width = 2f * Jetty.HalfWidth;
    private const float MooringOffMetres = 14f;

    private static readonly Mesh mooringBuoy = Models.Lazy(static model => model
        .Sphere(Palette.White, Vector3.Up * 0.1f, 0.6f, sides: 10)
        .Cylinder(Palette.Red, Vector3.Up * 0.35f, Vector3.Up * 0.75f, 0.45f, 0.2f, sides: 10));

    public static void Build(Scenery scenery, Jetty jetty)
    {
        // The ramp stays level over the bank's top, and comes down over the water.
        const float LevelLength = 16f;
        Lot root = scenery.Lot(jetty.Root);
        // Beams are placed by their centre line, so half the thickness comes off here and for the
        // deck; the planks' top lies 4 cm above the root.
        float shore = 0.04f - DeckThickness / 2f;
        float deck = jetty.WaterLevel + Jetty.DeckAboveWater - jetty.Root.Position.Y - DeckThickness / 2f;
        root.Beam(Palette.Wood, new(0f, shore, 0f), new(0f, shore, LevelLength), Width, DeckThickness);
        root.Beam(Palette.Wood, new(0f, shore, LevelLength), new(0f, deck, Jetty.RampLength), Width, DeckThickness);
        root.Beam(Palette.Wood, new(0f, deck, Jetty.RampLength), new(0f, deck, jetty.Length), Width, DeckThickness);
        for (float ahead = 8f; ahead < jetty.Length; ahead += 8f)
        {
            // Follows the slope of the planks: halfway down the ramp it lies midway between shore
            // and deck. The 1.3 m counts from the centre line, so posts stand 0.9 m above the
            // planks.
            float top = float.Lerp(shore, deck, Scalar.InverseLerp(LevelLength, Jetty.RampLength, ahead)) + 1.3f;
            var post = new Vector3(-Jetty.HalfWidth, top, ahead);
            root.Details.Beam(Palette.Brown, post.WithY(deck - 5f), post, 0.35f);
            root.Lamp(post + Vector3.Up * 0.2f, Buildings.LampLight, size: 1f);
        }

        for (int berth = 0; berth < jetty.Berths; berth++)
        {
            // Spans from HalfWidth to FingerLength, so the finger starts at the pontoon's edge
            // instead of overlapping its deck.
            scenery.Lot(jetty.Finger(berth)).Block(
                Palette.Wood.Shaded(1.1f),
                new Vector3(0f, -DeckThickness, (Jetty.FingerLength + Jetty.HalfWidth) / 2f),
                new Vector3(Width, DeckThickness, Jetty.FingerLength - Jetty.HalfWidth));
        }

        // Two mooring buoys off the pontoon's left side, away from the berths on its right.
        SceneObject buoys = scenery.Root.AddChild("Mooring buoys");
        foreach (float share in (float[])[0.55f, 0.9f])
        {
            // The height is replaced by the water level because the mesh is modelled about its
            // waterline.
            Vector3 at = jetty.Root.Point(-MooringOffMetres, 0f, jetty.Length * share).WithY(jetty.WaterLevel);
            Buoys.Moored(buoys, "Mooring buoy", at, mooringBuoy, new Vector3(1.2f, 1.2f, 1.2f));
        }
    }
}
