/*
 * Keeps the lock panel in step with one rule and carries out the buttons on it. A subclass passes
 * the chosen item's rule to ShowRule, which stores it, and the buttons act on that stored rule, so
 * ShowRule must run before either can be clicked. Payment and videos both record their progress in
 * the preferences first and then call ShowAgain, where the subclass reads the rule anew. A waiting
 * time is counted down on screen by OnFrame.
 */
namespace Skyvantor.Game.Menus;

/// <summary>A screen that shows one item at a time with what it takes to unlock it, and takes payment.</summary>
public abstract class UnlockScreen : Component
{
    public required SceneObject UnlockPannel;
    public required TextWidget UnlockLineKey;
    public required TextWidget UnlockLineValue;
    public required ImageWidget UnlockImg;
    public required Sprite imgStar;
    public required Sprite imgCash;
    public required Sprite imgAds;
    public required Sprite imgTime;
    public required SceneObject UnlockCashBT;
    public required SceneObject UnlockAdsBT;
    public required SoundSource audioLink;
    public required TextWidget txtCashMenu;

    private bool CalculUnlockTime;
    /// <summary>
    /// Seconds for display, counted down here between calls of ShowRule, which takes them afresh
    /// from the rule.
    /// </summary>
    private double TimeLeft;
    private Unlock shown;

    /// <summary>The toast for a purchase of the item on view.</summary>
    protected abstract string BoughtMessage { get; }

    public Sprite IconOf(Config.UnlockTypeEnum type) => type switch
    {
        Config.UnlockTypeEnum.Star => imgStar,
        Config.UnlockTypeEnum.Time => imgTime,
        Config.UnlockTypeEnum.AdsReward => imgAds,
        _ => imgCash,
    };

    public void OnClickUnlockCash()
    {
        if (shown.Value > Config.COINS)
        {
            AudioClic.Play();
            ToastManager.Show("<color=orange>金币不足，</color>无法购买！");
            OnTooFewCoins();
            return;
        }

        audioLink.Play();
        ToastManager.Show(BoughtMessage);
        // Ends a count still running from an earlier purchase, which would otherwise write to the
        // same coin text as the new one.
        StopAllRoutines();
        // Both ends of the count are worked out before Purse.Add is called, so it runs from the
        // old sum to the sum less the price.
        Run(GoCoins(Config.COINS, Config.COINS - shown.Price));
        Purse.Add(-shown.Price);
        // Has to precede ShowAgain, which would otherwise find the item still locked.
        shown.Own();
        ShowAgain();
    }

    public void OnClickAdsRewxard()
    {
        // Keeps the rule the video was started for, because the player may select another item,
        // and so replace shown, before the callback comes.
        Unlock watchedFor = shown;
        Config.MyAdmob.showRewardVideo(() => CallbackRewardFinish(watchedFor));
    }

    public IEnumerator<Wait> GoCoins(int starCoins, int goalCoins) => Purse.Count(starCoins, goalCoins, RefreshUICoins);

    public virtual void RefreshUICoins(float c) => txtCashMenu.Text = Utils.FormatSpaceNumber(Scalar.FloorToInt(c));

    /// <summary>Shows the item on view afresh, after a payment or a video.</summary>
    protected abstract void ShowAgain();

    protected virtual void OnTooFewCoins() { }

    /// <summary>Shows the panel for an item that is locked. Returns whether the item is available.</summary>
    protected bool ShowRule(Unlock rule, bool isFree = false)
    {
        shown = rule;
        bool isLocked = !isFree && !rule.IsMet;
        UnlockPannel.SetActive(isLocked);
        UnlockCashBT.SetActive(isLocked && rule.Type == Config.UnlockTypeEnum.Cash);
        UnlockAdsBT.SetActive(isLocked && rule.Type == Config.UnlockTypeEnum.AdsReward);
        CalculUnlockTime = isLocked && rule.Type == Config.UnlockTypeEnum.Time;
        // Set before the texts are chosen, because CountDownText reads this field and not the
        // rule.
        TimeLeft = rule.SecondsLeft;
        UnlockImg.Sprite = IconOf(rule.Type);
        (UnlockLineKey.Text, UnlockLineValue.Text) = rule.Type switch
        {
            Config.UnlockTypeEnum.Star => ("找到星星", $"{rule.Value.ToText()} / {Config.NbStars}"),
            Config.UnlockTypeEnum.Time => ("等待时间", CountDownText()),
            Config.UnlockTypeEnum.AdsReward => ("观看广告", $"{rule.VideosWatched} / {rule.Value.ToText()}"),
            _ => ("支付金币", Utils.FormatSpaceNumber(rule.Price)),
        };
        return !isLocked;
    }

    /// <summary>
    /// Stores the present time if none is saved yet, so that waiting times have a start to count
    /// from.
    /// </summary>
    protected override void OnStart() => FirstLaunch.Remember();

    protected override void OnFrame()
    {
        if (!CalculUnlockTime)
        {
            return;
        }

        long shownSeconds = (long)TimeLeft;
        TimeLeft = Math.Max(TimeLeft - Clock.FrameTime, 0d);
        // Rewrites the text only when the whole second changes, as when 10.01 falls to 9.99, and
        // not in each frame.
        if ((long)TimeLeft != shownSeconds)
        {
            UnlockLineValue.Text = CountDownText();
        }
    }

    private string CountDownText()
    {
        long seconds = (long)TimeLeft;
        // Hours are not carried into days: 93784 seconds read 26h 03m 04s.
        return $"<size=24>{seconds / 3600}h {seconds / 60 % 60:D2}m {seconds % 60:D2}s</size>";
    }

    private void CallbackRewardFinish(Unlock watchedFor)
    {
        watchedFor.CountVideo();
        ToastManager.Show("你已观看了 <color=orange>一则广告</color>!");
        audioLink.Play();
        ShowAgain();
    }
}
