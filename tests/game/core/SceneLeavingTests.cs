using System.Runtime.CompilerServices;

namespace Skyvantor.Tests;

/// <summary>
/// A scene that has been left is collected whole: nothing that outlives it, a manager's static reference, a shared
/// mesh's drawing or a physics query's scratch list, still points into it.
/// </summary>
public sealed class SceneLeavingTests : EngineTest
{
    [Fact]
    public void TheWorldAndTheMenuAreCollectedOnceLeft()
    {
        WorldScene.Launch();
        WeakReference[] world = FlyAWhileAndNoteTheRoots();
        WeakReference[] menu = LoadAndNoteTheRoots(SceneNames.Menu);
        Assert.Empty(StillHeld(world));

        LoadAndNoteTheRoots(SceneNames.FreeFlight);
        Assert.Empty(StillHeld(menu));
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference[] FlyAWhileAndNoteTheRoots()
    {
        WorldScene.Fly(WorldScene.NearestHelicopter(forFreeRide: true));
        RunSeconds(2f);
        return Roots();
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference[] LoadAndNoteTheRoots(string scene)
    {
        Scenes.Load(scene);
        RunSeconds(2f);
        Assert.Equal(scene, Scenes.Current);
        return Roots();
    }

    private static WeakReference[] Roots() =>
        [.. Stage.Roots.Where(static root => !root.SurvivesSceneLoads).Select(static root => new WeakReference(root))];

    private static string[] StillHeld(WeakReference[] roots)
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        return [.. roots.Select(static root => root.Target).OfType<SceneObject>().Select(static root => root.Name)];
    }
}
