[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Skyvantor.Tests;

/// <summary>Gives each test a fresh engine, and fails it if an exception escapes from a callback.</summary>
public abstract class EngineTest : IDisposable
{
    protected EngineTest()
    {
        Runtime.Reset(seed: 1, new DateTime(2026, 1, 1, 12, 0, 0, DateTimeKind.Utc));
        Log.Written += Record;
    }

    /// <summary>A test that provokes a fault on purpose checks this list and clears it.</summary>
    protected List<string> Faults { get; } = [];

    public virtual void Dispose()
    {
        Log.Written -= Record;
        Assert.True(Faults.Count == 0, string.Join('\n', Faults));
    }

    /// <summary>Runs frames of one physics step each.</summary>
    protected static void RunFrames(int count = 1)
    {
        for (int i = 0; i < count; i++)
        {
            Runtime.RunFrame(Clock.Step);
        }
    }

    protected static void RunSeconds(float seconds) => RunFrames(Scalar.RoundToInt(seconds / Clock.Step));

    private void Record(LogLevel level, string message)
    {
        if (level == LogLevel.Fault)
        {
            Faults.Add(message);
        }
    }
}
