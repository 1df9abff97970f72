namespace Skyvantor.Content.Screens;

/// <summary>A hop every few seconds for a button worth pressing: it swells from its foot and settles.</summary>
public static class Attention
{
    private const string HopName = "Hop";
    private const float HopSeconds = 0.7f;
    private const float HopEverySeconds = 3f;

    /// <summary>Hops about its pivot, so it is best for a button placed by the middle of its bottom edge.</summary>
    public static Button DrawsTheEye(this Button button)
    {
        Transform face = button.Transform;
        Motion hop = new Motion(HopName, HopSeconds).Scales(face,
            (0f, Vector3.One), (0.3f, new Vector3(1.12f)), (0.6f, new Vector3(0.97f)), (1f, Vector3.One));
        button.Owner.Add(new MotionPlayer { Motions = [hop], PlaysByItself = false });
        button.Owner.Add(new BuyWarning { animName = HopName, Hz = HopEverySeconds });
        return button;
    }
}
