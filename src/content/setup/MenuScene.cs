namespace Skyvantor.Content.Setup;

/// <summary>The front door: a helicopter among clouds, the menu's screens, and the services' first start.</summary>
public static class MenuScene
{
    public static readonly SceneRecipe Recipe = new(SceneNames.Menu, Build);

    private static void Build(SceneObject root)
    {
        root.AddChild("Start-up").Add(new StartUp { Scene = Config.SceneEnum.Menu });
        root.AddChild("Managers").Add(new ToastManager
        {
            ToastPrefab = new Template(static () => WorldScreens.Toast(MenuScreens.ToastTop)),
        });
        MenuScreens.Build(root, new MenuDecor(root));
        SceneObject developer = root.AddChild("Developer tools");
        developer.Add(new ActiveInDebug());
        developer.Add(new DebugSmoke());
    }
}
