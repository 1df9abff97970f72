/*
 * Starts the game from one damaged data folder after another and checks that it can still be
 * played. Play empties the folder before each case, writes that case's files and hands over to
 * StartFrom, which goes through the menu, the world and the garage in turn. The last case is not
 * in the table, since it needs a folder where the save file belongs. Checks name the save they
 * started from, so a failure points to its case.
 */
using System.Text;
using Skyvantor.Desktop.Services;

namespace Skyvantor.Playtest;

/// <summary>
/// The real game started from saves that no play could leave: values out of range, of the wrong type or not a
/// number, and files that are garbage or not files at all. Each time it must reach the menu, the world and the
/// garage, stand the player on the ground, and throw nothing.
/// </summary>
internal sealed class AbsurdSavesScenario : Scenario
{
    private const float SettleSeconds = 5f;
    private const string SaveFile = "preferences.json";
    private const string LastGoodFile = "preferences.previous.json";

    /// <summary>A name and what is in the data folder: each file's name and its contents.</summary>
    private static readonly (string Name, (string File, byte[] Contents)[] Files)[] saves =
    [
        ("negative", [Save("""{ "coins": -5000, "stars": -40, "findstars": -3, "mission_1": -2, "distancekm": -1e30 }""")]),
        ("character-99", [Save("""{ "character": 99 }""")]),
        ("character-negative", [Save("""{ "character": -1 }""")]),
        ("position-not-a-number", [Save("""{ "lastposX": "NaN", "lastposY": NaN, "lastposZ": 1 }""")]),
        ("position-as-text", [Save("""{ "lastposX": "NaN", "lastposY": "-Infinity", "lastposZ": "1" }""")]),
        ("position-too-far", [Save("""{ "lastposX": 3.4e38, "lastposY": 1e30, "lastposZ": -3.4e38 }""")]),
        ("position-off-the-map", [Save("""{ "lastposX": 90000.0, "lastposY": 50.0, "lastposZ": -90000.0 }""")]),
        ("position-under-the-ground", [Save("""{ "lastposX": 100.0, "lastposY": -5000.0, "lastposZ": 100.0 }""")]),
        ("settings-out-of-range", [Save("""
            { "quality": 99, "pad": 99, "lefthand": 7, "muteall": -1, "mutemusic": 3, "checklowfps": -9,
              "mission_3": 99, "secfirstlaunch": "garbage", "flighttime": -5.0, "adpersonalised": 2 }
            """)]),
        ("mission-stars-out-of-range", [Save("""{ "mission_1": 7, "mission_2": -3, "mission_3": 99 }""")]),
        ("wrong-types", [Save("""{ "coins": "lots", "character": 1.5, "stars": [1], "quality": { "a": 1 } }""")]),
        ("garbage", [(SaveFile, Garbage(1)), (LastGoodFile, Garbage(2))]),
        ("empty", [(SaveFile, [])]),
        ("other-files-garbage",
        [
            ("notifications.json", Garbage(3)), ("database.json", Garbage(4)), ("accounts.json", Garbage(5)),
            ("remote_values.json", Garbage(6)), ("services.log", Garbage(7)), ("paint-1.jpg", Garbage(8)),
        ]),
    ];

    public override string Name => "absurd-saves";

    public override void Play(Playthrough game)
    {
        foreach ((string name, (string File, byte[] Contents)[] files) in saves)
        {
            // Clears what the case before left behind, so that each one meets only its own files.
            // The data folder itself must exist afterwards, as WriteAllBytes does not create it.
            game.Uninstall();
            foreach ((string file, byte[] contents) in files)
            {
                File.WriteAllBytes(Path.Combine(game.DataFolderPath, file), contents);
            }

            StartFrom(game, name);
        }

        // The save of the last case must be gone first: CreateDirectory throws where a file
        // already has that name.
        game.Uninstall();
        Directory.CreateDirectory(Path.Combine(game.DataFolderPath, SaveFile));
        StartFrom(game, "a folder in place of the save");
        game.Note($"started from {saves.Length + 1} absurd saves");
    }

    /// <summary>
    /// Expects the data folder to be prepared already; the save's name serves only the messages.
    /// </summary>
    private static void StartFrom(Playthrough game, string save)
    {
        game.Launch(SceneNames.Menu, static () =>
        {
            ServiceHost.Backend = new DesktopBackend();
            ServiceHost.Notifications = new LocalNotifications();
        });
        MenuScenario.IntoTheWorld(game);
        game.Pass(SettleSeconds);
        Vector3 at = Config.MyCharacter.Transform.Position;
        // One sum tests all three coordinates: a NaN or an infinity in any of them carries
        // through, and opposite infinities add up to NaN.
        game.Check(float.IsFinite(at.X + at.Y + at.Z), $"from the save \"{save}\", the player stands at {at}");
        float ground = Land.Ground.HeightAt(at);
        // Allows less than a metre below the ground: with the ground at 20, a player at 19.5
        // passes and one at 19 fails.
        game.Check(at.Y > ground - 1f, $"from the save \"{save}\", the player is {ground - at.Y:0} m under the ground");
        game.Check(game.Sees("Walk"), $"from the save \"{save}\", the player cannot walk");
        game.Check(Config.COINS >= 0 && Config.STARS >= 0, $"from the save \"{save}\", coins or stars are negative");
        // Looks for the first mission outside 0 to MostStars; null means that none was found, and
        // the check passes.
        MissionOne? starry = Config.MyKestrune.AllMissions
            .FirstOrDefault(static mission => mission.nbStars is < 0 or > MissionOne.MostStars);
        game.Check(starry is null, $"from the save \"{save}\", mission {starry?.Id} shows {starry?.nbStars} stars");
        // Nothing is uninstalled in between, so the garage opens on the data as the menu and the
        // world left it.
        game.Launch(SceneNames.Garage);
        game.Pass(SettleSeconds);
        game.Check(Canvases.Shown.Any(static widget => SoakWatch.IsControl(widget) && Pointing.CanReach(widget)),
            $"from the save \"{save}\", the garage shows nothing to press");
    }

    /// <summary>
    /// The text is not parsed here, so even a bare NaN, which is not valid JSON, reaches the file
    /// as written.
    /// </summary>
    private static (string, byte[]) Save(string json) => (SaveFile, Encoding.UTF8.GetBytes(json));

    /// <summary>
    /// A fixed seed gives the same 4096 bytes on every run, so a failure can be repeated.
    /// </summary>
    private static byte[] Garbage(int seed)
    {
        var bytes = new byte[4096];
        new Random(seed).NextBytes(bytes);
        return bytes;
    }
}
