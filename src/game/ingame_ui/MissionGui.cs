/*
 * Lays out the mission display for the current mission's type and gives mission code setters to
 * fill it. ActiveMission must come first: it closes any old instruction and shows just the panels
 * that PanelsFor names. After that the score, gauge and checklist methods change texts, sprites
 * and the tick, but not which panels show. The tick moves between Check and Uncheck through
 * checkAnim, whose state SetNewCheck consults before it resets the line.
 */
namespace Skyvantor.Game.InGameUi;

/// <summary>The display during a mission: labels, a gauge, a checklist line and the instruction box.</summary>
public sealed partial class MissionGui : Component
{
    /// <summary>
    /// Fired on checkAnim and, in SetNewCheck, compared with its current state, so the name has to
    /// match both uses.
    /// </summary>
    public const string Check = "Check";
    public const string Uncheck = "Uncheck";

    private const float CheckSoundAfterSeconds = 0.25f;

    public static readonly string ChecklistDone = "任务清单<color=lime>好</color>" + EnglishLine.Tail("checklist done");

    /// <summary>The checklist's tick.</summary>
    public required MotionPlayer checkAnim;

    public required TextWidget checkListTexte;
    public required TextWidget scoreTexte;
    public required TextWidget scoreTexte2;
    public required SceneObject CanvasChecklist;
    public required SceneObject CanvasLabel;
    public required SceneObject CanvasLabel2;
    public required SceneObject CanvasProgress;
    public required SceneObject CanvasLabel3;

    // The thresholds (seuils) marked on the gauge.
    public required SceneObject SeuilStarFollow;
    public required SceneObject SeuilStarSatisfied;
    public required SceneObject SeuilNearGround;

    public required ImageWidget progressBar;
    public required ImageWidget progressBarLabel;
    public required ImageWidget progressBarJauge;
    public required Sprite spriteContent;
    public required Sprite spritePasContent;
    public required Sprite spriteDistance;
    public required Sprite spritePasDistance;
    public required Sprite spriteNearGround;
    public required Sprite spritePasNearGround;
    public required Sprite spriteWater;
    public required Sprite spriteJaugeRed;
    public required Sprite spriteJaugeBlue;
    public required TextWidget txtLabel3;
    public required ImageWidget spriteLabel3;

    public void ActiveMission(bool yes)
    {
        Owner.SetActive(yes);
        if (!yes)
        {
            return;
        }

        // Closes a message left from before, so a mission's first SetInstruction has to come after
        // this call or it is closed at once.
        EndInstruction();
        // CurrentMission must not be null here; the type alone decides the layout.
        SceneObject[] shown = PanelsFor(Config.MyKestrune.CurrentMission!.Type);
        SceneObject[] panels = [CanvasProgress, CanvasChecklist, CanvasLabel, CanvasLabel2, CanvasLabel3];
        // Goes through panels and gauge marks alike, turning off what an earlier mission type left
        // on. A new panel named in PanelsFor has to be listed here too, or it is never switched.
        foreach (SceneObject panel in panels.Concat([SeuilStarFollow, SeuilStarSatisfied, SeuilNearGround]))
        {
            panel.SetActive(shown.Contains(panel));
        }
    }

    public void SetScore(string msg) => scoreTexte.Text = ScoreLines.With(msg);

    public void SetScore2(string msg) => scoreTexte2.Text = ScoreLines.With(msg);

    public void SetProgressBar(float v) => progressBar.Fill = v;

    /// <summary>Picks the gauge's icon by a keyword; "pas" is "not".</summary>
    public void SetProgressBarLabel(string label)
    {
        // Anything but "water" gets the red gauge. An unknown keyword therefore still sets the
        // gauge to red, while the icon keeps its last sprite.
        progressBarJauge.Sprite = label == "water" ? spriteJaugeBlue : spriteJaugeRed;
        progressBarLabel.Sprite = label switch
        {
            "content" => spriteContent,
            "pascontent" => spritePasContent,
            "distance" => spriteDistance,
            "pasdistance" => spritePasDistance,
            "nearground" => spriteNearGround,
            "pasnearground" => spritePasNearGround,
            "water" => spriteWater,
            _ => progressBarLabel.Sprite,
        };
    }

    /// <summary>
    /// The text reads OK either way; only the colours of the text and its icon tell whether the
    /// condition is met.
    /// </summary>
    public void SetLabel3(bool yes)
    {
        txtLabel3.Text = yes ? "<color=lime>OK</color>" : "<color=white>OK</color>";
        spriteLabel3.Colour = yes ? Colour.Green : Colour.White;
    }

    public void SetNewCheck(string msg)
    {
        // Woken before its state is asked for, as SetCheckAllOK may have switched it off.
        checkAnim.Owner.SetActive(true);
        // Uncheck is fired only if the last line was ticked, so the new one starts without a tick
        // and an unticked one is left alone.
        if (checkAnim.IsLive && checkAnim.IsIn(Check))
        {
            checkAnim.Fire(Uncheck);
        }

        checkListTexte.Text = msg;
    }

    public void SetCheckOK()
    {
        checkAnim.Fire(Check);
        // Held back a quarter of a second behind the start of the tick's motion.
        Config.MyKestrune.audioOK.PlayDelayed(CheckSoundAfterSeconds);
    }

    public void SetCheckAllOK()
    {
        // Fired while the tick's object is still active, before it is hidden two steps on; the
        // next SetNewCheck shows it again.
        checkAnim.Fire(Uncheck);
        checkListTexte.Text = ChecklistDone;
        checkAnim.Owner.SetActive(false);
    }

    /// <summary>
    /// Each type names its panels and, if its gauge has a threshold, that mark as well; BucketStar
    /// has a gauge with no mark. Types not listed fall back to the two score labels, so a new type
    /// that needs a checklist or a gauge must get its own case.
    /// </summary>
    private SceneObject[] PanelsFor(Config.MissionTypeEnum type) => type switch
    {
        Config.MissionTypeEnum.Stars => [CanvasLabel],
        Config.MissionTypeEnum.Timeleft or Config.MissionTypeEnum.ChecklistStar or Config.MissionTypeEnum.ChecklistRings
            => [CanvasLabel, CanvasChecklist],
        Config.MissionTypeEnum.ChecklistSatisfaction => [CanvasChecklist, CanvasProgress, SeuilStarSatisfied],
        Config.MissionTypeEnum.ChecklistFollow => [CanvasChecklist, CanvasProgress, SeuilStarFollow],
        Config.MissionTypeEnum.BucketStar => [CanvasLabel2, CanvasProgress, CanvasLabel3],
        Config.MissionTypeEnum.RazmotteStar => [CanvasLabel2, CanvasProgress, SeuilNearGround],
        _ => [CanvasLabel, CanvasLabel2],
    };
}
