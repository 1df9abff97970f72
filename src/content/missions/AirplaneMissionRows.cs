namespace Skyvantor.Content.Missions;

/// <summary>The airplane missions: emergency landings, the storm, the radar run, the banner and the water bomber.</summary>
internal static class AirplaneMissionRows
{
    public static IReadOnlyList<MissionRow> All { get; } = [];
}
