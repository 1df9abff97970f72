using System.Text.Json;
using System.Text.RegularExpressions;

namespace Skyvantor.Game.Services;

// The rotation state as stored: JSON of the state's own records, in Base64, under one preference.
public sealed partial class VXA_Manager
{
    private static readonly JsonSerializerOptions storedForm = new() { IncludeFields = true };

    /// <summary>Slot number, one letter and an extension of a few letters or digits: never a path.</summary>
    private static readonly Regex plainFileName = new("^[0-9]{1,9}[a-z](\\.[a-z0-9]{1,5})?$");

    public bool LoadVXAData()
    {
        string stored = Preferences.GetString(StoredStateKey);
        if (stored.Length == 0)
        {
            return false;
        }

        List<AdJsonFileData>? decoded = DecodeVXAData(stored);
        isStoreBroken = decoded is null;
        advertData = decoded ?? [];
        return decoded is not null;
    }

    public void SaveVXAData(bool forceSave)
    {
        if (!forceSave)
        {
            framesUntilVXASave = FramesBeforeSaving;
            return;
        }

        framesUntilVXASave = -1;
        if (EncodeVXAData() is { } encoded)
        {
            Preferences.SetString(StoredStateKey, encoded);
        }
    }

    /// <summary>Null if the state could not be written out.</summary>
    public string? EncodeVXAData()
    {
        List<AdJsonFileData> copy = DeepCopyAsJsonFileData(advertData);
        foreach (AdData ad in copy.SelectMany(static file => file.slotInts).SelectMany(static slot => slot.advert))
        {
            (ad.isDownloading, ad.isTextureReady, ad.adTextureId, ad.lastUpdated) = (false, false, -1, 0);
        }

        byte[] bytes;
        try
        {
            bytes = JsonSerializer.SerializeToUtf8Bytes(copy, storedForm);
        }
        catch (Exception exception) when (exception is NotSupportedException or JsonException)
        {
            CrashLog($"VXA encode fail - {exception.Message}");
            return null;
        }

        return Convert.ToBase64String(bytes);
    }

    /// <summary>Null, with its crash-log line, if the text is not a stored state.</summary>
    public List<AdJsonFileData>? DecodeVXAData(string rawBase64Data)
    {
        byte[] bytes;
        try
        {
            bytes = Convert.FromBase64String(rawBase64Data);
        }
        catch (FormatException exception)
        {
            CrashLog($"VXA data corrupt - {exception.Message}");
            return null;
        }

        try
        {
            List<AdJsonFileData> decoded = JsonSerializer.Deserialize<List<AdJsonFileData>>(bytes, storedForm)
                ?? throw new JsonException("The stored state is empty.");
            Confine(decoded);
            return decoded;
        }
        catch (JsonException exception)
        {
            CrashLog($"VXA decode fail - {exception.Message}");
            return null;
        }
    }

    public static List<AdJsonFileData> DeepCopyAsJsonFileData(List<AdJsonFileData> input) =>
    [
        .. input.Select(static file => new AdJsonFileData(
        [
            .. file.slotInts.Select(static slot => new AdSlotData(slot.slotInt, [.. slot.advert.Select(Copy)])
            {
                lastSlotId = slot.lastSlotId,
            }),
        ])),
    ];

    /// <summary>The cache file of an advert; null if its name is not a plain one.</summary>
    public static string? CacheFileName(AdData ad) =>
        plainFileName.IsMatch(ad.fileName) ? "VXA_" + ad.fileName : null;

    private static AdData Copy(AdData ad) => new(ad.slotChar)
    {
        fileName = ad.fileName,
        isTextureFileCached = ad.isTextureFileCached,
        isTextureReady = ad.isTextureReady,
        isInstalled = ad.isInstalled,
        isSelf = ad.isSelf,
        isActive = ad.isActive,
        isDownloading = ad.isDownloading,
        lastUpdated = ad.lastUpdated,
        newUpdateTime = ad.newUpdateTime,
        imgUrl = ConvertToSecureProtocol(ad.imgUrl ?? ""),
        adUrl = ConvertToSecureProtocol(ad.adUrl ?? ""),
        packageName = ad.packageName ?? "",
        adTextureId = ad.adTextureId,
    };

    /// <summary>A stored name that is not plain keeps no cache file, so it can name none outside the cache.</summary>
    private static void Confine(List<AdJsonFileData> decoded)
    {
        foreach (AdSlotData slot in decoded.SelectMany(static file => file.slotInts ??= []))
        {
            slot.advert ??= [];
            foreach (AdData ad in slot.advert)
            {
                (ad.imgUrl, ad.adUrl, ad.packageName) = (ad.imgUrl ?? "", ad.adUrl ?? "", ad.packageName ?? "");
                ad.fileName ??= "";
                if (CacheFileName(ad) is null)
                {
                    (ad.fileName, ad.isTextureFileCached) = ("", false);
                }
            }
        }
    }
}
