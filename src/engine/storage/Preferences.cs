namespace Skyvantor.Engine.Storage;

/// <summary>
/// The saved game: ints, floats and strings by key. A value can be read as soon as it is set, and lasts once
/// saved. A value of another type than the one asked for reads as the default.
/// </summary>
public static class Preferences
{
    private static SortedDictionary<string, object> values = new(StringComparer.Ordinal);
    private static bool hasChanges;

    public static int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public static float GetFloat(string key, float fallback = 0f) => Get(key, fallback);

    public static string GetString(string key, string fallback = "") => Get(key, fallback);

    public static void SetInt(string key, int value) => Set(key, value);

    /// <summary>A value that is not finite is not stored: the key keeps what it had.</summary>
    public static void SetFloat(string key, float value)
    {
        if (float.IsFinite(value))
        {
            Set(key, value);
        }
    }

    public static void SetString(string key, string value) => Set(key, value);

    public static bool Has(string key) => values.ContainsKey(key);

    public static void DeleteAll()
    {
        values.Clear();
        hasChanges = true;
    }

    /// <summary>A failure is logged and returns false; the values stay, and the next save tries again.</summary>
    public static bool Save()
    {
        if (hasChanges && DataFolder.Location is not null)
        {
            hasChanges = !PreferenceFile.Write(values);
            return !hasChanges;
        }

        return true;
    }

    internal static void Load() => (values, hasChanges) = (PreferenceFile.Read(), false);

    internal static void Reset() => (values, hasChanges) = (new(StringComparer.Ordinal), false);

    private static T Get<T>(string key, T fallback) => values.GetValueOrDefault(key) is T value ? value : fallback;

    private static void Set(string key, object value)
    {
        hasChanges |= !value.Equals(values.GetValueOrDefault(key));
        values[key] = value;
    }
}
