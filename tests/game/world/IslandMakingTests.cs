/*
 * Checks that making the island gives the same ground, roads and trees on one thread, on all
 * cores, and when read back from the data folder. Each test resets the runtime to the same seed,
 * makes the land by two or more routes and compares the results. Large results are reduced to
 * fingerprints, so a mismatch gives a short message.
 */
using System.Runtime.InteropServices;
using System.Security.Cryptography;

namespace Skyvantor.Tests;

/// <summary>The island is made on every core, and must come out as it does on one.</summary>
public sealed class IslandMakingTests
{
    private static readonly ParallelOptions oneThread = new() { MaxDegreeOfParallelism = 1 };

    [Fact]
    public void TheGroundRoadsAndTreesMadeAtOnceAreThoseMadeOnOneThread()
    {
        // With no data folder, nothing kept from before stands in for the making.
        Runtime.Reset(seed: 1, DateTime.UnixEpoch);
        var alone = Land.Make(oneThread);

        Assert.Equal(Fingerprint(alone.Ground, alone.Roads), Fingerprint(Land.Ground, Land.Roads));
        Plant[] sownAlone = WildTrees.Sow(oneThread);
        Plant[] sownAtOnce = WildTrees.Sow(Land.AllCores);
        Assert.Equal(Fingerprint(sownAlone), Fingerprint(sownAtOnce));
        // Species is not among the numbers in the fingerprint, so it is compared separately.
        Assert.Equal(sownAlone.Select(static tree => tree.Species), sownAtOnce.Select(static tree => tree.Species));
    }

    [Fact]
    public void TheGroundRoadsAndTreesKeptInTheDataFolderAreThoseMadeAnew()
    {
        // The baseline is made before a data folder is opened, so it cannot come from kept files.
        Runtime.Reset(seed: 1, DateTime.UnixEpoch);
        var made = Land.Make(Land.AllCores);
        Plant[] sown = WildTrees.Sow(Land.AllCores);
        DirectoryInfo folder = Directory.CreateTempSubdirectory("skyvantor-");
        try
        {
            DataFolder.Open(folder.FullName);
            var first = Land.Make(Land.AllCores);
            Plant[] firstSown = WildTrees.SownOrKept(Land.AllCores);
            // Writing must be finished before the files are counted and the second round reads
            // them.
            DataFolder.FinishWriting();
            int kept = folder.GetFiles("kept-*").Length;
            var later = Land.Make(Land.AllCores);
            Plant[] laterSown = WildTrees.SownOrKept(Land.AllCores);

            Assert.Equal(4, kept);
            Assert.Equal(Fingerprint(made), Fingerprint(first));
            Assert.Equal(Fingerprint(made), Fingerprint(later));
            Assert.Equal(sown, firstSown);
            Assert.Equal(sown, laterSown);
        }
        finally
        {
            // The reset lets go of the data folder before it is deleted, even when an assertion
            // has failed.
            Runtime.Reset(seed: 1, DateTime.UnixEpoch);
            folder.Delete(recursive: true);
        }
    }

    private static string Fingerprint((HeightField Ground, RoadNetwork Roads, Roadbed Roadbed) land) =>
        Fingerprint(land.Ground, land.Roads) + Fingerprint(land.Roadbed.FromEdge.Heights);

    private static string Fingerprint(HeightField ground, RoadNetwork roads) => Fingerprint(
        [.. ground.Heights, .. roads.All.SelectMany(static road => road.Points).SelectMany(Floats)]);

    private static string Fingerprint(Plant[] trees) => Fingerprint(
        [.. trees.SelectMany(static tree => Floats(tree.Position).Append(tree.Scale).Append(tree.Yaw).Append(tree.Shade))]);

    private static IEnumerable<float> Floats(Vector3 point) => [point.X, point.Y, point.Z];

    /// <summary>
    /// Hashes the raw bytes, so values must match bit for bit: even 0 and -0 differ.
    /// </summary>
    private static string Fingerprint(float[] values) =>
        $"{values.Length} values, {Convert.ToHexString(SHA256.HashData(MemoryMarshal.AsBytes(values.AsSpan())))}";
}
