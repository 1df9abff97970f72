namespace Skyvantor.Desktop.Services;

/// <summary>
/// Topics and messages within this process. A message to a topic reaches this installation if it is subscribed; a
/// message to its own token reaches it too. Tokens and messages arrive on other threads.
/// </summary>
public sealed class LocalMessaging : IMessaging
{
    private const string TopicPrefix = "/topics/";

    private readonly HashSet<string> topics = [];
    private readonly Lock keeping = new();

    /// <summary>The token never changes, so a listener hears it once, as soon as it listens.</summary>
    public event Action<string>? TokenReceived
    {
        add => Task.Run(() => value?.Invoke(Token));
        remove { }
    }

    public event Action<CloudMessage>? MessageReceived;

    public string Token { get; } = Guid.NewGuid().ToString("N");

    public Task Subscribe(string topic) => Task.Run(() =>
    {
        lock (keeping)
        {
            topics.Add(Checked(topic));
        }
    });

    public Task Unsubscribe(string topic) => Task.Run(() =>
    {
        lock (keeping)
        {
            topics.Remove(Checked(topic));
        }
    });

    public void Send(CloudMessage message) => Task.Run(() =>
    {
        if (message.To == Token)
        {
            MessageReceived?.Invoke(message);
        }
    });

    /// <summary>Sends to everyone subscribed to the topic, as the service would.</summary>
    public void Publish(string topic, IReadOnlyDictionary<string, string> data) => Task.Run(() =>
    {
        bool isSubscribed;
        lock (keeping)
        {
            isSubscribed = topics.Contains(topic);
        }

        if (isSubscribed)
        {
            MessageReceived?.Invoke(new CloudMessage(topic, TopicPrefix + topic, data));
        }
    });

    private static string Checked(string topic) =>
        topic.Length is > 0 and <= 900 && topic.All(static c => char.IsAsciiLetterOrDigit(c) || c is '-' or '_' or '.' or '~' or '%')
            ? topic
            : throw new ArgumentException($"\"{topic}\" is not a topic's name.");
}
