/*
 * Checks when an Unlock counts as met, and how the first launch time behind the timed rules is
 * read from the save. The save holds seconds since the start of 2015 as invariant text, so the
 * tests write a moment counted back from Clock.UtcNow and expect the elapsed time in return.
 */
using System.Globalization;

namespace Skyvantor.Tests;

/// <summary>What makes an item available, and the clock of the waiting times read back from a save.</summary>
public sealed class UnlockTests : EngineTest
{
    private const double Day = 86400d;

    [Theory]
    [InlineData("", 0d)]
    [InlineData("soon", 0d)]
    [InlineData("NaN", 0d)]
    [InlineData("3 days ago", 3d)]
    [InlineData("half a day ago", 0.5d)]
    public void TheFirstLaunchIsReadAsInvariantTextAndUnreadableCountsAsNotSet(string saved, double days)
    {
        CultureInfo before = CultureInfo.CurrentCulture;
        // Swaps the two separators, so a reader that used the current culture would take the point
        // in the saved number for a group mark and get a far larger value.
        var commas = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        (commas.NumberFormat.NumberDecimalSeparator, commas.NumberFormat.NumberGroupSeparator) = (",", ".");
        CultureInfo.CurrentCulture = commas;
        try
        {
            Preferences.SetString(SaveKeys.FirstLaunch, Written(saved));
            Assert.Equal(days, FirstLaunch.SecondsSince / Day, 4);
            // Reads a second time, since the first read must not change the answer, even when the
            // text was unreadable.
            Assert.Equal(days, FirstLaunch.SecondsSince / Day, 4);
            Assert.Equal(days >= 1d, new Unlock("k", Config.UnlockTypeEnum.Time, Value: 1f).IsMet);
        }
        finally
        {
            // The culture belongs to the thread, so it is put back even when an assert throws.
            CultureInfo.CurrentCulture = before;
        }
    }

    [Theory]
    [InlineData(Config.UnlockTypeEnum.Star, 30f, 30, true)]
    [InlineData(Config.UnlockTypeEnum.Star, 30f, 29, false)]
    [InlineData(Config.UnlockTypeEnum.Time, 1f, 86_400, false)]
    [InlineData(Config.UnlockTypeEnum.Time, 1f, 86_401, true)]
    [InlineData(Config.UnlockTypeEnum.AdsReward, 3f, 2, false)]
    [InlineData(Config.UnlockTypeEnum.AdsReward, 3f, 3, true)]
    [InlineData(Config.UnlockTypeEnum.Cash, 10f, 1_000, false)]
    public void AnItemIsAvailableOnlyOnceItsRuleIsFullyMet(
        Config.UnlockTypeEnum type, float value, int have, bool isMet)
    {
        var rule = new Unlock("vehicle-7", type, value);
        Config.STARS = type == Config.UnlockTypeEnum.Star ? have : 0;
        Preferences.SetInt("ads-vehicle-7", type == Config.UnlockTypeEnum.AdsReward ? have : 0);
        // For a timed rule the launch is moved back by the given seconds: 86,401 is past one day
        // and meets the rule, 86,400 is not.
        double launched = (Clock.UtcNow - new DateTime(2015, 1, 1, 0, 0, 0, DateTimeKind.Utc)).TotalSeconds
            - (type == Config.UnlockTypeEnum.Time ? have : 0);
        Preferences.SetString(SaveKeys.FirstLaunch, launched.ToString(CultureInfo.InvariantCulture));
        Assert.Equal(isMet, rule.IsMet);

        // Owning the item makes it available whatever its rule says, including the cases just
        // found unmet.
        rule.Own();
        Assert.True(rule.IsMet);
    }

    /// <summary>What an earlier launch wrote: seconds since 2015 in invariant text, or whatever damage left.</summary>
    private static string Written(string saved)
    {
        double now = (Clock.UtcNow - new DateTime(2015, 1, 1, 0, 0, 0, DateTimeKind.Utc)).TotalSeconds;
        return saved switch
        {
            "3 days ago" => (now - 3d * Day).ToString(CultureInfo.InvariantCulture),
            "half a day ago" => (now - 0.5d * Day - 0.25d).ToString("R", CultureInfo.InvariantCulture),
            _ => saved,
        };
    }
}
