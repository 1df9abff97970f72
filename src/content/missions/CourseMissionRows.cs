namespace Skyvantor.Content.Missions;

/// <summary>The courses: races by car, boat and airplane, the checkpoint course, the base jump and the boat lesson.</summary>
internal static class CourseMissionRows
{
    public static IReadOnlyList<MissionRow> All { get; } = [];
}
