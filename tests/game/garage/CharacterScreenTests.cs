/*
 * Opens the garage and drives its character screen through the calls its buttons and drags would
 * make. Open prepares the save and loads the scene, and IdOf finds a character by its kind of
 * unlock rule, so the tests hold no fixed ids. Showing a character and choosing it are separate:
 * SwitchChar does the first at once, and the second only if the character is owned or its rule is
 * met. Results are read from the screen, from Config and from the save.
 */
namespace Skyvantor.Tests;

/// <summary>The garage's character screen: which character it shows, which it chooses, and what it keeps.</summary>
public sealed class CharacterScreenTests : EngineTest
{
    [Fact]
    public void ItOpensOnTheChosenCharacterAndChoosesOnlyThoseWhoseRuleIsMet()
    {
        CharacterUI screen = Open(() => Preferences.SetInt(SaveKeys.Character, 0));
        Assert.Equal(0, screen.thisChar.Id);
        Assert.True(screen.thisChar.Vignette.Sprite == screen.imgActiveSel);

        // A locked character is shown with its lock and panel while the chosen one stays 0.
        int starred = IdOf(Config.UnlockTypeEnum.Star);
        screen.SwitchChar(starred);
        Assert.Equal((starred, 0), (screen.thisChar.Id, Config.CHARACTER));
        Assert.True(screen.UnlockPannel.IsActiveSelf);
        Assert.True(screen.AllChars[starred].Lock.IsActiveSelf);

        // The stars are set to exactly the number the rule asks for, so reaching it has to be
        // enough. SwitchChar is called again because that is where the rule is tested.
        Config.STARS = (int)Rewards.Characters[starred].Value;
        screen.SwitchChar(starred);
        Assert.Equal((starred, starred), (Config.CHARACTER, Preferences.GetInt(SaveKeys.Character)));
        Assert.Equal(1, Preferences.GetInt($"character-{starred}"));
        Assert.False(screen.AllChars[starred].Lock.IsActiveSelf);
        Assert.False(screen.UnlockPannel.IsActiveSelf);

        // With the stars gone the character can still be chosen, so an unlock is kept once earned.
        // Going to 0 first makes the second switch a real change.
        Config.STARS = 0;
        screen.SwitchChar(0);
        screen.SwitchChar(starred);
        Assert.Equal(starred, Config.CHARACTER);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(100_000, true)]
    public void BuyingTakesTheCoinsOnlyWhenThereAreEnough(int coins, bool isBought)
    {
        int priced = IdOf(Config.UnlockTypeEnum.Cash);
        int price = (int)Rewards.Characters[priced].Value;
        CharacterUI screen = Open(() => Preferences.SetInt(SaveKeys.Coins, coins));
        // Switching to a priced character only offers it; coins and choice change with the click
        // that follows.
        screen.SwitchChar(priced);
        Assert.True(screen.UnlockCashBT.IsActiveSelf);
        screen.OnClickUnlockCash();
        Assert.Equal(isBought ? coins - price : coins, Config.COINS);
        Assert.Equal(isBought ? priced : 0, Config.CHARACTER);
        Assert.Equal(isBought, screen.AllChars[priced].Unlock.IsOwned);
    }

    [Fact]
    public void ADragTurnsTheModelTheOtherWayAboutItsUpright()
    {
        CharacterUI screen = Open();
        screen.Drag(new Vector2(100f, 0f));
        // A drag of 100 sets a goal of 18 degrees, and the model turns towards it over the next
        // frames, hence the three seconds before it is read.
        Assert.Equal(18f, screen.goalRotateView, 3);
        RunSeconds(3f);
        // The angle is read as 342, so 360 is taken off to compare it with -18.
        Assert.Equal(-18f, screen.thisChar.Model!.Transform.LocalEulerAngles.Y - 360f, 1);
    }

    /// <summary>The figure on its stand shows whole, between the screen's title and the plate with its name.</summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1000, 600)]
    [InlineData(1024, 768)]
    public void TheWholeFigureStandsBetweenTheTitleAndItsName(int width, int height)
    {
        CharacterUI screen = Open(() => Preferences.SetInt(SaveKeys.Character, 0));
        // The screen is already open when the size changes, so its layout has to follow within the
        // two frames.
        Display.Resize(width, height);
        RunFrames(2);

        Camera eye = Stage.FindAll<Camera>().Single(static camera => camera.Owner.Name == "Character camera");
        MeshView[] parts = [.. screen.thisChar.Model!.FindAllInChildren<MeshView>()];
        Assert.NotEmpty(parts);
        // Each part's box is projected corner by corner, so the highest and lowest values enclose
        // the figure. Screen heights grow upwards, which is why the head must stay below title.Y
        // and the feet above name.Max.Y.
        float[] heights = [.. parts.SelectMany(static part => Corners(part.Mesh.Bounds.Transformed(part.Transform.Matrix)))
            .Select(corner => eye.WorldToScreen(corner).Y)];
        Rect title = Plate("Title"), name = Plate("Name");
        Assert.True(heights.Max() < title.Y, $"the head reaches {heights.Max():0} px, the title's foot {title.Y:0}");
        Assert.True(heights.Min() > name.Max.Y, $"the feet reach {heights.Min():0} px, the name's top {name.Max.Y:0}");

        // Only an active plate counts, and Single fails the test if there is not exactly one of
        // that name.
        static Rect Plate(string name) =>
            Stage.FindAll<ImageWidget>().Single(plate => plate.Owner.Name == name && plate.Owner.IsActive).ScreenArea;

        // The three low bits of i choose the least or greatest value on X, Y and Z: i = 5 takes
        // the greatest X, the least Y and the greatest Z.
        static IEnumerable<Vector3> Corners(Bounds box) =>
            Enumerable.Range(0, 8).Select(i => new Vector3(
                (i & 1) == 0 ? box.Min.X : box.Max.X, (i & 2) == 0 ? box.Min.Y : box.Max.Y,
                (i & 4) == 0 ? box.Min.Z : box.Max.Z));
    }

    /// <summary>
    /// A character's id is its index in the rules, and First throws if no rule is of this type.
    /// </summary>
    private static int IdOf(Config.UnlockTypeEnum type) =>
        Rewards.Characters.Select((rule, id) => (rule, id)).First(each => each.rule.Type == type).id;

    private static CharacterUI Open(Action? prepare = null)
    {
        GameContent.Install();
        // The save is written before the garage loads, so that the screen opens on it.
        prepare?.Invoke();
        Scenes.Load(SceneNames.Garage);
        RunFrames(3);
        return Stage.Find<CharacterUI>()!;
    }
}
