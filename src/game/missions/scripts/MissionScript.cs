namespace Skyvantor.Game.Missions;

/// <summary>
/// The pattern of every mission. A script starts itself at the briefing's GO, gives its instructions, tests its
/// goals while the player is in the game, and ends in success or failure. It lives as long as its template.
/// </summary>
public abstract partial class MissionScript : Component
{
    private const float TypingDelaySeconds = 0.3f;

    public bool isFinnished;

    /// <summary>The goal is met; what is left is to land.</summary>
    public bool isMissionOK;

    public bool IsInEndTrigger;
    public int NbStars;

    /// <summary>How far the instructions have come, in the scripts that count.</summary>
    public int Step;

    /// <summary>Where the mission ends.</summary>
    public Transform? DestinationPos;

    public Transform? Star1Pos;
    public Transform? Star2Pos;
    public Checklist? myCheckList;

    /// <summary>The landing or finish marker.</summary>
    public IBlinker? myHelipadWarn;

    /// <summary>What the pilot faces on getting out after the win.</summary>
    public Transform? WinSpawnCharacter;

    private bool onceStartMission;
    private int? shownSeconds;

    protected static ControlManager Controls => Config.MyControl;

    protected static Kestrune Registry => Config.MyKestrune;

    protected static MissionOne Mission => Registry.CurrentMission!;

    protected static MissionGui Hud => Config.MyManageDialog.myMissionGui;

    protected static MapGui Map => Config.MyManageDialog.myMap;

    protected static VehiclePhysics Vehicle => Controls.MyVehicle!;

    protected static HelicopterPhysics Heli => Controls.MyHeli!;

    protected static AircraftPhysics Airplane => Controls.MyAircraft!;

    protected bool IsPlaying => Config.Step == Config.stepInGame && !isFinnished;

    protected bool HasLandedOnPad => isMissionOK && IsInEndTrigger && Heli.IsOnGround;

    protected bool IsStandingInEndZone =>
        IsInEndTrigger
        && Config.PlayerControl == Config.PlayerControlEnum.Character
        && Config.MyCharacter.Status == Character.StatusEnum.Ground;

    /// <summary>Tested in every frame of play, before <see cref="Play"/>.</summary>
    protected virtual bool IsWon => false;

    public virtual void EventEndMission(bool yes) => IsInEndTrigger = yes;

    public void EventGetStar() => EventGetStar1();

    public void EventGetStar1()
    {
        Map.SetStar1(null);
        CountStar();
    }

    public void EventGetStar2()
    {
        Map.SetStar2(null);
        CountStar();
    }

    protected sealed override void OnFrame()
    {
        BeforeEachFrame();
        if (!onceStartMission && Config.MissionStep == Config.mstepInGame)
        {
            onceStartMission = true;
            Begin();
        }

        if (!onceStartMission || !IsPlaying)
        {
            return;
        }

        if (IsWon)
        {
            MissionOK();
        }
        else
        {
            Play();
        }
    }

    /// <summary>What the script sets up beyond its stars, rings, instructions and checklist.</summary>
    protected abstract void StartMission();

    protected abstract IEnumerable<Moment> MessageInstruction();

    /// <summary>Runs in every frame from the briefing on, whatever the screen.</summary>
    protected virtual void BeforeEachFrame() { }

    /// <summary>Runs in every frame of play in which the mission is not won.</summary>
    protected virtual void Play() { }

    /// <summary>Writes the star count on the HUD: at the start, and after each star.</summary>
    protected virtual void ShowStars() { }

    /// <summary>Shows an instruction for some seconds, or until the next one.</summary>
    protected static void Say(string message, float seconds = 0f) =>
        Hud.SetInstruction(message, seconds, TypingDelaySeconds);

    protected void SayStage(int step, string message, float seconds = 0f)
    {
        Step = step;
        Say(message, seconds);
    }

    /// <summary>Shows a hint over a control until the player has done what it asks.</summary>
    protected static Moment Hint(SceneObject hint, Func<bool> until)
    {
        return Moment.Through(ShowAndHide());

        IEnumerable<Moment> ShowAndHide()
        {
            hint.SetActive(true);
            yield return Moment.When(until);
            hint.SetActive(false);
        }
    }

    /// <summary>Points the map at a marker and shows it, hiding the one that it follows.</summary>
    protected static void GuideTo(Transform marker, Transform? from = null)
    {
        Map.SetDesitination(marker);
        marker.Owner.SetActive(true);
        from?.Owner.SetActive(false);
    }

    protected static void Hide(params ReadOnlySpan<Transform?> markers)
    {
        foreach (Transform? marker in markers)
        {
            marker?.Owner.SetActive(false);
        }
    }

    /// <summary>Takes this frame off a clock and shows the rest. Returns whether the clock has run out.</summary>
    protected bool RunDown(ref float secondsLeft)
    {
        secondsLeft = MathF.Max(secondsLeft - Clock.FrameTime, 0f);
        RefreshClock(secondsLeft);
        return secondsLeft <= 0f;
    }

    protected void RefreshClock(float secondsLeft)
    {
        int whole = (int)MathF.Round(secondsLeft, MidpointRounding.AwayFromZero);
        if (whole != shownSeconds)
        {
            shownSeconds = whole;
            ShowClock(whole);
        }
    }

    protected virtual void ShowClock(int seconds) => Hud.SetScore2(MissionTexts.TimeLimit(seconds));

    private void Begin()
    {
        Map.SetStar1(Star1Pos);
        Map.SetStar2(Star2Pos);
        BeginRings();
        StartMission();
        ShowStars();
        Run(Moment.Through(MessageInstruction()).AsRoutine());
        myCheckList?.StartChecklist();
    }

    private void CountStar()
    {
        NbStars++;
        Registry.audioLink.Play();
        ShowStars();
    }
}
