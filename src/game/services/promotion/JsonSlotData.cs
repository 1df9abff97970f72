namespace Skyvantor.Game.Services;

/// <summary>One entry of the catalogue: an advert of a slot, such as 1a or 12b.</summary>
public sealed class JsonSlotData
{
    public string? slotid;

    /// <summary>The image's version: a larger stamp is a newer image.</summary>
    public long updatetime;

    public bool active;

    /// <summary>The store link that a tap opens.</summary>
    public string? adurl;

    public string? imgurl;
}
