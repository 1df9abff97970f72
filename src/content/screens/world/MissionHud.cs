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

    private static ImageWidget Panel(Widget hud, string name) => hud.Plate(name, PlaceInColumn(0));

    private static Place PlaceInColumn(int index) =>
        Place.TopRight(16f, ColumnTop + index * (PanelHeight + PanelGap), PanelWidth, PanelHeight);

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

    /// <summary>Stacks the panels that a mission shows from the top, leaving no gaps for those it does not.</summary>
    private sealed class PanelColumn(Widget[] panels) : Component
    {
        protected override void OnLateFrame()
        {
            int shown = 0;
            foreach (Widget panel in panels.Where(static panel => panel.Owner.IsActiveSelf))
            {
                Place place = PlaceInColumn(shown++);
                if (panel.Place != place)
                {
                    panel.Place = place;
                }
            }
        }
    }
}
