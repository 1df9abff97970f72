namespace Skyvantor.Game.InGameUi;

/// <summary>
/// The GPS: a picture of the whole world that scrolls behind a small window, or stands still when enlarged.
/// The markers are not children of the picture; they are placed from the window's middle.
/// </summary>
public sealed class MapGui : Component
{
    /// <summary>The side of the square that the picture shows, centred on the origin.</summary>
    public const float WorldMetres = 10500f;

    private const float ShareOfScreenHeight = 0.97f;
    private const float MostEnlargement = 3.888f;
    private const float IconSwell = 10f;
    private const float IconSettlePerSecond = 7f;
    private const float LineWidth = 7f;

    /// <summary>Between two mission markers, in their own layout units; their stars hang below them.</summary>
    private const float MarkerGap = 14f;

    private const int SpreadRounds = 8;

    public bool isMaxMap;
    public bool isMission;

    /// <summary>Metres over the ground; it keeps its value when the destination is hidden.</summary>
    public float DestinationDist;

    public Transform? Destination;
    public Transform? Star1;
    public Transform? Star2;
    public float minMapSize = 180f;
    public Vector2 minMissionMapSize = new(300f, 120f);
    public float maxMapSize;

    /// <summary>Layout units for each metre.</summary>
    public float ratioMap2D3D;

    public Vector2 carSizeInit;

    /// <summary>The window.</summary>
    public required Widget myRoot;

    /// <summary>The picture.</summary>
    public required Widget myMap;

    /// <summary>The player's icon.</summary>
    public required Widget car;

    public required Widget myDestUI;
    public required Widget myLineDestUI;

    /// <summary>The arrow (flèche) that points from the view's direction to the destination.</summary>
    public required Widget myFlecheUI;

    public required Widget Star1UI;
    public required Widget Star2UI;

    /// <summary>Its parent is the whole label.</summary>
    public required TextWidget textDistance;

    private int shownMetres = -1;

    /// <summary>After the registry, whose markers it scales.</summary>
    public override int Order => RunOrder.Manager + 2;

    private static SceneObject MissionMarkers => Config.MyKestrune.AllMissionMapUI;

    public void ActiveMission(bool yes)
    {
        isMission = yes;
        Shrink();
        if (!yes)
        {
            SetStar1(null);
            SetStar2(null);
            HideDesitination();
        }
    }

    public void OnClick()
    {
        Config.MyCamera.PlaySwitchSound();
        if (isMaxMap)
        {
            Shrink();
        }
        else
        {
            Enlarge();
        }
    }

    /// <summary>Measures at once, as a mission may read the distance in the same frame.</summary>
    public void SetDesitination(Transform t)
    {
        Destination = t;
        ShowDestination(true);
        if (Config.MyCamera.target.Exists())
        {
            DestinationDist = Vector2.Distance(Config.MyCamera.target.Position.XZ, t.Position.XZ);
        }
    }

    public void HideDesitination()
    {
        Destination = null;
        ShowDestination(false);
    }

    public void SetStar1(Transform? t)
    {
        Star1 = t;
        Star1UI.Owner.SetActive(t is not null);
    }

    public void SetStar2(Transform? t)
    {
        Star2 = t;
        Star2UI.Owner.SetActive(t is not null);
    }

    /// <summary>
    /// Moves points apart, each pair along the line between them, until no two are nearer than the distance.
    /// Points that coincide part along x.
    /// </summary>
    public static void Spread(Span<Vector2> points, float distance)
    {
        for (int round = 0; round < SpreadRounds; round++)
        {
            for (int i = 0; i < points.Length; i++)
            {
                for (int j = i + 1; j < points.Length; j++)
                {
                    Vector2 apart = points[j] - points[i];
                    float length = apart.Length();
                    if (length < distance)
                    {
                        Vector2 way = length > 0f ? apart / length : Vector2.UnitX;
                        Vector2 push = way * (distance - length) / 2f;
                        points[i] -= push;
                        points[j] += push;
                    }
                }
            }
        }
    }

    /// <summary>Where a point of the world lies from the picture's middle.</summary>
    public Vector2 OnPicture(Vector3 point) => point.XZ * ratioMap2D3D;

    protected override void OnWake()
    {
        float fullSize = minMapSize * MostEnlargement;
        maxMapSize = MathF.Min(Display.Size.Y * ShareOfScreenHeight / Canvas.Scale, fullSize);
        ratioMap2D3D = maxMapSize / WorldMetres;
        myMap.Size = new Vector2(maxMapSize);
        foreach (MissionMapUI marker in MissionMarkers.FindAllInChildren<MissionMapUI>(includeInactive: true))
        {
            marker.Transform.LocalScale *= maxMapSize / fullSize;
        }

        carSizeInit = car.Size;
        ActiveMission(false);
    }

    protected override void OnFrame()
    {
        Transform? player = Config.MyCamera.target;
        if (!player.Exists())
        {
            return;
        }

        Vector2 place = OnPicture(player.Position);
        Vector2 scroll = isMaxMap ? Vector2.Zero : place;
        myMap.Offset = -scroll;
        car.Offset = place - scroll;
        car.Angle = -player.EulerAngles.Y;
        if (isMaxMap)
        {
            car.Size = Vector2.Lerp(car.Size, carSizeInit, Scalar.Clamp01(Clock.FrameTime * IconSettlePerSecond));
        }

        if (Destination.Exists())
        {
            PointTheWay((Destination.Position - player.Position).Flat);
        }

        Mark(myDestUI, Destination, scroll);
        Mark(Star1UI, Star1, scroll);
        Mark(Star2UI, Star2, scroll);
    }

    private void Enlarge()
    {
        isMaxMap = true;
        myRoot.Size = new Vector2(maxMapSize);
        myMap.Offset = Vector2.Zero;
        car.Size = carSizeInit * IconSwell;
        Config.MyControl.TutoGPS.SetActive(false);
        MissionMarkers.SetActive(Config.MissionStep == Config.mstepNone);
        SpreadMarkers();
    }

    /// <summary>Missions that start at one airport would otherwise cover each other's numbers and stars.</summary>
    private static void SpreadMarkers()
    {
        Widget[] markers =
        [
            .. MissionMarkers.FindAllInChildren<MissionMapUI>(includeInactive: true)
                .Select(static marker => marker.Owner.Get<Widget>()),
        ];
        if (markers.Length == 0)
        {
            return;
        }

        Vector2[] places = [.. markers.Select(static marker => marker.Offset)];
        Widget first = markers[0];
        Spread(places, (MathF.Max(first.Size.X, first.Size.Y) + MarkerGap) * first.Transform.LocalScale.X);
        for (int i = 0; i < markers.Length; i++)
        {
            markers[i].Offset = places[i];
        }
    }

    private void Shrink()
    {
        isMaxMap = false;
        myRoot.Size = isMission ? minMissionMapSize : new Vector2(minMapSize);
        (car.Offset, car.Size) = (Vector2.Zero, carSizeInit);
        MissionMarkers.SetActive(false);
    }

    private void ShowDestination(bool shown)
    {
        textDistance.Owner.Parent!.SetActive(shown);
        myDestUI.Owner.SetActive(shown);
        myLineDestUI.Owner.SetActive(shown);
        myFlecheUI.Owner.SetActive(shown);
    }

    private void PointTheWay(Vector3 way)
    {
        DestinationDist = way.Length();
        int metres = Scalar.RoundToInt(DestinationDist);
        if (metres != shownMetres)
        {
            shownMetres = metres;
            textDistance.Text = $"{metres}m";
        }

        myLineDestUI.Size = new Vector2(DestinationDist * ratioMap2D3D, LineWidth);
        myLineDestUI.Offset = car.Offset;
        myLineDestUI.Angle = float.RadiansToDegrees(MathF.Atan2(way.Z, way.X));
        myFlecheUI.Angle = Vectors.SignedAngle(way, Config.MyCamera.Transform.Forward.Flat, Vector3.Up);
    }

    private void Mark(Widget marker, Transform? marked, Vector2 scroll)
    {
        if (marked.Exists())
        {
            marker.Offset = OnPicture(marked.Position) - scroll;
        }
    }
}
