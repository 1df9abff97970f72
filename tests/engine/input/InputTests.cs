/*
 * Checks that input reported between frames reaches the frames that read it: quick presses are not
 * lost, and an axis ramps, stops at its reach and lets go with the focus.
 */
namespace Skyvantor.Tests;

public sealed class InputTests : EngineTest
{
    [Fact]
    public void TapsAndClicksWithinOneFrameAreAllSeen()
    {
        List<Vector2> clicks = [];
        int taps = 0;
        for (int i = 0; i < 3; i++)
        {
            Keyboard.Report(Key.F, isDown: true);
            Keyboard.Report(Key.F, isDown: false);
            Pointer.ReportMove(new Vector2(i, 5f));
            Pointer.ReportButton(isDown: true);
            Pointer.ReportButton(isDown: false);
        }

        // Ten frames for three presses leave room to catch one counted twice. The positions must
        // be those at each press, not the last one reported.
        for (int frame = 0; frame < 10; frame++)
        {
            RunFrames();
            taps += Keyboard.WentDown(Key.F) ? 1 : 0;
            clicks.AddRange(Pointer.WentDown ? [Pointer.Position] : []);
        }

        Assert.Equal(3, taps);
        Assert.Equal([new(0f, 5f), new(1f, 5f), new(2f, 5f)], clicks);
    }

    [Fact]
    public void AnAxisRampsToItsReachAndRestsWhenTheFocusIsLost()
    {
        Axes.Bind(Axes.Thrust, new AxisKeys([Key.S], [Key.W], RisePerSecond: 2f) { Reach = (-0.5f, 1f) });
        Keyboard.Report(Key.S, isDown: true);
        RunSeconds(0.1f);
        // S pulls down at 2 per second, so 0.1 s gives -0.2; a further second would give -2.2 but
        // for the reach of -0.5.
        Assert.Equal(-0.2f, Axes.Read(Axes.Thrust), 0.001f);
        RunSeconds(1f);
        Assert.Equal(-0.5f, Axes.Read(Axes.Thrust));

        // S is never reported as released, so the loss of focus alone must bring the axis back to
        // 0.
        Application.ReportFocus(false);
        RunSeconds(0.2f);
        Assert.Equal(0f, Axes.Read(Axes.Thrust));
    }
}
