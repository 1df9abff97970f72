namespace Skyvantor.Engine.Particles;

// PENDING
public class Emitter : Component
{
}
