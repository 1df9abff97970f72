using Skyvantor.Desktop.Services;

namespace Skyvantor.Playtest;

/// <summary>
/// A whole run with the settings as they come opens no connection and shows no advert slot. Then, with a
/// cross-promotion server on loopback, its adverts show on the menu, under the quit question and in the pause dialog, and a tap on one opens
/// its store page.
/// </summary>
internal sealed class CrossPromotionScenario : Scenario
{
    private const string Store = "https://store.example/details?id=com.vostra.";

    public override string Name => "cross-promotion";

    public override void Play(Playthrough game)
    {
        using var watch = new NetworkWatch();
        Offline(game, watch);
        using var server = new PromotionServer();
        Serve(server);
        using var web = new HttpWebClient(TimeSpan.FromSeconds(5), server.Certificate);
        game.Settings[VXA_Manager.HostSetting] = server.Host;
        game.Launch(SceneNames.Menu, () => ServiceHost.Web = web);
        MenuScenario.OnMenu(game);
        game.Until("sees an advert on the menu", () => game.Sees("Promotion"), 60f, WaitForTheNetwork);
        game.Check(server.CountOf("/ad/1.json") == 1, "the catalogue was not fetched once");
        game.Picture("menu-with-advert");
        game.Click("Promotion");
        game.Check(game.OpenedLinks.LastOrDefault()?.StartsWith(Store, StringComparison.Ordinal) == true,
            $"a tap on the advert opened {game.OpenedLinks.LastOrDefault() ?? "nothing"}");
        game.Click("Quit");
        game.Until("sees an advert under the quit question", () => game.Sees("Yes") && game.Sees("Promotion"), 60f,
            WaitForTheNetwork);
        game.Picture("quit-with-advert");
        game.Click("No");
        MenuScenario.IntoTheWorld(game);
        game.Until("stands", static () => Config.MyCharacter.Exists() && Config.MyCharacter.canControl);
        game.Tap(KeyBindings.Pause);
        game.Until("sees an advert in the pause", () => game.Sees("Resume") && game.Sees("Promotion"), 60f,
            WaitForTheNetwork);
        game.Picture("pause-with-advert");
        game.Click("Resume");
        game.Until("plays on", () => !game.Sees("Resume"));
        game.Check(watch.Connections > 0, "the watch saw none of the connections to the server");
        game.Note($"{server.Requests.Count} requests to the server, {watch.Connections} connections");
    }

    /// <summary>Frames run faster than the wall's clock, which the answers from the network keep to.</summary>
    private static void WaitForTheNetwork() => Thread.Sleep(10);

    /// <summary>The menu, the world and the pause, with no host set: nothing is sent and no slot shows.</summary>
    private static void Offline(Playthrough game, NetworkWatch watch)
    {
        using var web = new HttpWebClient(HttpWebClient.UsualTimeLimit);
        game.Uninstall();
        game.Launch(SceneNames.Menu, () => ServiceHost.Web = web);
        MenuScenario.IntoTheWorld(game);
        game.Until("stands", static () => Config.MyCharacter.Exists() && Config.MyCharacter.canControl);
        game.Tap(KeyBindings.Pause);
        game.Until("sees the pause", () => game.Sees("Resume"));
        game.Check(!game.Sees("Promotion"), "an advert slot shows with no server");
        game.Picture("pause-offline");
        game.Click("Home");
        MenuScenario.OnMenu(game);
        game.Check(!game.Sees("Promotion"), "an advert slot shows on the menu with no server");
        game.Picture("menu-offline");
        game.Check(watch.Connections == 0, $"a run with the usual settings opened {watch.Connections} connections");
        game.Note("no connection with the usual settings");
    }

    private static void Serve(PromotionServer server)
    {
        (string Name, Colour Colour)[] games =
            [("skyhop", Colour.Hex(0x2E8BE6)), ("reefrun", Colour.Hex(0x2BB673)), ("dunecar", Colour.Hex(0xE8A33D))];
        server.Answer("/ad/1.json", PromotionServer.Catalogue(
        [
            .. games.Select((each, i) => ($"1{(char)('a' + i)}", 1L, true, Store + each.Name,
                $"https://{server.Host}/uploads/adverts/{each.Name}.png")),
            ("2a", 1L, true, Store + games[0].Name, $"https://{server.Host}/uploads/adverts/{games[0].Name}.png"),
        ]));
        foreach ((string name, Colour colour) in games)
        {
            server.Answer($"/uploads/adverts/{name}.png", PromotionServer.Picture(colour, 256, 128));
        }
    }
}
