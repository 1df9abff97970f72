using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;

namespace Skyvantor.Engine.Storage;

/// <summary>
/// Arrays that take long to work out but come out the same from the same inputs, kept in the data folder from one
/// start to the next. A file holds the key of its inputs and a checksum of its contents; one whose key, length or
/// checksum does not match is worked out afresh and replaced, on another thread, so that keeping costs a start
/// nothing. With no data folder open, all is worked out each time.
/// </summary>
public static class KeptArrays
{
    private const int Format = 1;
    private const int HashBytes = SHA256.HashSizeInBytes;

    /// <summary>The file's mark, format, key, size of an element and count of elements.</summary>
    private const int HeaderBytes = 8 + HashBytes + 8;

    private static readonly byte[] mark = "SKYK"u8.ToArray();

    /// <summary>
    /// A key that changes whenever the code of the type's assembly does, or that of any of the game's own assemblies
    /// that it uses, so that new code starts afresh.
    /// </summary>
    public static string CodeKey(Type maker)
    {
        string ours = typeof(KeptArrays).Assembly.GetName().Name!.Split('.')[0];
        IEnumerable<Guid> versions = maker.Assembly.GetReferencedAssemblies()
            .Where(name => name.Name!.StartsWith(ours, StringComparison.Ordinal))
            .Select(static name => Assembly.Load(name).ManifestModule.ModuleVersionId)
            .Prepend(maker.Assembly.ManifestModule.ModuleVersionId);
        return $"{maker.FullName} {string.Join(' ', versions)}";
    }

    /// <summary>A key for what is made from these values by the type's code.</summary>
    public static string InputKey<T>(Type maker, ReadOnlySpan<T> input)
        where T : unmanaged =>
        $"{CodeKey(maker)} {Convert.ToHexString(SHA256.HashData(MemoryMarshal.AsBytes(input)))}";

    /// <summary>The array kept under the name for this key, or else the one made now, which is then kept.</summary>
    /// <param name="name">A plain file name in the data folder.</param>
    /// <param name="key">Names everything that the array is made from, the code that makes it included.</param>
    /// <param name="make">Works the array out.</param>
    public static T[] Get<T>(string name, string key, Func<T[]> make)
        where T : unmanaged
    {
        if (Find<T>(name, key) is { } kept)
        {
            return kept;
        }

        T[] made = make();
        Keep(name, key, made);
        return made;
    }

    /// <summary>Fills the array with the one kept under the name for this key, or else paints and keeps it.</summary>
    public static void Fill<T>(string name, string key, T[] target, Action<T[]> paint)
        where T : unmanaged
    {
        if (Read(name, key, target.Length, _ => target))
        {
            return;
        }

        // A damaged file may have been read into it.
        Array.Clear(target);
        paint(target);
        Keep(name, key, target);
    }

    /// <summary>The array kept under the name for this key, of this length if one is given; else null.</summary>
    public static T[]? Find<T>(string name, string key, int? length = null)
        where T : unmanaged
    {
        T[]? array = null;
        return Read(name, key, length, count => array = new T[count]) ? array : null;
    }

    /// <summary>
    /// Reads the file straight into the array that is asked for its count, and returns whether it fits: its key and
    /// count, its length and its checksum.
    /// </summary>
    private static bool Read<T>(string name, string key, int? length, Func<int, T[]> into)
        where T : unmanaged
    {
        try
        {
            return ReadWhole(name, key, length, into);
        }
        catch (IOException exception)
        {
            Log.Error($"Could not read \"{name}\" in {DataFolder.Location}: {exception.Message}");
            return false;
        }
    }

    private static bool ReadWhole<T>(string name, string key, int? length, Func<int, T[]> into)
        where T : unmanaged
    {
        using Stream? file = DataFolder.Location is null ? null : DataFolder.OpenRead(name);
        Span<byte> header = stackalloc byte[HeaderBytes];
        if (file is null || file.ReadAtLeast(header, HeaderBytes, throwOnEndOfStream: false) < HeaderBytes)
        {
            return false;
        }

        int count = BitConverter.ToInt32(header[(HeaderBytes - 4)..]);
        long contentBytes = (long)count * Unsafe.SizeOf<T>();
        bool fits = count >= 0 && (length is null || count == length)
            && file.Length == HeaderBytes + contentBytes + HashBytes
            && header.SequenceEqual(Header<T>(key, count));
        if (!fits)
        {
            return false;
        }

        Span<byte> content = MemoryMarshal.AsBytes(into(count).AsSpan());
        Span<byte> checksum = stackalloc byte[HashBytes];
        bool isWhole = file.ReadAtLeast(content, content.Length, throwOnEndOfStream: false) == content.Length
            && file.ReadAtLeast(checksum, HashBytes, throwOnEndOfStream: false) == HashBytes
            && SHA256.HashData(content).AsSpan().SequenceEqual(checksum);
        if (!isWhole)
        {
            Log.Info($"The kept \"{name}\" was damaged, and is made anew");
        }

        return isWhole;
    }

    /// <summary>Keeps the array under the name for this key, replacing any kept before; with no folder, not.</summary>
    public static void Keep<T>(string name, string key, T[] array)
        where T : unmanaged
    {
        if (DataFolder.Location is null)
        {
            return;
        }

        ReadOnlySpan<byte> content = MemoryMarshal.AsBytes(array.AsSpan());
        byte[] header = Header<T>(key, array.Length);
        byte[] file = new byte[header.Length + content.Length + HashBytes];
        header.CopyTo(file, 0);
        content.CopyTo(file.AsSpan(header.Length));
        SHA256.HashData(content, file.AsSpan(header.Length + content.Length));
        DataFolder.WriteInBackground(name, file);
    }

    private static byte[] Header<T>(string key, int count)
        where T : unmanaged
    {
        byte[] header = new byte[HeaderBytes];
        mark.CopyTo(header, 0);
        BitConverter.TryWriteBytes(header.AsSpan(4), Format);
        SHA256.HashData(Encoding.UTF8.GetBytes(key), header.AsSpan(8));
        BitConverter.TryWriteBytes(header.AsSpan(8 + HashBytes), Unsafe.SizeOf<T>());
        BitConverter.TryWriteBytes(header.AsSpan(12 + HashBytes), count);
        return header;
    }
}
