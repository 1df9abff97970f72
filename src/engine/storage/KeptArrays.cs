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
        if (Find<T>(name, key, target.Length) is { } kept)
        {
            kept.CopyTo(target, 0);
            return;
        }

        paint(target);
        Keep(name, key, target);
    }

    /// <summary>The array kept under the name for this key, of this length if one is given; else null.</summary>
    public static T[]? Find<T>(string name, string key, int? length = null)
        where T : unmanaged
    {
        byte[]? file = DataFolder.Location is null ? null : DataFolder.Read(name);
        if (file is null || file.Length < HeaderBytes + HashBytes)
        {
            return null;
        }

        ReadOnlySpan<byte> bytes = file;
        int count = BitConverter.ToInt32(bytes[(HeaderBytes - 4)..]);
        long contentBytes = (long)count * Unsafe.SizeOf<T>();
        bool fits = count >= 0 && (length is null || count == length)
            && file.Length == HeaderBytes + contentBytes + HashBytes
            && bytes[..HeaderBytes].SequenceEqual(Header<T>(key, count));
        if (!fits)
        {
            return null;
        }

        ReadOnlySpan<byte> content = bytes.Slice(HeaderBytes, (int)contentBytes);
        if (!SHA256.HashData(content).AsSpan().SequenceEqual(bytes[(HeaderBytes + (int)contentBytes)..]))
        {
            Log.Info($"The kept \"{name}\" was damaged, and is made anew");
            return null;
        }

        var array = new T[count];
        content.CopyTo(MemoryMarshal.AsBytes(array.AsSpan()));
        return array;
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
