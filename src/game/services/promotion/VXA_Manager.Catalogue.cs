/*
 * Fetches each catalogue link, checks and parses the answer, and builds a complete new rotation
 * state beside the live one. DownloadVXAData runs as a coroutine: Read turns a reply into a
 * document, MergeEntry files an entry under its slot and letter, and Fill and TakeImageState set
 * the advert's fields. Meanwhile the live advertData is only read, to carry over positions and
 * image state. Commit swaps the new list in at the end, so a failure on the way leaves the old
 * rotation in place.
 */
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Skyvantor.Game.Services;

// Fetching the catalogues and merging them into the rotation state, one entry a frame.
public sealed partial class VXA_Manager
{
    /// <summary>A catalogue is text of a few kilobytes; a larger answer is no catalogue.</summary>
    public const int MostCatalogueBytes = 256 * 1024;

    private static readonly Regex notDigit = new("[^0-9]");
    private static readonly Regex notLetter = new("[^a-z]");
    /// <summary>
    /// Takes what follows "id=" up to the next "&amp;" or "?":
    /// "details?id=com.example.game&amp;hl=en" gives "com.example.game".
    /// </summary>
    private static readonly Regex packageInLink = new("(?<=id=)((?!(&|\\?)).)*");
    /// <summary>
    /// From "/uploads/adverts/7/pic.png?v=3" this takes ".png": the last class refuses the "?", so
    /// the run of letters gives back its "g" to fill that place.
    /// </summary>
    private static readonly Regex extensionInLink = new("(?<=/uploads/adverts/.*)\\.[A-z]*[^(\\?|\")]");
    private static readonly Regex plainExtension = new("^\\.[a-z0-9]{1,5}$");
    private static readonly JsonSerializerOptions catalogueForm = new() { IncludeFields = true };

    /// <summary>
    /// Set by MergeEntry when a slot has no counterpart in the live state, and cleared before each
    /// catalogue, so it speaks for one file only.
    /// </summary>
    private bool isRandomizing;

    /// <summary>
    /// Skipped drops one entry and goes on; Failed abandons the whole download, including
    /// catalogues already merged.
    /// </summary>
    private enum Merge
    {
        Done,
        Skipped,
        Failed,
    }

    public IEnumerator<Wait> DownloadVXAData(bool cachedDataLoaded)
    {
        // Without a web service or links the live state stays as it is, and nothing is logged.
        if (ServiceHost.Web is not { } web || jsonUrls.Count == 0)
        {
            yield break;
        }

        Trace("VXA downloading data..");
        List<AdJsonFileData> fresh = [];
        List<bool> changed = [];
        for (int file = 0; file < jsonUrls.Count; file++)
        {
            // With no stored state OnStart has refreshed no slot, so each file starts as changed
            // and Commit does the first refresh.
            changed.Add(!cachedDataLoaded);
            string address = ConvertToSecureProtocol(jsonUrls[file]);
            // An insecure link becomes a failed reply, so Read logs it like a failed request.
            Task<WebReply> request = IsSecure(address)
                ? web.Get(address, MostCatalogueBytes)
                : Task.FromResult(WebReply.Failed("not a secure link"));
            // Waiting by frames keeps the game running, and reading Result no longer blocks once
            // the task is complete.
            while (!request.IsCompleted)
            {
                yield return Wait.Frame;
            }

            if (Read(request.Result) is not { } document)
            {
                yield break;
            }

            if (fresh.Count <= file)
            {
                fresh.Add(new AdJsonFileData());
            }

            isRandomizing = false;
            // Read has turned down a null or empty slots list, so the ! holds.
            foreach (JsonSlotData entry in document.slots!)
            {
                Merge merged = MergeEntry(entry, file, fresh, changed);
                if (merged == Merge.Failed)
                {
                    yield break;
                }

                // A merged entry costs a frame; a skipped one is passed within the same frame.
                if (merged == Merge.Done)
                {
                    yield return Wait.Frame;
                }
            }

            // One new slot is enough to draw new positions for the file's slots, replacing those
            // MergeEntry carried over.
            if (isRandomizing)
            {
                RandomizeAdSlots(file, fresh);
            }
        }

        Commit(fresh, changed);
    }

    /// <summary>
    /// Draws a position for slots 1, 2, 3 and so on, stopping at the first missing number: with
    /// slots 1, 2 and 4, slot 4 keeps its position. A slot with one advert or none gets 0.
    /// </summary>
    public void RandomizeAdSlots(int jsonFileId, List<AdJsonFileData> customData)
    {
        for (int number = 1; GetAdSlotData(jsonFileId, number, customData) is { } slot; number++)
        {
            slot.lastSlotId = slot.advert.Count > 1 ? Chance.Range(0, slot.advert.Count - 1) : 0;
        }
    }

    /// <summary>The game's package in a store link; empty if it names none.</summary>
    public static string PackageOf(string storeLink) => packageInLink.Match(storeLink) is { Success: true } found
        ? found.Value
        : "";

    /// <summary>The image's extension if it is a plain one, and otherwise none.</summary>
    public static string ExtensionOf(string imageLink)
    {
        // Without a match Value is empty, which plainExtension refuses, so the result is empty
        // too; ".PNG" comes out as ".png".
        string extension = extensionInLink.Match(imageLink).Value.ToLowerInvariant();
        return plainExtension.IsMatch(extension) ? extension : "";
    }

    private void Commit(List<AdJsonFileData> fresh, List<bool> changed)
    {
        // The copy must be in place before the refresh, which reads advertData through a null
        // customData. Copying also turns http links into https ones. Objects taken from the old
        // list no longer belong to the state from here on.
        advertData = DeepCopyAsJsonFileData(fresh);
        for (int file = 0; file < changed.Count; file++)
        {
            if (changed[file])
            {
                RefreshActiveAdSlots(file, null);
            }
        }

        framesUntilVXASave = FramesBeforeSaving;
        Trace("VXA Done");
    }

    /// <summary>The document, or null once its failure is logged.</summary>
    private JsonFileData? Read(WebReply reply)
    {
        if (reply.IsError)
        {
            return Failed($"JSON download error - {reply.Error}", $"JSON download error! {reply.Error}");
        }

        string text = reply.Text;
        // The server can report its own failure as text in a successful reply, so this is looked
        // for before parsing.
        if (text.Contains("There was an error", StringComparison.Ordinal))
        {
            return Failed("JSON download error! Serverside system error!", "JSON download error! Serverside system error!");
        }

        if (text.Length == 0)
        {
            return Failed("JSON download error! Empty JSON!", "JSON download error! Empty JSON!");
        }

        JsonFileData? document;
        try
        {
            document = JsonSerializer.Deserialize<JsonFileData>(text, catalogueForm);
        }
        catch (JsonException exception)
        {
            return Failed($"JSON data invalid - {exception.Message}", $"JSON data invalid!{exception.Message}");
        }

        // The JSON text "null" parses without an exception to a null document, hence the first
        // case.
        return document switch
        {
            null => Failed("temp advert data null!", "Temp advert data was null!"),
            { slots: null or [] } => Failed("temp advert data no slots!", "Temp advert data has no slots!"),
            _ => document,
        };
    }

    /// <summary>
    /// Always returns null, so that Read can log and leave in one statement. The crash log gets its
    /// line in any case, the console only with advancedLogging.
    /// </summary>
    private JsonFileData? Failed(string crashLine, string console)
    {
        CrashLog($"VXA {crashLine}");
        Trace(console);
        return null;
    }

    /// <summary>
    /// Expects digits and exactly one lowercase letter: "12a" gives slot 12, letter a. Entries with
    /// the same number share a slot, and a repeated id fills the same advert again.
    /// </summary>
    private Merge MergeEntry(JsonSlotData entry, int file, List<AdJsonFileData> fresh, List<bool> changed)
    {
        if (entry.slotid is not { } id)
        {
            return Missing("the slot id is missing");
        }

        // Digits are gathered from the whole id; none at all, or more than an int can hold, fails.
        if (!int.TryParse(notDigit.Replace(id, ""), out int number) || number < 0)
        {
            return Fail($"failed to parse slot int from '{id}'", $"Failed to parse slot int from '{id}'");
        }

        // The pattern accepts a length of one only: "1ab" and "1A" both fail, the second because
        // the uppercase letter is stripped.
        if (notLetter.Replace(id, "") is not [char letter])
        {
            return Fail($"failed to parse slot char from '{id}'", $"Failed to parse slot char from '{id}'");
        }

        if (GetAdSlotData(file, number, fresh) is null)
        {
            fresh[file].slotInts.Add(new AdSlotData(number));
        }

        int slotIndex = GetSlotIndex(file, number, fresh);
        if (slotIndex < 0)
        {
            return Fail("failed to get slotDataIndex", "Failed to get slotDataIndex!");
        }

        AdSlotData slot = fresh[file].slotInts[slotIndex];
        if (GetAdDataByChar(file, number, letter, fresh) is null)
        {
            slot.advert.Add(new AdData(letter));
        }

        // The earlier slot is taken by list position from the state that is still live at this
        // point.
        AdSlotData? before = Catalogue(file, null)?.slotInts.ElementAtOrDefault(slotIndex);
        if (before is null)
        {
            isRandomizing = true;
        }
        else
        {
            slot.lastSlotId = before.lastSlotId;
        }

        int adIndex = GetAdIndex(file, number, letter, fresh);
        if (adIndex < 0)
        {
            return Fail(
                $"failed to get slotAdIndex, could not find {number}, {letter}",
                $"Failed to get slotAdIndex! Could not find {number}, {letter}");
        }

        // The slot and advert added above stay in the new state even when the entry is skipped
        // here.
        if (entry.adurl is not { } storeLink || entry.imgurl is not { } imageLink)
        {
            return Missing("a link is missing");
        }

        Fill(slot.advert[adIndex], entry, number, storeLink, imageLink);
        TakeImageState(slot.advert[adIndex], before?.advert.ElementAtOrDefault(adIndex), entry, file, changed);
        return Merge.Done;
    }

    /// <summary>
    /// Names the image after slot, letter and extension, such as "12a.png", the form CacheFileName
    /// accepts. isSelf tests containment, so a package that extends bundleId counts as the game
    /// itself; the length check is needed because an empty bundleId would be contained in every
    /// package.
    /// </summary>
    private void Fill(AdData ad, JsonSlotData entry, int number, string storeLink, string imageLink)
    {
        string package = PackageOf(storeLink);
        ad.fileName = $"{number}{ad.slotChar}{ExtensionOf(imageLink)}";
        ad.isSelf = bundleId.Length > 0 && package.Contains(bundleId, StringComparison.Ordinal);
        ad.isActive = entry.active;
        ad.isInstalled = IsPackageInstalled(package);
        (ad.packageName, ad.adUrl, ad.imgUrl) = (package, storeLink, imageLink);
    }

    /// <summary>An unchanged image is neither loaded nor fetched again.</summary>
    private static void TakeImageState(AdData ad, AdData? before, JsonSlotData entry, int file, List<bool> changed)
    {
        // With an earlier time of 100, an entry at 120 marks the file as changed, while one at 100
        // or 90 keeps the texture and its cache flag. An earlier time of 0 counts as changed in
        // any case.
        if (before is null || before.newUpdateTime < entry.updatetime || before.newUpdateTime == 0)
        {
            changed[file] = true;
        }
        else
        {
            (ad.adTextureId, ad.isTextureReady, ad.lastUpdated) =
                (before.adTextureId, before.isTextureReady, before.lastUpdated);
            (ad.isTextureFileCached, ad.isDownloading) = (before.isTextureFileCached, before.isDownloading);
        }

        ad.newUpdateTime = entry.updatetime;
    }

    private Merge Missing(string message)
    {
        Trace($"Missing slot parameter! {message}");
        return Merge.Skipped;
    }

    private Merge Fail(string crashLine, string console)
    {
        Failed(crashLine, console);
        return Merge.Failed;
    }
}
