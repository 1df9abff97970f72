namespace Skyvantor.Game.Services;

/// <summary>How many adverts after its first one a slot prepares.</summary>
public sealed class AdOffsets(int slotid, int maxPreloadedAdOffset)
{
    public int slotid = slotid;
    public int maxPreloadedAdOffset = maxPreloadedAdOffset;
}
