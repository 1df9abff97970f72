/*
 * Keeps a list of configuration entries in step with the backend and with Preferences. OnWake
 * loads the saved values, OnReady hands them over as defaults and starts a fetch, and a successful
 * fetch reaches UpdateRemoteConfigValues, which refreshes and saves the entries. GetConfigValue
 * reads only the list, so it can answer before the backend is ready.
 */
namespace Skyvantor.Game.Services;

/// <summary>Values that the backend may override. The last fetched ones are the next launch's defaults.</summary>
public sealed class FirebaseRemoteConfigManager : BackendWrapper
{
    public const string PREF_REMOTE_CONFIG_PREFIX = "firebase_remote_config";

    /// <summary>
    /// Keys must be unique, as GetRemoteConfigAsDictionary throws on a duplicate. Entries must be
    /// in place before OnWake for their saved values to be loaded.
    /// </summary>
    public List<CustomRemoteConfig> config = [];

    public static event Action<string>? OnFetchRemoteConfigFailed;

    public static event Action? OnFetchRemoteConfigComplete;

    public static event Action? OnRemoteConfigUpdated;

    public static void FetchRemoteConfig() => WhenReady(static () => Report(
        Backend.RemoteValues.Fetch(),
        "Fetch remote config",
        "Fetch remote",
        OnFetched,
        static reason => OnFetchRemoteConfigFailed?.Invoke(reason)));

    public string GetConfigValue(string key)
    {
        CustomRemoteConfig? entry = config.Find(entry => entry.key == key);
        if (entry is null)
        {
            Log.Error($"Unknown config key {key}");
        }

        return entry?.value ?? "";
    }

    internal static void Reset() =>
        (OnFetchRemoteConfigFailed, OnFetchRemoteConfigComplete, OnRemoteConfigUpdated) = (null, null, null);

    protected override void OnWake()
    {
        LoadRemoteConfigValues();
        base.OnWake();
    }

    protected override void OnReady()
    {
        Backend.RemoteValues.SetDefaults(GetRemoteConfigAsDictionary());
        FetchRemoteConfig();
    }

    /// <summary>A fetch may come back after the services have gone with their scene: then there is nothing to update.</summary>
    private static void OnFetched()
    {
        FirebaseManager.instance?.remoteConfigManager?.UpdateRemoteConfigValues();
        // Comes after OnRemoteConfigUpdated, and is raised even if there was no manager to update.
        OnFetchRemoteConfigComplete?.Invoke();
    }

    private Dictionary<string, string> GetRemoteConfigAsDictionary() =>
        config.ToDictionary(static entry => entry.key, static entry => entry.value);

    /// <summary>
    /// An entry with nothing saved keeps the value it came with.
    /// </summary>
    private void LoadRemoteConfigValues() =>
        config.ForEach(static entry => entry.value = Preferences.GetString(entry.PreferenceKey, entry.value));

    private void UpdateRemoteConfigValues()
    {
        // Must come before the reads, so that they give the values just fetched.
        Backend.RemoteValues.Activate();
        foreach (CustomRemoteConfig entry in config)
        {
            entry.value = Backend.RemoteValues.Read(entry.key);
            Preferences.SetString(entry.PreferenceKey, entry.value);
            Trace($"Loaded config key {entry.key} as {entry.value}");
        }

        // Raised once, after the whole list is done, so that listeners see no mix of old and new
        // values.
        OnRemoteConfigUpdated?.Invoke();
    }

    public sealed class CustomRemoteConfig
    {
        public required string key;
        public required string value;

        /// <summary>
        /// The key follows the prefix directly: "speed" is saved under
        /// "firebase_remote_configspeed".
        /// </summary>
        internal string PreferenceKey => PREF_REMOTE_CONFIG_PREFIX + key;
    }
}
