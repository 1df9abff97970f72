namespace Skyvantor.Game.Core;

/// <summary>The player's coins and stars: changing them, and showing them.</summary>
public static class Purse
{
    private const float CountsPerSecond = 0.6f;

    public static string StarsText => $"{Config.STARS} / {Config.NbStars}";

    /// <summary>Adds coins, or with a negative number takes them, and saves.</summary>
    public static void Add(int coins)
    {
        Config.COINS += coins;
        Preferences.SetInt(SaveKeys.Coins, Config.COINS);
        Preferences.Save();
    }

    /// <summary>A routine that runs a shown number from one value to another.</summary>
    public static IEnumerator<Wait> Count(int from, int to, Action<float> show, bool inRealTime = false)
    {
        for (float progress = 0f; progress < 1f;)
        {
            progress += (inRealTime ? Clock.RealFrameTime : Clock.FrameTime) * CountsPerSecond;
            show(Scalar.Lerp(from, to, progress));
            yield return Wait.Frame;
        }

        show(to);
    }
}
