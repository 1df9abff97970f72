/*
 * Pays for a won mission and then plays the reward out on screen. showWin(true) schedules
 * ShowWinDialog, which stores the stars, adds the coins to the purse and fills the panel; the
 * stars and the coin count follow on delays. A finished reward video pays the same sum again and
 * counts on from there. Leaving goes through showWin(false), which drops what is still to be shown
 * but takes back no payment.
 */
namespace Skyvantor.Game.InGameUi;

/// <summary>The dialog of a won mission. It records the result and pays at once; the rest is show.</summary>
public sealed class WinGui : StarsDialog
{
    private const float FirstStarSeconds = 0.7f;
    private const float StarIntervalSeconds = 0.6f;
    private const float CoinsSeconds = 2.3f;
    private const float SecondShowerSeconds = 0.6f;
    private const float ThreeStarBonus = 1.4f;
    private const float TwoStarBonus = 1.2f;

    public required TextWidget txtScore;
    public required TextWidget txtStarsMenu;
    public required TextWidget txtCashMenu;
    public required SoundSource audioWin;
    public required SoundSource audioStar;
    public required SoundSource audioCoins;

    /// <summary>A shower of coins.</summary>
    public required Template goAddCoins;

    public required SceneObject DoubleRewardGO;
    /// <summary>
    /// The sum paid for this win, set by ShowWinDialog. The count and the video's second payment
    /// both read it, so it must hold until the dialog closes.
    /// </summary>
    public int CurrentCashPrice;

    /// <summary>
    /// A price of 100 pays 140 for three stars, 120 for two and 100 for fewer.
    /// </summary>
    public static int Reward(int cashPrice, int stars) =>
        Scalar.RoundToInt(cashPrice * (stars >= 3 ? ThreeStarBonus : stars == 2 ? TwoStarBonus : 1f));

    public void showWin(bool yes)
    {
        if (yes)
        {
            audioWin.Play();
            Delay(ShowWinDialog, 0f);
        }
        else
        {
            // Stars, sounds and coin showers still waiting would otherwise go off after the dialog
            // has closed.
            CancelAllDelayed();
            StopAllRoutines();
            Dialogs.showWin(false);
            ShowInt();
        }
    }

    public void ShowWinDialog()
    {
        Kestrune result = Config.MyKestrune;
        MissionOne mission = result.CurrentMission!;
        Dialogs.showWin(true);
        // Shows the balance from before the payment, which is where the count later starts.
        RefreshCoinUI(Config.COINS);
        DoubleRewardGO.SetActive(true);
        FirebaseAnalyticsManager.LogEvent("Won", $"Mission {mission.Id}");

        KeepBest(mission.Id, result.winFinalStar);
        CurrentCashPrice = Reward(mission.CashPrice, result.winFinalStar);
        Purse.Add(CurrentCashPrice);

        SetCoins(0f);
        ShowGoals(mission, result.winFinalStar);
        txtScore.Text = ScoreLines.With(MissionGoals.Score(mission, result));
        // The stars appear at 0.7, 1.3 and 1.9 s, ahead of the coins at 2.3 s.
        RevealInTurn(Star1, Star2, Star3);
        Delay(ShowCoins, CoinsSeconds);
    }

    public void ShowCoins() => CountReward(from: 0);

    public void OnClick_WatchVideo()
    {
        if (Config.REWARDADS_ADMOB)
        {
            admobController?.showRewardVideo(CallbackRewardFinish);
        }
    }

    public void CallbackRewardFinish()
    {
        DoubleRewardGO.SetActive(false);
        Purse.Add(CurrentCashPrice);
        ToastManager.Show($"你已获得 <color=orange>{CurrentCashPrice} </color> 奖金!");
        // The video may end before the first count has begun or while it runs. Both are stopped,
        // so that two counts do not write the same texts.
        CancelDelayed(ShowCoins);
        StopAllRoutines();
        // With 120 coins the reward now runs from 120 to 240.
        CountReward(from: CurrentCashPrice);
    }

    public void OnClickContinue()
    {
        AudioClic.Play();
        Config.myMissionManager.Continue();
        showWin(false);
    }

    public void OnClickRetryMission()
    {
        AudioClic.Play();
        Config.myMissionManager.Respawn(retryMission: true, init: false, nextMission: false);
        showWin(false);
    }

    private static void KeepBest(int missionId, int stars)
    {
        // Only the improvement joins the total: a best of 1 and a result of 3 add 2, while an
        // equal or worse result changes nothing.
        int gained = stars - MissionOne.BestStars(missionId);
        if (gained > 0)
        {
            Config.STARS += gained;
            Preferences.SetInt(SaveKeys.Mission(missionId), stars);
            Preferences.SetInt(SaveKeys.Stars, Config.STARS);
        }
    }

    private void RevealInTurn(params ImageWidget[] stars)
    {
        foreach ((int index, ImageWidget star) in stars.Index())
        {
            star.Owner.SetActive(false);
            // Each delayed call captures its own star, as the loop variable is new in every round.
            Delay(() => ShowStar(star), FirstStarSeconds + index * StarIntervalSeconds);
        }
    }

    private void ShowStar(ImageWidget star)
    {
        audioStar.Play();
        star.Owner.SetActive(true);
    }

    private void CountReward(int from)
    {
        Run(Purse.Count(from, from + CurrentCashPrice, SetCoins));
        // The purse has been paid before this runs, so the old balance is found by taking the sum
        // off again.
        Run(Purse.Count(Config.COINS - CurrentCashPrice, Config.COINS, RefreshCoinUI));
        audioCoins.Play();
        LaunchCoinAnim();
        Delay(LaunchCoinAnim, SecondShowerSeconds);
    }

    private void LaunchCoinAnim() => goAddCoins.Instantiate(Dialogs.CanvasMenu.Transform);

    private void RefreshCoinUI(float coins)
    {
        txtStarsMenu.Text = Purse.StarsText;
        txtCashMenu.Text = Utils.FormatSpaceNumber(Scalar.FloorToInt(coins));
    }
}
