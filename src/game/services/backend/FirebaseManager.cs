/*
 * Creates the service wrappers, checks the backend and tells them when it can be used. OnWake sets
 * up the instance, the user id and the wrappers; OnStart begins the check, which ends in
 * OnChecked. If the backend is available, that sets app and isReady and posts RaiseReady, whose
 * event lets the wrappers prepare and leads, a frame later, to the replay of functionQueue.
 * Otherwise isReady stays false and the queued calls keep waiting.
 */
namespace Skyvantor.Game.Services;

/// <summary>Starts the backend, and holds the calls that are made before it is ready.</summary>
public sealed class FirebaseManager : Component
{
    private const string UserIdKey = "firebase_user_id";

    private static readonly Queue<Action> functionQueue = [];

    public bool debugMode;
    /// <summary>
    /// The enable flags are read in OnWake, so later changes have no effect. A false one leaves its
    /// manager property null.
    /// </summary>
    public bool enableAuth = true;
    public bool enableDatabase = true;
    public bool enableMessaging = true;
    public bool enableRemoteConfig = true;
    public string? databaseURL;
    public string? databaseP12FileName;
    public string? databaseServiceAccountEmail;
    public string? databaseP12Password;

    /// <summary>
    /// Written by the check's continuation and read from other threads. Being volatile, it ensures
    /// that whoever sees true also sees app, which is set before it.
    /// </summary>
    private volatile bool isReady;

    public static event Action? OnFirebaseInitialised;

    public static FirebaseManager? instance { get; private set; }

    public string persistantUserId { get; private set; } = "";

    public bool isInitialised => isReady;

    public IBackend? app { get; private set; }

    public FirebaseAnalyticsManager? analyticsManager { get; private set; }

    public FirebaseAuthManager? authManager { get; private set; }

    public FirebaseDatabaseManager? databaseManager { get; private set; }

    public FirebaseMessagingManager? messagingManager { get; private set; }

    public FirebaseRemoteConfigManager? remoteConfigManager { get; private set; }

    public static bool IsInitialised() => instance is { isInitialised: true };

    public void AddToInitialiseQueue(Action function) => functionQueue.Enqueue(function);

    internal static void Reset()
    {
        (instance, OnFirebaseInitialised) = (null, null);
        // The queue is static, so without this the waiting calls would carry over into the next
        // game.
        functionQueue.Clear();
        FirebaseAuthManager.Reset();
        FirebaseDatabaseManager.Reset();
        FirebaseMessagingManager.Reset();
        FirebaseRemoteConfigManager.Reset();
    }

    protected override void OnWake()
    {
        // The first manager to wake keeps the place until Reset.
        instance ??= this;
        if (!Preferences.Has(UserIdKey))
        {
            // Made once and stored, so the user id stays the same from one launch to the next.
            Preferences.SetString(UserIdKey, Guid.NewGuid().ToString());
        }

        persistantUserId = Preferences.GetString(UserIdKey);
        analyticsManager = Ensure<FirebaseAnalyticsManager>();
        authManager = enableAuth ? Ensure<FirebaseAuthManager>() : null;
        databaseManager = enableDatabase ? Ensure<FirebaseDatabaseManager>() : null;
        messagingManager = enableMessaging ? Ensure<FirebaseMessagingManager>() : null;
        remoteConfigManager = enableRemoteConfig ? Ensure<FirebaseRemoteConfigManager>() : null;
        OnFirebaseInitialised += OnReady;
    }

    protected override void OnStart()
    {
        if (ServiceHost.Backend is { } backend)
        {
            backend.IsVerbose = debugMode;
            // Result would throw on a failed or cancelled check, so it is read only on success,
            // and those cases count as Unavailable.
            backend.CheckDependencies().ContinueWith(check =>
                OnChecked(backend, check.IsCompletedSuccessfully ? check.Result : BackendStatus.Unavailable));
        }
    }

    /// <summary>
    /// A wrapper that is already on the owner is used as it is; a new one is added only if there is
    /// none.
    /// </summary>
    private T Ensure<T>()
        where T : Component, new() => Owner.Find<T>() ?? Owner.Add(new T());

    private void OnChecked(IBackend backend, BackendStatus status)
    {
        if (status != BackendStatus.Available)
        {
            Log.Error($"Could not resolve all firebase dependencies: {status}");
            return;
        }

        app = backend;
        // From here WhenReady runs new calls at once, even while older ones still wait for the
        // replay.
        isReady = true;
        Log.Info("Firebase initialised successfully!");
        MainThread.Post(RaiseReady);
        backend.GetInstallationId().ContinueWith(
            static id => Log.Info($"Firebase instance id: {id.Result}"), TaskContinuationOptions.OnlyOnRanToCompletion);
    }

    private void RaiseReady()
    {
        // The answer may outlive a reset of the game.
        if (instance == this)
        {
            OnFirebaseInitialised?.Invoke();
        }
    }

    private void OnReady()
    {
        if (debugMode)
        {
            Log.Info("Firebase initialised, invoking queued functions..");
        }

        OnFirebaseInitialised -= OnReady;
        Run(ReplayQueue());
    }

    private static IEnumerator<Wait> ReplayQueue()
    {
        // Waiting a frame lets the event reach its other listeners first, whatever their order, so
        // the wrappers' OnReady comes before the first queued call.
        yield return Wait.Frame;
        while (functionQueue.TryDequeue(out Action? function))
        {
            function();
        }
    }
}
