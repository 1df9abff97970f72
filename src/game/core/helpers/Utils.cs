namespace Skyvantor.Game.Core;

/// <summary>Small functions that components share: chance, vectors, colours and object trees.</summary>
public static partial class Utils
{
    private const float LevelNormalLimit = 0.5f;
    private const float GradientHoldsUntil = 0.6f;

    public static int nbRandom(int max) => Chance.Range(0, max);

    public static bool nbRandomIf() => nbRandom(2) == 1;

    /// <summary>-1 or +1.</summary>
    public static int nbRandomSens() => nbRandomIf() ? 1 : -1;

    /// <summary>-1, +1 or 0.</summary>
    public static int nbRandomSens3() => nbRandom(3) switch
    {
        0 => -1,
        1 => 1,
        _ => 0,
    };

    public static Vector3 ProjectXZ(Vector3 v) => v.Flat;

    public static Vector3 V3ToV3ZeroY(Vector3 tmp) => tmp.Flat;

    public static Vector2 V3ToV2(Vector3 tmp) => tmp.XZ;

    /// <summary>East-west plus north-south distance, for cheap range tests.</summary>
    public static float DistanceFast(Vector3 a, Vector3 b) => DistanceFastXY(a.XZ, b.XZ);

    public static float DistanceFastXY(Vector2 a, Vector2 b) => MathF.Abs(b.X - a.X) + MathF.Abs(b.Y - a.Y);

    /// <summary>Eases x and z toward the target, and keeps the height.</summary>
    public static Vector3 SmoothVector(Vector3 current, Vector3 target, float InverseSpeed) => new(
        current.X + DividedFollowStep(current.X, target.X, InverseSpeed),
        current.Y,
        current.Z + DividedFollowStep(current.Z, target.Z, InverseSpeed));

    /// <summary>Whether a surface with this normal counts as a floor.</summary>
    public static bool isHorizontale(Vector3 normal) =>
        normal.Y > LevelNormalLimit && MathF.Abs(normal.X) < LevelNormalLimit && MathF.Abs(normal.Z) < LevelNormalLimit;

    public static bool IntToBool(int i) => i != 0;

    public static int BoolToInt(bool i) => i ? 1 : 0;

    /// <summary>Picks from (low, medium, high) by the quality setting.</summary>
    public static float QualityToV3(Vector3 v) => Config.Quality switch
    {
        Config.qualityLow => v.X,
        Config.qualityMedium => v.Y,
        _ => v.Z,
    };

    public static Gradient GradientFrom2Color(Colour c1, Colour c2) =>
        new((GradientHoldsUntil, c1.WithAlpha(1f)), (1f, c2.WithAlpha(1f)));

    /// <summary>The colours between which each new particle's colour is drawn.</summary>
    public static (Colour From, Colour To) RandomFrom2Color(Colour c1, Colour c2) => (c1, c2);

    public static Colour DarkFromColor(Colour c1, float coef) =>
        new(Scalar.Clamp01(c1.R * coef), Scalar.Clamp01(c1.G * coef), Scalar.Clamp01(c1.B * coef));

    public static void SetLayerRecursively(SceneObject obj, int layer)
    {
        foreach (SceneObject node in obj.Tree(includeInactive: true))
        {
            node.Layer = layer;
        }
    }

    /// <summary>Shows or hides the meshes of the direct children.</summary>
    public static void rendererEnable(SceneObject obj, bool enable)
    {
        foreach (Transform child in obj.Transform.Children)
        {
            child.Owner.Find<MeshView>()?.Enabled = enable;
        }
    }

    /// <summary>Shows or hides the meshes of the grandchildren.</summary>
    public static void rendererLevel2Enable(SceneObject obj, bool enable)
    {
        foreach (Transform child in obj.Transform.Children)
        {
            rendererEnable(child.Owner, enable);
        }
    }
}
