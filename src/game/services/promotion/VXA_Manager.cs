/*
 * Holds the live state and drives it through the component's life. OnWake claims Instance for the
 * first component and destroys a later one; OnStart loads the stored state, starts the download
 * and, if there was a stored state, refreshes its slots at once. OnFrame counts down to a delayed
 * save, while pausing or quitting saves immediately. Lookups by slot go through Catalogue, where a
 * null customData means the live advertData.
 */
namespace Skyvantor.Game.Services;

/// <summary>
/// The maker's other games as banners: a catalogue fetched once a process, merged into a rotation that outlives
/// restarts, and the advert images kept in a cache of the data folder.
/// </summary>
public sealed partial class VXA_Manager : Component
{
    /// <summary>The host of the cross-promotion server; empty, nothing is fetched and no advert shows.</summary>
    public const string HostSetting = "SKYVANTOR_PROMOTION_HOST";

    public const string StoredStateKey = "VXAAdvertData";
    public const string GamesLoggedKey = "VXATotalGamesLogged";

    private const string StandardPath = "/ad/1.json";
    private const string TelevisionPath = "/ad/6.json";
    /// <summary>
    /// Each change sets the countdown anew, so changes that follow each other within 200 frames end
    /// in one write.
    /// </summary>
    private const int FramesBeforeSaving = 200;

    public int internalScriptVersion = 25;
    /// <summary>
    /// Read in OnWake, so a later change does not alter the link.
    /// </summary>
    public Platform platform = Platform.Standard;
    /// <summary>
    /// A link's place in this list is the jsonFileId of its catalogue.
    /// </summary>
    public List<string> jsonUrls = DefaultUrls(StandardPath);
    /// <summary>
    /// Joins letters and list positions: 'a' is 97, so position 0 is a and position 2 is c. It has
    /// to match the letters MergeEntry accepts.
    /// </summary>
    public int slotIdDecimalOffset = 'a';
    public bool advancedLogging;
    public List<AdOffsets> maxOffsetAds = [new(1, 3), new(2, 0)];
    public bool logAdImpressions = true;
    public bool logAdClicks = true;
    /// <summary>
    /// IncSlotChar neither moves these slots nor loads their images.
    /// </summary>
    public List<int> blacklistedSlots = [];

    public string bundleId = "";
    public string appVersion = "";
    public List<string> installedApps = [];
    /// <summary>
    /// Frames left until the save; at -1 or 0 none is pending.
    /// </summary>
    public int framesUntilVXASave = -1;
    /// <summary>
    /// Set once the state is saved on leaving, so that a quit after a pause does not write it
    /// again.
    /// </summary>
    public bool hasQuitForceSaveBeenCalled;
    public List<AdJsonFileData> advertData = [];
    /// <summary>
    /// adTextureId is an index into this list, so removing or reordering entries would give adverts
    /// the wrong picture.
    /// </summary>
    public List<Texture> advertTextures = [];

    /// <summary>The stored state could not be read: this process neither fetches nor rotates.</summary>
    private bool isStoreBroken;

    public enum Platform
    {
        Standard,
        TV,
    }

    public static event Action? OnVXAImageDownloaded;

    public static event Action? OnForceChangeWanted;

    public static VXA_Manager? Instance { get; private set; }

    public override int Order => RunOrder.Manager;

    public static bool DoesSlotFileIdExist(int jsonFileId, List<AdJsonFileData> list) =>
        jsonFileId >= 0 && jsonFileId < list.Count;

    /// <summary>
    /// Finds the slot by its number, not its place, and returns the object in the list itself:
    /// IncSlotChar writes the new position through it.
    /// </summary>
    public AdSlotData? GetAdSlotData(int jsonFileId, int wantedSlotInt, List<AdJsonFileData>? customData) =>
        Catalogue(jsonFileId, customData)?.slotInts.Find(slot => slot.slotInt == wantedSlotInt);

    public bool DoesSlotIntExist(int jsonFileId, int wantedSlotInt, List<AdJsonFileData>? customData) =>
        GetAdSlotData(jsonFileId, wantedSlotInt, customData) is not null;

    /// <summary>
    /// Gives a list index, not a slot number, and -1 for a missing file as well as a missing slot.
    /// </summary>
    public int GetSlotIndex(int jsonFileId, int wantedSlotInt, List<AdJsonFileData>? customData) =>
        Catalogue(jsonFileId, customData)?.slotInts.FindIndex(slot => slot.slotInt == wantedSlotInt) ?? -1;

    public AdData? GetAdDataByChar(
        int jsonFileId, int wantedSlotInt, char wantedSlotChar, List<AdJsonFileData>? customData) =>
        GetAdSlotData(jsonFileId, wantedSlotInt, customData)?.advert.Find(ad => ad.slotChar == wantedSlotChar);

    public bool DoesSlotCharExist(
        int jsonFileId, int wantedSlotInt, char wantedSlotChar, List<AdJsonFileData>? customData) =>
        GetAdDataByChar(jsonFileId, wantedSlotInt, wantedSlotChar, customData) is not null;

    public int GetAdIndex(int jsonFileId, int wantedSlotInt, char wantedSlotChar, List<AdJsonFileData>? customData) =>
        GetAdSlotData(jsonFileId, wantedSlotInt, customData)?.advert.FindIndex(ad => ad.slotChar == wantedSlotChar)
        ?? -1;

    /// <summary>
    /// Counts slots from 1 and stops at the first missing number: with slots 1, 2 and 4, slot 4 is
    /// not reached.
    /// </summary>
    public void RefreshActiveAdSlots()
    {
        for (int file = 0; DoesSlotFileIdExist(file, advertData); file++)
        {
            for (int slot = 1; DoesSlotIntExist(file, slot, null); slot++)
            {
                RefreshBanners(file, slot, false, null);
            }
        }
    }

    public void RefreshActiveAdSlots(int jsonFileId, List<AdJsonFileData>? customData)
    {
        for (int slot = 1; DoesSlotIntExist(jsonFileId, slot, customData); slot++)
        {
            RefreshBanners(jsonFileId, slot, false, customData);
        }
    }

    public static string ConvertToSecureProtocol(string inputURL) =>
        inputURL.Replace("http://", "https://", StringComparison.Ordinal);

    /// <summary>The only links that are fetched.</summary>
    public static bool IsSecure(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out Uri? uri) && uri.Scheme == Uri.UriSchemeHttps;

    /// <summary>
    /// Static members outlive the component, so a fresh start needs them cleared, event handlers
    /// included.
    /// </summary>
    internal static void Reset() => (Instance, OnVXAImageDownloaded, OnForceChangeWanted) = (null, null, null);

    protected override void OnWake()
    {
        // Returning before Instance is set leaves the first component in charge; the check in
        // OnStart keeps the second from loading or fetching.
        if (Instance.Exists() && Instance != this)
        {
            Destroy();
            return;
        }

        Instance = this;
        if (platform == Platform.TV && jsonUrls.Count > 0)
        {
            // Only the first link changes, and it stays as it was when no host is set.
            jsonUrls[0] = DefaultUrls(TelevisionPath).FirstOrDefault() ?? jsonUrls[0];
        }

        (bundleId, appVersion) = (ServiceHost.ApplicationId, Application.Version);
    }

    protected override void OnStart()
    {
        if (Instance != this)
        {
            return;
        }

        Log.Info($"VXA Init [{internalScriptVersion}] {bundleId} ({appVersion}) - ImpLog[{Pass(logAdImpressions)}] "
            + $"ClkLog[{Pass(logAdClicks)}]");
        UpdateInstalledPackages();
        // False means either that nothing is stored or that the text failed to decode;
        // isStoreBroken tells the two apart.
        bool cached = LoadVXAData();
        if (isStoreBroken)
        {
            return;
        }

        // The download spreads over frames, so the refresh below lets stored adverts rotate
        // meanwhile. Without a stored state, Commit does the first refresh.
        Run(DownloadVXAData(cached));
        if (cached)
        {
            RefreshActiveAdSlots();
        }
    }

    protected override void OnFrame()
    {
        // Set to 200, the countdown saves on the 200th frame; SaveVXAData then puts it back to -1.
        if (framesUntilVXASave > 0 && --framesUntilVXASave == 0)
        {
            SaveVXAData(true);
        }
    }

    protected override void OnApplicationPaused(bool paused)
    {
        if (!paused)
        {
            // The state may change again after a return to the game, so the next pause or quit has
            // to save once more.
            hasQuitForceSaveBeenCalled = false;
        }
        else
        {
            SaveAtLeave();
        }
    }

    protected override void OnQuit() => SaveAtLeave();

    protected override void OnDestroyed()
    {
        // A destroyed duplicate must not clear the reference to the component in charge.
        if (Instance == this)
        {
            Instance = null;
        }
    }

    /// <summary>
    /// Without a host the list is empty, which makes DownloadVXAData leave at once.
    /// </summary>
    private static List<string> DefaultUrls(string path) =>
        Application.Setting(HostSetting) is { Length: > 0 } host ? [$"https://{host}{path}"] : [];

    private static string Pass(bool isOn) => isOn ? "PASS" : "FAIL";

    /// <summary>
    /// An index out of range gives null, which the lookups pass on as null or -1, so callers need
    /// no range check of their own.
    /// </summary>
    private AdJsonFileData? Catalogue(int jsonFileId, List<AdJsonFileData>? customData)
    {
        List<AdJsonFileData> list = customData ?? advertData;
        return DoesSlotFileIdExist(jsonFileId, list) ? list[jsonFileId] : null;
    }

    private void SaveAtLeave()
    {
        if (!hasQuitForceSaveBeenCalled)
        {
            SaveVXAData(true);
            hasQuitForceSaveBeenCalled = true;
        }
    }

    private void Trace(string message)
    {
        if (advancedLogging)
        {
            Log.Info(message);
        }
    }

    private static void CrashLog(string line) => FirebaseAnalyticsManager.LogError(line);
}
