/*
 * Runs a base jump from StartPos to the end zone. StartMission places the jumper and sets the drag
 * values, then MessageInstruction follows Jumper.Status through Fall and Paraglider and waits for
 * isMissionOK before asking for the landing. The win needs both that flag and a stand in the end
 * zone, so landing there early is not enough.
 */
namespace Skyvantor.Game.Missions;

/// <summary>A jump from the cliff, a glide through rings, and a landing on the platform.</summary>
public sealed class BasejumpChekpoint : MissionScript
{
    private const float GliderDrag = 3f;
    private const float FlatFallDrag = 1.5f;
    private const float DiveDrag = 1.1f;

    private const string msg1 = "是时候进行<color=lime>基础跳伞</color> ! <color=orange>跳</color> !";
    private const string msg2 = "打开你的<color=orange>降落伞</color>";
    private const string msg3 = MissionTexts.PassRings;
    private const string msg4 = "降落在<color=orange>平台上</color>.";

    public required Transform StartPos;

    protected override string ClosingMessage => "<color=lime>太棒了</color>，你还活着！";

    protected override float WinDelay => 2.5f;

    protected override bool IsWon => isMissionOK && IsStandingInEndZone;

    private static Character Jumper => Config.MyCharacter;

    protected override void StartMission()
    {
        Jumper.ForcePositionRotation(StartPos.Position, StartPos.Forward);
        Jumper.SetDragGlider(GliderDrag);
        Jumper.SetDragFall(new Vector2(FlatFallDrag, DiveDrag));
    }

    protected override void ShowStars() => Hud.SetScore(
        HasStar ? $"星星收集 : <color=lime>{NbStars} / 2</color>" : "星星收集: <color=orange>0 / 2</color>");

    protected override IEnumerable<Moment> MessageInstruction()
    {
        Say(msg1, 6f);
        yield return Moment.AsSoonAs(() => Jumper.Status == Character.StatusEnum.Fall);

        // The jumper hangs in the air until the player has found the paraglider's button.
        Say(msg2);
        Body body = Jumper.Owner.Get<Body>();
        // The status must still be able to change while the body is kinematic, since the wait
        // below is what leads to its release.
        body.IsKinematic = true;
        Controls.TutoParaglider.SetActive(true);
        yield return Moment.AsSoonAs(() => Jumper.Status == Character.StatusEnum.Paraglider);

        body.IsKinematic = false;
        Controls.TutoParaglider.SetActive(false);
        Say(msg3, 6f);
        yield return Moment.When(() => isMissionOK);
        Say(msg4);
    }

    /// <summary>
    /// One star meets the first condition, two meet both, and none meets neither.
    /// </summary>
    protected override int RecordResult() => StarsFor(NbStars > 0, NbStars > 1);

    protected override void StopPlayer() => Jumper.InputReset();
}
