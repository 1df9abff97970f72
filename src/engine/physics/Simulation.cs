namespace Skyvantor.Engine.Physics;

// PENDING
public static class Simulation
{
    public static Vector3 Gravity { get; } = new(0f, -9.81f, 0f);
    /// <summary>Switches contacts and triggers between two layers.</summary>
    public static void SetLayersMeet(int a, int b, bool meet) { }
    public static bool LayersMeet(int a, int b) => true;
    public static void SetCollidersMeet(Collider a, Collider b, bool meet) { }
}
