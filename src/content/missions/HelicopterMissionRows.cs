namespace Skyvantor.Content.Missions;

/// <summary>The helicopter missions: fire fighting, rockets, the magnet and the engine failure.</summary>
internal static class HelicopterMissionRows
{
    public static IReadOnlyList<MissionRow> All { get; } = [];
}
