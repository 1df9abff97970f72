/*
 * Checks how the hidden stars are taken, refused and hidden. Each test launches the world scene,
 * some first writing found stars into Preferences, since the scene reads its stars from there. It
 * then moves the player or a crate into a star, or switches the whole set, and compares the stars'
 * owners, Config and the saved keys.
 */
namespace Skyvantor.Tests;

/// <summary>The hidden stars of the real world scene, from a save of the test's choosing.</summary>
public sealed class HiddenStarTests : EngineTest
{
    private static StarsMain Set => Config.MyKestrune.HiddenStars;

    [Fact]
    public void TakingTheLastStarShowsNinetyOfNinetyAndAddsOneToTheStarTotal()
    {
        WorldScene.Launch(static () =>
        {
            Preferences.SetInt(SaveKeys.FoundStars, StarsMain.Count - 1);
            // Starting at id 1 leaves one star untaken: with 90 stars, 89 count as found, so the
            // next one must bring the text to 90 / 90.
            for (int id = 1; id < StarsMain.Count; id++)
            {
                Preferences.SetInt(StarsMain.KeyOf(id), 1);
            }
        });
        StarsOne last = Assert.Single(Set.allStars, static star => star.Owner.IsActive);
        int before = Config.STARS;

        WalkInto(last);
        Assert.False(last.Owner.IsActive);
        Assert.Equal("(隐藏之星 : 90 / 90)  hidden stars", RichText.Plain(Stage.Find<FindBonus>()!.txtText2.Text));
        Assert.Equal((before + 1, before + 1), (Config.STARS, Preferences.GetInt(SaveKeys.Stars)));
        Assert.Equal((1, StarsMain.Count), (Preferences.GetInt(StarsMain.KeyOf(last.ID)), Set.findStars));
    }

    [Fact]
    public void AThingThatIsNeitherVehicleNorCharacterTakesNoStar()
    {
        WorldScene.Launch();
        StarsOne star = Set.allStars[0];
        SceneObject crate = Stage.Add(new SceneObject("Crate"));
        // Three metres up, so the crate falls through the star under its own weight instead of
        // starting inside it.
        crate.Transform.Position = star.Transform.Position + Vector3.Up * 3f;
        crate.Add(new BoxSolid { Size = Vector3.One });
        crate.Add(new Body { Mass = 20f });
        RunSeconds(1.5f);
        Assert.True(star.Available && star.Owner.IsActive);
        Assert.Equal(0, Set.findStars);
    }

    [Fact]
    public void DuringAMissionTheStarsAreHiddenAndTheUnfoundComeBackAfter()
    {
        WorldScene.Launch(static () => Preferences.SetInt(StarsMain.KeyOf(2), 1));
        Set.ActiveAllStars(false);
        RunFrames();
        Assert.DoesNotContain(Set.allStars, static star => star.Owner.IsActive);

        Set.ActiveAllStars(true);
        RunFrames();
        Assert.Equal(StarsMain.Count - 1, Set.allStars.Count(static star => star.Owner.IsActive));
    }

    private static void WalkInto(StarsOne star)
    {
        // The character is placed one metre below the star's position, and the half second gives
        // the simulation time to notice the contact.
        Config.MyCharacter.ForcePositionRotation(star.Transform.Position + Vector3.Down, Vector3.Forward);
        RunSeconds(0.5f);
    }
}
