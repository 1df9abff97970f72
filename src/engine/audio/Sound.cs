namespace Skyvantor.Engine.Audio;

// PENDING
public sealed class Sound;
