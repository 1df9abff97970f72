/*
 * SetStatus makes the changes of status: it ignores a repeat, hides the jump button and runs what
 * the new status needs on entry. At each step UpdateMe measures SpeedAltitude and then calls
 * NoticeFalling, which takes the character from Ground or Jumping towards Fall as it drops faster.
 * The contact callbacks end those states, landing, drowning or killing the character by the speed
 * last measured. Die ends in InputKill, which sets Dead and starts the ragdoll.
 */
namespace Skyvantor.Game.Actors;

// What the character is doing, and the landings and deaths that change it.
public sealed partial class Character
{
    private const float JumpButtonWaitSeconds = 0.2f;
    private const float SettleSeconds = 1f;
    private const float LongestSafeFallSeconds = 2f;

    public StatusEnum Status;
    public float TimeFalling;
    public float TimeJumping;
    public float TimeGrounded;

    /// <summary>The upward speed of a jump.</summary>
    public float JUMP_HEIGHT = 8f;

    /// <summary>
    /// Vertical speeds are negative downward, so a drop at -6 passes this limit but not the -13 of
    /// a full fall.
    /// </summary>
    public float LimitSpeedToFallLight = -5f;
    public float LimitSpeedToFall = -13f;
    public float LimitSpeedToFallDeath = -13f;
    public float DragDefault = 0.3f;

    public enum StatusEnum
    {
        /// <summary>
        /// The default value differs from the Ground that OnStart sets, so that first SetStatus is
        /// not taken for a repeat and BeginGround runs.
        /// </summary>
        None,
        Ground,
        Fall,
        Paraglider,
        Dead,
        Jumping,
        FallLight,
    }

    private static bool IsGetInOffered => Config.MyManageDialog.currentStatusInterrractCar == ManageDialog.GetInPrompt;

    public void SetStatus(StatusEnum status)
    {
        if (status == Status)
        {
            return;
        }

        Status = status;
        FallRotation = LastFallRotation = new Vector3(0f, Transform.EulerAngles.Y, 0f);
        Config.MyControl.goParagliderBTChar.SetActive(status is StatusEnum.Fall or StatusEnum.Paraglider);
        Config.MyControl.goJumpBTChar.SetActive(false);
        switch (status)
        {
            case StatusEnum.Ground:
                BeginGround();
                break;
            case StatusEnum.Fall:
                BeginFall();
                break;
            case StatusEnum.Paraglider:
                BeginGlide();
                break;
            case StatusEnum.Dead:
                AudioWind.Stop();
                break;
            case StatusEnum.Jumping:
                TimeJumping = Clock.Now;
                animator.Fire(CharacterCues.GetJump);
                // This wipes the horizontal speed, which Walk puts back at its next step while
                // keeping the Y.
                body.Velocity = Vector3.Up * JUMP_HEIGHT;
                break;
            case StatusEnum.FallLight:
                animator.Fire(CharacterCues.GetFallLight);
                break;
        }
    }

    public void FailedWater(Collider collision)
    {
        if (Config.Step == Config.stepFinFailed)
        {
            return;
        }

        collision.IsTrigger = true;
        heliSplash.Instantiate(Transform.Position, Quaternion.Identity);
        Die("You have drowned");
    }

    protected override void OnContactBegin(Contact contact)
    {
        if (Status != StatusEnum.Dead && contact.OtherObject.Layer == Layers.Water)
        {
            FailedWater(contact.Other);
        }

        // A drowned character is Dead by now and matches no case; if FailedWater returned early,
        // the water counts like any other surface.
        switch (Status)
        {
            // At -14, or after 2.5 seconds, the fall kills; at -10 after 1.5 seconds it goes on to
            // the next case and lands.
            case StatusEnum.Fall
                when SpeedAltitude < LimitSpeedToFallDeath || Clock.Now - TimeFalling > LongestSafeFallSeconds:
                Die("You have fallen...");
                break;
            case StatusEnum.Fall or StatusEnum.Jumping or StatusEnum.FallLight:
                Land();
                break;
            case StatusEnum.Paraglider when Utils.isHorizontale(contact.Normal):
                SetStatus(StatusEnum.Ground);
                break;
        }
    }

    protected override void OnContactStay(Contact contact)
    {
        if (!Utils.isHorizontale(contact.Normal))
        {
            return;
        }

        // A jump that never left its contact gets no OnContactBegin and is landed here, but only
        // after a second, as the contact may last into the take-off.
        if (Status == StatusEnum.FallLight || (Status == StatusEnum.Jumping && Clock.Now - TimeJumping > SettleSeconds))
        {
            Land();
        }
        else if (Status == StatusEnum.Paraglider)
        {
            // It first touched a steep slope, and has slid down to level ground.
            SetStatus(StatusEnum.Ground);
        }
    }

    private void BeginGround()
    {
        TimeGrounded = Clock.Now;
        animator.Withdraw(CharacterCues.GetFallLight);
        animator.Withdraw(CharacterCues.GetFalling);
        animator.Withdraw(CharacterCues.GetParagliding);
        animator.Withdraw(CharacterCues.GetJump);
        FaceAlong(Transform.Forward);
        body.Drag = DragDefault;
        AudioWind.Stop();
        FallSpeedfwd = GLIDER_FALLMAXSPEED_FWD.Y / 2f;
        Config.MyCamera.ChangeCameraCharacterPos(CameraMove.Walking);
        Config.MyControl.MyParaglider?.OpenGlider(false);
        if (!IsGetInOffered)
        {
            Delay(JumpButtonWait, JumpButtonWaitSeconds);
        }
    }

    /// <summary>
    /// A second landing within 0.2 seconds leaves another call waiting, which is cancelled here.
    /// RestoreColission is spared, or after a bail-out the character and the vehicles would stay
    /// unable to collide.
    /// </summary>
    private void JumpButtonWait()
    {
        CancelAllDelayed(except: RestoreColission);
        if (Status == StatusEnum.Ground && !IsGetInOffered)
        {
            Config.MyControl.goJumpBTChar.SetActive(true);
        }
    }

    /// <summary>
    /// The second check sees the result of the first: grounded for over a second and dropping at
    /// -14, the character passes through FallLight into Fall in one step.
    /// </summary>
    private void NoticeFalling()
    {
        if (Status == StatusEnum.Ground && SpeedAltitude < LimitSpeedToFallLight
            && Clock.Now - TimeGrounded > SettleSeconds)
        {
            SetStatus(StatusEnum.FallLight);
        }

        if (Status is StatusEnum.Jumping or StatusEnum.FallLight && SpeedAltitude < LimitSpeedToFall)
        {
            SetStatus(StatusEnum.Fall);
        }
    }

    private void Land()
    {
        animator.Fire(CharacterCues.GetGround);
        SetStatus(StatusEnum.Ground);
        myJumpAudio.PlayJumpEnd();
    }

    /// <summary>
    /// The text is stored first, since InputKill calls LostMission before it returns.
    /// </summary>
    private void Die(string explanation)
    {
        Config.MyKestrune.LostExplication = explanation;
        InputKill(0f);
    }
}
