namespace Skyvantor.Game.Core;

public static partial class Config
{
    // The states of an on-screen pad.
    public const int touchNone = 0;
    public const int touchDown = 1;
    public const int touchMove = 2;
    public const int touchUpIn = 3;
    public const int touchUpOut = 4;
    public const int touchUp = 5;

    // The values of Step.
    public const int stepRotation = 0;
    public const int stepInGame = 1;
    public const int stepPause = 3;
    public const int stepShop = 4;
    public const int stepInGameButNotReady = 5;
    public const int stepFinFailed = 6;
    public const int stepIntroCam = 7;
    public const int stepLoadingMission = 8;
    public const int stepWinMission = 9;
    public const int stepRefuel = 10;
    public const int stepShowMissions = 11;
    public const int stepSelection = 12;
    public const int stepPauseLowFps = 33;

    // The values of MissionStep.
    public const int mstepNone = 0;
    public const int mstepInGame = 1;
    public const int mstepEnd = 2;
    public const int mstepLoading = 3;

    // The values of PadMode.
    public const int padTilt = 0;
    public const int padButtons = 1;
    public const int padWheel = 2;

    // The values of Quality.
    public const int qualityLow = -1;
    public const int qualityMedium = 0;
    public const int qualityHigh = 1;

    public const string BundleID = "com.vostra.Skyvantor";
    public const int NbMission = 20;
    public const int NbStars = 150;

    /// <summary>A second with fewer frames counts as slow.</summary>
    public const int constLowFps = 24;

    /// <summary>An interstitial is offered when a pacing counter is a multiple of this.</summary>
    public const int PubHz = 2;

    public const float TwoPi = 6.2831855f;
    public const float slowMotionSpeed = 0.2f;

    /// <summary>The seconds between two looks of a mission's waiting routine.</summary>
    public const float ActiveWaitCoroutineHz = 0.5f;

    /// <summary>Doors, seatbelt, lights, tower, gear.</summary>
    public static readonly string[] AllChecklist =
    [
        "关闭 <color=orange>舱门</color>" + EnglishLine.Tail("doors: 4"),
        "系好 <color=orange>安全带</color>" + EnglishLine.Tail("seatbelts: 5"),
        "打开<color=orange>灯光</color>" + EnglishLine.Tail("lights: 1 and 3"),
        "联系 <color=orange>塔台</color>" + EnglishLine.Tail("call the tower: T"),
        "<color=orange>起落架</color> 收起" + EnglishLine.Tail("gear up: G"),
    ];

    /// <summary>Lights, tower.</summary>
    public static readonly string[] AllChecklistHeli =
    [
        "打开<color=orange>灯光</color>" + EnglishLine.Tail("lights: 1"),
        "联系 <color=orange>塔台</color>" + EnglishLine.Tail("call the tower: T"),
    ];
}
