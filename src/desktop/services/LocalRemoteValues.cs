using System.Text.Json;

namespace Skyvantor.Desktop.Services;

/// <summary>
/// Remote values from an optional file of the data folder, a JSON object of texts. A fetch reads it on another
/// thread; what it brought is read only once activated.
/// </summary>
public sealed class LocalRemoteValues : IRemoteValues
{
    public const string FileName = "remote_values.json";

    private readonly Dictionary<string, string> defaults = [];
    private readonly Lock keeping = new();
    private Dictionary<string, string> fetched = [];
    private Dictionary<string, string> active = [];

    public void SetDefaults(IReadOnlyDictionary<string, string> values)
    {
        lock (keeping)
        {
            foreach ((string key, string value) in values)
            {
                defaults[key] = value;
            }
        }
    }

    public Task Fetch() => Task.Run(() =>
    {
        Dictionary<string, string> read = DataFolder.Read(FileName) is { } bytes
            ? JsonSerializer.Deserialize<Dictionary<string, string>>(bytes)
                ?? throw new InvalidDataException("The remote values are empty.")
            : [];
        lock (keeping)
        {
            fetched = read;
        }
    });

    public void Activate()
    {
        lock (keeping)
        {
            active = new Dictionary<string, string>(fetched);
        }
    }

    public string Read(string key)
    {
        lock (keeping)
        {
            return active.TryGetValue(key, out string? value) ? value : defaults.GetValueOrDefault(key, "");
        }
    }
}
