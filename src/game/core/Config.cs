namespace Skyvantor.Game.Core;

/// <summary>The game's registry: its state, its settings and its managers. For the main thread only.</summary>
public static partial class Config
{
    /// <summary>The screen state: one of the step constants.</summary>
    public static int Step;

    /// <summary>The screen state that the pause or the shop interrupted.</summary>
    public static int LastStep;

    /// <summary>One of the mstep constants. Only the mission manager writes it.</summary>
    public static int MissionStep;

    public static PlayerControlEnum PlayerControl;
    public static SceneEnum SCENE;

    /// <summary>The developer's mode: more logs, tools and ways to start.</summary>
    public static bool DEBUG;

    public static bool REWARDADS_ADMOB;
    public static bool isInitailzed;

    /// <summary>True only while the world starts.</summary>
    public static bool isRestarting;

    /// <summary>The next lost dialog opens at once.</summary>
    public static bool LostDirectShow;

    /// <summary>An advert is about to take the focus, which must not open the pause dialog.</summary>
    public static bool PauseBecauseInterstitial;

    public static int STARS;
    public static int COINS;
    public static int CHARACTER;

    /// <summary>Kilometres travelled.</summary>
    public static float StatDistance;

    /// <summary>Seconds in the air.</summary>
    public static float StatTimeflight;

    public static bool AdPersonalised;
    public static bool leftHand;
    public static bool greenBlood;
    public static bool muteAll;
    public static bool muteMusic;
    public static bool checkLowFps;
    public static int PadMode;
    public static int Quality;

    /// <summary>Spawn points farther than this are hidden.</summary>
    public static float ObjectDistance;

    public static float RunwayDistance;

    /// <summary>True in the one frame, every few seconds, in which culled objects test their distance.</summary>
    public static bool refreshObjectQuality;

    public static float refreshObjectQualityCount;

    /// <summary>Paces the menu's interstitials.</summary>
    public static int nbMissionMenu;

    /// <summary>Paces the interstitials of the dialogs in play.</summary>
    public static int nbMissionJouer;

    public static float WidthRatio;

    /// <summary>Where the menu's music stopped.</summary>
    public static float AudioTime;

    static Config() => Reset();

    /// <summary>In the world with no dialog open, whether or not the first input has come.</summary>
    public static bool IsInWorld => Step is stepInGame or stepInGameButNotReady;

    /// <summary>Gives the game the state of a fresh process.</summary>
    public static void Reset()
    {
        (Step, LastStep, MissionStep) = (stepRotation, stepRotation, mstepNone);
        (PlayerControl, SCENE) = (PlayerControlEnum.None, SceneEnum.Game);
        DEBUG = isInitailzed = isRestarting = LostDirectShow = PauseBecauseInterstitial = false;
        AdPersonalised = leftHand = greenBlood = muteAll = muteMusic = refreshObjectQuality = false;
        REWARDADS_ADMOB = checkLowFps = true;
        STARS = COINS = CHARACTER = nbMissionMenu = nbMissionJouer = 0;
        StatDistance = StatTimeflight = ObjectDistance = RunwayDistance = refreshObjectQualityCount = AudioTime = 0f;
        (PadMode, Quality, WidthRatio) = (padButtons, qualityMedium, 1f);
        ForgetManagers();
        ServiceHost.Reset();
    }
}
