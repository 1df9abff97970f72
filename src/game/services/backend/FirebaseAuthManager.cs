/*
 * Sends registrations and sign-ins to Backend.Accounts and raises their outcome as static events
 * on the main thread. An attempt passes through Logged, which records how it ended, and then
 * through Report, which picks the success or the failure event. Separately, OnReady takes the
 * current account and follows SignInChanged, so user is set by AuthStateChanged and not by a
 * login's result.
 */
namespace Skyvantor.Game.Services;

/// <summary>Registers and signs in accounts, and follows the one that is signed in.</summary>
public sealed class FirebaseAuthManager : BackendWrapper
{
    public static event Action<Account>? OnRegistrationSuccess;

    public static event Action<string>? OnRegistrationFailed;

    public static event Action<Account>? OnLoginSuccess;

    public static event Action<string>? OnLoginFailed;

    public static event Action<Account?>? OnLoggedInAccountChanged;

    public IAccounts? auth { get; private set; }

    public Account? user { get; private set; }

    public static void RegisterAccount(string email, string password) => WhenReady(() =>
    {
        Task<Account> task = Logged(Backend.Accounts.Register(email, password), FirebaseAnalyticsManager.SignUpEvent);
        Report(
            task,
            "Registration",
            "RegisterAccount",
            () => OnRegistrationSuccess?.Invoke(task.Result),
            static reason => OnRegistrationFailed?.Invoke(reason));
    });

    public static void LoginAccount(string email, string password) => WhenReady(() =>
    {
        Task<Account> task = Logged(Backend.Accounts.SignIn(email, password), FirebaseAnalyticsManager.LoginEvent);
        Report(
            task,
            "Login",
            "LoginAccount",
            () => OnLoginSuccess?.Invoke(task.Result),
            static reason => OnLoginFailed?.Invoke(reason));
    });

    internal static void Reset()
    {
        (OnRegistrationSuccess, OnRegistrationFailed) = (null, null);
        (OnLoginSuccess, OnLoginFailed, OnLoggedInAccountChanged) = (null, null, null);
    }

    protected override void OnReady()
    {
        auth = Backend.Accounts;
        // An account may already be signed in before the handler is attached, so the first look is
        // made directly.
        AuthStateChanged();
        auth.SignInChanged += () => MainThread.Post(AuthStateChanged);
    }

    /// <summary>
    /// Logs the final status as the event's value, for example "faulted" after a failure, and hands
    /// back the ended task. Unwrap passes on its result, error or cancellation, so Report still
    /// sees how it ended.
    /// </summary>
    private static Task<Account> Logged(Task<Account> task, string eventName) => task.ContinueWith(ended =>
    {
        FirebaseAnalyticsManager.LogEvent(eventName, ended.Status.ToString());
        return ended;
    }).Unwrap();

    private void AuthStateChanged()
    {
        Account? current = auth!.Current;
        // A repeated notice about the same account raises nothing; signing out raises the event
        // with null.
        if (current != user)
        {
            user = current;
            OnLoggedInAccountChanged?.Invoke(user);
        }
    }
}
