namespace Skyvantor.Content.Screens;

/// <summary>The themed parts of a screen that the player works. A playtest finds each by its object's name.</summary>
public static class Inputs
{
    private const float LipHeight = 4f;

    private static readonly Colour InertToggle = new(0.5f, 0.5f, 0.5f);

    extension(Widget parent)
    {
        /// <summary>Named by its English line; best 56 to 72 high. Orange or lime marks the main choice.</summary>
        public Button Button(
            Place at, string text, string english, Action? clicked, Colour? colour = null, Sprite? icon = null)
        {
            ImageWidget face = parent.Image(english, at, Theme.ButtonFace, colour ?? Theme.Slate);
            (Colour ink, float height) = (Theme.InkOn(face.Colour), face.Size.Y - LipHeight);
            float iconSize = height * 0.5f;
            if (icon is not null)
            {
                face.Picture("Icon", Place.Left(16f, LipHeight / 2f, iconSize, iconSize), icon,
                    icon == Icons.Coin.Sprite ? null : ink);
            }

            Widget words = face.Add("Words", Place.Fill(icon is null ? 8f : 18f + iconSize, 0f, 10f, LipHeight));
            words.Bold("Text", Place.Row(height * 0.08f, height * 0.54f), text, height * 0.39f, ink);
            words.Label("English", Place.Row(height * 0.6f, height * 0.3f), english, MathF.Max(12f, height * 0.21f),
                ink.WithAlpha(0.75f));
            return face.Clickable(clicked);
        }

        /// <summary>A round button with an icon alone.</summary>
        public Button IconButton(string name, Place at, Sprite icon, Action? clicked, Colour? colour = null)
        {
            ImageWidget face = parent.Image(name, at, Theme.Disc, colour ?? Theme.Glass);
            face.Image("Rim", Place.Fill(), Theme.Rim, Colour.White.WithAlpha(0.35f));
            face.Picture("Icon", Place.Fill(face.Size.Y * 0.24f), icon, Theme.InkOn(face.Colour));
            return face.Clickable(clicked);
        }

        /// <summary>Makes this very widget a button.</summary>
        public Button Clickable(Action? clicked) => parent.Owner.Add(new Button { Clicked = clicked });

        /// <summary>A row with its words at the left and a switch at the right; named by its English line.</summary>
        public Toggle Toggle(Place at, string text, string english, Action<bool>? changed)
        {
            ImageWidget row = parent.OptionRow(english, at, text, english);
            ImageWidget groove = row.Image("Off", Place.Right(16f, 0f, 58f, 30f), Theme.Pill, Theme.Slate);
            groove.Image("Knob", Place.Left(3f, 0f, 24f, 24f), Theme.Disc, Theme.Muted);
            ImageWidget mark = groove.Image("On", Place.Fill(), Theme.Pill, Theme.Lime).Hidden();
            mark.Image("Knob", Place.Right(3f, 0f, 24f, 24f), Theme.Disc);
            // Dimmed but opaque when it cannot be used, or the knob of one state would show through the other.
            return row.Owner.Add(new Toggle { Mark = mark.Owner, Changed = changed, InertTint = InertToggle });
        }

        /// <summary>A card with two lines of words at its left; the rest is free for a control.</summary>
        public ImageWidget OptionRow(string name, Place at, string text, string english)
        {
            ImageWidget row = parent.Card(name, at);
            row.Bold("Text", Place.Left(16f, 9f, 180f, 26f), text, 20f, align: Align.Left);
            row.Label("English", Place.Left(16f, -13f, 180f, 18f), english, 13f, Theme.Muted, Align.Left);
            return row;
        }

        /// <summary>From 0 to 1, or with steps from 0 to that whole number.</summary>
        public Slider Slider(string name, Place at, Action<float>? changed, int steps = 0)
        {
            Widget area = parent.Add(name, at);
            ImageWidget track = area.Image("Track", Place.Centre(area.Size.X - 28f, 8f), Theme.Pill, Theme.Slate);
            return area.Owner.Add(new Slider
            {
                Bar = track.Image("Bar", Place.Fill(), Theme.Pill, Theme.Orange),
                Knob = track.Image("Knob", Place.Centre(26f, 26f), Theme.Disc, Theme.Light),
                Max = Math.Max(steps, 1),
                IsWhole = steps > 0,
                Changed = changed,
            });
        }

        /// <summary>Add the rows to its content, and set the content's size to hold them.</summary>
        public ScrollList List(string name, Place at, bool isVertical = false)
        {
            Widget window = parent.Add(name, at);
            Widget content = window.Add("Content", Place.TopLeft(0f, 0f, window.Size.X, window.Size.Y));
            return window.Owner.Add(new ScrollList { Content = content, IsVertical = isVertical });
        }

        public TextBox TextBox(string name, Place at, bool isMasked = false)
        {
            ImageWidget box = parent.Image(name, at, Theme.Rounded, Theme.Night);
            box.Image("Frame", Place.Fill(), Theme.Frame, Theme.Slate);
            TextWidget label = box.Bold("Text", Place.Fill(14f, 4f, 14f, 4f), "", align: Align.Left);
            return box.Owner.Add(new TextBox { Label = label, IsMasked = isMasked });
        }
    }

    /// <summary>Lets a key press it, and shows that key on its lower edge, or on a wide one at its top right.</summary>
    public static T WithKey<T>(this T control, Key key)
        where T : Component
    {
        control.ShowsKey(key).Owner.Add(new Hotkey(key));
        return control;
    }

    /// <summary>Shows the key as <see cref="WithKey"/> does, for a key that the rules answer themselves.</summary>
    public static T ShowsKey<T>(this T control, Key key)
        where T : Component
    {
        Widget widget = control.Owner.Get<Widget>();
        bool isWide = widget.Size.X > widget.Size.Y * 1.5f;
        widget.KeyCap(key, isWide ? Place.TopRight(-5f, -8f, 0f, 0f) : Place.Bottom(0f, -11f, 0f, 0f));
        return control;
    }
}
