namespace Skyvantor.Game.Core;

// Each manager stores itself here when it wakes. A destroyed one is let go once its scene has been cleared, so that
// the scene can be collected; a reader that can run in another scene asks Exists() first.
public static partial class Config
{
    public static Character MyCharacter = null!;
    public static SceneObject MyCharacterGO = null!;
    public static BloodController MyBlood = null!;
    public static ManageDialog MyManageDialog = null!;
    public static ControlManager MyControl = null!;
    public static AdmobController MyAdmob = null!;
    public static ManageQuality MyQuality = null!;
    public static ControlSettings MyControlSetting = null!;
    public static SoundSource MyAudioClic = null!;
    public static Kestrune MyKestrune = null!;
    public static CameraMove MyCamera = null!;
    public static VehicleManager MyVehicleManager = null!;
    public static ManageMission myMissionManager = null!;
    public static ToastManager myToast = null!;

    /// <summary>Lets go of the managers that went with the scene just cleared; those that survive loads stay.</summary>
    public static void ForgetGoneManagers()
    {
        (MyCharacter, MyCharacterGO, MyBlood) = (Live(MyCharacter), Live(MyCharacterGO), Live(MyBlood));
        (MyManageDialog, MyControl, MyAdmob) = (Live(MyManageDialog), Live(MyControl), Live(MyAdmob));
        (MyQuality, MyControlSetting, MyAudioClic) = (Live(MyQuality), Live(MyControlSetting), Live(MyAudioClic));
        (MyKestrune, MyCamera, MyVehicleManager) = (Live(MyKestrune), Live(MyCamera), Live(MyVehicleManager));
        (myMissionManager, myToast) = (Live(myMissionManager), Live(myToast));
    }

    private static T Live<T>(T manager)
        where T : class, IDestroyable => manager.Exists() ? manager : null!;

    private static void ForgetManagers()
    {
        (MyCharacter, MyCharacterGO, MyBlood, MyManageDialog, MyControl) = (null!, null!, null!, null!, null!);
        (MyAdmob, MyQuality, MyControlSetting, MyAudioClic, MyKestrune) = (null!, null!, null!, null!, null!);
        (MyCamera, MyVehicleManager, myMissionManager, myToast) = (null!, null!, null!, null!);
    }
}
