namespace Skyvantor.Game.Garage;

/// <summary>
/// Shows the characters one at a time, to be turned by a drag. Showing one that is available chooses it at once, so
/// the last available one shown is the one who walks in the world.
/// </summary>
public sealed class CharacterUI : UnlockScreen
{
    /// <summary>Degrees of turn for each pixel of drag.</summary>
    public const float TOUCH_SCALE_FACTOR = 0.18f;

    /// <summary>The share of the way to the wanted turn that the model goes each second.</summary>
    private const float TurnEasing = 3.8f;

    public required CharacterUIOne[] AllChars;
    public required Sprite imgActiveSel;
    public required Sprite imgDesactiveSel;
    public required Transform modelParent;

    /// <summary>Restarted at each change of character.</summary>
    public required SceneObject TransitionEffect;

    public required TextWidget txtName;

    public CharacterUIOne thisChar = null!;
    public float goalRotateView;
    public float currentRotateView;

    protected override string BoughtMessage => "人物 <color=orange>解锁</color> !";

    public void SwitchChar(int sel)
    {
        goalRotateView = currentRotateView = 0f;
        thisChar = AllChars[Scalar.Clamp(sel, 0, AllChars.Length - 1)];
        thisChar.Model ??= thisChar.ModelTemplate.Instantiate(modelParent);
        TransitionEffect.SetActive(false);
        TransitionEffect.SetActive(true);
        txtName.Text = thisChar.Name;
        if (ShowRule(thisChar.Unlock))
        {
            Choose(thisChar);
        }

        foreach (CharacterUIOne one in AllChars)
        {
            bool isOnView = one == thisChar;
            one.Vignette.Sprite = isOnView ? imgActiveSel : imgDesactiveSel;
            one.Model?.SetActive(isOnView);
            one.Lock.SetActive(!one.Unlock.IsOwned);
        }
    }

    public void OnClickVignette(int i)
    {
        AudioClic.Play();
        SwitchChar(i);
    }

    /// <summary>Shows the character so many places on, stopping at the ends.</summary>
    public void Browse(int places) => OnClickVignette(Scalar.Clamp(thisChar.Id + places, 0, AllChars.Length - 1));

    /// <param name="x">Not used: the model turns about the upright only.</param>
    /// <param name="y">Degrees.</param>
    public void RotateView(float x, float y) => goalRotateView += y;

    /// <summary>A drag over the model, by so many pixels.</summary>
    public void Drag(Vector2 pixels) => RotateView(0f, pixels.X * TOUCH_SCALE_FACTOR);

    protected override void ShowAgain() => SwitchChar(thisChar.Id);

    protected override void OnEnabled()
    {
        RefreshUICoins(Config.COINS);
        SwitchChar(Config.CHARACTER);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        currentRotateView = Scalar.Lerp(currentRotateView, goalRotateView, Clock.FrameTime * TurnEasing);
        if (thisChar?.Model is { } model)
        {
            model.Transform.LocalRotation = Rotations.Yaw(-currentRotateView);
        }
    }

    private static void Choose(CharacterUIOne one)
    {
        Config.CHARACTER = one.Id;
        Preferences.SetInt(SaveKeys.Character, one.Id);
        one.Unlock.Own();
    }
}
