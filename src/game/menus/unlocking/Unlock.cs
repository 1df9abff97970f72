namespace Skyvantor.Game.Menus;

/// <summary>The rule by which a vehicle or a character becomes available.</summary>
/// <param name="Key">The preference that is 1 once the item is owned for good.</param>
/// <param name="Type">What it takes.</param>
/// <param name="Value">Stars, coins, days since the first launch, or videos.</param>
public readonly record struct Unlock(string Key, Config.UnlockTypeEnum Type, float Value)
{
    private const float SecondsPerDay = 86400f;

    public bool IsOwned => Type == Config.UnlockTypeEnum.PreUnlocked || Preferences.GetInt(Key) == 1;

    public bool IsMet => IsOwned || Type switch
    {
        Config.UnlockTypeEnum.Star => Value <= Config.STARS,
        Config.UnlockTypeEnum.Time => SecondsLeft < 0d,
        Config.UnlockTypeEnum.AdsReward => Value <= VideosWatched,
        _ => false,
    };

    public int Price => Scalar.FloorToInt(Value);

    public double SecondsLeft => Value * SecondsPerDay - FirstLaunch.SecondsSince;

    public int VideosWatched => Preferences.GetInt(VideosKey);

    private string VideosKey => $"ads-{Key}";

    public void Own()
    {
        Preferences.SetInt(Key, 1);
        Preferences.Save();
    }

    public void CountVideo()
    {
        Preferences.SetInt(VideosKey, VideosWatched + 1);
        Preferences.Save();
    }
}
