/*
 * Does nothing: showInterstitial answers false, and the reward callback is not run.
 */
namespace Skyvantor.Game.Services;

// PENDING
public class AdmobController : Component
{
    public delegate void RewardCallback();
    public bool showInterstitial() => false;
    public void showAd() { }
    public void hideAd() { }
    public void showRewardVideo(RewardCallback callback) { }
}
