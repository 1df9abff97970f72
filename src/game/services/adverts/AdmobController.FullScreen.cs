/*
 * Loads and shows the interstitial and the rewarded video, and freezes the game around them.
 * Opening either one runs PauseGame and closing it runs ResumeGame, which share the saved clock
 * scale and sound state. Closing also requests the next advert, so that it can be ready in
 * advance. A reward is noted in OnRewarded but paid only in OnVideoClosed.
 */
namespace Skyvantor.Game.Services;

// Time and sound stand still while an interstitial or a video is open.
public sealed partial class AdmobController
{
    private const float SecondsBetweenVideoLoads = 3f;

    private SceneObject? LoadingPrefab;
    private IFullScreenAdvert? interstitial;
    private IRewardVideo? rewardBasedVideo;
    private RewardCallback? myRewardCallback;
    private float LastTimeScale = 1f;
    private bool LastAudioListener;
    private bool isVideoRewarded;
    private bool reawardLoading;

    public delegate void RewardCallback();

    /// <summary>Whether there is nothing left to wait for.</summary>
    public bool isloadingInterstitial() => Provider is null || interstitial is { IsLoaded: true };

    public void loadInterstitial()
    {
        if (Provider is null)
        {
            return;
        }

        // Each load replaces the previous interstitial with a new object. The handlers are
        // attached before Load, so that no event is missed.
        interstitial?.Dispose();
        interstitial = Provider.CreateInterstitial();
        interstitial.Opening += () => OnOpening("Interstital");
        interstitial.Closed += OnInterstitialClosed;
        interstitial.Load(adIntId, CreateGenericRequest());
        Trace("Request Interstitial");
    }

    /// <summary>Returns whether one is being shown.</summary>
    public bool showInterstitial()
    {
        Trace("Show Int");
        if (interstitial is not { IsLoaded: true })
        {
            // With nothing ready, the call starts a load for a later attempt and returns false;
            // the caller goes on without an advert.
            loadInterstitial();
            return false;
        }

        LoadingPrefab = Template.Named(LoadingTemplate).Instantiate();
        Config.PauseBecauseInterstitial = true;
        interstitial.Show();
        return true;
    }

    public void loadRewardVideo()
    {
        // Null until ListenTo has run in OnStart, and for good when there is no provider; the call
        // then does nothing.
        if (rewardBasedVideo is not null)
        {
            rewardBasedVideo.Load(adRewardVideo, CreateGenericRequest());
            Trace("Request RewardVideo");
        }
    }

    /// <summary>The callback runs once the video has closed, if the reward was earned.</summary>
    public void showRewardVideo(RewardCallback callbackFinish)
    {
        Trace("Show RewardVideo");
        if (Provider is null)
        {
            callbackFinish();
            // Both routines wait one frame, so pause and resume fall together and the game does
            // not stay frozen. PauseGame has to start first, because ResumeGame restores what it
            // saves.
            Run(PauseGame());
            Run(ResumeGame());
        }
        else if (rewardBasedVideo is { IsLoaded: true })
        {
            (isVideoRewarded, myRewardCallback) = (false, callbackFinish);
            // The reward flag has been cleared just before, so a reward from an earlier video
            // cannot pay for this one.
            rewardBasedVideo.Show();
        }
        else
        {
            OnVideoMissing();
        }
    }

    private void ListenTo(IRewardVideo video)
    {
        rewardBasedVideo = video;
        video.Opening += () => OnOpening("Video");
        video.Rewarded += OnRewarded;
        video.Closed += OnVideoClosed;
        video.FailedToLoad += static message => Log.Info($"Admob RewardVideo: {message}");
    }

    private void OnVideoMissing()
    {
        ToastManager.Show("奖励视频 <color=red>尚不可用</color>");
        // The message appears at each attempt, but the flag lets through only one load in three
        // seconds, however often the player asks.
        if (!reawardLoading)
        {
            loadRewardVideo();
            reawardLoading = true;
            Delay(RewardsLoadingFalse, SecondsBetweenVideoLoads);
        }
    }

    private void RewardsLoadingFalse() => reawardLoading = false;

    private void OnOpening(string what)
    {
        Run(PauseGame());
        Trace($"Opening {what}");
    }

    private void OnInterstitialClosed()
    {
        Run(ResumeGame());
        loadInterstitial();
        Trace("Closed Interstital");
        Delay(RemoveLoadingPrefab, 0f);
    }

    private void RemoveLoadingPrefab()
    {
        Log.Info($"{LoadingPrefab}");
        LoadingPrefab?.Destroy();
    }

    private void OnRewarded()
    {
        isVideoRewarded = true;
        Trace("RewardVideo rewarded OK");
    }

    private void OnVideoClosed()
    {
        Run(ResumeGame());
        // A video closed early leaves the flag false and pays nothing. The callback is forgotten
        // in both cases, so it cannot run a second time.
        if (isVideoRewarded)
        {
            myRewardCallback?.Invoke();
        }

        myRewardCallback = null;
        loadRewardVideo();
        Trace("Closed Video");
    }

    /// <summary>
    /// Saves the state before freezing it, so that the game returns to what it was and not to full
    /// speed. A scale of 0.5 with sound on becomes 0 and silent, then 0.5 with sound on again.
    /// </summary>
    private IEnumerator<Wait> PauseGame()
    {
        yield return Wait.Frame;
        (LastTimeScale, LastAudioListener) = (Clock.Scale, Mixer.IsPaused);
        (Clock.Scale, Mixer.IsPaused) = (0f, true);
    }

    /// <summary>
    /// Relies on an earlier PauseGame; before the first one, the fields hold a scale of 1 and sound
    /// on.
    /// </summary>
    private IEnumerator<Wait> ResumeGame()
    {
        yield return Wait.Frame;
        (Clock.Scale, Mixer.IsPaused) = (LastTimeScale, LastAudioListener);
    }
}
