/*
 * Words a mission's goals before it is flown and its results afterwards, by mission type. Lines
 * returns the three star goal first and the two star goal second, with the English already added.
 * Score returns one or two lines without it, and WinGui passes them through ScoreLines.With, which
 * looks up the English by the words before the colon. A new mission type needs a case in both
 * switches, unless the default of finding two stars suits it.
 */
namespace Skyvantor.Game.InGameUi;

/// <summary>The wording of a mission's two star goals, and of how they went.</summary>
public static class MissionGoals
{
    private static readonly string Checklist = Goal(": 完成<color=orange>清单</color>", "finish the checklist");
    private static readonly string OneStar = Goal(": 找到<color=orange>1 星星</color>", "find the star");

    /// <summary>Each goal in the game's words, followed by smaller English ones.</summary>
    public static (string ThreeStars, string TwoStars) Lines(MissionOne mission)
    {
        // The limits have no unit of their own: the type decides whether they are seconds, metres
        // or rockets. F0 shows them without decimals.
        string p3 = mission.Palier3Stars.ToText("F0");
        string p2 = mission.Palier2Stars.ToText("F0");
        // Uses the three star limit although it words the two star goal: a Timeleft mission with
        // Palier3Stars at 30 asks for the checklist for three stars and over 30 s left for two.
        string timeLeft = Goal($": 剩余时间 > {Orange($"{p3}秒")}", $"over {p3} s left");
        return mission.Type switch
        {
            Config.MissionTypeEnum.Timeleft => (Checklist, timeLeft),
            Config.MissionTypeEnum.TimeleftStar => (OneStar, timeLeft),
            Config.MissionTypeEnum.CheckpointCar => (Goal($": 别碰 {Orange("锥体")}", "touch no cone"), timeLeft),
            Config.MissionTypeEnum.Race =>
                (Goal($": {Orange("第1")} 场所", "finish first"), Goal($": {Orange("第2")} 场所", "finish second")),
            Config.MissionTypeEnum.Rockets =>
                (Goal($": 火箭丢失 < {Orange(p3)}", $"under {p3} rockets missed"),
                    Goal($": 火箭丢失 < {Orange(p2)}", $"under {p2} rockets missed")),
            Config.MissionTypeEnum.Gangster =>
                (Goal($": 黑帮站 = {Orange("3")}", "stop all 3 cars"), Goal($": 黑帮站 = {Orange("2")}", "stop 2 cars")),
            Config.MissionTypeEnum.ChecklistStar => (Checklist, OneStar),
            Config.MissionTypeEnum.ChecklistSatisfaction =>
                (Goal($": 使乘客 {Orange("满意")}", "keep the passengers happy"), Checklist),
            Config.MissionTypeEnum.ChecklistFollow =>
                (Goal($": 距离 < {Orange($"{p3}m")}", $"keep within {p3} m"), Checklist),
            Config.MissionTypeEnum.ChecklistRings => (Goal($": {Orange("别碰")} 戒指", "touch no ring"), Checklist),
            Config.MissionTypeEnum.RazmotteStar => (Goal($": 海拔 < {Orange($"{p3}m")}", $"stay below {p3} m"), OneStar),
            Config.MissionTypeEnum.DockerStar => (Goal($": Grab {Orange("Simultaneous")}", "two at once"), OneStar),
            _ => (Goal($": 找到 {Orange("2 星星")}", "find both stars"), OneStar),
        };
    }

    /// <summary>
    /// The label before each colon is a key of ScoreLines, so changing one here without the table
    /// loses its English words. Labels already in English, such as Touched Rings, have no entry and
    /// stay as they are.
    /// </summary>
    public static string Score(MissionOne mission, Kestrune result)
    {
        string p3 = mission.Palier3Stars.ToText("F0");
        string listed = YesOrNo(result.winChecklist);
        string kept = YesOrNo(result.winProgressbar);
        // winGetStar holds a different count by type: stars found here, the finishing place in a
        // Race, the rockets missed in Rockets and the cars stopped in Gangster.
        string found = YesOrNo(result.winGetStar >= 1);
        // The leading line break makes this the second line of a score, and ScoreLines.With then
        // gives it English words of its own.
        string time = $"\n时间剩余倒数 : {Orange($"{result.winScore.ToText("F0")}秒")}";
        string star = $"\n找到1颗星 : {found}";
        string list = $"\n完整任务的清单 : {listed}";
        return mission.Type switch
        {
            Config.MissionTypeEnum.Timeleft => $"完整的任务清单 : {listed}{time}",
            Config.MissionTypeEnum.ChecklistStar => $"完整的任务清单 : {listed}{star}",
            Config.MissionTypeEnum.ChecklistSatisfaction => $"满意的乘客: {kept}{list}",
            Config.MissionTypeEnum.ChecklistFollow => $"Distance < {p3}m : {kept}{list}",
            Config.MissionTypeEnum.ChecklistRings => $"Touched Rings : {YesOrNo(!result.winProgressbar)}{list}",
            Config.MissionTypeEnum.RazmotteStar => $"Altitude < {p3}m : {kept}{star}",
            Config.MissionTypeEnum.DockerStar => $"同时抓取 : {YesOrNo(result.winBool)}{star}",
            Config.MissionTypeEnum.TimeleftStar => $"找到一颗星: {found}{time}",
            Config.MissionTypeEnum.Race => $"你的名次 : {Orange(Utils.NbToPos(result.winGetStar))} 位置",
            Config.MissionTypeEnum.Rockets => $"火箭错过了目标: {Orange($"{result.winGetStar}")}",
            Config.MissionTypeEnum.CheckpointCar => $"不要碰火箭头 : {Orange(result.winBool ? "OK" : "FAILED")}{time}",
            Config.MissionTypeEnum.Gangster => $"歹徒们停了下来 : {Orange($"{result.winGetStar}")}",
            _ => $"星星收集: {result.winGetStar}",
        };
    }

    /// <summary>
    /// The tail is added here, so these lines do not need ScoreLines.
    /// </summary>
    private static string Goal(string words, string english) => words + EnglishLine.Tail(english);

    private static string Orange(string text) => $"<color=orange>{text}</color>";

    private static string YesOrNo(bool yes) => Orange(yes ? "YES" : "NO");
}
