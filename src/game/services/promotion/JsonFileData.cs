namespace Skyvantor.Game.Services;

/// <summary>The catalogue as the server sends it.</summary>
public sealed class JsonFileData
{
    public JsonSlotData[]? slots;

    /// <summary>Read, and used by nothing.</summary>
    public JsonSlotData[]? containers;
}
