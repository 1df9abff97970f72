namespace Skyvantor.Content.Missions;

/// <summary>The passenger flights, to a destination and with conditions.</summary>
internal static class PassengerFlightRows
{
    public static IReadOnlyList<MissionRow> All { get; } = [];
}
