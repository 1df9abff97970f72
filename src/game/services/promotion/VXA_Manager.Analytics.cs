/*
 * Keeps the list of the maker's installed games and logs what players do with adverts.
 * UpdateInstalledPackages refills installedApps from two package lists of JarLoader, and
 * IsPackageInstalled then searches it. OnImpression and OnClick share LogAdvert, which logs only
 * while a live manager exists and its flag for that kind of event is on.
 */
namespace Skyvantor.Game.Services;

// The maker's games installed on the device, and the impressions and clicks of the adverts.
public sealed partial class VXA_Manager
{
    private const int MostLabelCharacters = 27;
    private const int MostValueCharacters = 40;

    public static void OnImpression(string packageName, bool isBackscreen) =>
        LogAdvert("vxa_impression", packageName, isBackscreen, static client => client.logAdImpressions);

    public static void OnClick(string packageName, bool isBackscreen) =>
        LogAdvert("vxa_click", packageName, isBackscreen, static client => client.logAdClicks);

    public bool IsPackageInstalled(string packageName)
    {
        string lower = packageName.ToLowerInvariant();
        // An installed name needs only to be part of the one asked for: with a.game installed,
        // a.game.pro counts too, but not the other way round. Both sides are lower case, so an
        // ordinal comparison is enough.
        return installedApps.Exists(app => lower.Contains(app, StringComparison.Ordinal));
    }

    public void UpdateInstalledPackages()
    {
        Trace("VXA Updating Installed Packages");
        installedApps.Clear();
        string first = JarLoader.GetPackageList("com.vostra.");
        string second = JarLoader.GetPackageList("com.vadedizivur.");
        string combined = (first.Length > 2 ? first : "") + second;
        int firstCount = Count(first);
        int secondCount = Count(second);
        if (combined.Length == 0)
        {
            Trace("Filtered package list was empty!");
            (firstCount, secondCount) = (0, 0);
        }
        else
        {
            // Cuts the closing comma of the joined lists: "a,b," and "c," become "a,b,c" and give
            // three names.
            string text = combined.Trim()[..^1];
            string[] names = text.Split(',', StringSplitOptions.RemoveEmptyEntries);
            if (names.Length == 0)
            {
                Trace("No other installed packages found matching filter!");
            }

            installedApps.AddRange(names.Select(static name => name.Trim().ToLowerInvariant()));
        }

        // Once the key is stored, its presence alone stops the counts from being reported again.
        if (!Preferences.Has(GamesLoggedKey))
        {
            FirebaseAnalyticsManager.SetUserProperty("vostra_games_installed", firstCount.ToString(System.Globalization.CultureInfo.InvariantCulture));
            FirebaseAnalyticsManager.SetUserProperty("brasko_games_installed", secondCount.ToString(System.Globalization.CultureInfo.InvariantCulture));
            Preferences.SetInt(GamesLoggedKey, 1);
        }
    }

    /// <summary>
    /// For "a,b," the last character goes and two pieces remain; an empty list splits into one
    /// empty piece, which is not counted.
    /// </summary>
    private static int Count(string list)
    {
        string trimmed = list.Trim();
        string body = trimmed.Length > 0 ? trimmed[..^1] : trimmed;
        return body.Split(',').Count(static piece => piece.Length > 0);
    }

    private static void LogAdvert(string name, string packageName, bool isBackscreen, Func<VXA_Manager, bool> isOn)
    {
        if (Instance is not { IsDestroyed: false } client || !isOn(client))
        {
            return;
        }

        // At most 27 characters and the 12 of "(backscreen)" make 39; Math.Min keeps the range
        // inside a shorter id.
        string label = client.bundleId[..Math.Min(client.bundleId.Length, MostLabelCharacters)]
            + (isBackscreen ? "(backscreen)" : "(main)");
        string value = packageName[..Math.Min(packageName.Length, MostValueCharacters)];
        FirebaseAnalyticsManager.LogEvent(name, label, value);
    }
}
