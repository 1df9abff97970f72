namespace Skyvantor.Content.Screens;

/// <summary>Every key of the game. A key presses the on-screen control that shows it.</summary>
public static class KeyBindings
{
    public const Key Pause = Key.Escape;
    public const Key Confirm = Key.Enter;
    public const Key Map = Key.M;
    public const Key GetInOrOut = Key.F;
    public const Key JumpOut = Key.J;
    public const Key View = Key.C;

    public const Key Jump = Key.Space;
    public const Key Paraglider = Key.Space;
    public const Key Boost = Key.Space;
    public const Key Action = Key.Space;
    public const Key Engine = Key.R;
    public const Key Brake = Key.B;
    public const Key Gear = Key.G;

    public const Key Radio = Key.T;
    public const Key PositionLights = Key.Digit1;
    public const Key LandingLights = Key.Digit2;
    public const Key CollisionLights = Key.Digit3;
    public const Key Doors = Key.Digit4;
    public const Key Seatbelts = Key.Digit5;

    /// <summary>The rescue ladder's winch: lower, raise, stop.</summary>
    public const Key LadderDown = Key.K;

    public const Key LadderUp = Key.L;
    public const Key LadderStop = Key.H;

    /// <summary>These set the walker's state by hand, and reach the game only when started for a developer.</summary>
    public static readonly Key[] Developer = [Key.I, Key.O, Key.P];

    /// <summary>On foot and at a wheel, either hand will do.</summary>
    public static readonly AxisKeys Forward =
        new([Key.S, Key.Down], [Key.W, Key.Up], RisePerSecond: 6f, FallPerSecond: 8f);

    public static readonly AxisKeys Steer =
        new([Key.A, Key.Left], [Key.D, Key.Right], RisePerSecond: 3f, FallPerSecond: 8f);

    /// <summary>In the air the right hand has the stick, and the left hand the power.</summary>
    public static readonly AxisKeys StickForward = new([Key.Down], [Key.Up], RisePerSecond: 2f);

    public static readonly AxisKeys StickSideways = new([Key.Left], [Key.Right], RisePerSecond: 2.5f);

    /// <summary>An airplane has no use for A and D but to bank as well.</summary>
    public static readonly AxisKeys Bank = new([Key.Left, Key.A], [Key.Right, Key.D], RisePerSecond: 2.5f);

    /// <summary>These move the airplane's lever, which stays where it is left.</summary>
    public static readonly AxisKeys Throttle = new([Key.S], [Key.W], RisePerSecond: 0.7f);

    /// <summary>Full down would sink faster than a helicopter can land.</summary>
    public static readonly AxisKeys Collective = new([Key.S], [Key.W], RisePerSecond: 2.5f) { Reach = (-0.5f, 1f) };

    public static readonly AxisKeys Sidestep = new([Key.A], [Key.D], RisePerSecond: 2.5f);

    /// <summary>As it is printed on a key cap.</summary>
    public static string NameOf(Key key) => key switch
    {
        Key.Left => "←",
        Key.Right => "→",
        Key.Up => "↑",
        Key.Down => "↓",
        Key.Escape => "Esc",
        _ => key.ToString().Replace("Digit", ""),
    };
}
