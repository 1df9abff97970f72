namespace Skyvantor.Game.Controls;

/// <summary>Keeps an effect and its sound a metre ahead of the player's car.</summary>
public sealed class FollowPlayer : Component
{
    protected override void OnEnabled()
    {
        Owner.Get<Emitter>().EnableEmission(true);
        Owner.Get<SoundSource>().Play();
    }

    protected override void OnDisabled() => Owner.Find<Emitter>()?.EnableEmission(false);

    protected override void OnFrame()
    {
        CarPhysics? car = Config.MyControl?.MyCar;
        if (car.Exists())
        {
            Transform.Position = car.Transform.Position + car.Transform.Forward;
        }
    }
}
