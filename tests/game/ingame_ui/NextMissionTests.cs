/*
 * Saves the first few missions as won while the world scene launches, then reads the pointer that
 * ManageDialog holds. With 3 won it must name #04; with all 20 won it must be inactive, and its
 * text is then not read.
 */
namespace Skyvantor.Tests;

/// <summary>The pointer to the next mission, from saves of the test's choosing.</summary>
public sealed class NextMissionTests : EngineTest
{
    [Theory]
    [InlineData(0, "任务<color=orange>#01</color>")]
    [InlineData(3, "任务<color=orange>#04</color>")]
    [InlineData(11, "任务<color=orange>#12</color>")]
    [InlineData(20, null)]
    public void ItNamesTheFirstMissionNotWonAndHidesOnceAllAre(int won, string? named)
    {
        WorldScene.Launch(() =>
        {
            for (int id = 1; id <= won; id++)
            {
                Preferences.SetInt(SaveKeys.Mission(id), 1);
            }
        });

        SceneObject pointer = Config.MyManageDialog.Nextmission;
        Assert.Equal(named is not null, pointer.IsActiveSelf);
        if (named is not null)
        {
            Assert.Equal(named, pointer.FindInChildren<NextMission>()!.txtMission.Text);
        }
    }
}
