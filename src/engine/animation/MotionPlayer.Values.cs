namespace Skyvantor.Engine.Animation;

// The named values through which the rules steer the motions.
public sealed partial class MotionPlayer
{
    private readonly HashSet<string> triggers = [];
    private readonly Dictionary<string, bool> flags = [];
    private readonly Dictionary<string, (float Value, float Rate)> numbers = [];

    /// <summary>The trigger stays set until a cue uses it or it is withdrawn.</summary>
    public void Fire(string trigger) => triggers.Add(trigger);

    public void Withdraw(string trigger) => triggers.Remove(trigger);

    public bool Flag(string name) => flags.GetValueOrDefault(name);

    public void SetFlag(string name, bool value) => flags[name] = value;

    /// <summary>0 until it is set.</summary>
    public float Number(string name) => numbers.GetValueOrDefault(name).Value;

    public void SetNumber(string name, float value) => numbers[name] = (value, 0f);

    /// <summary>Moves a number one step toward a goal that it nears in about the given time.</summary>
    public void DampNumber(string name, float goal, float seconds, float dt)
    {
        (float value, float rate) = numbers.GetValueOrDefault(name);
        value = Scalar.Damp(value, goal, ref rate, seconds, dt);
        numbers[name] = (value, rate);
    }
}
