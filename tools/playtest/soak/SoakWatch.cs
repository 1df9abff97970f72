using System.Collections.Concurrent;

namespace Skyvantor.Playtest;

/// <summary>
/// Watches random play for what must never happen: an error in the log, such as a body that refused a vector that
/// is not a number, a position that is not a number, a body under the ground, a screen with no control to leave it
/// by, objects, memory or the engine's lists that keep growing, a scene that is still held after it has been left,
/// a sound out of the mixer that is not a number or louder than full scale, and a thing to be drawn at a place that
/// is not a number. An exception in the game fails the
/// play already.
/// </summary>
internal sealed class SoakWatch : IDisposable
{
    private const float LookEverySeconds = 1f;
    private const float SampleEverySeconds = 10f;

    /// <summary>A wheel or a hull may dip into the ground's surface; a body this far under it has fallen through.</summary>
    private const float DeepestMetres = 3f;

    /// <summary>A loading screen or a fade may show nothing to press, but not for this long.</summary>
    private const float LongestWithoutControlsSeconds = 30f;

    /// <summary>The counts of a scene hold to a few objects, and its memory to a few megabytes, as it plays.</summary>
    private const int ObjectsSlack = 50;

    private const int MegabytesSlack = 10;

    /// <summary>A fresh game fills its pools and caches for a while, then holds.</summary>
    private const float WarmUpSeconds = 60f;

    /// <summary>A scene that has been left may linger a few frames in lists that are emptied lazily, not longer.</summary>
    private const float LeftSceneLingerSeconds = 5f;

    /// <summary>What the sound device asks of the mixer in one go, at each look: about a fiftieth of a second.</summary>
    private const int ListenFrames = 1024;

    private readonly Playthrough game;

    private readonly float[] heard = new float[ListenFrames * Mixer.Channels];

    private readonly DrawList seen = new();

    /// <summary>Any thread may write to the log.</summary>
    private readonly ConcurrentQueue<string> errors = [];

    /// <summary>By scene, since the menu holds far less than the world, and by what is counted.</summary>
    private readonly Dictionary<(string Scene, string Unit), Growth> growths = [];

    private readonly Dictionary<string, int> secondsIn = [];

    /// <summary>The scenes left and not yet seen to be collected, each with the roots it had.</summary>
    private readonly List<(string Scene, float Left, WeakReference<SceneObject>[] Roots)> leftScenes = [];

    /// <summary>The roots of the scene in play, as last seen.</summary>
    private WeakReference<SceneObject>[] roots = [];

    private string scene = "";
    private float nextLook;
    private float nextSample;
    private float lastControlSeen;
    private float started;

    public SoakWatch(Playthrough game)
    {
        this.game = game;
        nextSample = SampleEverySeconds;
        game.FrameShown += Look;
        Log.Written += OnLog;
    }

    /// <summary>
    /// Seconds of game time watched. The game's clock starts again with each launch, so the watch keeps its own.
    /// </summary>
    public float Seconds { get; private set; }

    public int MostObjects { get; private set; }

    public int MostMegabytes { get; private set; }

    public int SceneChanges { get; private set; }

    /// <summary>The share of the time spent in each scene.</summary>
    public string SceneShares
    {
        get
        {
            float all = secondsIn.Values.Sum();
            return string.Join(", ", secondsIn.OrderByDescending(static pair => pair.Value)
                .Select(pair => $"{pair.Value / all:P0} in {pair.Key}"));
        }
    }

    /// <summary>Whether a player could press it: a button, a toggle, a slider, a pad.</summary>
    public static bool IsControl(Widget widget) =>
        widget.Owner.Components.Any(static component => component is IPressHandler or IClickHandler or IDragHandler);

    /// <summary>After the game has been started again, in which nothing of the last process is left.</summary>
    public void StartOver()
    {
        growths.Clear();
        leftScenes.Clear();
        (lastControlSeen, started, scene, roots) = (Seconds, Seconds, "", []);
    }

    public void Dispose()
    {
        game.FrameShown -= Look;
        Log.Written -= OnLog;
    }

    private void Look()
    {
        Seconds += game.FrameSeconds;
        float now = Seconds;
        if (now < nextLook)
        {
            return;
        }

        nextLook = now + LookEverySeconds;
        secondsIn[Scenes.Current] = secondsIn.GetValueOrDefault(Scenes.Current) + 1;
        NoteSceneChange(now);
        game.Check(!errors.TryDequeue(out string? error), $"the game logged an error: {error}");
        CheckBodies();
        Listen();
        LookAround();
        CheckWayOut(now);
        CheckLeftScenes(now);
        if (now >= nextSample && now - started >= WarmUpSeconds)
        {
            nextSample = now + SampleEverySeconds;
            Sample();
        }
    }

    private void CheckBodies()
    {
        foreach (Body body in Stage.FindAll<Body>())
        {
            Vector3 at = body.Position;
            string path = body.Owner.Path;
            game.Check(float.IsFinite(at.X + at.Y + at.Z), $"{path} is at {at}");
            game.Check(float.IsFinite(body.Velocity.LengthSquared()), $"{path} moves at {body.Velocity}");
            bool isOverLand = MathF.Abs(at.X) < Land.HalfSize && MathF.Abs(at.Z) < Land.HalfSize;
            if (isOverLand && !body.IsKinematic && body.Collides)
            {
                float depth = Land.Ground.HeightAt(at) - at.Y;
                game.Check(depth < DeepestMetres, $"{path} is {depth:0.0} m under the ground at {at}");
            }
        }

        if (Camera.Main is { } camera)
        {
            Vector3 eye = camera.Transform.Position;
            game.Check(float.IsFinite(eye.X + eye.Y + eye.Z), $"the camera is at {eye}");
        }
    }

    /// <summary>
    /// Mixes a block as the window's sound output would, which also has each clip in earshot made. A sample that is not
    /// a number, or one beyond full scale, is a crack or a silence that lasts as long as its cause.
    /// </summary>
    private void Listen()
    {
        Mixer.Render(heard);
        int wrong = Array.FindIndex(heard, static sample => !(MathF.Abs(sample) <= 1f));
        game.Check(wrong < 0, $"the mixer gave {(wrong < 0 ? 0f : heard[wrong])} among its samples");
    }

    /// <summary>Gathers what the main camera sees, as the window does each frame, and looks where each thing would be drawn.</summary>
    private void LookAround()
    {
        if (Camera.Main is not { } camera)
        {
            return;
        }

        seen.Gather(camera);
        foreach (MeshDraw draw in seen.Solids.Concat(seen.SeeThroughs).Concat(seen.ShadowCasters))
        {
            game.Check(IsFinite(draw.Matrix), $"a mesh is to be drawn at {draw.Matrix}");
        }

        foreach (Billboard billboard in seen.Billboards)
        {
            Vector3 at = billboard.Position + billboard.Stretch;
            game.Check(float.IsFinite(at.X + at.Y + at.Z + billboard.Size), $"a billboard is to be drawn as {billboard}");
        }
    }

    private static bool IsFinite(in Matrix4x4 m) => float.IsFinite(
        m.M11 + m.M12 + m.M13 + m.M14 + m.M21 + m.M22 + m.M23 + m.M24 +
        m.M31 + m.M32 + m.M33 + m.M34 + m.M41 + m.M42 + m.M43 + m.M44);

    private void CheckWayOut(float now)
    {
        if (!Application.HasFocus || Canvases.Shown.Any(static widget => IsControl(widget) && Pointing.CanReach(widget)))
        {
            lastControlSeen = now;
        }

        game.Check(
            now - lastControlSeen < LongestWithoutControlsSeconds,
            $"for {LongestWithoutControlsSeconds:0} s the screen has shown nothing to press");
    }

    private void OnLog(LogLevel level, string message)
    {
        if (level == LogLevel.Error)
        {
            errors.Enqueue(message);
        }
    }

    private void NoteSceneChange(float now)
    {
        if (Scenes.Current != scene)
        {
            SceneChanges += scene.Length > 0 ? 1 : 0;
            leftScenes.Add((scene, now, roots));
            scene = Scenes.Current;
        }

        roots = [.. Stage.Roots.Where(static root => !root.SurvivesSceneLoads)
            .Select(static root => new WeakReference<SceneObject>(root))];
    }

    /// <summary>
    /// A scene left some seconds ago must have been collected whole. What still holds it, a static field or a list
    /// outside the scene, keeps a whole world of meshes, bodies and textures alive.
    /// </summary>
    private void CheckLeftScenes(float now)
    {
        if (leftScenes.Count == 0 || now - leftScenes[0].Left < LeftSceneLingerSeconds)
        {
            return;
        }

        Collect();
        foreach ((string left, float when, WeakReference<SceneObject>[] leftRoots) in leftScenes)
        {
            if (now - when < LeftSceneLingerSeconds)
            {
                continue;
            }

            SceneObject[] held = [.. leftRoots
                .Select(static root => root.TryGetTarget(out SceneObject? alive) ? alive : null)
                .OfType<SceneObject>()
                .Where(static root => root.IsDestroyed)];
            if (held.Length > 0)
            {
                string how = Holders.PathTo(held) is { } path ? $", through {path}" : "";
                game.Check(false, $"the scene {left}, left at {when:0} s, is still held " +
                    $"({string.Join(", ", held.Select(static root => root.Name))}){how}");
            }
        }

        leftScenes.RemoveAll(each => now - each.Left >= LeftSceneLingerSeconds);
    }

    private static void Collect()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
    }

    private void Sample()
    {
        Collect();
        int objects = Stage.Roots.Sum(static root => root.Tree(includeInactive: true).Count());
        int megabytes = (int)(GC.GetTotalMemory(forceFullCollection: false) >> 20);
        (MostObjects, MostMegabytes) = (Math.Max(MostObjects, objects), Math.Max(MostMegabytes, megabytes));
        Add("objects", objects, ObjectsSlack);
        Add("MB of managed memory", megabytes, MegabytesSlack);
        foreach ((string kind, int count) in Census.Take())
        {
            Add(kind, count, ObjectsSlack);
        }
    }

    private void Add(string unit, int sample, int slack)
    {
        if (!growths.TryGetValue((Scenes.Current, unit), out Growth? growth))
        {
            growth = new Growth($"{unit} in {Scenes.Current}", slack);
            growths[(Scenes.Current, unit)] = growth;
        }

        growth.Add(game, sample);
    }
}
