namespace Skyvantor.Tests;

/// <summary>The signs above the missions' vehicles, in the world as the player first sees it.</summary>
public sealed class SignTests : EngineTest
{
    /// <summary>
    /// At the first mission's start the second mission's sign stands behind the first's words: the farther shrinks
    /// away while they would overlap, and comes back once the nearer has gone.
    /// </summary>
    [Fact]
    public void OfTwoSignsThatWouldOverlapOnTheScreenOnlyTheNearerShows()
    {
        WorldScene.Launch();
        Display.Resize(1280, 720);
        RunSeconds(4f);
        Camera eye = Camera.Main!;
        FacingLabel[] inSight = [.. Signs().Where(sign => LabelCrowd.ScreenArea(sign, eye) is { } area
            && area.Overlaps(new Rect(0f, 0f, 1280f, 720f)))];
        Assert.True(inSight.Length >= 2, $"{inSight.Length} signs in sight");
        FacingLabel[] shown = [.. inSight.Where(static sign => sign.Transform.LocalScale.X > 0.5f * sign.FullScale)];
        foreach (FacingLabel sign in shown)
        {
            foreach (FacingLabel other in shown.Where(other => other != sign))
            {
                Assert.False(LabelCrowd.ScreenArea(sign, eye)!.Value.Overlaps(LabelCrowd.ScreenArea(other, eye)!.Value),
                    $"{sign.Owner.Name} lies over {other.Owner.Name}");
            }
        }

        FacingLabel covered = Assert.Single(inSight, static sign => sign.IsCovered);
        Assert.True(covered.Transform.LocalScale.X < 0.01f * covered.FullScale);
        foreach (FacingLabel sign in shown)
        {
            sign.Owner.SetActive(false);
        }

        RunSeconds(0.5f);
        Assert.False(covered.IsCovered);
        Assert.Equal(covered.FullScale, covered.Transform.LocalScale.X, precision: 3);
    }

    private static IEnumerable<FacingLabel> Signs() => Config.MyKestrune.AllMissions
        .Select(static mission => mission.AllUI.Get<FacingLabel>()!)
        .Where(static sign => sign.Owner.IsActive && !sign.IsNear);
}
