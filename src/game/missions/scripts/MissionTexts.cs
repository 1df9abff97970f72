/*
 * Holds mission texts with their colour tags inside the strings, and builds the star and time
 * lines from the numbers that callers pass in.
 */
namespace Skyvantor.Game.Missions;

/// <summary>The texts that several missions share.</summary>
public static class MissionTexts
{
    public const string MissedRing = "你错过了一个检查点";
    public const string TooSlow = "你花费了太多时间...";

    internal const string Great = "<color=lime>太棒了!</color>";
    internal const string PassRings = "通过<color=orange>检查点</color>.";
    internal const string HoldStart = "准备好?首先按住<color=orange>启动按钮</color>.";
    internal const string TakeOff = "现在使用 <color=orange>油门</color> 和 <color=orange>控制杆</color> 起飞。";
    internal const string DoChecklist = "完成所有<color=orange>任务清单</color>，再获得 1 颗星。";
    internal const string FirstFlightDone = "<color=lime>太棒了</color>，你的第一次飞行真的很成功！";
    internal const string Brake = "使用 <color=orange>制动按钮</color>来减速刹车.";
    internal const string FetchWater = "首先，得到装些<color=orange>水</color>.";
    internal const string PassengersHappy = "<color=lime>太棒了</color>, 你的乘客们感到非常<color=lime>高兴</color> !";
    internal const string PassengersArrived = "<color=lime>Green</color>，你的乘客到达目的地了！";

    /// <summary>
    /// Only 0 reads as not taken; every other count gives the same 1 / 1 line.
    /// </summary>
    internal static string OneStar(int taken) =>
        taken == 0 ? "星星收集 : <color=orange>0 / 1</color>" : "星星收集 : <color=lime>1 / 1</color>";

    /// <summary>
    /// Orange at 0, lime from the first star on: 1 gives 1 / 2, with the count printed as passed.
    /// </summary>
    internal static string TwoStars(int taken) =>
        taken == 0 ? "收集的星星: <color=orange>0 / 2</color>" : $"收集之星 : <color=lime>{taken} / 2</color>";

    /// <summary>
    /// MissionScript.RefreshClock rounds the time left and asks for a new text only when the whole
    /// number changes, so 12.4 and 11.6 both show 12.
    /// </summary>
    internal static string TimeLimit(int seconds) => $"时间限制 : <color=orange>{seconds}秒</color>";
}
