namespace Skyvantor.Game.Services;

/// <summary>A phone's advert network. Its events arrive on the main thread.</summary>
public interface IAdvertProvider
{
    event Action? TestSuiteDismissed;

    /// <summary>The consent that is handed on to the mediation network.</summary>
    bool HasConsent { get; set; }

    IRewardVideo RewardVideo { get; }

    void Initialise(string appId);

    /// <summary>A medium rectangle, anchored at the top left.</summary>
    IBanner CreateBanner(string unitId);

    IFullScreenAdvert CreateInterstitial();

    void ShowTestSuite(AdvertRequest request);
}

public sealed record AdvertRequest(
    IReadOnlyDictionary<string, string> Extras,
    string Keyword,
    string Gender,
    bool IsChildDirected,
    IReadOnlyList<string> TestDevices);

public interface IBanner : IDisposable
{
    event Action<string>? FailedToLoad;

    Vector2 SizeInPixels { get; }

    /// <summary>In the density-independent units that <see cref="MoveTo"/> takes.</summary>
    float WidthInUnits { get; }

    bool IsShown { get; set; }

    void Load(AdvertRequest request);

    void MoveTo(int fromLeft, int fromTop);
}

public interface IFullScreenAdvert : IDisposable
{
    event Action? Opening;

    event Action? Closed;

    bool IsLoaded { get; }

    void Load(string unitId, AdvertRequest request);

    void Show();
}

public interface IRewardVideo : IFullScreenAdvert
{
    event Action? Rewarded;

    event Action<string>? FailedToLoad;
}
