namespace Skyvantor.Game.Actors;

/// <summary>
/// The player's body on foot: it walks, jumps, falls, paraglides and dies. It shares a container with its model,
/// and is switched off while the player drives.
/// </summary>
public sealed partial class Character : Component
{
    private const float SpeedSmoothingPerSecond = 4f;
    private const float BailOutSpeed = 10f;
    private const float BailOutClearSeconds = 3f;

    public required MotionPlayer animator;
    public required Template heliSplash;
    public required JumpAudio myJumpAudio;
    public required SoundSource AudioWind;
    public required Transform GliderPos;
    public required Transform ParagliderPivot;

    /// <summary>The shadow on the ground.</summary>
    public required SceneObject thisOmbre;

    public SceneObject[] AllMeshes = [];
    public float speedSpeedLerp = 0.2f;
    public int layerCharacter = Layers.Character;
    public int layerVoiture = Layers.Vehicle;

    public float Speed;
    public float SpeedForward;
    public float SpeedAltitude;
    public float inputAxeX;
    public float inputAxeY;

    /// <summary>False while it walks to a vehicle by itself, or sits in one.</summary>
    public bool canControl = true;

    /// <summary>False while boarding, when the model moves by its animation and not with the body.</summary>
    public bool followPhysics = true;

    public Body body = null!;
    public Transform originalParent = null!;
    public CharacterSteer myCharSteer = null!;
    public AnimatorEvents animatorEvents = null!;
    public AnimatorMovement animatorMovement = null!;
    public CharacterInteraction interaction = null!;
    public RagdollController ragdoll = null!;

    public override int Order => RunOrder.Early;

    public void InputPadX(float x) =>
        inputAxeX = Config.MyControlSetting.TURN_ATTENUATION.At(MathF.Abs(x)) * Scalar.Sign(x);

    public void InputPadY(float y) => inputAxeY = y;

    public void InputReset() => inputAxeX = inputAxeY = 0f;

    public float GetInputPadX() => inputAxeX;

    public void InputJump()
    {
        // A jump in the middle of getting into a car would cut short the clip that ends the boarding.
        if (Status == StatusEnum.Ground && followPhysics)
        {
            animator.Withdraw(CharacterCues.GetGround);
            SetStatus(StatusEnum.Jumping);
            myJumpAudio.PlayJumpStart();
        }
    }

    /// <summary>Opens or closes the wing, whatever the argument.</summary>
    public void InputParaglider(bool on)
    {
        if (Status is StatusEnum.Fall or StatusEnum.Paraglider)
        {
            SetStatus(Status == StatusEnum.Fall ? StatusEnum.Paraglider : StatusEnum.Fall);
        }
    }

    /// <summary>A dead player's body stays where the crash left it, though the buttons may show for a moment.</summary>
    public void InputInteraction(bool go)
    {
        if (Status == StatusEnum.Dead)
        {
            return;
        }

        if (!go)
        {
            InterruptInteraction();
        }
        else if (canControl)
        {
            StartGoToInteraction();
        }
    }

    public void InputJumpOutFromAir()
    {
        SetStatus(StatusEnum.Fall);
        Simulation.SetLayersMeet(layerCharacter, layerVoiture, false);
        Delay(RestoreColission, BailOutClearSeconds);
        body.Velocity = Vector3.Up * BailOutSpeed;
    }

    /// <param name="force">Scales how high the body is thrown from an aircraft.</param>
    public void InputKill(float force)
    {
        thisOmbre.SetActive(false);
        SetStatus(StatusEnum.Dead);
        ragdoll.EnableRagdoll(force);
        Config.myMissionManager.LostMission();
    }

    public void InputChangeControl(bool isActive)
    {
        if (!isActive)
        {
            StopCharacter();
            SetAnimatorVariables();
        }

        Owner.SetActive(isActive);
        animatorMovement.Enabled = isActive;
        thisOmbre.SetActive(isActive);
    }

    public void StartGoToInteraction() => interaction.StartGoToInteraction();

    public void InterruptInteraction() => interaction.InterruptInteraction();

    public void ForceCharacterPos(InteractiveObject interObject) => interaction.ForceCharPos(interObject);

    public void ForcePositionRotation(Vector3 pos, Vector3 forward)
    {
        Transform.Position = pos;
        goalHorizontalForward = horizontalForward = forward;
    }

    public void StopCharacter()
    {
        InputReset();
        (directionMagnitude, isMove) = (0f, false);
    }

    public void SetFlying() => animator.Fire(CharacterCues.GetFlying);

    /// <summary>Moves the container onto a seat, or with none to the world's origin. Body and model stay put.</summary>
    public void MoveContainerTo(Transform? seat)
    {
        Transform model = animator.Transform;
        (Vector3 bodyPosition, Quaternion bodyRotation) = (Transform.Position, Transform.Rotation);
        (Vector3 modelPosition, Quaternion modelRotation) = (model.Position, model.Rotation);
        originalParent.SetParent(seat);
        (originalParent.LocalPosition, originalParent.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        Transform.SetPose(bodyPosition, bodyRotation);
        model.SetPose(modelPosition, modelRotation);
        originalParent.SkipInterpolation();
        Transform.SkipInterpolation();
        model.SkipInterpolation();
    }

    public void UpdateMe(float deltaTime)
    {
        Move(deltaTime);
        SetAnimatorVariables();
        animatorMovement.SetPositionRotation();
        MeasureSpeed(deltaTime);
        NoticeFalling();
    }

    protected override void OnWake()
    {
        originalParent = Transform.Parent!;
        (Config.MyCharacter, Config.MyCharacterGO) = (this, originalParent.Owner);
        body = Owner.Get<Body>();
        interaction = Owner.Get<CharacterInteraction>();
        animatorMovement = animator.Owner.Get<AnimatorMovement>();
        animatorEvents = animator.Owner.Get<AnimatorEvents>();
        myCharSteer = animator.Owner.Get<CharacterSteer>();
        ragdoll = animator.Owner.Get<RagdollController>();
        animatorEvents.character = animatorMovement.character = interaction.character = ragdoll.character = this;
        (animatorMovement.physicsRigidbody, animatorMovement.physicsTransform) = (body, Transform);
        myCharSteer.animator = animator;
        horizontalForward = Transform.Forward;
        animatorMovement.SetPositionRotation();
    }

    protected override void OnStart() => SetStatus(StatusEnum.Ground);

    protected override void OnStep() => UpdateMe(Clock.Step);

    // Keys are read here, as a frame may hold no step and would lose its press.
    protected override void OnFrame()
    {
        if (Clock.Scale == 0f || Status == StatusEnum.Dead)
        {
            return;
        }

        SetStatusByKey(Key.I, StatusEnum.Ground);
        SetStatusByKey(Key.O, StatusEnum.Fall);
        SetStatusByKey(Key.P, StatusEnum.Paraglider);
        if (Keyboard.WentDown(Key.Space))
        {
            InputJump();
        }
    }

    private void SetStatusByKey(Key key, StatusEnum status)
    {
        if (Config.DEBUG && Keyboard.WentDown(key))
        {
            SetStatus(status);
        }
    }

    private void Move(float dt)
    {
        switch (Status)
        {
            case StatusEnum.Ground or StatusEnum.Jumping:
                Walk(dt);
                break;
            case StatusEnum.Fall:
                FallFreely(dt);
                break;
            case StatusEnum.Paraglider:
                Glide(dt);
                break;
        }
    }

    private void SetAnimatorVariables()
    {
        animator.DampNumber(CharacterCues.Vertical, directionMagnitude, speedSpeedLerp, Clock.Step);
        animator.SetFlag(CharacterCues.IsMove, isMove);
    }

    private void MeasureSpeed(float dt)
    {
        Speed = Scalar.Lerp(Speed, body.Velocity.Length(), dt * SpeedSmoothingPerSecond);
        SpeedAltitude = body.Velocity.Y;
        SpeedForward = Vector3.Dot(body.Velocity, Transform.Forward);
    }

    private void DriveForward(float speed) => body.Velocity = (Transform.Forward * speed).WithY(body.Velocity.Y);

    private void RestoreColission() => Simulation.SetLayersMeet(layerCharacter, layerVoiture, true);
}
