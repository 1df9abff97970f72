/*
 * Checks that arrays which are costly to make are stored in the data folder under a key and read
 * back while key, length and contents still fit. Squares counts in makings how often it really
 * runs, which tells a read from a new making. Each test has a temporary folder of its own, opened
 * in the constructor and deleted in Dispose. Writing may still be under way when a call returns,
 * so tests call DataFolder.FinishWriting before they touch the file themselves.
 */
namespace Skyvantor.Tests.Storage;

public sealed class KeptArraysTests : EngineTest
{
    private const string Name = "kept-test.bin";
    private const string Key = "squares, first version";

    private readonly string folder = Directory.CreateTempSubdirectory("skyvantor-").FullName;
    private int makings;

    public KeptArraysTests() => DataFolder.Open(folder);

    private string KeptFile => Path.Combine(folder, Name);

    [Fact]
    public void What_is_made_once_is_read_back_by_a_later_start_without_making_it_again()
    {
        float[] first = KeptArrays.Get(Name, Key, Squares);
        // Resetting the runtime plays a new start of the program. It leaves no data folder open,
        // so the folder has to be opened again.
        Runtime.Reset(seed: 2, DateTime.UnixEpoch);
        DataFolder.Open(folder);
        float[] again = KeptArrays.Get(Name, Key, Squares);
        uint[] painted = new uint[3];
        KeptArrays.Fill("kept-painted.bin", Key, painted, static pixels => pixels.AsSpan().Fill(7u));
        DataFolder.FinishWriting();
        uint[] repainted = new uint[3];
        // The second painter would write eights, so sevens in the result prove that the target was
        // filled from the file and the painter left out.
        KeptArrays.Fill("kept-painted.bin", Key, repainted, static pixels => pixels.AsSpan().Fill(8u));

        Assert.Equal(1, makings);
        Assert.Equal(first, again);
        Assert.NotSame(first, again);
        Assert.Equal([7u, 7u, 7u], repainted);
    }

    /// <summary>
    /// Each entry pairs a label with the harm done to the file. "another key" leaves the file
    /// alone, because the test asks for it under a different key instead.
    /// </summary>
    public static TheoryData<string, Action<string>> Spoilers => new()
    {
        { "another key", static _ => { } },
        { "a changed value", static path => Change(path, File.ReadAllBytes(path).Length - 40) },
        { "a changed checksum", static path => Change(path, File.ReadAllBytes(path).Length - 1) },
        { "a changed count", static path => Change(path, 44) },
        { "a cut file", static path => File.WriteAllBytes(path, File.ReadAllBytes(path)[..^9]) },
        { "a short file", static path => File.WriteAllBytes(path, [1, 2, 3]) },
        { "an empty file", static path => File.WriteAllBytes(path, []) },
    };

    [Theory]
    [MemberData(nameof(Spoilers))]
    public void A_file_for_another_key_or_damaged_is_not_read_but_made_anew_and_replaced(
        string spoiler, Action<string> spoil)
    {
        KeptArrays.Get(Name, Key, Squares);
        DataFolder.FinishWriting();
        spoil(KeptFile);
        string key = spoiler == "another key" ? "squares, second version" : Key;

        Assert.Null(KeptArrays.Find<float>(Name, key));
        // Making it anew brings the count to 2. The last Get must leave it at 2, which shows that
        // the bad file was replaced by a good one and not merely passed over.
        Assert.Equal(Values, KeptArrays.Get(Name, key, Squares));
        Assert.Equal(2, makings);
        DataFolder.FinishWriting();
        Assert.Equal(Values, KeptArrays.Get(Name, key, Squares));
        Assert.Equal(2, makings);
    }

    /// <summary>
    /// The file holds 100 values and the target 101, so the stored array is refused although name
    /// and key match. The new one takes its place, after which a search for 100 finds nothing.
    /// </summary>
    [Fact]
    public void A_kept_array_of_another_length_does_not_fill_a_target()
    {
        KeptArrays.Get(Name, Key, Squares);
        DataFolder.FinishWriting();
        float[] longer = new float[Values.Length + 1];
        KeptArrays.Fill(Name, Key, longer, static values => values.AsSpan().Fill(1f));
        DataFolder.FinishWriting();

        Assert.All(longer, static value => Assert.Equal(1f, value));
        Assert.Equal(longer, KeptArrays.Find<float>(Name, Key, longer.Length));
        Assert.Null(KeptArrays.Find<float>(Name, Key, Values.Length));
    }

    [Fact]
    public void With_no_data_folder_everything_is_made_each_time_and_nothing_is_written()
    {
        Runtime.Reset(seed: 1, DateTime.UnixEpoch);
        KeptArrays.Get(Name, Key, Squares);
        KeptArrays.Get(Name, Key, Squares);

        Assert.Equal(2, makings);
        Assert.Empty(Directory.GetFiles(folder));
    }

    /// <summary>
    /// The key must follow both the numbers and the code, or a changed algorithm would go on
    /// reading old results. The module version id of the engine appears even in the key of a test
    /// class, as the test assembly uses the engine.
    /// </summary>
    [Fact]
    public void A_key_changes_with_the_inputs_and_with_the_code_that_reads_them_and_that_it_uses()
    {
        string key = KeptArrays.InputKey(typeof(Mesh), [1f, 2f]);

        Assert.Equal(key, KeptArrays.InputKey(typeof(Mesh), [1f, 2f]));
        Assert.NotEqual(key, KeptArrays.InputKey(typeof(Mesh), [1f, 2.0001f]));
        Assert.NotEqual(key, KeptArrays.InputKey(typeof(KeptArraysTests), [1f, 2f]));
        Guid engine = typeof(Mesh).Assembly.ManifestModule.ModuleVersionId;
        Assert.Contains($"{engine}", KeptArrays.CodeKey(typeof(KeptArraysTests)));
    }

    public override void Dispose()
    {
        // Pending writes must end first, or one could meet a folder that is being deleted.
        DataFolder.FinishWriting();
        Directory.Delete(folder, recursive: true);
        base.Dispose();
    }

    /// <summary>
    /// Flips a single bit. Exclusive or with a value other than zero always changes the byte,
    /// whatever it held.
    /// </summary>
    private static void Change(string path, int at)
    {
        byte[] bytes = File.ReadAllBytes(path);
        bytes[at] ^= 0x10;
        File.WriteAllBytes(path, bytes);
    }

    /// <summary>
    /// Builds a new array on each call: 0, 0.5, 2, 4.5 and so on up to 4900.5.
    /// </summary>
    private static float[] Values => [.. Enumerable.Range(0, 100).Select(static i => i * i * 0.5f)];

    private float[] Squares()
    {
        makings++;
        return Values;
    }
}
