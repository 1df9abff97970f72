/*
 * Keeps layer n as bit n of one int, so tests and complements are single bit operations.
 */
namespace Skyvantor.Engine.Physics;

/// <summary>Some of the 32 layers, one bit for each.</summary>
public readonly record struct LayerSet(int Bits)
{
    public static LayerSet All => new(~0);

    public static LayerSet None => new(0);

    public static LayerSet Of(params ReadOnlySpan<int> layers)
    {
        int bits = 0;
        foreach (int layer in layers)
        {
            // A shift uses only the low five bits, so 33 would set layer 1.
            bits |= 1 << layer;
        }

        return new LayerSet(bits);
    }

    public static LayerSet AllBut(params ReadOnlySpan<int> layers) => new(~Of(layers).Bits);

    public bool Has(int layer) => (Bits & (1 << layer)) != 0;
}
