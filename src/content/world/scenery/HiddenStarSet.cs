/*
 * Turns a list of places into collectable stars, all children of one object that also carries the
 * StarsMain component. Each star pairs a trigger sphere and a number with a spinning model.
 * StarsMain is handed three templates, made from the private methods below, for the burst, the
 * message and the coin that go with a find. Those methods each return the root of a separate tree,
 * not attached to the stars.
 */
namespace Skyvantor.Content.World;

/// <summary>The hidden stars where the island's builders left them, and what finding one shows.</summary>
public static class HiddenStarSet
{
    /// <summary>So that a vehicle that passes close enough takes it, as a player expects.</summary>
    private const float TouchRadius = 1.6f;

    private const float SpinDegreesPerSecond = 90f;
    private const float CoinSeconds = 1.2f;
    private const int SortOrder = 12;

    private static readonly Coat gold = Palette.Yellow.In(Finish.NightGlow);

    public static StarsMain Build(SceneObject root, IReadOnlyList<Vector3> places)
    {
        SceneObject set = root.AddChild("Hidden stars");
        for (int index = 0; index < places.Count; index++)
        {
            // Numbers count from 1 and follow the list, so reordering or inserting places changes
            // which star bears which number.
            int id = index + 1;
            SceneObject star = set.AddChild($"Star {id}", places[index]);
            star.Add(new SphereSolid { Radius = TouchRadius, IsTrigger = true });
            star.Add(new StarsOne { ID = id });
            // The spin is added to the model, a child, and so leaves the star's own object and its
            // trigger still. The trigger's radius of 1.6 m reaches a little beyond the star's
            // points at 1.25 m.
            star.AddModel("Star", "Hidden star", static model => model
                .ExtrudeZ(gold, -0.25f, 0.25f, Outline.Star(1.25f, 0.55f)))
                .Add(new RotationModel { speed = SpinDegreesPerSecond });
        }

        return set.Add(new StarsMain
        {
            balloonExplode = new Template(Burst),
            FindBonusUi = new Template(Popup),
            goAddCoins = new Template(Coin),
        });
    }

    private static SceneObject Burst()
    {
        var burst = new SceneObject("Star burst");
        // Forty particles go out at once and are not renewed; the longest-lived lasts 1.1 seconds.
        burst.Add(new Emitter
        {
            Burst = 40,
            Loops = false,
            Lifetime = (0.5f, 1.1f),
            Speed = (4f, 11f),
            Size = (0.6f, 1.3f),
            ConeDegrees = 180f,
            Drag = 2.5f,
            Additive = 0.8f,
            Colours = (Colour.Hex(0xFFD84A), Colour.Hex(0xFFFFFF)),
        });
        burst.Add(new DestroyParticles());
        return burst;
    }

    private static SceneObject Popup()
    {
        Canvas canvas = Canvas.Create(null, "Hidden star found", SortOrder);
        ImageWidget plate = canvas.Plate("Plate", Place.Top(0f, 110f, 420f, 96f));
        plate.Owner.Add(new PopIn { Seconds = 0.2f });
        plate.Picture("Star", Place.Left(16f, 0f, 60f, 60f), Icons.StarWon);
        // Both texts begin empty and are passed to FindBonus. They start 88 units in to clear the
        // picture, which ends at 76.
        return canvas.Owner.Add(new FindBonus
        {
            txtText = plate.Bold("Found", Place.Fill(88f, 10f, 12f, 46f), "", 28f),
            txtText2 = plate.Label("Count", Place.Fill(88f, 54f, 12f, 10f), "", 20f, Theme.Muted),
        }).Owner;
    }

    /// <summary>A star that lands on the purse's count.</summary>
    private static SceneObject Coin()
    {
        Canvas canvas = Canvas.Create(null, "Star to the purse", SortOrder);
        ImageWidget star = canvas.Picture("Star", Place.TopLeft(84f, 26f, 32f, 32f), Icons.StarWon);
        star.Owner.Add(new PopIn { Seconds = 0.3f });
        // The timer sits on the canvas and not on the star, so that the whole tree goes with it;
        // 1.2 seconds leaves time for the 0.3 second pop-in.
        return canvas.Owner.Add(new DestroyTime { timeDestroy = CoinSeconds }).Owner;
    }
}
