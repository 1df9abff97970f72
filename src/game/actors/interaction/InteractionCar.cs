namespace Skyvantor.Game.Actors;

/// <summary>A car is walked round and climbed into, and the get-in motion says when control passes.</summary>
public sealed class InteractionCar() : InteractionVehicle(Config.PlayerControlEnum.Car)
{
    public const string DoorIn = "DoorIn";
    public const string DoorOut = "DoorOut";

    public required Collider checkColliderFL;
    public required Collider checkColliderFR;
    public required Collider checkColliderBL;
    public required Collider checkColliderBR;
    public required MotionPlayer frontLeftDoor;

    /// <summary>How far above the door point the seated model is put.</summary>
    public float SteerAltitude;

    /// <summary>In the order in which they are tried.</summary>
    public Collider[] Corners => [checkColliderFL, checkColliderBL, checkColliderFR, checkColliderBR];

    public override void ReachInteraction(Character character)
    {
        SwingDoor(DoorIn);
        character.MoveContainerTo(interactionStartCollider.Transform);
    }

    public override void InterruptInteraction(Character character)
    {
        SwingDoor(DoorOut);
        base.InterruptInteraction(character);
    }

    private void SwingDoor(string motion)
    {
        if (thisVehicle is CarPhysics car && !car.isDoorLeftDestroyed())
        {
            frontLeftDoor.Play(motion);
        }
    }
}
