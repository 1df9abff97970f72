namespace Skyvantor.Content.Screens;

/// <summary>What a mission tells the player: instructions at the top, and its scores down the right side.</summary>
internal static class MissionHud
{
    private const float PanelWidth = 270f;
    private const float PanelHeight = 44f;
    private const float PanelGap = 4f;

    /// <summary>On the right, below the cockpit's switches and the instructions, and above the stick.</summary>
    private const float ColumnTop = 156f;

    public static MissionGui Build(Widget screen)
    {
        Widget hud = screen.Add("Mission", Place.Fill()).Hidden();
        ImageWidget instruction = hud.Plate("Instruction", Place.Top(0f, 76f, 640f, 72f));
        ImageWidget label = Panel(hud, "Label");
        ImageWidget label2 = Panel(hud, "Second label");
        ImageWidget checklist = Panel(hud, "Checklist");
        ImageWidget gauge = Panel(hud, "Gauge");
        ImageWidget label3 = Panel(hud, "Third label");
        hud.Owner.Add(new PanelColumn([label, label2, checklist, gauge, label3]));
        ImageWidget bar = gauge.Bar("Bar", Place.Fill(48f, 15f, 12f, 15f), Colour.White);
        ImageWidget tick = checklist.Picture("Tick", Place.Left(10f, 0f, 28f, 28f), Icons.Tick, Theme.Muted);
        TextWidget english = instruction.Label("English", Place.Row(46f, 22f, 18f), "", Theme.SmallSize, Theme.Muted);
        MissionGui gui = hud.Owner.Add(new MissionGui
        {
            CanvasInstruction = instruction.Owner,
            InstructionText = instruction.Label("Text", InstructionEnglish.Alone, "", 22f),
            audioType = hud.Owner.Speaker(Clips.Typing, loops: true),
            CanvasLabel = label.Owner,
            scoreTexte = label.Label("Text", Place.Fill(12f, 2f, 8f, 2f), "", 20f, align: Align.Left),
            CanvasLabel2 = label2.Owner,
            scoreTexte2 = label2.Label("Text", Place.Fill(12f, 2f, 8f, 2f), "", 20f, align: Align.Left),
            CanvasChecklist = checklist.Owner,
            checkListTexte = checklist.Label("Text", Place.Fill(46f, 2f, 8f, 2f), "", 20f, align: Align.Left),
            checkAnim = tick.Owner.Add(new MotionPlayer { PlaysByItself = false }),
            CanvasProgress = gauge.Owner,
            progressBar = bar,
            progressBarJauge = bar,
            progressBarLabel = gauge.Picture("Icon", Place.Left(10f, 0f, 28f, 28f), Icons.Gauge),
            SeuilStarFollow = Threshold(bar, share: 0.5f),
            SeuilStarSatisfied = Threshold(bar, share: 0.2f),
            SeuilNearGround = Threshold(bar, share: 0.33f),
            spriteContent = Icons.Heart.In(Theme.Lime),
            spritePasContent = Icons.Heart.In(Theme.Red),
            spriteDistance = Icons.Airplane.In(Theme.Lime),
            spritePasDistance = Icons.Airplane.In(Theme.Red),
            spriteNearGround = Icons.Height.In(Theme.Lime),
            spritePasNearGround = Icons.Height.In(Theme.Red),
            spriteWater = Icons.Water.In(Theme.Sky),
            spriteJaugeRed = Strip(Theme.Red),
            spriteJaugeBlue = Strip(Theme.Sky),
            CanvasLabel3 = label3.Owner,
            spriteLabel3 = label3.Picture("Icon", Place.Left(10f, 0f, 28f, 28f), Icons.Fire),
            txtLabel3 = label3.Label("Text", Place.Fill(46f, 2f, 8f, 2f), "", 20f, align: Align.Left),
        });
        hud.Owner.Add(new InstructionEnglish(gui, english));
        instruction.Owner.Add(new UnderTheMap(instruction));
        instruction.Owner.Add(new ClearOfDeveloperButtons(instruction));
        return gui;
    }

    private static ImageWidget Panel(Widget hud, string name) => hud.Plate(name, PlaceInColumn(ColumnTop));

    private static Place PlaceInColumn(float top, float height = PanelHeight) =>
        Place.TopRight(16f, top, PanelWidth, height);

    private static Sprite Strip(Colour colour) => new Icon(fill: "M0 0H24V24H0Z").In(colour);

    private static SceneObject Threshold(Widget bar, float share) =>
        bar.Picture("Threshold", Place.Left(share * (PanelWidth - 64f) - 9f, 0f, 18f, 18f), Icons.StarWon).Owner;

    /// <summary>
    /// The instruction steps out of sight while the enlarged map lies over it, which would cut it off in the middle
    /// of its words, and comes back when the map is made small.
    /// </summary>
    private sealed class UnderTheMap(Widget instruction) : Component
    {
        protected override void OnLateFrame()
        {
            MapGui? map = Config.MyManageDialog?.myMap;
            bool isCovered = map is { isMaxMap: true } && map.myRoot.ScreenArea.Overlaps(instruction.ScreenArea);
            instruction.Opacity = isCovered ? 0f : 1f;
        }
    }

    /// <summary>
    /// Stacks the panels that a mission shows from the top, leaving no gaps for those it does not; a panel whose words
    /// take two lines grows to hold them.
    /// </summary>
    private sealed class PanelColumn(Widget[] panels) : Component
    {
        /// <summary>Tall enough for a panel's words to lie in lines at their own size, to be measured.</summary>
        private const float MeasuringHeight = 200f;

        /// <summary>Above and below the words of a panel grown for them.</summary>
        private const float WordsMargin = 6f;

        private readonly string?[] measuredFor = new string?[panels.Length];
        private readonly float[] heights = [.. panels.Select(static _ => PanelHeight)];
        private TextWidget?[]? words;

        protected override void OnLateFrame()
        {
            // Found once the panels have their words, which they do not when this is made.
            words ??= [.. panels.Select(static panel => panel.Transform.Child("Text")?.Owner.Get<TextWidget>())];
            float top = ColumnTop;
            for (int i = 0; i < panels.Length; i++)
            {
                Widget panel = panels[i];
                if (!panel.Owner.IsActiveSelf)
                {
                    continue;
                }

                if (words[i] is { } text && text.Text != measuredFor[i])
                {
                    measuredFor[i] = text.Text;
                    panel.Place = PlaceInColumn(top, MeasuringHeight);
                    heights[i] = MathF.Max(PanelHeight, MathF.Ceiling(text.TextSize.Y + 2f * WordsMargin));
                }

                Place place = PlaceInColumn(top, heights[i]);
                if (panel.Place != place)
                {
                    panel.Place = place;
                }

                top += heights[i] + PanelGap;
            }
        }
    }
}
