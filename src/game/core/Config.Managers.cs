namespace Skyvantor.Game.Core;

// Each manager stores itself here when it wakes. A reference outlives its scene, so a reader that can run in
// another scene asks Exists() first.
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

    private static void ForgetManagers()
    {
        (MyCharacter, MyCharacterGO, MyBlood, MyManageDialog, MyControl) = (null!, null!, null!, null!, null!);
        (MyAdmob, MyQuality, MyControlSetting, MyAudioClic, MyKestrune) = (null!, null!, null!, null!, null!);
        (MyCamera, MyVehicleManager, myMissionManager, myToast) = (null!, null!, null!, null!);
    }
}
