using System.Text.Json.Serialization;

namespace Skyvantor.Game.Services;

/// <summary>One numbered slot: its lettered adverts and where its rotation stands.</summary>
public sealed class AdSlotData
{
    public int slotInt;
    public List<AdData> advert;

    /// <summary>The position in <see cref="advert"/> that the slot was last moved on to.</summary>
    public int lastSlotId;

    [JsonConstructor]
    public AdSlotData() => advert = [];

    public AdSlotData(int slotInt, List<AdData>? given = null) => (this.slotInt, advert) = (slotInt, given ?? []);
}
