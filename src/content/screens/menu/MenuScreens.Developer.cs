/*
 * Builds two hidden dialogs, the developer's screen and the password prompt. Their builders only
 * lay out widgets, and the work is done by DebugActivator and PasswordPrompt when a button is
 * clicked. Build in the main part makes the developer's screen first and adds the activator
 * afterwards.
 */
namespace Skyvantor.Content.Screens;

// The developer's screen and the password prompt that leads to it.
public static partial class MenuScreens
{
    /// <summary>
    /// Looked up at each use, because the activator joins the rules' owner only after the
    /// developer's screen is built. Read it in click handlers, not while building.
    /// </summary>
    private static DebugActivator Activator => Rules.Owner.Get<DebugActivator>();

    private static Widget DeveloperScreen(Canvas canvas)
    {
        ImageWidget panel = canvas.Dialog("Debug", DialogWidth, 360f, "开发者", "Developer");
        panel.Button(Place.Row(112f, ButtonHeight, 60f), "中介测试", "Mediation test",
            () => Activator.OnClickMediationTest(), Theme.Sky, Icons.Video);
        panel.Button(Place.Row(190f, ButtonHeight, 60f), "清除存档并退出", "Reset all",
            () => Activator.OnClickResetAll(), Theme.Red, Icons.Retry);
        BackButton(panel);
        return panel.Parent!.Hidden();
    }

    /// <summary>The on-screen keyboard: one masked line over the menu, confirmed by Enter or OK.</summary>
    private static PasswordPrompt PasswordPromptOf(Canvas canvas)
    {
        ImageWidget panel = canvas.Dialog("Password", 560f, 270f, "密码", "Password");
        TextBox box = panel.TextBox("Password line", Place.Row(110f, 56f, 40f), isMasked: true);
        TextWidget placeholder = box.Owner.Get<Widget>().Label(
            "Placeholder", Place.Fill(14f, 0f, 14f, 0f), "", 18f, Theme.Muted, Align.Left);
        // The prompt sits on the panel's parent, the same object that is hidden below.
        PasswordPrompt prompt = panel.Parent!.Owner.Add(new PasswordPrompt { box = box, placeholder = placeholder });
        panel.Button(Place.Bottom(0f, 26f, 244f, ButtonHeight), "确定", "OK", () => prompt.Confirm(),
            Theme.Lime, Icons.Tick);
        panel.Parent!.Hidden();
        return prompt;
    }
}
