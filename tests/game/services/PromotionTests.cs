/*
 * Plays the cross-promotion client against a PromotionServer whose answers a test sets before it
 * launches the game. The constructor puts the server's address in Settings, which Launch hands to
 * the application, so the client asks this server for its catalogue. Answers come in from other
 * threads, so the tests wait with Until before they look at the slots, the request counts, the
 * cached files or the log. A second Launch acts as a restart: the data folder and the server live
 * on, and the request counts go on rising.
 */
using Skyvantor.Playtest;

namespace Skyvantor.Tests;

/// <summary>The cross-promotion client against a real web server on loopback, with its own certificate.</summary>
public sealed class PromotionTests : ServiceTest
{
    private const string CataloguePath = "/ad/1.json";

    /// <summary>
    /// The base class has already made Server when this runs, and the address must be in Settings
    /// before the first Launch.
    /// </summary>
    public PromotionTests() => Settings[VXA_Manager.HostSetting] = Server.Host;

    /// <summary>
    /// Read anew at each use, so that after another Launch no test holds on to the earlier client.
    /// </summary>
    private static VXA_Manager Client => VXA_Manager.Instance!;

    /// <summary>
    /// To be used only once the catalogue is in: the null mark hides a slot that is not there.
    /// </summary>
    private static AdSlotData Slot(int number) => Client.GetAdSlotData(0, number, null)!;

    [Fact]
    public void TheCatalogueIsMergedRotatesIsCachedAndSurvivesARestart()
    {
        ServeFourAdverts(alphaStamp: 1);
        Launch();
        Until("both slots show", () => VXA_Manager.IsAdReady(0, 1, 0) && VXA_Manager.IsAdReady(0, 2, 0));
        // The ids 1a, 1b, 1c and 2a are taken apart into number and letter, so four records become
        // slot 1 with a, b and c, and slot 2 with a.
        Assert.Equal([1, 2], Client.advertData.Single().slotInts.Select(static slot => slot.slotInt));
        Assert.Equal("abc", string.Concat(Slot(1).advert.Select(static ad => ad.slotChar)));
        Until("every image is cached", () => Slot(1).advert.All(static ad => ad.isTextureFileCached));
        Assert.Equal(4, ImageRequests());
        // A cached image is named after its slot and letter, not after the name that the server
        // gives it.
        Assert.All(["VXA_1a.png", "VXA_1b.png", "VXA_1c.png", "VXA_2a.png"],
            static name => Assert.True(DataFolder.Exists(name), name));

        int before = Slot(1).lastSlotId;
        string shown = VXA_Manager.GetAdPackageName(0, 1, 0);
        VXA_Manager.RefreshBanners(0, 1, false, null);
        // The rotation moves on by one and wraps at the three adverts of the slot: 0 gives 1, and
        // 2 gives 0.
        Assert.Equal((before + 1) % 3, Slot(1).lastSlotId);
        Assert.NotEqual(shown, VXA_Manager.GetAdPackageName(0, 1, 0));
        int rotated = Slot(1).lastSlotId;

        // The restart asks for the catalogue again but must show images from the cache, so the
        // count of image requests stays at 4.
        Launch();
        Until("the catalogue is fetched again", () => Server.CountOf(CataloguePath) == 2);
        Until("slot 1 shows from the cache", () => VXA_Manager.IsAdReady(0, 1, 0));
        // A needless image request would be sent in these frames, before the count is taken.
        RunFrames(30);
        Assert.Equal(4, ImageRequests());
        // The position in the rotation was stored, and the new start moves it on by one more.
        Assert.Equal((rotated + 1) % 3, Slot(1).lastSlotId);
        Assert.True(Slot(1).advert.All(static ad => ad.isTextureFileCached));

        // Only alpha's stamp rises, from 1 to 2, so only its image is fetched again: 4 requests
        // become 5.
        ServeFourAdverts(alphaStamp: 2);
        Launch();
        Until("the newer image is fetched", () => Server.CountOf("/uploads/adverts/alpha.png") == 2);
        // The count above rises with the request; the image is in the cache only some time later,
        // so this needs a wait of its own.
        Until("the newer image is cached", () => Client.GetAdDataByChar(0, 1, 'a', null)!.isTextureFileCached);
        Assert.Equal(5, ImageRequests());
        Assert.Empty(CrashLines);
    }

    /// <summary>
    /// The five links carry the same id, so the scheme alone decides: https and market open, while
    /// file, javascript and ftp do not.
    /// </summary>
    [Theory]
    [InlineData("https://store/details?id=com.vostra.alpha", true)]
    [InlineData("market://details?id=com.vostra.alpha", true)]
    [InlineData("file:///usr/bin/xterm?id=com.vostra.alpha", false)]
    [InlineData("javascript:open()?id=com.vostra.alpha", false)]
    [InlineData("ftp://store/details?id=com.vostra.alpha", false)]
    public void TheMenusAdvertShowsWhenReadyLogsOneImpressionAndATapOpensOnlyASecurePageOrTheStore(
        string storeLink, bool opens)
    {
        var opened = new List<string>();
        string image = $"https://{Server.Host}/uploads/adverts/alpha.png";
        Server.Answer(CataloguePath, PromotionServer.Catalogue(("1a", 1, true, storeLink, image)));
        // The picture never comes during the first launch, so the display is live with nothing to
        // show.
        Server.Answer("/uploads/adverts/alpha.png", PromotionServer.Picture(Colour.White), manner: PromotionServer.Manner.Hangs);
        Launch();
        // Records the link in place of opening it.
        Application.LinkOpener = link =>
        {
            opened.Add(link);
            return true;
        };
        VXA_HandlerCanvas display = Stage.FindAll<VXA_HandlerCanvas>().Single(static each => each.IsLive);
        // A tap before the picture is there must open nothing.
        display.selfButton!.OnClick();
        Assert.False(display.selfImage!.Enabled);
        Assert.Empty(opened);

        // The server now sends the picture, and a new launch asks for it afresh.
        Server.Answer("/uploads/adverts/alpha.png", PromotionServer.Picture(Colour.White));
        Launch();
        Application.LinkOpener = link =>
        {
            opened.Add(link);
            return true;
        };
        // The display is looked up again, as the earlier one belongs to the scene before the
        // launch.
        display = Stage.FindAll<VXA_HandlerCanvas>().Single(static each => each.IsLive);
        Until("the advert shows", () => display.isTextureAssigned);
        // The advert stays on view for ten more frames, which must not add to its one impression.
        RunFrames(10);
        Assert.True(display.selfImage!.Enabled);
        Assert.Single(ServiceLog(), static line => line.Contains(" event vxa_impression "));
        display.selfButton!.OnClick();
        Assert.Equal(opens ? [storeLink] : [], opened);
        // The tap is logged even when its link is refused.
        Assert.Single(ServiceLog(), static line => line.Contains(" event vxa_click "));
    }

    /// <summary>
    /// The first text picks a case of the switch, the second is a part of the expected log line. A
    /// line that ends in a dash is followed by details that the test leaves open.
    /// </summary>
    [Theory]
    [InlineData("hangs", "VXA JSON download error - the request timed out")]
    [InlineData("lies", "VXA JSON download error - ")]
    [InlineData("is missing", "VXA JSON download error - HTTP/1.1 404")]
    [InlineData("sends too much", "VXA JSON download error - the answer is larger than 262144 bytes")]
    [InlineData("sends broken JSON", "VXA JSON data invalid - ")]
    [InlineData("sends no slots", "VXA temp advert data no slots!")]
    [InlineData("reports its own error", "VXA JSON download error! Serverside system error!")]
    [InlineData("gives a slot two letters", "VXA failed to parse slot char from '1ab'")]
    [InlineData("sends a broken image", "VXA image download error - the answer is not a picture")]
    [InlineData("links an image that is not secure", "VXA image download error - not a secure link")]
    public void AServerThatMisbehavesGivesTheErrorLineAndWritesNothingOutsideTheCache(string fault, string line)
    {
        // Set before Launch, which makes the web client with this limit only once. One second lets
        // a hanging answer fail well within the 15 seconds of the wait below.
        TimeLimit = TimeSpan.FromSeconds(1);
        string image = $"https://{Server.Host}/uploads/adverts/alpha.png";
        string catalogue = PromotionServer.Catalogue(("1a", 1, true, "https://store/details?id=com.vostra.alpha", image));
        // The image is good unless a case replaces it, so only the fault under test can keep the
        // advert from showing.
        Server.Answer("/uploads/adverts/alpha.png", PromotionServer.Picture(Colour.White));
        switch (fault)
        {
            case "hangs":
                Server.Answer(CataloguePath, catalogue, manner: PromotionServer.Manner.Hangs);
                break;
            case "lies":
                Server.Answer(CataloguePath, catalogue, manner: PromotionServer.Manner.ShortOfWhatItPromised);
                break;
            // No answer is set for the catalogue's path, and the server then replies with 404.
            case "is missing":
                break;
            case "sends too much":
                // The spaces alone fill the limit, and the catalogue goes past it. JSON allows
                // leading spaces, so the size is the only fault.
                Server.Answer(CataloguePath, new string(' ', VXA_Manager.MostCatalogueBytes) + catalogue);
                break;
            case "sends broken JSON":
                // Without its last nine characters the JSON ends before it is closed.
                Server.Answer(CataloguePath, catalogue[..^9]);
                break;
            case "sends no slots":
                Server.Answer(CataloguePath, "{\"containers\":[]}");
                break;
            case "reports its own error":
                // Plain text in place of JSON; it has an error line of its own, apart from that
                // for broken JSON.
                Server.Answer(CataloguePath, "There was an error in the database");
                break;
            case "gives a slot two letters":
                Server.Answer(CataloguePath, catalogue.Replace("\"1a\"", "\"1ab\""));
                break;
            case "sends a broken image":
                Server.Answer(CataloguePath, catalogue);
                // The catalogue is good here, so the fault is found only when the image is read.
                Server.Answer("/uploads/adverts/alpha.png", "<html>not a picture</html>");
                break;
            case "links an image that is not secure":
                Server.Answer(CataloguePath, catalogue.Replace(image, "file:///etc/passwd"));
                break;
        }

        Launch();
        Until("the error line is written", () => CrashLines.Any(each => each.Contains(line)), seconds: 15f);
        Assert.False(VXA_Manager.IsAdReady(0, 1, 0));
        // Neither a half-read nor a refused answer may leave a file in the cache.
        Assert.DoesNotContain(FilesAround(), static path => path.StartsWith("data/VXA_", StringComparison.Ordinal));
    }

    /// <summary>
    /// The first row climbs out through the slot's id, the other two through the image's path.
    /// </summary>
    [Theory]
    [InlineData("../../1a", "https://{0}/uploads/adverts/x.png")]
    [InlineData("1a", "https://{0}/uploads/adverts/../../../../outside.png")]
    [InlineData("1a", "https://{0}/uploads/adverts/a.png/../../b")]
    public void AHostileNameNeverLeavesTheCache(string slotId, string imageLink)
    {
        string image = string.Format(System.Globalization.CultureInfo.InvariantCulture, imageLink, Server.Host);
        Server.Answer(CataloguePath, PromotionServer.Catalogue(("1a", 1, true, "https://store/details?id=a.b", image))
            .Replace("\"1a\"", $"\"{slotId}\""));
        // Uri resolves the parent steps, so the answer is put where the request will arrive:
        // a.png/../../b under /uploads/adverts/ becomes /uploads/b.
        Server.Answer(new Uri(image).AbsolutePath, PromotionServer.Picture(Colour.White));
        Launch();
        Until("the hostile advert shows", () => VXA_Manager.IsAdReady(0, 1, 0) || CrashLines.Length > 0);
        Until("its image is cached", () => Client.advertData[0].slotInts[0].advert[0].isTextureFileCached);
        // The search covers the folder above the data folder too, so a file that got out would be
        // found there.
        string cached = Assert.Single(FilesAround(), static path => path.Contains("VXA_"));
        // Whatever the server sent, the name is made of digits, one letter and at most a plain
        // extension, directly in the data folder.
        Assert.Matches("^data/VXA_[0-9]+[a-z](\\.[a-z0-9]+)?$", cached);
    }

    /// <summary>
    /// The two rows fail at different steps of reading the state, each with its own error line.
    /// </summary>
    [Theory]
    [InlineData("not base64 at all!", "VXA data corrupt - ")]
    [InlineData("bm90IGpzb24=", "VXA decode fail - ")]
    public void AStoredStateThatCannotBeReadIsLoggedAndFetchesNothing(string stored, string line)
    {
        ServeFourAdverts(alphaStamp: 1);
        // The text must be stored in prepare, after the data folder is opened and before the menu
        // starts the client.
        Launch(prepare: () => Preferences.SetString(VXA_Manager.StoredStateKey, stored));
        Until("the error line is written", () => CrashLines.Any(each => each.Contains(line)));
        RunFrames(20);
        Assert.Equal(0, Server.CountOf(CataloguePath));
        // After quitting, the stored text must be what the client encodes now, so the unreadable
        // one is not met again at the next start.
        Application.Shutdown();
        Assert.Equal(Client.EncodeVXAData(), Preferences.GetString(VXA_Manager.StoredStateKey));
    }

    [Fact]
    public void TheStoredStateIsJsonAndAStoredFileNameThatIsNotPlainKeepsNoCache()
    {
        var ad = new AdData('a') { fileName = "../../../etc/passwd", isTextureFileCached = true, isActive = true };
        var state = new List<AdJsonFileData> { new([new AdSlotData(1, [ad])]) };
        Launch();
        // The client exists only after Launch; its own data is then replaced by the hand-made
        // state.
        Client.advertData = state;
        string encoded = Client.EncodeVXAData()!;
        // The names in the JSON are part of the stored format: renaming slotInts or slotInt
        // changes what earlier saves are read against.
        Assert.StartsWith("[{\"slotInts\":[{\"slotInt\":1", System.Text.Encoding.UTF8.GetString(Convert.FromBase64String(encoded)));
        AdData decoded = Client.DecodeVXAData(encoded)!.Single().slotInts.Single().advert.Single();
        // A name with a path in it is emptied, and the cached mark goes with it, as there is no
        // file left to read. The letter and the active mark survive.
        Assert.Equal(("", false, 'a', true), (decoded.fileName, decoded.isTextureFileCached, decoded.slotChar, decoded.isActive));
    }

    /// <summary>
    /// Letters and records as the pick walks them, usable unless marked: installed games only once every other try
    /// was refused, and a letter with no record is passed over.
    /// </summary>
    [Theory]
    [InlineData("abc", "", 0, 0, 'b')]
    [InlineData("abc", "", 0, 1, 'c')]
    [InlineData("abc", "", 1, 1, 'a')]
    [InlineData("a", "", 0, 0, 'a')]
    [InlineData("a", "", 0, 2, '\0')]
    [InlineData("abc", "installed", 0, 0, 'c')]
    [InlineData("abc", "self", 0, 0, 'b')]
    [InlineData("ac", "", 0, 0, 'a')]
    public void APickWalksTheRotationAndSkipsWhatItCannotShow(string letters, string mark, int last, int offset, char picked)
    {
        Launch();
        // The mark goes on all the adverts of a row, so with "installed" no other advert is left
        // to prefer.
        var adverts = letters.Select(letter => new AdData(letter)
        {
            isActive = true,
            packageName = $"com.vostra.{letter}",
            isInstalled = mark == "installed",
            isSelf = mark == "self",
        }).ToList();
        // Unmarked, the pick starts one past lastSlotId plus the offset and wraps: last 1 and
        // offset 1 among three give 3, so 0, which is a. With a and c, index 1 means b, which has
        // no record, and the walk comes round to a.
        Client.advertData = [new([new AdSlotData(1, adverts) { lastSlotId = last }])];
        // The null character means that nothing was picked, as with one advert and an offset of 2.
        Assert.Equal(picked, Client.GetSlotChar(0, 1, offset, null));
    }

    /// <summary>
    /// Counts over all launches of a test, since the server outlives them.
    /// </summary>
    private int ImageRequests() => Server.Requests.Count(static path => path.StartsWith("/uploads/", StringComparison.Ordinal));

    /// <summary>
    /// A second call replaces the answers but leaves the request counts as they are, so a test can
    /// change one stamp between launches.
    /// </summary>
    private void ServeFourAdverts(long alphaStamp)
    {
        string Image(string name) => $"https://{Server.Host}/uploads/adverts/{name}.png";
        Server.Answer(CataloguePath, PromotionServer.Catalogue(
            ("1a", alphaStamp, true, "https://store/details?id=com.vostra.alpha", Image("alpha")),
            ("1b", 1, true, "https://store/details?id=com.vostra.beta&hl=en", Image("beta")),
            ("1c", 1, true, "https://store/details?id=com.vadedizivur.gamma", Image("gamma")),
            ("2a", 1, true, "https://store/details?id=com.vostra.delta", Image("delta"))));
        foreach ((string name, Colour colour) in (ReadOnlySpan<(string, Colour)>)
            [("alpha", Colour.Hex(0xE04040)), ("beta", Colour.Hex(0x40E040)), ("gamma", Colour.Hex(0x4040E0)),
                ("delta", Colour.Hex(0xE0E040))])
        {
            Server.Answer($"/uploads/adverts/{name}.png", PromotionServer.Picture(colour));
        }
    }
}
