namespace Skyvantor.Game.Menus;

/// <summary>Plays its object's first motion again and again, to draw the eye to something worth buying.</summary>
public sealed class BuyWarning : Component
{
    private const float AnimationSpeed = 1.5f;

    /// <summary>Seconds between plays, and before the first.</summary>
    public float Hz = 3f;

    /// <summary>The motion whose speed is raised.</summary>
    public required string animName;

    private MotionPlayer? myAnim;

    protected override void OnEnabled()
    {
        myAnim = Owner.Get<MotionPlayer>();
        DelayRepeating(PlayAnim, Hz, Hz);
    }

    protected override void OnDisabled() => CancelDelayed(PlayAnim);

    public void PlayAnim()
    {
        myAnim!.Motions.Single(motion => motion.Name == animName).Speed = AnimationSpeed;
        myAnim.Play();
    }
}
