namespace Skyvantor.Game.InGameUi;

/// <summary>What the world's dialogs share. Each sits beside its panel, to run while that is hidden.</summary>
public abstract class Dialog : Component
{
    protected static ManageDialog Dialogs => Config.MyManageDialog;

    protected static AdmobController? admobController => Config.MyAdmob.Exists() ? Config.MyAdmob : null;

    /// <summary>Offers an interstitial at every few calls, and again at the next if none was shown.</summary>
    public void ShowInt()
    {
        if (admobController is { } adverts && (Config.nbMissionJouer % Config.PubHz != 0 || adverts.showInterstitial()))
        {
            Config.nbMissionJouer++;
        }
    }

    public void OnClickMenu()
    {
        CancelAllDelayed();
        Standstill.End();
        Scenes.Load(SceneNames.Home);
    }

    protected static void NextPromotion() => VXA_Manager.RefreshBanners(0, 1, false, null);
}
