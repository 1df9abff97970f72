namespace Skyvantor.Game.Vehicles;

/// <summary>
/// The winch ("treuil") of a rope ladder under the helicopter. The ladder is a chain of segments on hinges: the top
/// one is held at the helicopter's ladder anchor and slides out of it while the winch pays out, and each time it has
/// slid one segment's length a new one is made at the anchor and the one below is let go to hang. Hauling in runs
/// the other way, and each segment that disappears into the anchor is removed.
/// </summary>
public sealed class Ladder : Component
{
    private const float SoundVolume = 0.7f;

    /// <summary>One segment, kinematic when made, with its top at its origin and its length below.</summary>
    public required Template LadderRigged;

    public int MaxLadders = 10;

    /// <summary>Metres.</summary>
    public float HeightLadder = 0.45f;

    /// <summary>Metres a physics step: half a metre a second at fifty steps a second.</summary>
    public float MaxSpeed = 0.01f;

    /// <summary>How fast, for each second, the winch's speed follows its target.</summary>
    public float AccSpeed = 1f;

    /// <summary>
    /// Set when paying out reaches one segment short of the most, or when a command finds the ladder already at
    /// that end; cleared by every command.
    /// </summary>
    public bool isLadderReady;

    /// <summary>The first made, which hangs lowest, comes first; the last is the top segment.</summary>
    public List<Transform> allLadder = [];

    public Transform? ladderRoot;

    /// <summary>How far the top segment has slid out of the anchor, in metres.</summary>
    public float ladderOneLength;

    /// <summary>Metres a step; positive pays out.</summary>
    public float ladderSpeed;

    /// <summary>The anchor; the helicopter's ladder anchor, by its name, unless the scene gives one.</summary>
    public Transform? Target;

    /// <summary>The winch running ("début"), looped.</summary>
    public required SoundClip treuilDebut;

    /// <summary>The winch stopping ("fin").</summary>
    public required SoundClip treuilFin;

    private float targetSpeed;
    private SoundSource audio = null!;

    /// <summary>Plays the winch as its target changes: its stop when it is told to stop, its run when to go.</summary>
    public float TargetSpeed
    {
        get => targetSpeed;
        set
        {
            if (value == 0f && targetSpeed != 0f)
            {
                audio.Loops = false;
                audio.Clip = treuilFin;
                audio.Play();
            }
            else if (value != 0f && value != targetSpeed)
            {
                audio.Loops = true;
                audio.Clip = treuilDebut;
                audio.Play();
            }

            targetSpeed = value;
        }
    }

    public void ExtandRope()
    {
        isLadderReady = false;
        if (allLadder.Count < MaxLadders - 1)
        {
            TargetSpeed = MaxSpeed;
        }
        else
        {
            isLadderReady = true;
        }
    }

    public void RetractRope()
    {
        isLadderReady = false;
        if (allLadder.Count > 1)
        {
            TargetSpeed = -MaxSpeed;
        }
        else
        {
            isLadderReady = true;
        }
    }

    public void StopRope()
    {
        isLadderReady = false;
        TargetSpeed = 0f;
    }

    protected override void OnStart()
    {
        Target ??= Stage.FindNamed(HelicopterPhysics.LadderName)?.Transform;
        audio = Owner.Get<SoundSource>();
        audio.Volume = SoundVolume;
        allLadder = [];
        ladderRoot = NewSegment();
        allLadder.Add(ladderRoot);
        isLadderReady = false;
    }

    protected override void OnStep()
    {
        if (Target is null || ladderRoot is null)
        {
            return;
        }

        ladderRoot.SetPose(Target.Position + Vector3.Down * ladderOneLength, Target.Rotation);
        ladderSpeed = Scalar.Lerp(ladderSpeed, targetSpeed, Clock.Step * AccSpeed);
        if (Scalar.NearlyEqual(ladderSpeed, 0f))
        {
            return;
        }

        if (ladderSpeed > 0f)
        {
            PayOut();
        }
        else if (allLadder.Count > 1)
        {
            Winch();
        }
        else
        {
            HaulInTheLast();
        }
    }

    private void PayOut()
    {
        if (allLadder.Count == MaxLadders - 1)
        {
            TargetSpeed = 0f;
            isLadderReady = true;
        }

        if (allLadder.Count < MaxLadders)
        {
            Winch();
        }
        else
        {
            TargetSpeed = 0f;
            ladderSpeed = 0f;
        }
    }

    private void HaulInTheLast()
    {
        ladderOneLength += ladderSpeed;
        if (ladderOneLength < 0f)
        {
            TargetSpeed = 0f;
            ladderOneLength = 0f;
            ladderSpeed = 0f;
        }

        Slide(ladderRoot!);
    }

    /// <summary>Slides the top segment one step, and makes or removes a segment when it has gone a whole length.</summary>
    private void Winch()
    {
        Slide(ladderRoot!);
        ladderOneLength += ladderSpeed;
        if (ladderOneLength > HeightLadder)
        {
            ladderOneLength = 0f;
            Transform below = ladderRoot!;
            ladderRoot = NewSegment();
            // A segment hauled in and paid out again keeps the hinge that it had.
            (below.Owner.Find<Hinge>() ?? below.Owner.Add(new Hinge())).ConnectedBody = ladderRoot.Owner.Get<Body>();
            below.Owner.Get<Body>().IsKinematic = false;
            allLadder.Add(ladderRoot);
        }
        else if (ladderOneLength < 0f)
        {
            ladderOneLength = HeightLadder;
            Transform below = allLadder[^2];
            allLadder.RemoveAt(allLadder.Count - 1);
            ladderRoot!.Owner.Destroy();
            below.Owner.Get<Body>().IsKinematic = true;
            ladderRoot = below;
        }
    }

    private void Slide(Transform segment) => segment.Position -= Vector3.Up * ladderSpeed;

    private Transform NewSegment() =>
        LadderRigged.Instantiate(Target!.Position, Target.Rotation, Transform).Transform;
}
