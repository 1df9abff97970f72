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

        int starred = IdOf(Config.UnlockTypeEnum.Star);
        screen.SwitchChar(starred);
        Assert.Equal((starred, 0), (screen.thisChar.Id, Config.CHARACTER));
        Assert.True(screen.UnlockPannel.IsActiveSelf);
        Assert.True(screen.AllChars[starred].Lock.IsActiveSelf);

        Config.STARS = (int)Rewards.Characters[starred].Value;
        screen.SwitchChar(starred);
        Assert.Equal((starred, starred), (Config.CHARACTER, Preferences.GetInt(SaveKeys.Character)));
        Assert.Equal(1, Preferences.GetInt($"character-{starred}"));
        Assert.False(screen.AllChars[starred].Lock.IsActiveSelf);
        Assert.False(screen.UnlockPannel.IsActiveSelf);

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
        Assert.Equal(18f, screen.goalRotateView, 3);
        RunSeconds(3f);
        Assert.Equal(-18f, screen.thisChar.Model!.Transform.LocalEulerAngles.Y - 360f, 1);
    }

    private static int IdOf(Config.UnlockTypeEnum type) =>
        Rewards.Characters.Select((rule, id) => (rule, id)).First(each => each.rule.Type == type).id;

    private static CharacterUI Open(Action? prepare = null)
    {
        GameContent.Install();
        prepare?.Invoke();
        Scenes.Load(SceneNames.Garage);
        RunFrames(3);
        return Stage.Find<CharacterUI>()!;
    }
}
