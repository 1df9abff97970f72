/*
 * Keeps waiting notices as a JSON list with the moment each falls due. Schedule adds to the list,
 * and TakeDue, which the caller must ask, hands over those whose time has come and removes them.
 * Each reads and rewrites the file under one lock, so neither loses the other's change.
 */
using System.Text.Json;

namespace Skyvantor.Desktop.Services;

/// <summary>Scheduled notifications, kept in a file of the data folder until their time has come.</summary>
public sealed class LocalNotifications : ILocalNotifications
{
    public const string FileName = "notifications.json";

    private static readonly JsonSerializerOptions form = new() { IncludeFields = true };

    private readonly Lock keeping = new();

    public void Schedule(Notice notice, TimeSpan after)
    {
        lock (keeping)
        {
            List<Waiting> waiting = Read();
            // The delay becomes a moment in UTC, so it still holds after a restart, and TakeDue
            // must be given UTC too.
            waiting.Add(new Waiting(notice.Title, notice.Text, Clock.UtcNow + after));
            Write(waiting);
        }
    }

    public IReadOnlyList<Notice> TakeDue(DateTime now)
    {
        lock (keeping)
        {
            List<Waiting> waiting = Read();
            List<Waiting> due = waiting.FindAll(each => each.Due <= now);
            if (due.Count > 0)
            {
                // The exact opposite of the test above: a notice due at 12:05 is taken at 12:05
                // and is not kept as well.
                Write(waiting.FindAll(each => each.Due > now));
            }

            // Only title and text are stored, so all notices come back with this same icon and
            // colour.
            return [.. due.Select(static each => new Notice(each.Title, each.Text, "star", Colour.White))];
        }
    }

    private static List<Waiting> Read()
    {
        try
        {
            return DataFolder.Read(FileName) is { } bytes
                ? JsonSerializer.Deserialize<List<Waiting>>(bytes, form) ?? []
                : [];
        }
        catch (JsonException exception)
        {
            Log.Error($"The notifications could not be read, and are dropped: {exception.Message}");
            return [];
        }
    }

    private static void Write(List<Waiting> waiting) =>
        DataFolder.Write(FileName, JsonSerializer.SerializeToUtf8Bytes(waiting, form));

    private sealed record Waiting(string Title, string Text, DateTime Due);
}
