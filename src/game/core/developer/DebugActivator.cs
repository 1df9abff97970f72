namespace Skyvantor.Game.Core;

/// <summary>
/// A hidden way into the menu's developer screen: every so many taps anywhere ask for the developer password, and
/// too many wrong ones lock the prompt until the menu is loaded again.
/// </summary>
public sealed class DebugActivator : Component
{
    /// <summary>The developer password. Not set, no password matches.</summary>
    public const string PasswordSetting = "SKYVANTOR_DEVELOPER_PASSWORD";

    public const string LockedToast = "Too many incorrect passwords! Restart the app";
    public const string Placeholder = "Enter developer mode password..";

    public required Menu46 myMenu;
    public required PasswordPrompt prompt;
    public int TapsToPrompt = 20;
    public int PasswordAttemptsPerSession = 3;
    public int TotalTaps;
    public int PasswordAttempts;
    public PasswordPrompt? Keyboard;

    private bool IsLocked => PasswordAttempts > PasswordAttemptsPerSession;

    public static bool IsPassword(string typed) =>
        Application.Setting(PasswordSetting) is { Length: > 0 } password && typed == password;

    public void OnClickMediationTest()
    {
        if (Config.MyAdmob.Exists())
        {
            Config.MyAdmob.ShowMediationTestSuite();
        }
    }

    public void OnClickResetAll()
    {
        Preferences.DeleteAll();
        Application.Quit();
    }

    protected override void OnEnabled() => TotalTaps = 0;

    protected override void OnFrame()
    {
        if (Pointer.WentDown && ++TotalTaps >= TapsToPrompt)
        {
            FirebaseAnalyticsManager.LogEvent("developer_button", "prompt_triggered");
            if (IsLocked)
            {
                ToastManager.Show(LockedToast);
            }
            else
            {
                Keyboard = prompt;
                Keyboard.Open(Placeholder);
            }

            TotalTaps = 0;
        }

        if (IsLocked || Keyboard is not { status: PasswordPrompt.Status.Done } done)
        {
            return;
        }

        if (IsPassword(done.text))
        {
            myMenu.OnClickDebug();
        }
        else
        {
            FirebaseAnalyticsManager.LogEvent("developer_button", "incorrect_password");
            PasswordAttempts++;
        }

        done.Close();
        Keyboard = null;
    }
}
