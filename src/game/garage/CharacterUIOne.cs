namespace Skyvantor.Game.Garage;

/// <summary>One person whom the player can be, in the character screen.</summary>
public sealed class CharacterUIOne : Component
{
    /// <summary>The saved number, which is also the place in the screen's list.</summary>
    public int Id;

    public Config.UnlockTypeEnum UnlockType;

    /// <summary>Stars, coins, days or videos, by the type.</summary>
    public float UnlockValue;

    public required string Name;

    /// <summary>The thumbnail button.</summary>
    public required ImageWidget Vignette;

    /// <summary>The padlock on the thumbnail.</summary>
    public required SceneObject Lock;

    /// <summary>Builds the figure that stands on view.</summary>
    public required Template ModelTemplate;

    /// <summary>Made when the character is first shown, and kept.</summary>
    public SceneObject? Model;

    public Unlock Unlock => new($"character-{Id}", UnlockType, UnlockValue);
}
