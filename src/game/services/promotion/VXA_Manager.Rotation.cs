/*
 * Decides which advert each position of a slot shows. lastSlotId holds the index the slot last
 * moved to; GetSlotChar counts on from it, uses Walk to step over adverts that should not appear,
 * and gives the result as a letter. RefreshBanners moves a slot on through IncSlotChar, which
 * stores the new index and starts loading images. The static getters go through Picked, which only
 * reads, so they agree on one advert for as long as the state does not change.
 */
namespace Skyvantor.Game.Services;

// Moving a slot on, and picking the advert shown at each of its positions.
public sealed partial class VXA_Manager
{
    /// <summary>
    /// MergeEntry admits only a to z, so a lookup with this value finds no merged advert.
    /// </summary>
    private const char None = '\0';

    public static void RefreshBanners(
        int jsonFileId, int wantedSlotInt, bool forceChangeActive, List<AdJsonFileData>? customData)
    {
        if (Instance is not { IsDestroyed: false } client)
        {
            return;
        }

        // IncSlotChar dereferences the slot without a check, so a missing one has to stop here.
        if (client.GetAdSlotData(jsonFileId, wantedSlotInt, customData) is null)
        {
            client.Trace($"Refresh failed, blacklisted? Slot {wantedSlotInt}");
            return;
        }

        client.Trace($"Refreshing banners for jsonFileId:{jsonFileId}, wantedSlotInt: {wantedSlotInt} has custom data? "
            + (customData is null ? "NO" : "YES"));
        client.IncSlotChar(jsonFileId, wantedSlotInt, customData);
        if (forceChangeActive)
        {
            OnForceChangeWanted?.Invoke();
        }
    }

    public static bool IsAdReady(int jsonFileId, int wantedSlotInt, int offset) =>
        Picked(jsonFileId, wantedSlotInt, offset) is { isTextureReady: true };

    /// <summary>
    /// Instance! holds because Picked gives an advert only while an instance lives. An adTextureId
    /// outside the list, such as -1, gives null.
    /// </summary>
    public static Texture? GetAdTexture(int jsonFileId, int wantedSlotInt, int offset) =>
        Picked(jsonFileId, wantedSlotInt, offset) is { isTextureReady: true } ad
            && Instance!.advertTextures.ElementAtOrDefault(ad.adTextureId) is { } texture
            ? texture
            : null;

    public static string GetAdURL(int jsonFileId, int wantedSlotInt, int offset) =>
        Picked(jsonFileId, wantedSlotInt, offset)?.adUrl ?? "";

    public static string GetAdPackageName(int jsonFileId, int wantedSlotInt, int offset) =>
        Picked(jsonFileId, wantedSlotInt, offset)?.packageName ?? "";

    /// <summary>
    /// Needs an existing slot, unless it is blacklisted or customData is given. With customData the
    /// position stays as it is, but images are still loaded for the live state.
    /// </summary>
    public void IncSlotChar(int jsonFileId, int wantedSlotInt, List<AdJsonFileData>? customData)
    {
        if (blacklistedSlots.Contains(wantedSlotInt))
        {
            return;
        }

        if (customData is null)
        {
            char picked = GetSlotChar(jsonFileId, wantedSlotInt, 0, null);
            // Turns the letter back into an index: 'c' - 'a' is 2.
            GetAdSlotData(jsonFileId, wantedSlotInt, null)!.lastSlotId = picked - slotIdDecimalOffset;
            Trace($"Last char was {picked}");
        }

        Run(DownloadAdTexture(jsonFileId, wantedSlotInt));
    }

    /// <summary>The letter of the advert at that position, or NUL if there is none.</summary>
    public char GetSlotChar(int jsonFileId, int wantedSlotInt, int offset, List<AdJsonFileData>? customData)
    {
        if (GetAdSlotData(jsonFileId, wantedSlotInt, customData) is not { advert.Count: > 0 } slot)
        {
            return None;
        }

        int count = slot.advert.Count;
        int last = slot.lastSlotId;
        // Only the live state is filtered; custom data and negative offsets step plainly. Offset
        // -1 leads back to last itself, the advert of the latest move.
        int rejected = customData is null && offset >= 0 ? Walk(jsonFileId, slot, offset) : 0;
        // With 4 adverts, last 0 and the advert at 1 inactive, offset 0 gives (0 + 1 + 0 + 1) % 4
        // = 2, letter c. From last 3 with none refused it wraps to 0.
        int position = (offset + rejected + last + 1) % count;
        Trace($"WantedSlotCharId: {position}");
        // A far offset can come out empty when few packages are usable: with 1 usable, offset 3 at
        // position 1 gives None. Offset 0 passes in any case, as the count is at least 0.
        return GetUniqueUsableAdCount(jsonFileId, wantedSlotInt) >= offset || position >= offset - 1
            ? (char)(slotIdDecimalOffset + position)
            : None;
    }

    public AdData? GetAdData(int jsonFileId, int wantedSlotInt, int offset, List<AdJsonFileData>? customData) =>
        GetAdDataByChar(jsonFileId, wantedSlotInt, GetSlotChar(jsonFileId, wantedSlotInt, offset, customData),
            customData);

    /// <summary>The packages that may be shown in the slot at that position of the catalogue.</summary>
    public int GetUniqueUsableAdCount(int jsonFileId, int wantedSlotInt) =>
        Catalogue(jsonFileId, null)?.slotInts.ElementAtOrDefault(wantedSlotInt - 1) is { } slot
            ? slot.advert.Where(static ad => ad.isActive && !ad.isSelf).Select(static ad => ad.packageName)
                .Distinct().Count()
            : 0;

    /// <summary>
    /// A slot without an entry gets 0, so DownloadAdTexture looks at its next advert only.
    /// </summary>
    public int GetMaxAdOffset(int wantedSlotId) =>
        maxOffsetAds.Find(entry => entry.slotid == wantedSlotId)?.maxPreloadedAdOffset ?? 0;

    private static AdData? Picked(int jsonFileId, int wantedSlotInt, int offset) =>
        Instance is { IsDestroyed: false } client
            ? client.GetAdDataByChar(
                jsonFileId, wantedSlotInt, client.GetSlotChar(jsonFileId, wantedSlotInt, offset, null), null)
            : null;

    /// <summary>
    /// Counts the adverts turned down on the way to the one for that position: the game itself, inactive ones, a
    /// package already taken and, until there have been as many refusals as adverts, installed games.
    /// </summary>
    private int Walk(int jsonFileId, AdSlotData slot, int offset)
    {
        int count = slot.advert.Count;
        int last = slot.lastSlotId;
        var accepted = new List<string>();
        int rejected = 0;
        for (int taken = 1; ; taken++)
        {
            AdData? ad;
            while (true)
            {
                // For a last of 0 or more this is the sum in GetSlotChar, with taken in place of
                // offset + 1, so the returned count leads the caller to the advert accepted here.
                int position = Math.Abs(taken + rejected + last) % count;
                ad = GetAdDataByChar(jsonFileId, slot.slotInt, (char)(slotIdDecimalOffset + position), null);
                // With three adverts, all installed, the first four looks are refused and the
                // fifth is accepted, since the installed test lapses once rejected exceeds count.
                bool isRefused = ad is null || ad.isSelf || !ad.isActive || accepted.Contains(ad.packageName)
                    || (rejected <= count && ad.isInstalled);
                if (!isRefused)
                {
                    break;
                }

                // Ends the search when nothing qualifies. As 2 * count is a multiple of count, the
                // caller then lands on the plain next position, whose advert may be one refused
                // here.
                if (++rejected >= 2 * count)
                {
                    return rejected;
                }
            }

            accepted.Add(ad!.packageName);
            if (taken > offset)
            {
                return rejected;
            }
        }
    }
}
