using System.Text.Json.Serialization;

namespace Skyvantor.Game.Services;

/// <summary>The rotation state of one catalogue: its slots, in the order the catalogue first named them.</summary>
public sealed class AdJsonFileData
{
    public List<AdSlotData> slotInts;

    [JsonConstructor]
    public AdJsonFileData() => slotInts = [];

    public AdJsonFileData(List<AdSlotData>? given) => slotInts = given ?? [];
}
