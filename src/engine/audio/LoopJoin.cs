namespace Skyvantor.Engine.Audio;

/// <summary>A place in a rendered block where a voice ran from its clip's end into its start, or jumped within it.</summary>
/// <param name="Clip">The clip that was playing.</param>
/// <param name="Frame">The block's frame, a pair of left and right samples, at which the join is heard.</param>
public readonly record struct LoopJoin(SoundClip Clip, int Frame);
