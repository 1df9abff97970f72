namespace Skyvantor.Content.World;

/// <summary>How much of each of the ground's five textures lies at each point of the island.</summary>
public static class GroundTextures
{
    public const int Grass = 0;
    public const int Woodland = 1;
    public const int Sand = 2;
    public const int Rock = 3;
    public const int Snow = 4;

    /// <summary>Samples along each side: one every 42 metres.</summary>
    private const int Samples = 256;

    private const int Count = 5;

    public static ActiveTerrain Publish(SceneObject ground) => ground.Add(new ActiveTerrain
    {
        Position = new Vector3(-Land.HalfSize, 0f, -Land.HalfSize),
        Size = new Vector2(2f * Land.HalfSize),
        Weights = new Lazy<float[,,]>(Make),
    });

    private static float[,,] Make()
    {
        var weights = new float[Samples, Samples, Count];
        Span<float> share = stackalloc float[Count];
        for (int row = 0; row < Samples; row++)
        {
            for (int column = 0; column < Samples; column++)
            {
                Vector2 at = (new Vector2(column + 0.5f, row + 0.5f) * 2f / Samples - Vector2.One) * Land.HalfSize;
                Weigh(at, share);
                for (int texture = 0; texture < Count; texture++)
                {
                    weights[row, column, texture] = share[texture];
                }
            }
        }

        return weights;
    }

    /// <summary>Each texture takes its share of what those before it left, so that the shares add up to 1.</summary>
    private static void Weigh(Vector2 at, Span<float> share)
    {
        float height = Land.Ground.HeightAt(at.X, at.Y);
        float steepness = Scalar.Ease(0.9f, 0.75f, Land.Ground.NormalAt(at.X, at.Y).Y);
        float shore = Scalar.Ease(2.9f, 1.5f, GroundCover.AboveWater(at));
        float left = 1f;
        share[Snow] = Take(Scalar.Ease(GroundCover.SnowLine - 40f, GroundCover.SnowLine, height));
        share[Rock] = Take(steepness);
        share[Sand] = Take(MathF.Max(shore, Relief.Dryness(at)));
        share[Woodland] = Take(GroundCover.Woods(at));
        share[Grass] = left;

        float Take(float wanted)
        {
            float taken = left * Scalar.Clamp01(wanted);
            left -= taken;
            return taken;
        }
    }
}
