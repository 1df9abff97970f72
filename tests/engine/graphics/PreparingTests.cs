/*
 * Checks that a lazy texture or mesh runs its maker once however many threads ask for it together,
 * and that Drawing.PrepareLiveViews builds meshes only while a device is set. The two thread tests
 * share ReadOnThreads, which holds its readers at a barrier, lets them go together and returns
 * what each one read. The last test puts a CountingDevice in the static Drawing.Device, and
 * Dispose takes it out again.
 */
namespace Skyvantor.Tests.Graphics;

/// <summary>Lazy meshes and pictures made ahead, side by side, before a scene is first drawn.</summary>
public sealed class PreparingTests : EngineTest
{
    private const int Threads = 8;

    public override void Dispose()
    {
        // The device is static, so one left behind would still be there for a later test that
        // counts on having none.
        Drawing.Device = null;
        base.Dispose();
    }

    [Fact]
    public void A_lazy_picture_read_on_many_threads_at_once_is_painted_once_and_whole()
    {
        int paintings = 0;
        var texture = Texture.Lazy(64, 64, picture =>
        {
            Interlocked.Increment(ref paintings);
            for (int i = 0; i < picture.Pixels.Length; i++)
            {
                // Reads what it has painted so far, as painters that blur or copy rows do.
                picture.Pixels[i] = i == 0 ? 1u : picture.Pixels[i - 1] + 1u;
            }
        });

        uint[][] seen = ReadOnThreads(() => texture.Pixels);

        Assert.Equal(1, paintings);
        // Pixels count up from 1, so the last of the 64 by 64 holds 4096 only once painting has
        // run to its end; a reader let in early would find less.
        Assert.All(seen, pixels => Assert.Equal(64u * 64u, pixels[^1]));
    }

    [Fact]
    public void A_lazy_mesh_made_on_many_threads_at_once_is_built_once()
    {
        int builds = 0;
        var mesh = Mesh.Lazy(() =>
        {
            Interlocked.Increment(ref builds);
            // Holds the build open long enough for the other threads to ask while it is still
            // running.
            Thread.Sleep(20);
            return Mesh.Rectangle(1f, 1f);
        });

        int[][] seen = ReadOnThreads(() => mesh.Indices);

        Assert.Equal(1, builds);
        Assert.All(seen, indices => Assert.Equal(6, indices.Length));
    }

    [Fact]
    public void Preparing_makes_the_live_views_meshes_and_gives_the_device_its_views_but_only_with_a_window()
    {
        int builds = 0;
        Mesh Counted() => Mesh.Lazy(() =>
        {
            Interlocked.Increment(ref builds);
            return Mesh.Rectangle(1f, 1f);
        });

        var root = new SceneObject("views");
        root.Add(new MeshView { Mesh = Counted(), FarMesh = Counted() });
        root.AddChild("hidden").Add(new MeshView { Mesh = Counted() }).Enabled = false;
        Stage.Add(root);

        // No device is set yet, so this must leave the meshes unbuilt.
        Drawing.PrepareLiveViews();
        Assert.Equal(0, builds);

        var device = new CountingDevice();
        Drawing.Device = device;
        Drawing.PrepareLiveViews();
        // The enabled view brings two builds, its near mesh and its far one; the disabled view's
        // mesh would make three.
        Assert.Equal(2, builds);
        Assert.Single(device.Prepared);
    }

    private static T[] ReadOnThreads<T>(Func<T> read)
    {
        using var start = new Barrier(Threads);
        // The barrier opens only when all eight have arrived, so LongRunning asks for a thread
        // apiece instead of waiting for the pool to grow.
        Task<T>[] readers = [.. Enumerable.Range(0, Threads).Select(_ => Task.Factory.StartNew(() =>
        {
            start.SignalAndWait();
            return read();
        }, TaskCreationOptions.LongRunning))];
        return Task.WhenAll(readers).GetAwaiter().GetResult();
    }

    private sealed class CountingDevice : IDrawingDevice
    {
        public List<View> Prepared { get; } = [];

        public void Render(DrawList list)
        {
        }

        public void ReadBack(Texture texture, uint[] pixels)
        {
        }

        public Texture CaptureScreen() => new(1, 1);

        public void Prepare(IReadOnlyList<View> views) => Prepared.AddRange(views);
    }
}
