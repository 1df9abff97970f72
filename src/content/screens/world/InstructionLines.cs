/*
 * Turns a mission's instruction, as the game writes it in rich text, into one English line, or
 * null when there is none. EnglishOf tries three sources in turn: the table of fixed texts, then a
 * count that ScoreLines.Read can parse, then the sentence that gives a place in a race. The table
 * is turned once into a dictionary keyed by plain, trimmed words, and an instruction is reduced in
 * the same way before it is looked up. InstructionEnglish asks when the mission's message changes,
 * and lifts the instruction only if a line comes back. Nothing here changes after the type is
 * initialised.
 */
namespace Skyvantor.Content.Screens;

/// <summary>The English line under each of the missions' fixed instructions, found by the instruction's words.</summary>
internal static class InstructionLines
{
    /// <summary>
    /// Words is compared with what a mission writes, so it has to follow that text character by
    /// character, odd spacing, stray tags, mixed languages and spelling included: tidying a row
    /// here alone would stop it matching, and the player would see no English line, with no error
    /// to show why. English is shown as it stands, so it can be reworded freely. Rows may come in
    /// any order, except that of two with the same plain words the upper one counts. Text with a
    /// changing number or place does not belong here, as only whole instructions match; Counted and
    /// Placed deal with those.
    /// </summary>
    private static readonly (string Words, string English)[] lines =
    [
        ("你错过了一个检查点", "You missed a ring"),
        ("你花费了太多时间...", "You took too long..."),
        ("<color=lime>太棒了!</color>", "Great!"),
        ("通过<color=orange>检查点</color>.", "Fly through the rings."),
        ("准备好?首先按住<color=orange>启动按钮</color>.", "Ready? First hold the start button."),
        ("现在使用 <color=orange>油门</color> 和 <color=orange>控制杆</color> 起飞。", "Now take off with the throttle and the stick."),
        ("完成所有<color=orange>任务清单</color>，再获得 1 颗星。", "Finish the whole checklist for one more star."),
        ("<color=lime>太棒了</color>，你的第一次飞行真的很成功！", "Great, your first flight was a real success!"),
        ("使用 <color=orange>制动按钮</color>来减速刹车.", "Slow down with the brake button."),
        ("首先，得到装些<color=orange>水</color>.", "First, fetch some water."),
        ("<color=lime>太棒了</color>, 你的乘客们感到非常<color=lime>高兴</color> !", "Great, your passengers are very happy!"),
        ("<color=lime>Green</color>，你的乘客到达目的地了！", "Well done, your passenger has arrived!"),
        ("The <color=lime>森林</color> 着火了!帮助扑灭 <color=red>火焰</color>.", "The forest is on fire! Help put out the flames."),
        ("太棒了! 靠近 <color=orange>火焰</color>.", "Great! Get close to the flames."),
        ("飞过<color=orange>火焰</color>.", "Fly over the flames."),
        ("倾倒下<color=orange>水</color>.", "Drop the water."),
        ("<color=lime>做得不错 !</color> 去降落吧!", "Well done! Now go and land!"),
        ("太棒了!", "Great!"),
        ("等候你的<color=orange>乘客们</color>, 然后飞越该地区", "Wait for your passengers, then fly over the area"),
        ("通过<color=orange>检查点</color>", "Fly through the rings"),
        ("太棒了! <color=orange>Reduce</color> 你的速度适合降落", "Great! Slow down to land"),
        ("<color=red>警告</color>发动机有问题</color=orange>", "Warning: engine trouble"),
        ("试着 <color=orange>打开</color> 引擎", "Try to start the engine"),
        ("所有乘客都已登机，你可以去<color=lime>大城市</color>.。", "All the passengers are aboard: you can go to the big city."),
        ("这不管用。降落在紧急 <color=orange>跑道 : 14L</color>", "It's no use. Land on the emergency runway, 14L"),
        ("你不能在这里降落......", "You can't land here..."),
        ("祝你飞行愉快！", "Have a good flight!"),
        ("<color=lime>太棒了</color>, 你的乘客还 <color=lime>存活</color> !", "Great, your passengers are still alive!"),
        ("所有乘客都已登机，您可以前往<color=lime>港口城市。\n\n", "All the passengers are aboard: you can go to the port city."),
        ("<color=red>警告</color>起落架有问题</color>", "Warning: trouble with the landing gear"),
        ("你必须降落在<color=orange>水上</color>", "You must land on the water"),
        ("等待<color=orange>总统</color>，并跟随<color=lime>空军</color>", "Wait for the president, then follow the air force"),
        ("与空军保持您的<color=orange>距离</color>。 不要 <color=orange>超越</color>空军", "Keep your distance from the air force. Don't overtake it"),
        ("<color=lime>太棒了</color>，跑道不远了，<color=orange>降低</color>你的着陆速度。", "Great, the runway is near: slow down for the landing."),
        ("<color=lime>太棒了</color>，总统到达目的地了！", "Great, the president has arrived!"),
        ("今天没有乘客！ 在<color=lime>天空</color>中展示广告以获得报酬", "No passengers today! Show an advert in the sky to get paid"),
        ("飞过<color=lime>海滩</color>，在<color=orange>55秒内</color>期间展示横幅", "Fly over the beach and show the banner for 55 seconds"),
        ("<color=lime>太棒了</color>，现在去<color=orange>登陆</color>湖上", "Great, now go and land on the lake"),
        ("你离游客<color=orange>太远了</color>...", "You're too far from the tourists..."),
        ("游客<color=lime>可以看到</color>横幅！ 继续", "The tourists can see the banner! Keep going"),
        ("<color=lime>干得好！</color> 游客看到了广告", "Well done! The tourists saw the advert"),
        ("<color=orange>铀</color>在飞机上，去<color=lime>核电站</color>", "The uranium is aboard: go to the nuclear plant"),
        ("高风险任务。 <color=red>谨慎</color>，留在<color=orange>雷达</color>", "A risky mission. Careful: stay under the radar"),
        ("海拔高度必须低于 <color=orange>30m</color>。 飞近<color=orange>地面</color>", "Stay below 30 m. Fly close to the ground"),
        ("<color=lime>太棒了</color>，现在在跑道上<color=orange>着陆</color>", "Great, now land on the runway"),
        ("<color=lime>太棒了</color>，铀在<color=orange>安全的地方</color>！", "Great, the uranium is safe!"),
        ("等待<color=orange>警察</color>，然后前往<color=lime>航空母舰</color>", "Wait for the policeman, then go to the aircraft carrier"),
        ("小心，跑道非常<color=orange>小</color>", "Careful, the runway is very short"),
        ("航母进场！ <color=orange>降低</color>你的着陆速度。", "Carrier approach! Slow down for the landing."),
        ("小心,天气很 <color=orange>ba糟糕</color> ! 刮起 <color=red>大风</color> !", "Careful, the weather is bad! A strong wind is blowing!"),
        ("飞越 <color=orange>风暴</color>,然后降落在 <color=lime>核电站</color>", "Fly through the storm, then land at the nuclear plant"),
        ("<color=lime>太棒了</color>, 你仍 <color=lime>活着</color> !", "Great, you're still alive!"),
        ("<color=lime>山上</color>发生了<color=orange>飞机事故</color>", "An airplane has crashed on the mountain"),
        ("去帮助幸存者。 <color=orange>尽可能快地飞</color>！", "Go and help the survivors. Fly as fast as you can!"),
        ("<color=orange>降低</color>你的速度，并降落在<color=orange>in</color>事故中", "Slow down and land by the crash"),
        ("<color=lime>太棒了</color>，你的<color=lime>拯救了</color>所有的乘客！", "Great, you saved all the passengers!"),
        ("等待您的<color=orange>乘客</color>，然后前往<color=lime>任务小镇</color>", "Wait for your passenger, then go to the town"),
        ("<color=orange>小心</color>，这个机场<color=orange>交通拥堵</color>", "Careful, this airport is busy"),
        ("<color=red>等等！</color>跑道<color=red>不是空闲的</color>，你不能着陆！", "Wait! The runway is not clear: you can't land!"),
        ("<color=red>等待</color>授权登陆...（大约 30 秒）", "Wait for clearance to land... (about 30 seconds)"),
        ("<color=lime>好的</color>，轮到你着陆了。 去<color=orange>着陆</color>", "All right, it's your turn. Go and land"),
        ("等待您的<color=orange>乘客</color>，然后前往<color=lime>港口机场</color>", "Wait for your passengers, then go to the port's airport"),
        ("乘客必须<color=orange>满意</color>。 使用操纵杆使飞行过程<color=orange>平稳</color>", "The passengers must be happy. Fly smoothly with the stick"),
        ("<color=orange>降低</color>你的速度，并让你的<color=orange>起落架开启</color>", "Slow down, and put your landing gear down"),
        ("是时候进行<color=lime>基础跳伞</color> ! <color=orange>跳</color> !", "Time for a base jump! Jump!"),
        ("打开你的<color=orange>降落伞</color>", "Open your paraglider"),
        ("降落在<color=orange>平台上</color>.", "Land on the platform."),
        ("<color=lime>太棒了</color>，你还活着！", "Great, you're alive!"),
        ("一个任务正在<color=lime>任务发布中心</color>等待你", "A mission is waiting for you at the mission centre"),
        ("<color=lime>太棒了</color> !", "Great!"),
        ("<color=orange>比赛</color>的时间到了？ 尝试先完成<color=lime>！</color>", "Race time! Try to finish first!"),
        ("<color=lime>多练习</color>，你是最后一名！", "Practise more: you came last!"),
        ("太棒了! 现在把水倒在<color=orange>火焰</color>上.", "Great! Now pour the water on the flames."),
        ("<color=lime>做得不错!</color>降落在直升机停机坪吧", "Well done! Land on the helipad"),
        ("The <color=lime>教堂</color>着火了! 帮助扑灭 <color=red>火焰</color>.", "The church is on fire! Help put out the flames."),
        ("<color=red>警告 ! 警告 !</color>恐怖份子 <color=orange>劫持了</color>一架飞机!", "Warning! Warning! Terrorists have hijacked an airplane!"),
        ("<color=red>跟随</color>飞机并<color=orange>等候</color> 指示...", "Follow the airplane and wait for orders..."),
        ("授权使用火箭弹<color=red>将其击落</color> ", "You may shoot it down with rockets"),
        ("<color=lime>太棒了</color>, 再发射<color=orange>火箭弹 !</color>", "Great, fire the rockets again!"),
        ("太棒了, 飞机已被<color=red>击倒了</color> ! 去 <color=lime>降落吧.</color>", "Great, the airplane is down! Go and land."),
        ("<color=red>警告 ! 警告 !</color> 歹徒进入 <color=orange>车内</color> !", "Warning! Warning! Gangsters are getting into cars!"),
        ("授权\n\n你用火箭弹 <color=red>摧毁他们</color>", "You may destroy them with rockets"),
        ("太好了, 全部歹徒都被<color=red>制止</color> ! 去 <color=lime>降落.</color>", "Great, all the gangsters are stopped! Go and land."),
        ("路上有 <color=orange>障碍物</color>. <color=orange>Clear it !</color>", "There are roadblocks on the road. Clear them!"),
        ("授权使用<color=red>火箭弹</color>...", "You may use the rockets..."),
        ("太好了, 道路已经<color=red>通畅了</color> ! 去<color=lime>降落.</color>吧", "Great, the road is clear! Go and land."),
        ("高速公路上发生了一起<color=orange>车祸</color> 。快点！", "A car has crashed on the highway. Hurry!"),
        ("抓住<color=orange>汽车</color>", "Grab the car"),
        ("太好了， 现在<color=lime>垃圾场</color>", "Great, now to the scrapyard"),
        ("把车停在<color=lime>平台上</color>", "Put the car down on the platform"),
        ("对于这项工作，请使用<color=orange>磁铁</color>运输集装箱", "For this job, carry the containers on the magnet"),
        ("抓住<color=orange>集装箱</color>", "Grab a container"),
        ("太好了，现在去<color=lime>平台</color>", "Great, now go to the platform"),
        ("将货柜放在<color=lime>平台上</color>", "Put the container down on the platform"),
        ("把直升机带回来<color=lime>大城市</color>.", "Bring the helicopter back to the big city."),
        ("<color=red>警告...</color> 检测到故障发生<color=orange>引擎</color>", "Warning... the engine has failed"),
        ("尝试<color=orange>打开</color>发动机...", "Try to start the engine..."),
        ("<color=red>直升机无法动弹!!!</color> 找到一种<color=lime>解决方式</color> 来生存下去...", "The helicopter won't fly! Find a way to survive..."),
        ("<color=lime>不错的选择！ </color>降落在<color=orange>平台</color>上。", "Good choice! Land on the platform."),
        ("<color=lime>很棒</color>，你<color=lime>还活着</color>！", "Great, you're alive!"),
        ("太棒了</color>降落在直升机停机坪上", "Great, land on the helipad"),
        ("干的漂亮！", "Well done!"),
        ("你花了太多时间...", "You took too long..."),
        ("发射<color=orange>火箭弹!</color>", "Fire the rockets!"),
        ("任务<color=lime>完成！</color>", "Mission complete!"),
        ("你好年轻飞行员，欢迎来到<color=lime>斯卡凡托</color> !", "Hello, young pilot, welcome to Skyvantor!"),
        ("第一次飞行时，您将在<color=lime>港口城市</color><color=orange>起飞</color>并<color=orange>着陆</color>", "On this first flight, take off and land at the port city"),
        ("点击<color=orange>地图</color>，看看你要去哪里。", "Click the map to see where you are going."),
        ("<color=orange>降低</color>你的速度确保降落顺利.", "Slow down to land smoothly."),
        ("使用 <color=orange>刹车按钮</color>在GPS提示的地点附近停止。", "Stop with the brake button near the place that the GPS shows."),
        ("是时候<color=lime>比赛</color>了！", "Time to race!"),
        ("在<color=orange>时间结束</color>之前完成课程。", "Finish the course before the time runs out."),
        ("准备好了? <color=lime>出发!</color>", "Ready? Go!"),
        ("<color=lime>太棒了</color>, 你的时间刚刚好 !", "Great, you made it just in time!"),
        ("你好,年轻的飞行员，欢迎来到 <color=lime>斯卡凡托</color> ！", "Hello, young pilot, welcome to Skyvantor!"),
        ("对于您的第一次飞行，了解如何<color=orange>起飞</color>和<color=orange>着陆</color>。", "On your first flight, learn to take off and land."),
        ("准备好 ？ 首先单击<color=orange>启动按钮</color>。", "Ready? First click the start button."),
        ("太好了，现在<color=orange>降落</color>在直升机停机坪上。", "Great, now land on the helipad."),
    ];

    /// <summary>
    /// Placed compares this with words that have already been through Key, so it must hold no tags
    /// and no outer spaces. Its comma is the full-width one, and the comparison is ordinal, so an
    /// ASCII comma would not match. Its length, 6, is also where the place begins: "太棒了，你是 2!" has
    /// the first 6 characters and the closing mark cut off, the rest trimmed to "2", and reads
    /// "Great, you came 2!". The closing mark must be the ASCII one; a sentence that ends in "！"
    /// gives null. No row of the table starts with these words, so the table does not answer first.
    /// </summary>
    private const string RacePlaced = "太棒了，你是";

    /// <summary>
    /// This must stay below the table: static fields are initialised in the order they are written,
    /// and ByWords reads lines. Placed above it, ByWords would loop over null and the type would
    /// fail to initialise, so that every call to EnglishOf would throw. A key that is missing gives
    /// null from GetValueOrDefault, and that null is what lets EnglishOf go on to Counted and then
    /// to Placed; an empty string in its place would end the search there.
    /// </summary>
    private static readonly Dictionary<string, string> englishByWords = ByWords();

    /// <summary>The English line for an instruction in rich text, or none for one that is not known.</summary>
    public static string? EnglishOf(string instruction) =>
        englishByWords.GetValueOrDefault(Key(instruction)) ?? Counted(instruction) ?? Placed(Key(instruction));

    /// <summary>An instruction that counts, such as the fires put out so far, reads as a line of the scores.</summary>
    private static string? Counted(string instruction) => ScoreLines.Read(instruction) is { } read
        ? $"{char.ToUpperInvariant(read.Words[0])}{read.Words[1..]}: {read.Value}"
        : null;

    /// <summary>The end of a race says where the player came.</summary>
    private static string? Placed(string words) =>
        words.StartsWith(RacePlaced, StringComparison.Ordinal) && words.EndsWith('!')
            ? $"Great, you came {words[RacePlaced.Length..^1].Trim()}!"
            : null;

    /// <summary>Several missions write the same words in other colours.</summary>
    private static Dictionary<string, string> ByWords()
    {
        // With no comparer given, string keys are matched exactly: letter case, punctuation and
        // the width of a mark all count. The table relies on this where it has "通过检查点." and
        // "通过检查点" as two keys, the first with a full stop in its English line and the second
        // without.
        Dictionary<string, string> found = [];
        // Goes from the top of the table down, which is what gives the upper of two rows with
        // equal keys its precedence.
        foreach ((string words, string english) in lines)
        {
            // TryAdd leaves an existing key alone, where Add would throw on the second and stop
            // the type from initialising. The table does repeat itself once colours are gone:
            // "太棒了!" stands both in lime and without colour, and both rows say "Great!". If two
            // such rows had different English, the lower one would never be shown.
            found.TryAdd(Key(words), english);
        }

        // May hold fewer entries than the table has rows, because repeated words share one, so its
        // count should not be taken for the number of rows.
        return found;
    }

    /// <summary>
    /// Both sides of the lookup pass through here, the table's words in ByWords and the mission's
    /// instruction in EnglishOf, so a change to this rule applies to both and they keep matching.
    /// Trim comes after Plain so that it also removes space that lay just inside a tag. It is
    /// needed for rows that end in a space or in line breaks, such as the one for the port city
    /// with its two. Space between words is not touched by Trim. Counted is given the instruction
    /// without this step, whereas Placed depends on it for its test of the first and last
    /// characters.
    /// </summary>
    private static string Key(string rich) => RichText.Plain(rich).Trim();
}
