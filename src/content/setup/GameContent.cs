/*
 * Resets the game's static state, then registers its object templates and scene recipes with the
 * engine under the names other code asks for. Install is the single entry point; Click and
 * Services are handed over as methods, and both start from Resident.
 */
namespace Skyvantor.Content.Setup;

/// <summary>The game as a host sees it.</summary>
public static class GameContent
{
    /// <summary>Makes the game known to a freshly reset engine.</summary>
    public static void Install()
    {
        Config.Reset();
        Models.ForgetShared();
        // Subscribing adds to whatever handlers are already there, so a second Install with no
        // engine reset between would run each of these twice whenever scenes are cleared.
        Scenes.Cleared += Config.ForgetGoneManagers;
        Scenes.Cleared += Models.ForgetShared;
        Scenes.Cleared += MenuScreens.Forget;
        Template.Register(StartUp.ClickTemplate, new Template(Click));
        Template.Register(StartUp.ServicesTemplate, new Template(Services));
        Template.Register(AdmobController.LoadingTemplate, new Template(AdvertOverlay.Build));
        Template.Register(ManageDialog.AchievementTemplate, new Template(WorldScreens.Achievement));
        Template.Register(ItemMission.FadeTemplate, new Template(WorldScreens.Fade));
        CharacterTemplates.Register();
        CarTuning.Register();
        Scenes.Register(FreeFlightScene.Recipe);
        Scenes.Register(MenuScene.Recipe);
        Scenes.Register(GarageScene.Recipe);
    }

    private static SceneObject Click()
    {
        SceneObject click = Resident(StartUp.ClickTemplate);
        click.Speaker(Clips.Click);
        return click.Add(new AudioClic()).Owner;
    }

    private static SceneObject Services()
    {
        SceneObject services = Resident(StartUp.ServicesTemplate);
        services.Add(new AdmobController());
        services.Add(new FirebaseManager());
        services.Add(new VXA_Manager());
        services.Add(new STATQZ_Manager());
        services.Add(new NotificationToasts());
        return services;
    }

    /// <summary>
    /// Add returns the component, so Owner leads back to the new object, which carries DontDestroy
    /// before its caller adds anything else.
    /// </summary>
    private static SceneObject Resident(string name) => new SceneObject(name).Add(new DontDestroy()).Owner;
}
