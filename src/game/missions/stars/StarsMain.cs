namespace Skyvantor.Game.Missions;

/// <summary>The ninety hidden stars of the island: each is taken once, for good, and pays into the star total.</summary>
public sealed class StarsMain : Component
{
    public const int Count = 90;

    private const float CoinsAfterSeconds = 0.6f;
    private const float BurstRise = 0.5f;
    private const float BurstScale = 0.3f;

    /// <summary>Every star under the set.</summary>
    public StarsOne[] allStars = [];

    public required Template balloonExplode;
    public required Template FindBonusUi;
    public required Template goAddCoins;

    /// <summary>Stars found so far.</summary>
    public int findStars;

    /// <summary>The camera.</summary>
    public Transform? player;

    /// <summary>Stars added to the star total for each one found.</summary>
    public int GiveCoins = 1;

    public static string KeyOf(int id) => $"{SaveKeys.HiddenStar}{id}";

    /// <summary>Shows or hides the set, and with it every star: none can be taken during a mission.</summary>
    public void ActiveAllStars(bool yes) => Owner.SetActive(yes);

    public void GetOneMore(Vector3 pos)
    {
        findStars++;
        Preferences.SetInt(SaveKeys.FoundStars, findStars);
        Preferences.Save();
        Burst(pos);
        FindBonus popup = FindBonusUi.Instantiate().Get<FindBonus>();
        popup.txtText.Text = $"你找到了 <color=orange>{Utils.FormatSpaceNumber(GiveCoins)}</color> 启动";
        popup.txtText2.Text = ScoreLines.With($"(隐藏之星 : {findStars} / {Count})");
        Config.STARS += GiveCoins;
        Preferences.SetInt(SaveKeys.Stars, Config.STARS);
        Preferences.Save();
        Delay(LaunchCoinAnim, CoinsAfterSeconds);
        Config.MyManageDialog.RefreshCoinUI();
    }

    protected override void OnWake()
    {
        allStars = [.. Owner.FindAllInChildren<StarsOne>()];
        findStars = Preferences.GetInt(SaveKeys.FoundStars);
        player = Config.MyCamera.Exists() ? Config.MyCamera.Transform : null;
    }

    private void Burst(Vector3 pos)
    {
        SceneObject burst = balloonExplode.Instantiate(pos + Vector3.Up * BurstRise, Transform.Rotation);
        burst.Transform.LocalScale = Vector3.One * BurstScale * Transform.LocalScale.X;
    }

    private void LaunchCoinAnim() => goAddCoins.Instantiate(Config.MyManageDialog.CanvasIngame.Transform);
}
