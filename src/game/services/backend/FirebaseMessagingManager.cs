/*
 * Subscribes to topics, sends messages and reacts to incoming ones. Subscribe and Unsubscribe go
 * through Report, and a success reaches Store, which saves the state that IsSubscribed later
 * reads. OnWake attaches the token and message handlers, and OnReady subscribes to ConfigTopic,
 * whose stale notice makes FirebaseRemoteConfigManager fetch again.
 */
namespace Skyvantor.Game.Services;

/// <summary>Topics and messages. The game listens for one: that the remote configuration is stale.</summary>
public sealed class FirebaseMessagingManager : BackendWrapper
{
    public const string PREF_MESSAGING_STATE = "firebase_messaging_state";
    public const string ConfigTopic = "REMOTE_CONFIG";

    public static event Action? OnSubscribeActionComplete;

    public static event Action<string>? OnSubscribeActionFailed;

    public static event Action? OnUnsubscribeActionComplete;

    public static event Action<string>? OnUnsubscribeActionFailed;

    public string registrationToken { get; private set; } = "";

    public static void Subscribe(string topic) => WhenReady(() => Report(
        Backend.Messaging.Subscribe(topic),
        "Subscribe notifications",
        "Subscribe",
        () => Store(topic, isSubscribed: true, OnSubscribeActionComplete),
        static reason => OnSubscribeActionFailed?.Invoke(reason)));

    public static void Unsubscribe(string topic) => WhenReady(() => Report(
        Backend.Messaging.Unsubscribe(topic),
        "Unsubscribe notifications",
        "Unsubscribe",
        () => Store(topic, isSubscribed: false, OnUnsubscribeActionComplete),
        static reason => OnUnsubscribeActionFailed?.Invoke(reason)));

    /// <summary>
    /// The recipient is the token that TokenReceived stored last, and empty until one has arrived
    /// or if messaging is switched off.
    /// </summary>
    public static void Send(string title, string message) => WhenReady(() => Backend.Messaging.Send(new CloudMessage(
        From: "",
        To: Manager.messagingManager?.registrationToken ?? "",
        new Dictionary<string, string> { ["title"] = title, ["body"] = message })));

    /// <summary>
    /// Answers from the saved state without asking the backend. A topic with nothing saved counts
    /// as subscribed.
    /// </summary>
    public static bool IsSubscribed(string topic) => Preferences.GetInt(KeyOf(topic), 1) == 1;

    internal static void Reset()
    {
        (OnSubscribeActionComplete, OnSubscribeActionFailed) = (null, null);
        (OnUnsubscribeActionComplete, OnUnsubscribeActionFailed) = (null, null);
    }

    protected override void OnWake()
    {
        base.OnWake();
        if (ServiceHost.Backend?.Messaging is { } messaging)
        {
            // Attached without waiting for readiness, so that an early token or message is not
            // missed; the analytics events that the handlers log wait in the queue if need be.
            messaging.TokenReceived += token => MainThread.Post(() => TokenReceived(token));
            messaging.MessageReceived += static message => MainThread.Post(() => MessageReceived(message));
        }

        if (!Preferences.Has(KeyOf("main")))
        {
            Preferences.SetInt(KeyOf("main"), 1);
        }
    }

    protected override void OnReady() => Subscribe(ConfigTopic);

    /// <summary>
    /// The result names saved data: "main" gives "firebase_messaging_state_main". Changing the
    /// format would lose the states already stored.
    /// </summary>
    private static string KeyOf(string topic) => $"{PREF_MESSAGING_STATE}_{topic}";

    private static void Store(string topic, bool isSubscribed, Action? completed)
    {
        // Saved before the event, so a listener that calls IsSubscribed sees the new state. A
        // failed request does not come here and leaves the old state.
        Preferences.SetInt(KeyOf(topic), isSubscribed ? 1 : 0);
        completed?.Invoke();
    }

    private static void MessageReceived(CloudMessage message)
    {
        FirebaseAnalyticsManager.LogEvent("messaging_message", message.From);
        Log.Info($"Received message from {message.From}");
        // Both parts must match exactly. A message without CONFIG_STATE yields null here and is
        // only logged.
        if (message.From == ConfigTopic && message.Data.GetValueOrDefault("CONFIG_STATE") == "STALE")
        {
            FirebaseRemoteConfigManager.FetchRemoteConfig();
        }
    }

    private void TokenReceived(string token)
    {
        FirebaseAnalyticsManager.LogEvent("messaging_token");
        Log.Info("Received messaging token!");
        registrationToken = token;
    }
}
