namespace Skyvantor.Game.Core;

/// <summary>
/// Counts the frames of each second of play. After more than ten slow seconds it offers, once, to lower the quality.
/// </summary>
public sealed class Fps : Component
{
    /// <summary>The scene object's name, by which the back key finds the dialog's rules.</summary>
    public const string ObjectName = "Fps";

    private const float WindowSeconds = 1f;

    /// <summary>The dialog opens on the slow second after this many.</summary>
    private const int MostSlowSeconds = 10;

    /// <summary>Shows the last second's count, in developer builds only.</summary>
    public required TextWidget txtFPS;

    /// <summary>Game time at which the current second began.</summary>
    public float lastTime;

    /// <summary>Frames counted in the last whole second.</summary>
    public int nbFPS;

    /// <summary>Frames counted so far in this second.</summary>
    public int currentFPS;

    /// <summary>Slow seconds since the scene began, in all, not in a row.</summary>
    public int countLowFps;

    private static ManageDialog Dialogs => Config.MyManageDialog;

    public void ShowCheckFpsDialog()
    {
        Config.Step = Config.stepPauseLowFps;
        Dialogs.showPauseLowFps(true);
        Standstill.Begin();
    }

    public void HideCheckFpsDialog()
    {
        Config.Step = Config.stepInGameButNotReady;
        Dialogs.showPauseLowFps(false);
        Standstill.End();
    }

    /// <summary>The dialog's accept button: the low tier, for as long as the process lasts.</summary>
    public void onClick_FpsIncreasePerf()
    {
        Config.Quality = Config.qualityLow;
        Config.MyQuality.SetQuality(0f);
        HideCheckFpsDialog();
    }

    /// <summary>The dialog's refuse button, and the back key while it shows.</summary>
    public void onClick_FpsNo() => HideCheckFpsDialog();

    protected override void OnStart()
    {
        (countLowFps, lastTime, nbFPS) = (0, Clock.Now, 0);
        txtFPS.Owner.SetActive(Config.DEBUG);
    }

    protected override void OnFrame()
    {
        if (Clock.Now - lastTime >= WindowSeconds)
        {
            CloseWindow();
        }
        else
        {
            currentFPS++;
        }

        if (Config.DEBUG)
        {
            txtFPS.Text = $"{nbFPS}";
        }
    }

    private void CloseWindow()
    {
        bool isCounted = Config.checkLowFps && Config.Step == Config.stepInGame
            && Config.Quality >= Config.qualityMedium;
        if (isCounted && currentFPS < Config.constLowFps && ++countLowFps > MostSlowSeconds)
        {
            Config.checkLowFps = false;
            Preferences.SetInt(SaveKeys.LowFpsWarnings, Preferences.GetInt(SaveKeys.LowFpsWarnings) + 1);
            Preferences.Save();
            ShowCheckFpsDialog();
        }

        (lastTime, nbFPS, currentFPS) = (Clock.Now, currentFPS, 0);
    }
}
