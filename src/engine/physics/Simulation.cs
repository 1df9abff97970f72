namespace Skyvantor.Engine.Physics;

/// <summary>The settings of the physical world as a whole.</summary>
public static class Simulation
{
    private const int LayerCount = 32;

    private static readonly int[] layersApart = new int[LayerCount];
    private static readonly HashSet<(Collider, Collider)> collidersApart = [];

    public static Vector3 Gravity { get; } = new(0f, -9.81f, 0f);

    internal static Space Space { get; private set; } = new();

    /// <summary>Switches contacts and triggers between two layers.</summary>
    public static void SetLayersMeet(int a, int b, bool meet)
    {
        if (LayersMeet(a, b) != meet)
        {
            layersApart[a] ^= 1 << b;
            layersApart[b] ^= a == b ? 0 : 1 << a;
            Space.Reconsider(LayerSet.Of(a, b));
        }
    }

    public static bool LayersMeet(int a, int b) => LayersMetBy(a).Has(b);

    /// <summary>Switches contacts and triggers between two colliders.</summary>
    public static void SetCollidersMeet(Collider a, Collider b, bool meet)
    {
        collidersApart.RemoveWhere(static pair => pair.Item1.IsDestroyed || pair.Item2.IsDestroyed);
        collidersApart.ExceptWith([(a, b), (b, a)]);
        collidersApart.UnionWith(meet ? [] : [(a, b), (b, a)]);
        a.MarkStale();
        b.MarkStale();
    }

    internal static LayerSet LayersMetBy(int layer) => new(~layersApart[layer]);

    /// <summary>Two colliders of one body, of joined bodies, or of no body at all never meet.</summary>
    internal static bool MayMeet(Collider a, Collider b) =>
        a.AttachedBody != b.AttachedBody
        && LayersMeet(a.Owner.Layer, b.Owner.Layer)
        && (a.IsTrigger || b.IsTrigger || a.AttachedBody?.IsJoinedTo(b.AttachedBody) != true)
        && (collidersApart.Count == 0 || !collidersApart.Contains((a, b)));

    internal static void Reset()
    {
        Array.Clear(layersApart);
        collidersApart.Clear();
        Space.Solver.Dispose();
        Space = new Space();
    }
}
