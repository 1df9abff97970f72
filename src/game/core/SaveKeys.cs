namespace Skyvantor.Game.Core;

/// <summary>The keys of the preferences that more than one component reads or writes.</summary>
public static class SaveKeys
{
    public const string Stars = "stars";
    public const string Coins = "coins";
    public const string Character = "character";
    public const string Distance = "distancekm";
    public const string FlightTime = "flighttime";
    public const string LeftHand = "lefthand";
    public const string GreenBlood = "greenblood";
    public const string AdPersonalised = "adpersonalised";
    public const string Pad = "pad";
    public const string Quality = "quality";
    public const string MuteAll = "muteall";
    public const string MuteMusic = "mutemusic";
    public const string LowFpsWarnings = "checklowfps";
    public const string FirstLaunch = "secfirstlaunch";
    public const string LastX = "lastposX";
    public const string LastY = "lastposY";
    public const string LastZ = "lastposZ";

    /// <summary>How many hidden stars have been found; each found one's own key is this prefix and its id.</summary>
    public const string FoundStars = "findstars";

    /// <summary>1 once the player has been to the store page to rate the game.</summary>
    public const string AlreadyRated = "already_rate";

    public const string HiddenStar = "star-";

    /// <summary>The best stars of a mission.</summary>
    public static string Mission(int id) => $"mission_{id}";
}
