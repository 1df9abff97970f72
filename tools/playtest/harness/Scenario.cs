namespace Skyvantor.Playtest;

/// <summary>
/// A proof by playing. It may choose its save and where it starts, and read any state; after that it acts
/// only as a player can. Every concrete subclass is listed and run.
/// </summary>
internal abstract class Scenario
{
    public abstract string Name { get; }

    /// <summary>Whether "run all" plays it: one too long for every run is played only by name.</summary>
    public virtual bool IsInAll => true;

    /// <summary>Whether it plays for minutes: a run of many starts these first, so that none of them ends it alone.</summary>
    public virtual bool IsLong => false;

    public abstract void Play(Playthrough game);
}
