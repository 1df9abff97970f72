/*
 * Builds the character screen and the component that runs it, CharacterUI. CharacterScreen lays
 * out the widgets, makes a card for each look in Troupe.All through Entry, and hands them all to
 * CharacterUI, which is added last. Buttons, cards and the turntable therefore reach it through a
 * lookup made when they are used. Standing makes the figure for both the card's portrait and the
 * model on the stand, where Breathing also moves it.
 */
namespace Skyvantor.Content.Garage;

// The character screen: the figure on its stand, the row of thumbnails, and what a locked one takes.
internal static partial class GarageScreens
{
    private const float ThumbnailWidth = 96f;
    private const float ThumbnailHeight = 120f;
    private const float ThumbnailGap = 12f;
    private const int PortraitWidth = 160;
    private const int PortraitHeight = 200;

    private static readonly Sprite chosenCard = Card(Theme.Orange.WithAlpha(0.85f));
    private static readonly Sprite otherCard = Card(Theme.Night.WithAlpha(0.6f));

    private static CharacterUI CharacterScreen(Widget screen, SceneObject rules, Transform figures, TextWidget coins)
    {
        // Looks the component up at each call, since the handlers below are made before it exists.
        // Nothing may call this until the return statement has added it.
        CharacterUI Cast() => screen.Owner.Get<CharacterUI>();
        screen.Add("Turntable", Place.Fill()).Owner.Add(new Turntable { Turned = pixels => Cast().Drag(pixels) });
        // The cards reach from 16 to 136 above the bottom edge, so the plate at 148 clears them by
        // 12.
        ImageWidget plate = screen.Plate("Name", Place.Bottom(0f, ThumbnailHeight + 28f, 280f, 46f));
        TextWidget name = plate.Bold("Text", Place.Fill(8f, 2f, 8f, 2f), "", 24f);
        screen.IconButton("Previous", Place.Left(24f, 40f, 56f, 56f), Icons.Left, () => Cast().Browse(-1))
            .WithKey(Key.Left);
        screen.IconButton("Next", Place.Right(24f, 40f, 56f, 56f), Icons.Right, () => Cast().Browse(1))
            .WithKey(Key.Right);
        ImageWidget rule = screen.Panel("Unlock", Place.TopRight(24f, 92f, 280f, 190f)).Hidden();
        // Buy and Watch share this place, so they would cover each other if both were shown.
        Place unlockButton = Place.Bottom(0f, 16f, 240f, 60f);
        SceneObject sparkle = rules.AddChild("Transition", figures.Position);
        sparkle.Add(new Emitter
        {
            Burst = 40,
            Loops = false,
            Lifetime = (0.5f, 1.1f),
            Speed = (0.6f, 1.6f),
            Size = (0.04f, 0.09f),
            Extent = new Vector3(0.6f, 1.8f, 0.6f),
            ConeDegrees = 40f,
            Shape = BillboardShape.Disc,
            Additive = 1f,
            Colours = (Theme.Gold, Colour.White),
        });
        return screen.Owner.Add(new CharacterUI
        {
            AllChars = [.. Enumerable.Range(0, Troupe.All.Count).Select(id => Entry(screen, id, () => Cast()))],
            imgActiveSel = chosenCard,
            imgDesactiveSel = otherCard,
            modelParent = figures,
            TransitionEffect = sparkle,
            txtName = name,
            txtCashMenu = coins,
            UnlockPannel = rule.Owner,
            UnlockImg = rule.Picture("Icon", Place.TopLeft(20f, 26f, 56f, 56f), Icons.Lock),
            UnlockLineKey = rule.Label("Rule", Place.TopLeft(88f, 18f, 176f, 30f), "", 20f, Theme.Muted),
            UnlockLineValue = rule.Bold("Value", Place.TopLeft(88f, 50f, 176f, 40f), "", 28f),
            UnlockCashBT = rule.Button(unlockButton, "购买", "Buy", () => Cast().OnClickUnlockCash(), Theme.Orange)
                .Owner,
            UnlockAdsBT = rule.Button(unlockButton, "观看", "Watch", () => Cast().OnClickAdsRewxard(), Theme.Orange)
                .Owner,
            imgStar = Icons.StarWon,
            imgCash = Icons.Coin,
            imgAds = Icons.Video,
            imgTime = Icons.Clock,
            audioLink = rules.Speaker(Clips.Star),
        });
    }

    /// <summary>
    /// The id is the index into Troupe.All and Rewards.Characters alike, so the two must stay in
    /// the same order, with a rule for each look.
    /// </summary>
    private static CharacterUIOne Entry(Widget screen, int id, Func<CharacterUI> cast)
    {
        Look look = Troupe.All[id];
        // Centres the row on the screen: the cards are 108 apart, so four of them would stand at
        // -162, -54, 54 and 162.
        float x = (id - (Troupe.All.Count - 1) / 2f) * (ThumbnailWidth + ThumbnailGap);
        ImageWidget card = screen.Image(look.Name, Place.Bottom(x, 16f, ThumbnailWidth, ThumbnailHeight), otherCard);
        // The portrait is rendered from a figure of its own, larger than it is shown and without
        // Breathing, so it is a still.
        card.Picture("Portrait", Place.Fill(4f), new Sprite(
            new Vector2(PortraitWidth, PortraitHeight),
            () => Portrait.Of(() => Standing(look), PortraitWidth, PortraitHeight, yaw: 200f, pitch: 4f)));
        ImageWidget padlock = card.Image("Locked", Place.TopRight(4f, 4f, 30f, 30f), Theme.Disc, Theme.Night);
        padlock.Picture("Icon", Place.Fill(6f), Icons.Lock);
        card.Clickable(() => cast().OnClickVignette(id));
        Rewards.Rule rule = Rewards.Characters[id];
        return card.Owner.Add(new CharacterUIOne
        {
            Id = id,
            Name = look.Name,
            UnlockType = rule.Type,
            UnlockValue = rule.Value,
            Vignette = card,
            Lock = padlock.Owner,
            ModelTemplate = new Template(() => Standing(look).Add(new Breathing()).Owner),
        });
    }

    /// <summary>
    /// Posed keeps hold of the figure so that Breathing can find it on the same object.
    /// </summary>
    private static SceneObject Standing(Look look)
    {
        var person = new SceneObject(look.Name);
        person.Add(new Posed { Figure = new Figure(person, look) });
        return person;
    }

    /// <summary>
    /// The border equals the corner radius, 12, so change the two together if the card is to
    /// stretch without bending its corners.
    /// </summary>
    private static Sprite Card(Colour colour) =>
        new(48f, 48f, pen => pen.Box(0f, 0f, 48f, 48f, 12f, colour)) { Border = 12f };

    /// <summary>Holds the figure that it was built with.</summary>
    private sealed class Posed : Component
    {
        public required Figure Figure;
    }

    /// <summary>Lets the figure on the stand breathe.</summary>
    private sealed class Breathing : Component
    {
        private const float BreathSeconds = 4f;

        /// <summary>
        /// Time since this model began to breathe, so a new model starts at the beginning of a
        /// breath.
        /// </summary>
        private float seconds;

        protected override void OnFrame()
        {
            seconds += Clock.FrameTime;
            // Divides first and then keeps the fraction: 5 seconds is 1.25 breaths, which gives
            // 0.25. The pose must join up between 1 and 0, or the figure would jerk every four
            // seconds.
            Owner.Get<Posed>().Figure.Take(Poses.Standing(seconds / BreathSeconds % 1f));
        }
    }

    /// <summary>Tells of each drag over the scene, in pixels.</summary>
    private sealed class Turntable : Component, IPressHandler, IDragHandler
    {
        public required Action<Vector2> Turned;

        private Vector2 last;

        /// <summary>
        /// Starts the measure afresh at each press; otherwise the first drag would count the jump
        /// from where the last one ended.
        /// </summary>
        public void OnPointerDown(Vector2 position) => last = position;

        public void OnDrag(Vector2 position)
        {
            // Passes on the step since the last call, not the whole drag: a press at 100 followed
            // by 110 and 125 tells of 10 and then 15.
            Turned(position - last);
            last = position;
        }
    }
}
