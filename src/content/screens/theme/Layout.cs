namespace Skyvantor.Content.Screens;

/// <summary>The themed parts of a screen that only show something. Each adds a child and returns it.</summary>
public static class Layout
{
    public const float CapHeight = 20f;

    private const float PopSeconds = 0.16f;

    extension(Widget parent)
    {
        public ImageWidget Image(string name, Place at, Sprite? sprite, Colour? colour = null) =>
            parent.Add(name, at, new ImageWidget { Sprite = sprite, Colour = colour ?? Colour.White });

        /// <summary>An image that keeps its proportions.</summary>
        public ImageWidget Picture(string name, Place at, Sprite? sprite, Colour? colour = null) =>
            parent.Add(
                name, at, new ImageWidget { Sprite = sprite, Colour = colour ?? Colour.White, KeepsShape = true });

        /// <summary>A dark rounded panel, which stops the pointer.</summary>
        public ImageWidget Panel(string name, Place at) =>
            parent.Add(name, at, new ImageWidget { Sprite = Theme.PanelFace, BlocksPointer = true });

        /// <summary>A lighter area on a panel.</summary>
        public ImageWidget Card(string name, Place at) => parent.Image(name, at, Theme.Rounded, Theme.Card);

        /// <summary>A translucent ground for something that is shown over the game.</summary>
        public ImageWidget Plate(string name, Place at) => parent.Image(name, at, Theme.Rounded, Theme.Glass);

        /// <summary>Dims all behind it, and keeps the pointer and the hotkeys from it.</summary>
        public ImageWidget Shade(string name, float opacity = 0.55f) => parent.Add(
            name, Place.Fill(), new ImageWidget { Colour = Theme.Night.WithAlpha(opacity), BlocksPointer = true });

        /// <summary>A shade with a titled panel on it. Returns the panel; its parent is the whole dialog.</summary>
        public ImageWidget Dialog(string name, float width, float height, string title, string english)
        {
            ImageWidget panel = parent.Shade(name).Panel("Panel", Place.Centre(width, height));
            panel.Owner.Add(new PopIn { Seconds = PopSeconds });
            panel.Heading(title, english);
            return panel;
        }

        /// <summary>A title over an English line and a rule; it takes the top 96 units.</summary>
        public TextWidget Heading(string title, string english)
        {
            parent.Label("English", Place.Row(62f, 20f, 24f), english, Theme.SmallSize, Theme.Muted);
            parent.Image("Rule", Place.Top(0f, 88f, 56f, 4f), Theme.Pill, Theme.Orange);
            return parent.Bold("Title", Place.Row(16f, 46f, 24f), title, Theme.TitleSize);
        }

        public TextWidget Label(
            string name, Place at, string text, float size =
                Theme.BodySize, Colour? colour = null, Align align = Align.Centre) =>
            parent.Add(name, at,
                new TextWidget { Text = text, FontSize = size, Colour = colour ?? Theme.Light, Align = align });

        /// <summary>One line in bold.</summary>
        public TextWidget Bold(
            string name, Place at, string text, float size =
                Theme.BodySize, Colour? colour = null, Align align = Align.Centre) =>
            parent.Add(name, at, new TextWidget
            {
                Text = text,
                FontSize = size,
                Colour = colour ?? Theme.Light,
                Align = align,
                IsBold = true,
                Wraps = false,
            });

        /// <summary>Outlined text, to be read straight over the scenery.</summary>
        public TextWidget Caption(
            string name, Place at, string text, float size = Theme.BodySize, Align align = Align.Centre) =>
            parent.Add(name, at, new TextWidget
            {
                Text = text,
                FontSize = size,
                Align = align,
                IsBold = true,
                Outline = Theme.Night.WithAlpha(0.75f),
            });

        /// <summary>A gauge in a groove. Returns the part whose fill is to be set.</summary>
        public ImageWidget Bar(string name, Place at, Colour colour) =>
            parent.Image(
                name, at, Theme.Pill, Theme.Night.WithAlpha(0.7f)).Image("Fill", Place.Fill(2f), Theme.Pill, colour);

        /// <summary>The picture of a key, as wide as its name needs; the place's size is ignored.</summary>
        public ImageWidget KeyCap(Key key, Place at)
        {
            string name = KeyBindings.NameOf(key);
            var size = new Vector2(name.Length == 1 ? CapHeight : 12f + 6.5f * name.Length, CapHeight);
            ImageWidget cap = parent.Image($"Key {key}", at with { Size = size }, Theme.CapFace);
            cap.Bold("Name", Place.Fill(0f, 0f, 0f, 2f), name, 12f, Theme.Night);
            return cap;
        }
    }

    /// <summary>Switches its object off, for the rules to show later.</summary>
    public static T Hidden<T>(this T part)
        where T : Component
    {
        part.Owner.SetActive(false);
        return part;
    }
}
