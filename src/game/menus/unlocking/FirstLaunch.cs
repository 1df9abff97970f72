using System.Globalization;

namespace Skyvantor.Game.Menus;

/// <summary>The clock that waiting times are measured on.</summary>
public static class FirstLaunch
{
    private static readonly DateTime epoch = new(2015, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    public static double SecondsSince => TimeNow - Remember();

    private static double TimeNow => (Clock.UtcNow - epoch).TotalSeconds;

    /// <summary>The time of the first launch, in seconds. One that is not set, or is unreadable, becomes now.</summary>
    public static double Remember()
    {
        string text = Preferences.GetString(SaveKeys.FirstLaunch);
        if (double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out double saved)
            && double.IsFinite(saved)
            && saved != 0d)
        {
            return saved;
        }

        Preferences.SetString(SaveKeys.FirstLaunch, TimeNow.ToString(CultureInfo.InvariantCulture));
        Preferences.Save();
        return TimeNow;
    }
}
