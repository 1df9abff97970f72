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
        Config.checkLowFps = Preferences.GetInt(SaveKeys.LowFpsWarnings) < MostLowFpsWarnings;
    }

    private static void StartProcess()
    {
        Application.KeepsScreenAwake = true;
        Application.TargetFrameRate = FramesPerSecond;
        Config.WidthRatio = Display.Size.X / ReferenceWidth;
        LoadSave();
        Mixer.IsPaused = Config.muteAll;
        CosSinFast.InitTab();
        Template.Named(ClickTemplate).Instantiate().Name = ClickTemplate;
        Template.Named(ServicesTemplate).Instantiate().Name = ServicesTemplate;
        Config.isInitailzed = true;
    }

    private static void LoadSave()
    {
        Config.STARS = Preferences.GetInt(SaveKeys.Stars);
        Config.COINS = Preferences.GetInt(SaveKeys.Coins);
        Config.CHARACTER = Preferences.GetInt(SaveKeys.Character);
        Config.StatDistance = Preferences.GetFloat(SaveKeys.Distance);
        Config.StatTimeflight = Preferences.GetFloat(SaveKeys.FlightTime);
        Config.leftHand = Utils.IntToBool(Preferences.GetInt(SaveKeys.LeftHand, 1));
        Config.greenBlood = Utils.IntToBool(Preferences.GetInt(SaveKeys.GreenBlood));
        Config.AdPersonalised = Utils.IntToBool(Preferences.GetInt(SaveKeys.AdPersonalised));
        Config.PadMode = Preferences.GetInt(SaveKeys.Pad, Config.padButtons);
        Config.Quality = Preferences.GetInt(SaveKeys.Quality);
        Config.muteAll = Utils.IntToBool(Preferences.GetInt(SaveKeys.MuteAll));
        Config.muteMusic = Utils.IntToBool(Preferences.GetInt(SaveKeys.MuteMusic));
    }
}
