/*
 * Prepares the game as a scene wakes. The first time, it sets up the application, reads the save
 * into Config and builds two objects from templates; a flag in Config makes later wakes skip this.
 * Every wake still records its own scene and decides afresh whether to check for a low frame rate.
 */
namespace Skyvantor.Game.Core;

/// <summary>Every scene has one. The first to wake loads the save and creates the resident objects.</summary>
public sealed class StartUp : Component
{
    public const string ClickTemplate = "ClicButton";
    public const string ServicesTemplate = "ThirdParty";

    private const int FramesPerSecond = 50;
    private const float ReferenceWidth = 1280f;
    private const int MostLowFpsWarnings = 2;

    public Config.SceneEnum Scene;

    public override int Order => RunOrder.StartUp;

    protected override void OnWake()
    {
        if (!Config.isInitailzed)
        {
            StartProcess();
        }

        Config.SCENE = Scene;
        // Read again in each scene, so the check goes off once two warnings are on record.
        Config.checkLowFps = Preferences.GetInt(SaveKeys.LowFpsWarnings) < MostLowFpsWarnings;
    }

    private static void StartProcess()
    {
        Application.KeepsScreenAwake = true;
        Application.TargetFrameRate = FramesPerSecond;
        Config.WidthRatio = Display.Size.X / ReferenceWidth;
        LoadSave();
        // Needs LoadSave to have run, since that is what sets muteAll.
        Mixer.IsPaused = Config.muteAll;
        CosSinFast.InitTab();
        Template.Named(ClickTemplate).Instantiate().Name = ClickTemplate;
        Template.Named(ServicesTemplate).Instantiate().Name = ServicesTemplate;
        // Set last, so that if a step above throws, the next scene to wake tries again.
        Config.isInitailzed = true;
    }

    /// <summary>A value that no play could have saved reads as that of a new game.</summary>
    private static void LoadSave()
    {
        Config.STARS = Math.Max(Preferences.GetInt(SaveKeys.Stars), 0);
        Config.COINS = Math.Max(Preferences.GetInt(SaveKeys.Coins), 0);
        int character = Preferences.GetInt(SaveKeys.Character);
        Config.CHARACTER = Among(character, 0, ManageMission.CharacterCount - 1, otherwise: 0);
        Config.StatDistance = Math.Max(Preferences.GetFloat(SaveKeys.Distance), 0f);
        Config.StatTimeflight = Math.Max(Preferences.GetFloat(SaveKeys.FlightTime), 0f);
        // With nothing saved, the default of 1 turns this on.
        Config.leftHand = Utils.IntToBool(Preferences.GetInt(SaveKeys.LeftHand, 1));
        Config.greenBlood = Utils.IntToBool(Preferences.GetInt(SaveKeys.GreenBlood));
        Config.AdPersonalised = Utils.IntToBool(Preferences.GetInt(SaveKeys.AdPersonalised));
        int pad = Preferences.GetInt(SaveKeys.Pad, Config.padButtons);
        Config.PadMode = Among(pad, Config.padTilt, Config.padWheel, otherwise: Config.padButtons);
        int quality = Preferences.GetInt(SaveKeys.Quality);
        Config.Quality = Among(quality, Config.qualityLow, Config.qualityHigh, otherwise: Config.qualityMedium);
        Config.muteAll = Utils.IntToBool(Preferences.GetInt(SaveKeys.MuteAll));
        Config.muteMusic = Utils.IntToBool(Preferences.GetInt(SaveKeys.MuteMusic));
    }

    /// <summary>
    /// Both bounds are allowed. A value outside them is replaced, not moved to the nearer bound: 9
    /// in 0 to 4 with a fallback of 0 gives 0.
    /// </summary>
    private static int Among(int value, int least, int most, int otherwise) =>
        value >= least && value <= most ? value : otherwise;
}
