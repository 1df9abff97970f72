/*
 * Builds an ItemMission row on a bare canvas and calls its OnClick under two values of
 * Config.Step. The click should put a FadeIn on the stage while the list is shown and do nothing
 * during play; the fade is then followed until it has removed itself.
 */
namespace Skyvantor.Tests;

/// <summary>A row of a list of missions.</summary>
public sealed class MissionRowTests : EngineTest
{
    [Theory]
    [InlineData(Config.stepShowMissions, true)]
    [InlineData(Config.stepInGame, false)]
    public void AClickOnTheListBlinksTheScreenToBlackAndBackOnlyWhileTheListIsShown(int step, bool blinks)
    {
        // No world scene is launched here, so the content is installed directly.
        GameContent.Install();
        Canvas canvas = Canvas.Create(null, "Missions", 0);
        ItemMission row = canvas.Owner.Add(new ItemMission
        {
            Stars = [],
            Number = canvas.Add("Number", Place.Fill(), new TextWidget()),
            DriftPoint = canvas.Add("Goal", Place.Fill(), new TextWidget()),
            Lock = canvas.Add("Lock", Place.Fill()).Owner,
            Box = canvas.Add("Box", Place.Fill(), new ImageWidget()),
            Button = canvas.Add("Button", Place.Fill()).Owner.Add(new Button()),
        });
        Config.Step = step;

        row.OnClick();
        RunFrames();
        // SingleOrDefault gives null for no fade but throws for two, so a doubled fade fails as
        // well.
        FadeIn? fade = Stage.FindAll<FadeIn>().SingleOrDefault();
        Assert.Equal(blinks, fade is not null);
        if (fade is not null)
        {
            // Black is reached after half a second, so 0.6 seconds finds it dark, and at 1.6 it is
            // gone.
            RunSeconds(0.6f);
            Assert.True(fade.img.Colour.A > 0.9f, $"alpha {fade.img.Colour.A}");
            RunSeconds(1f);
            Assert.Empty(Stage.FindAll<FadeIn>());
        }
    }
}
