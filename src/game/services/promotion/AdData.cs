using System.Text.Json.Serialization;

namespace Skyvantor.Game.Services;

/// <summary>One advert of a slot, and how far its image has come.</summary>
public sealed class AdData
{
    public char slotChar;

    /// <summary>The cache file's name without its prefix: slot number, letter and a plain extension.</summary>
    public string fileName = "";

    public bool isTextureFileCached;
    public bool isTextureReady;
    public bool isInstalled;
    public bool isSelf;
    public bool isActive;
    public bool isDownloading;

    /// <summary>The stamp of the image that is loaded or on its way.</summary>
    public long lastUpdated;

    /// <summary>The stamp that the latest catalogue gave.</summary>
    public long newUpdateTime;

    public string imgUrl = "";
    public string adUrl = "";
    public string packageName = "";

    /// <summary>Its place among the loaded textures; -1 for none.</summary>
    public int adTextureId = -1;

    [JsonConstructor]
    public AdData()
    {
    }

    public AdData(char slotChar) => this.slotChar = slotChar;
}
