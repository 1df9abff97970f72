namespace Skyvantor.Game.Vehicles;

/// <summary>The ground in play, and how much of each of its textures lies at each point of a square over it.</summary>
public sealed class ActiveTerrain : Component
{
    private static ActiveTerrain? current;

    /// <summary>The lowest corner of the square.</summary>
    public required Vector3 Position;

    /// <summary>Metres along x and z.</summary>
    public required Vector2 Size;

    /// <summary>0..1, by row (z), column (x) and texture. Made when first asked for.</summary>
    public required Lazy<float[,,]> Weights;

    /// <summary>None in a scene without a ground.</summary>
    public static ActiveTerrain? Current => current.Exists() ? current : null;

    protected override void OnWake() => current = this;

    /// <summary>Held on, the ground would keep the whole of its scene from being collected.</summary>
    protected override void OnDestroyed()
    {
        if (current == this)
        {
            current = null;
        }
    }
}

/// <summary>Tells which texture of the ground covers a point.</summary>
public sealed class TerrainTexture
{
    private const float Covers = 0.5f;

    public Vector3 TerrainCord;

    private readonly ActiveTerrain? myTerain = ActiveTerrain.Current;
    private readonly Vector3 terPosition;
    private readonly Vector2 terSize;
    private readonly float[,,] mSplatmapData = new float[0, 0, 0];
    private readonly int alphamapWidth;
    private readonly int alphamapHeight;
    private readonly int mNumTextures;

    public TerrainTexture()
    {
        if (myTerain is null)
        {
            return;
        }

        (terPosition, terSize) = (myTerain.Position, myTerain.Size);
        mSplatmapData = myTerain.Weights.Value;
        (alphamapHeight, alphamapWidth) = (mSplatmapData.GetLength(0), mSplatmapData.GetLength(1));
        mNumTextures = mSplatmapData.GetLength(2);
    }

    /// <summary>The first texture that covers more than half of the point, or else 0; so too off the map.</summary>
    public int GetTextureID(Vector3 playerPos)
    {
        TerrainCord = new Vector3(
            (playerPos.X - terPosition.X) / terSize.X * alphamapWidth,
            0f,
            (playerPos.Z - terPosition.Z) / terSize.Y * alphamapHeight);
        (int row, int column) = ((int)MathF.Floor(TerrainCord.Z), (int)MathF.Floor(TerrainCord.X));
        if (mNumTextures == 0 || row < 0 || column < 0 || row >= alphamapHeight || column >= alphamapWidth)
        {
            return 0;
        }

        for (int texture = 0; texture < mNumTextures; texture++)
        {
            if (mSplatmapData[row, column, texture] > Covers)
            {
                return texture;
            }
        }

        return 0;
    }
}
