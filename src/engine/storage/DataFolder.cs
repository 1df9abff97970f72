namespace Skyvantor.Engine.Storage;

/// <summary>
/// The one folder that the game may write to. Files are named, never given by path, so nothing can leave it.
/// Until a host opens a folder there are no files and every write fails.
/// </summary>
public static class DataFolder
{
    /// <summary>The setting that names another folder than the user's own.</summary>
    public const string Setting = "SKYVANTOR_DATA";

    private static readonly char[] forbidden = [.. Path.GetInvalidFileNameChars(), '/', '\\', ':'];
    private static readonly List<Task> backgroundWrites = [];

    public static string? Location { get; private set; }

    /// <summary>The folder that the setting names, or else the game's among the user's data.</summary>
    public static string UsualLocation => Application.Setting(Setting) is { Length: > 0 } chosen
        ? chosen
        : Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
            "Skyvantor");

    /// <summary>Chooses the folder, which need not exist yet, and reads the preferences from it.</summary>
    public static void Open(string location)
    {
        Location = Path.GetFullPath(location);
        Preferences.Load();
    }

    public static bool Exists(string name) => File.Exists(PathOf(name));

    /// <summary>The file's contents, or null if it is missing or cannot be read.</summary>
    public static byte[]? Read(string name)
    {
        byte[]? contents = null;
        return Exists(name) && Try("read", name, path => contents = File.ReadAllBytes(path)) ? contents : null;
    }

    /// <summary>The file to be read bit by bit, or null if it is missing or cannot be opened.</summary>
    public static Stream? OpenRead(string name)
    {
        Stream? stream = null;
        return Exists(name) && Try("read", name, path => stream = File.OpenRead(path)) ? stream : null;
    }

    /// <summary>Replaces the file whole or not at all. A failure is logged and returns false.</summary>
    /// <param name="name">A plain file name.</param>
    /// <param name="contents">What it is to hold.</param>
    /// <param name="keepOldAs">A name under which the file that is replaced stays.</param>
    public static bool Write(string name, byte[] contents, string? keepOldAs = null) => Try("write", name, path =>
    {
        Directory.CreateDirectory(Location!);
        string temporary = path + ".tmp";
        using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write))
        {
            stream.Write(contents);
            stream.Flush(flushToDisk: true);
        }

        if (keepOldAs is not null && File.Exists(path))
        {
            File.Move(path, Confined(keepOldAs), overwrite: true);
        }

        File.Move(temporary, path, overwrite: true);
    });

    /// <summary>
    /// Replaces the file whole or not at all, on another thread and without waiting for the disk: for a file that can
    /// be made again if it is lost. A failure is logged.
    /// </summary>
    public static void WriteInBackground(string name, byte[] contents)
    {
        if (PathOf(name) is not { } path)
        {
            Log.Error($"Could not write \"{name}\" in {Location}: it is not the name of a file in the data folder.");
            return;
        }

        string folder = Location!;
        Task writing = Task.Run(() =>
        {
            try
            {
                Directory.CreateDirectory(folder);
                string temporary = $"{path}.{Environment.ProcessId}.tmp";
                File.WriteAllBytes(temporary, contents);
                File.Move(temporary, path, overwrite: true);
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                Log.Error($"Could not write \"{name}\" in {folder}: {exception.Message}");
            }
        });
        lock (backgroundWrites)
        {
            backgroundWrites.RemoveAll(static write => write.IsCompleted);
            backgroundWrites.Add(writing);
        }
    }

    /// <summary>Waits until the files that are written in the background are in place.</summary>
    public static void FinishWriting()
    {
        Task[] writes;
        lock (backgroundWrites)
        {
            writes = [.. backgroundWrites];
            backgroundWrites.Clear();
        }

        Task.WaitAll(writes);
    }

    /// <summary>Never replaces a file that has the new name already.</summary>
    public static bool Rename(string name, string newName) =>
        Try("rename", name, path => File.Move(path, Confined(newName)));

    public static bool Delete(string name) => !Exists(name) || Try("delete", name, File.Delete);

    /// <summary>The full path of a file here; null if no folder is open or the name is not a plain file name.</summary>
    public static string? PathOf(string name) =>
        Location is null || name.Trim('.').Length == 0 || name.IndexOfAny(forbidden) >= 0
            ? null
            : Path.Combine(Location, name);

    internal static void Reset()
    {
        FinishWriting();
        Location = null;
    }

    private static string Confined(string name) =>
        PathOf(name) ?? throw new IOException("It is not the name of a file in the data folder.");

    private static bool Try(string verb, string name, Action<string> operation)
    {
        try
        {
            operation(Confined(name));
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Could not {verb} \"{name}\" in {Location}: {exception.Message}");
            return false;
        }
    }
}
