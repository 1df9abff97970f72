/*
 * Loads the pictures a slot will show next, so that they can be ready before they are asked for.
 * DownloadAdTexture is a coroutine that walks the offsets from 0 up, asks GetSlotChar for the
 * advert at each, and takes its picture through FromCache or through Fetch and FromReply. Both add
 * the texture to the end of advertTextures, where the advert's adTextureId then points. Runs share
 * the isDownloading mark, which makes one pass over an advert that another is loading. A changed
 * cache flag restarts the countdown to the next save.
 */
namespace Skyvantor.Game.Services;

// Loading the images of a slot's adverts: from the cache when it holds them, from their links otherwise.
public sealed partial class VXA_Manager
{
    /// <summary>An advert's picture is a few hundred kilobytes at most.</summary>
    public const int MostImageBytes = 2 * 1024 * 1024;

    public IEnumerator<Wait> DownloadAdTexture(int jsonFileId, int wantedSlotInt)
    {
        yield return Wait.Frame;
        int most = GetMaxAdOffset(wantedSlotInt);
        // Two limits apply: with a highest offset of 3 and two adverts, offsets 0 and 1 are
        // loaded. The count is read again on each pass, since a Commit between frames can change
        // the slot.
        for (int offset = 0; offset <= most && offset < AdvertCountAt(jsonFileId, wantedSlotInt); offset++)
        {
            char letter = GetSlotChar(jsonFileId, wantedSlotInt, offset, null);
            AdData? ad = GetAdDataByChar(jsonFileId, wantedSlotInt, letter, null);
            Trace($"char was {letter}");
            Trace($"i was {offset}");
            Trace($"(char: {letter}) Load tex for {ad?.adUrl}");
            if (ad is null || ad.isDownloading)
            {
                yield return Wait.Frame;
                continue;
            }

            // The game's own advert and inactive ones are not loaded, and a ready texture is
            // loaded again only when newUpdateTime has passed lastUpdated.
            if (!ad.isSelf && ad.isActive && !(ad.isTextureReady && ad.lastUpdated >= ad.newUpdateTime))
            {
                (ad.lastUpdated, ad.isDownloading) = (ad.newUpdateTime, true);
                string label = $"{ad.packageName} {wantedSlotInt}{letter}";
                if (ad.isTextureFileCached)
                {
                    Trace($"Starting ad download of {label} (CACHED)");
                    if (!FromCache(ad))
                    {
                        if (!ad.isDownloading)
                        {
                            // FromCache has cleared the cache flag, so the new run takes the fetch
                            // branch for this advert; those already up to date are not loaded
                            // twice.
                            Run(DownloadAdTexture(jsonFileId, wantedSlotInt));
                        }

                        yield break;
                    }
                }
                else
                {
                    Trace($"Starting ad download of {label} (NOT CACHED)");
                    Task<WebReply> request = Fetch(ad.imgUrl);
                    while (!request.IsCompleted)
                    {
                        yield return Wait.Frame;
                    }

                    // Commit may have replaced advertData while the request ran. Marks set on the
                    // old object would then be lost, so the advert is looked up again.
                    ad = GetAdDataByChar(jsonFileId, wantedSlotInt, letter, null) ?? ad;
                    if (!FromReply(ad, request.Result))
                    {
                        // A failed fetch ends the run, so it does not try the slot's later
                        // offsets.
                        yield break;
                    }
                }

                (ad.adTextureId, ad.isTextureReady, ad.isDownloading) = (advertTextures.Count - 1, true, false);
            }

            Trace($"Finished ad download of {ad.packageName}");
            // Raised for each advert that gets here, also when it was ready already or was not to
            // be loaded.
            OnVXAImageDownloaded?.Invoke();
            yield return Wait.Frame;
        }
    }

    /// <summary>
    /// Takes the slot by list position, which relies on slot n standing at index n - 1; a missing
    /// file or slot counts as 0 adverts.
    /// </summary>
    private int AdvertCountAt(int jsonFileId, int wantedSlotInt) =>
        Catalogue(jsonFileId, null)?.slotInts.ElementAtOrDefault(wantedSlotInt - 1)?.advert.Count ?? 0;

    /// <summary>
    /// Refusals come back as failed replies, so FromReply handles them like network errors.
    /// </summary>
    private static Task<WebReply> Fetch(string address) => ServiceHost.Web is { } web && IsSecure(address)
        ? web.Get(address, MostImageBytes)
        : Task.FromResult(WebReply.Failed(ServiceHost.Web is null ? "offline" : "not a secure link"));

    /// <summary>
    /// False if the image could not be taken from the cache; with the loading mark cleared, the caller starts over
    /// and fetches it.
    /// </summary>
    private bool FromCache(AdData ad)
    {
        string? name = CacheFileName(ad);
        if (name is null || !DataFolder.Exists(name))
        {
            CrashLog("VXA saved cached image missing!");
            (ad.isTextureFileCached, ad.isDownloading) = (false, false);
            // Restarts the save countdown so that the cleared cache flag reaches the stored state.
            framesUntilVXASave = FramesBeforeSaving;
            return false;
        }

        if (DataFolder.Read(name) is not { } bytes || Texture.Decode(bytes) is not { } texture)
        {
            CrashLog("VXA failed to load cached file - the file is not a picture that can be read");
            (ad.isTextureFileCached, ad.isDownloading) = (false, false);
            framesUntilVXASave = FramesBeforeSaving;
            return false;
        }

        // The caller takes Count - 1 as this picture's index, so nothing may be added to the list
        // in between.
        advertTextures.Add(texture);
        return true;
    }

    /// <summary>False once a failure is logged; the advert then keeps its loading mark for this process.</summary>
    private bool FromReply(AdData ad, WebReply reply)
    {
        if (reply.IsError)
        {
            CrashLog($"VXA image download error - {reply.Error}");
            return false;
        }

        if (Texture.Decode(reply.Body) is not { } texture)
        {
            CrashLog("VXA image download error - the answer is not a picture that can be read");
            return false;
        }

        advertTextures.Add(texture);
        // Success needs the cache file as well: if it cannot be written, the advert is not marked
        // ready.
        if (CacheFileName(ad) is not { } name || !DataFolder.Write(name, reply.Body))
        {
            CrashLog($"VXA failed to create cache file - could not write \"{ad.fileName}\" to the cache");
            return false;
        }

        ad.isTextureFileCached = true;
        framesUntilVXASave = FramesBeforeSaving;
        return true;
    }
}
