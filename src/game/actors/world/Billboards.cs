namespace Skyvantor.Game.Actors;

/// <summary>A mission's label: it faces the camera and grows with the mission's distance, within its bounds.</summary>
public sealed class BillBoard : Component
{
    private const float ScalePerMetre = 0.13f;

    public Transform? thisTransform;
    public Transform? camTransform;

    /// <summary>The least and the greatest scale.</summary>
    public Vector2 ClampSize = new(1f, 10f);

    public MissionLabel? myMission;

    protected override void OnStart()
    {
        (thisTransform, camTransform) = (Transform, Config.MyCamera.Transform);
        myMission = Transform.Parent?.Parent?.Owner.Find<MissionLabel>();
    }

    protected override void OnFrame()
    {
        if (camTransform is null || myMission is null)
        {
            return;
        }

        Transform.Rotation = camTransform.Rotation;
        Transform.LocalScale = new Vector3(
            Scalar.Clamp(myMission.RealtimeDistance * ScalePerMetre, ClampSize.X, ClampSize.Y));
    }
}

/// <summary>Faces the camera and grows with the distance from the driven vehicle; with none, it stays as it is.</summary>
public sealed class BillBoardTarget : Component
{
    public Transform? thisTransform;
    public Transform? camTransform;
    public Vector2 ClampSize = new(1f, 10f);
    public float DistanceRatio = 0.01f;

    protected override void OnStart() => (thisTransform, camTransform) = (Transform, Config.MyCamera.Transform);

    protected override void OnFrame()
    {
        if (camTransform is null || Config.MyControl.MyVehicle is not { } vehicle || !vehicle.Exists())
        {
            return;
        }

        Transform.Rotation = camTransform.Rotation;
        float distance = Utils.DistanceFast(vehicle.Transform.Position, Transform.Position);
        Transform.LocalScale = new Vector3(Scalar.Clamp(distance * DistanceRatio, ClampSize.X, ClampSize.Y));
    }
}

/// <summary>Turns about its up axis only, to face the camera: a tree or a sign drawn flat.</summary>
public sealed class BillBoardY : Component
{
    public Transform? thisTransform;
    public Transform? camTransform;
    public Param2Point my2Point = new();
    public float OffsetY;

    protected override void OnStart() => (thisTransform, camTransform) = (Transform, Config.MyCamera.Transform);

    protected override void OnFrame()
    {
        if (camTransform is null)
        {
            return;
        }

        my2Point.calculParam(camTransform.Position, Transform.Position, camTransform.EulerAngles.Y);
        Vector3 own = Transform.EulerAngles;
        Transform.EulerAngles = new Vector3(own.X, -my2Point.angleXZ - OffsetY, own.Z);
    }
}

/// <summary>Lies parallel to the screen.</summary>
public sealed class BillboardLook : Component
{
    public Transform? m_Camera;
    public Transform? thisTransform;

    protected override void OnStart() => (m_Camera, thisTransform) = (Config.MyCamera.Transform, Transform);

    protected override void OnFrame()
    {
        if (m_Camera is not null)
        {
            Transform.Rotation = Rotations.Facing(m_Camera.Rotation * Vector3.Forward, m_Camera.Rotation * Vector3.Up);
        }
    }
}

/// <summary>Shows its mesh, or the flat picture that stands in for it far away, or neither.</summary>
public sealed class BillboardOne : Component
{
    public const int Mesh = 0;
    public const int Picture = 1;
    public const int Neither = 2;

    public SceneObject? theMesh;
    public SceneObject? theBB;
    public int currentState = -1;

    public void SetMESH() => Show(Mesh);

    public void SetBB() => Show(Picture);

    public void SetNO() => Show(Neither);

    private void Show(int state)
    {
        if (state == currentState)
        {
            return;
        }

        currentState = state;
        theMesh?.SetActive(state == Mesh);
        theBB?.SetActive(state == Picture);
    }
}
