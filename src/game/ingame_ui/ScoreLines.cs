namespace Skyvantor.Game.InGameUi;

/// <summary>
/// The English words after each line of a mission's scores, found by the words before the line's colon: a player who
/// reads no Chinese sees what is being counted.
/// </summary>
public static class ScoreLines
{
    private static readonly Dictionary<string, string> englishByLabel = new()
    {
        ["星星收集"] = "stars",
        ["收集的星星"] = "stars",
        ["收集之星"] = "stars",
        ["时间限制"] = "time left",
        ["剩余时间"] = "time left",
        ["时间剩余倒数"] = "time left",
        ["灭火"] = "fires out",
        ["火箭弹打偏了"] = "rockets missed",
        ["火箭错过了目标"] = "rockets missed",
        ["拦住歹徒"] = "gangsters stopped",
        ["歹徒们停了下来"] = "gangsters stopped",
        ["道路畅通"] = "roadblocks cleared",
        ["2个集装箱同时运输"] = "two at once",
        ["同时抓取"] = "two at once",
        ["接触火箭头"] = "cone touched",
        ["不要碰火箭头"] = "no cone touched",
        ["名次"] = "place",
        ["你的名次"] = "your place",
        ["圈数"] = "lap",
        ["等候中"] = "waiting",
        ["跑道"] = "runway",
        ["完整的任务清单"] = "checklist",
        ["完整任务的清单"] = "checklist",
        ["找到1颗星"] = "star found",
        ["找到一颗星"] = "star found",
        ["满意的乘客"] = "passengers happy",
        ["任务完成"] = "missions won",
        ["飞行时间"] = "time flown",
        ["距离"] = "distance",
        ["隐藏星星"] = "hidden stars",
        ["隐藏之星"] = "hidden stars",
    };

    /// <summary>Values in words, which the English line says too; numbers and English values need no saying.</summary>
    private static readonly Dictionary<string, string> englishByValue = new()
    {
        ["是"] = "yes",
        ["否"] = "no",
        ["清空"] = "clear",
        ["第三名"] = "3rd",
    };

    private static readonly char[] colons = [':', '：'];

    /// <summary>Two counts may share a line, one after the other.</summary>
    private const string Between = "  |  ";

    /// <summary>The score with the English words after each line, or each count of a line, that has them, and only once.</summary>
    public static string With(string score) => string.Join('\n', score.Split('\n').Select(static line =>
        string.Join(Between, line.Split(Between).Select(WithEnglish))));

    /// <summary>
    /// What a line counts, in English, and its value as the player reads it, in English where it is a word; none for
    /// a line not known.
    /// </summary>
    public static (string Words, string Value, bool IsWord)? Read(string line)
    {
        string plain = RichText.Plain(line);
        int colon = plain.IndexOfAny(colons);
        if (colon < 0 || !englishByLabel.TryGetValue(plain[..colon].Trim().TrimStart('('), out string? words))
        {
            return null;
        }

        string value = plain[(colon + 1)..].Trim().TrimEnd(')').Trim();
        return englishByValue.TryGetValue(value, out string? word) ? (words, word, true) : (words, value, false);
    }

    private static string WithEnglish(string line) => EnglishLine.HasTail(line) || Read(line) is not { } read
        ? line
        : line + EnglishLine.Tail(read.IsWord ? $"{read.Words}: {read.Value}" : read.Words);
}
