/*
 * Compares the README's mission table, line by line, with the rows in MissionRows. It finds the
 * repository by climbing from the test output, parses the table into id, text and line number,
 * then rebuilds the expected text for each id that SpawnPlaces numbers. A row's description is cut
 * down to its English part before the comparison.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Skyvantor.Content.Missions;

namespace Skyvantor.Tests;

/// <summary>The README's table of missions, against the rows that the world is built from.</summary>
public sealed partial class MissionTableTests
{
    private const string DeveloperOnly = "| | *only for a developer* | |";
    private const string Unplaced = "| | not yet in the world |";

    [Fact]
    public void TheReadmeNamesAndDescribesEveryMissionAsItsRowDoes()
    {
        string[] lines = File.ReadAllLines(Path.Combine(RepositoryRoot(), "README.md"));
        // ToDictionary throws on a repeated key, so a mission listed twice fails the test here.
        Dictionary<int, (string Text, int Line)> listed = lines
            .Select(static (line, index) => (Match: TableRow().Match(line), Line: index))
            .Where(static row => row.Match.Success)
            .ToDictionary(static row => int.Parse(row.Match.Groups[1].Value, CultureInfo.InvariantCulture),
                static row => (row.Match.Groups[2].Value, row.Line));
        int divider = Array.IndexOf(lines, DeveloperOnly);
        Assert.True(divider >= 0, "the table has no row that sets the developer's missions apart");

        foreach (int id in Enumerable.Range(1, SpawnPlaces.Missions.Count))
        {
            Assert.True(listed.ContainsKey(id), $"the README does not list mission {id}");
            // An id without a row is allowed, but the README must then carry the unplaced text for
            // it.
            MissionRow? row = MissionRows.All.SingleOrDefault(each => each.Id == id);
            string expected = row is null ? Unplaced : $"| {row.Name} | {English(row.Desc)} |";
            Assert.Equal($"| {id} {expected}", $"| {id} {listed[id].Text}");
            // Holds in both directions: ids above GameMissions stand below the divider, the others
            // above it.
            Assert.Equal(id > MissionRows.GameMissions, listed[id].Line > divider);
        }
    }

    private static string English(string desc) => EnglishLine().Match(desc).Groups[1].Value;

    private static string RepositoryRoot()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(folder.FullName, "Skyvantor.slnx")))
        {
            folder = folder.Parent ?? throw new DirectoryNotFoundException("no repository above the tests");
        }

        return folder.FullName;
    }

    /// <summary>
    /// For "| 7 | Name | Text |" the groups are 7 and "| Name | Text |".
    /// </summary>
    [GeneratedRegex(@"^\| (\d+) (\|.*\|)$")]
    private static partial Regex TableRow();

    /// <summary>
    /// Singleline lets the dot match line breaks, so a description of several lines is taken whole.
    /// </summary>
    [GeneratedRegex("<size=16>(.*)</size>", RegexOptions.Singleline)]
    private static partial Regex EnglishLine();
}
