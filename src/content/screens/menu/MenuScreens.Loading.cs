/*
 * Builds the consent dialog and the loading dialog, both hidden, and returns the parts that Build
 * hands to Menu46. Clicks go to the rules, which get the alternative texts and buttons as separate
 * objects to switch. RoomForChoices alone acts by itself: it fits the consent panel's height to
 * whether the choices are open.
 */
namespace Skyvantor.Content.Screens;

// The screens on the way into the world: advertising consent and loading.
public static partial class MenuScreens
{
    private const string ConsentText = "我们用广告让游戏保持免费。你同意我们为你显示个性化广告吗？\n"
        + "<size=16>Adverts keep the game free. May they be chosen for you?</size>";

    private const string AgreeText = "我同意显示个性化广告。\n<size=16>Personalised adverts, please.</size>";
    private const string DisagreeText = "只显示非个性化广告。\n<size=16>Only adverts that are not personalised.</size>";

    /// <summary>Swings of GO's glow, each followed by a rest as long.</summary>
    private const float GoPulsesPerSecond = 0.5f;

    private const float ConsentWidth = 700f;
    private const float ConsentWithChoices = 500f;
    /// <summary>
    /// With the choices closed, the question ends at 108 + 90 = 198 and the buttons start at 320 -
    /// 26 - 66 = 228. With them open, the block ends at 206 + 170 = 376 and the buttons start at
    /// 500 - 92 = 408. A taller text or block needs both heights checked.
    /// </summary>
    private const float ConsentAlone = 320f;

    private static readonly Colour GoGlow = Colour.Hex(0xD4F78A);

    private static Consent ConsentScreen(Canvas canvas)
    {
        ImageWidget panel = canvas.Dialog("Consent", ConsentWidth, ConsentWithChoices, "广告与隐私", "Adverts and privacy");
        panel.Label("Question", Place.Row(108f, 90f, 32f), ConsentText, 20f);
        Widget block = panel.Add("Choices", Place.Row(206f, 170f, 32f)).Hidden();
        panel.Owner.Add(new RoomForChoices(panel, block));
        Toggle toggle = block.Toggle(
            Place.Row(0f, 68f), "个性化广告", "Personalised", _ => Rules.onClickPersonalisationCheckbox());
        // The starting state has to agree with the texts below: the toggle is on, the agreeing
        // line is shown and the other one hidden.
        toggle.IsOn = true;
        TextWidget agree = block.Label("Agree", Place.Row(80f, 70f), AgreeText, 19f, Theme.Lime);
        // Both answers occupy the same row, so just one of them may be shown at a time.
        TextWidget disagree = block.Label("Disagree", Place.Row(80f, 70f), DisagreeText, 19f, Theme.Orange).Hidden();
        panel.Button(Place.BottomLeft(28f, 26f, 300f, ButtonHeight), "管理选项", "Manage",
            () => Rules.onClickPersonalisationManage(), icon: Icons.Gear);
        panel.Button(Place.BottomRight(28f, 26f, 300f, ButtonHeight), "好的", "OK",
            () => Rules.onClickAdUnpersonalised(), Theme.Lime, Icons.Tick).WithKey(KeyBindings.Confirm);
        return new Consent(panel.Parent!.Hidden().Owner, block.Owner, agree.Owner, disagree.Owner, toggle);
    }

    private static LoadingScreen LoadingScreenOf(Canvas canvas)
    {
        ImageWidget panel = canvas.Dialog("Loading", 560f, 330f, "天空之岛", "Loading the island");
        Widget screen = panel.Parent!.Hidden();
        panel.Label("Hint", Place.Row(104f, 64f, 28f),
            "登上飞机前，别忘了检查清单。\n<size=16>Check the list before you take off.</size>", 20f, Theme.Muted);
        // The progress words, GO and the waiting text share this one place. GO and the waiting
        // text are returned hidden, so the words are what shows first.
        Place right = Place.BottomRight(28f, 26f, 244f, ButtonHeight);
        TextWidget label = WorldScreens.LoadingWords(panel.Bold("Label", right, "", 26f));
        Button go = panel.Button(right, "出发", "GO", () => Rules.OnClickPlay(), Theme.Lime, Icons.Play)
            .WithKey(KeyBindings.Confirm);
        // Multiplying by TwoPi turns swings a second into radians a second: 0.5 becomes about
        // 3.14, one full cycle every two seconds.
        go.Owner.Add(new ColorLerpUI { col1 = Theme.Lime, col2 = GoGlow, Hz = GoPulsesPerSecond * Config.TwoPi });
        TextWidget wait = panel.Bold("Please wait", right, "请稍候…", 24f, Theme.Muted);
        wait.Label("English", Place.Row(45f, 18f), "Please wait", Theme.SmallSize, Theme.Muted);
        Button home = panel.Button(Place.BottomLeft(28f, 26f, 244f, ButtonHeight), "主页", "Home",
            () => Rules.OnClickPlayAbort(), icon: Icons.Home).ShowsKey(KeyBindings.Pause);
        return new LoadingScreen(screen.Owner, label, go.Hidden().Owner, wait.Hidden().Owner, home.Owner);
    }

    /// <summary>The consent's panel is as tall as the choices need while they are open, and no taller.</summary>
    private sealed class RoomForChoices(Widget panel, Widget choices) : Component
    {
        protected override void OnLateFrame()
        {
            // The height follows the block's own active state on each late frame, so code that
            // opens or closes the choices need not resize the panel.
            var size = new Vector2(ConsentWidth, choices.Owner.IsActiveSelf ? ConsentWithChoices : ConsentAlone);
            if (panel.Size != size)
            {
                panel.Size = size;
            }
        }
    }

    private sealed record Consent(
        SceneObject Screen, SceneObject Checkbox, SceneObject Agree, SceneObject Disagree, Toggle Toggle);

    private sealed record LoadingScreen(
        SceneObject Screen, TextWidget Label, SceneObject Go, SceneObject PleaseWait, SceneObject Home);
}
