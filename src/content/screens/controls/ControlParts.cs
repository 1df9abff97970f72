/*
 * Supplies the placing rules and the building blocks from which the modes assemble their controls,
 * as extension methods that add a child to a parent widget. Buttons start from Face, which gives
 * picture, sound, highlight and key, and then receive the component that makes them act. Dials
 * start from Gauge and get a needle and a tool that moves it. Key caps drawn on pads show keys but
 * do not bind them; ModeKeys does that when a mode comes up.
 */
namespace Skyvantor.Content.Screens;

/// <summary>The buttons, pads and gauges that the control canvases are put together from.</summary>
internal static class ControlParts
{
    public const float Margin = 36f;
    public const float PadSize = 156f;

    /// <summary>How far the arrow of a hint reaches out of its bubble.</summary>
    public const float HintArrowLength = 26f;

    /// <summary>
    /// Equal to the 100 units of a round face, so a dial's drawing units match its size on the
    /// canvas. The horizon relies on this to fit its window under the bezel.
    /// </summary>
    private const float GaugeSize = 100f;
    private const float SwitchSize = 46f;
    /// <summary>
    /// A switch of 46 leaves a gap of 10 to the next. Slot 0 begins 20 from the right edge and slot
    /// 2 at 20 + 2 * 56 = 132.
    /// </summary>
    private const float SwitchPitch = 56f;

    private static readonly Colour Guide = Colour.White.WithAlpha(0.22f);

    /// <summary>The small switches lie in a row, counted from the top right corner.</summary>
    public static Place SwitchPlace(int slot) => Place.TopRight(20f + slot * SwitchPitch, 16f, SwitchSize, SwitchSize);

    /// <summary>
    /// Slots count from the middle of the bottom edge, and halves are allowed so that an even
    /// number of gauges can be centred: -1.5, -0.5, 0.5 and 1.5 give -162, -54, 54 and 162.
    /// </summary>
    public static Place GaugePlace(float slot) => Place.Bottom(slot * (GaugeSize + 8f), 14f, GaugeSize, GaugeSize);

    public static SoundSource Speaker(SceneObject owner, SoundClip? clip = null) =>
        owner.Add(new SoundSource { Clip = clip, PlaysByItself = false });

    /// <summary>
    /// Points a hint's arrow, and the keys over it, at a control so far right of the bubble's middle: a bubble
    /// wider than its control is moved aside, off its neighbour's.
    /// </summary>
    public static void AimHint(SceneObject hint, float x)
    {
        // Parts are found by name among the bubble's direct children. Renaming the arrow in Hint
        // would leave it behind without an error, because a part that does not match is simply
        // skipped.
        foreach (Transform part in hint.Transform.Children.Where(static part =>
            part.Owner.Name == "Arrow" || part.Owner.Name.StartsWith("Key ", StringComparison.Ordinal)))
        {
            Widget widget = part.Owner.Get<Widget>();
            // The shift is added to the present offset, so a second call moves the parts further
            // instead of setting them anew.
            widget.Place = widget.Place with { Offset = widget.Place.Offset + Vector2.UnitX * x };
        }
    }

    extension(Widget parent)
    {
        /// <summary>A round face with its click and its key, to which the rule's component is added.</summary>
        public SceneObject Face(string name, Place at, Sprite sprite, Key key)
        {
            SceneObject face = parent.Image(name, at, sprite).Owner;
            // This is the face's own sound source, which Radio later looks up to change its clip.
            Speaker(face, Clips.Switch);
            return face.Add(new Highlight()).WithKey(key).Owner;
        }

        // The first picture equals textureOff, so the button looks right before its component
        // changes anything. The handler may be left out and assigned later, as is done for the
        // helicopter's lights.
        public CtrlButton Switch(string name, Place at, Icon icon, Key key, ParameterEvent? changed = null) =>
            parent.Face(name, at, ControlFaces.Off(icon), key).Add(new CtrlButton
            {
                textureOn = ControlFaces.On(icon),
                textureOff = ControlFaces.Off(icon),
                textureDesactivate = ControlFaces.Unavailable(icon),
                audioOn = Clips.Switch,
                audioOff = Clips.Switch,
                OnClick = changed,
            });

        // A picture given as atRest serves both as the first face and as textureOff, so the button
        // has the same look before a press and after it. Without one, the plain icon is used.
        public CtrlButtonPush PushButton(
            string name, Place at, Icon icon, Key key, ParameterEvent? held, Sprite? atRest = null) =>
            parent.Face(name, at, atRest ?? ControlFaces.Off(icon), key).Add(new CtrlButtonPush
            {
                textureOn = ControlFaces.On(icon, Theme.Orange),
                textureOff = atRest ?? ControlFaces.Off(icon),
                OnClick = held,
            });

        public CtrlButtonCamera ViewButton(Place at)
        {
            const int MostViews = 8;
            // The first view shows the unlit camera and the other seven share one lit picture,
            // which makes eight entries. The click handler looks up Config.MyCamera at the moment
            // of the click, so the camera need not exist when the button is built.
            Sprite chase = ControlFaces.Off(Icons.Camera);
            return parent.Face("View", at, chase, KeyBindings.View).Add(new CtrlButtonCamera
            {
                textureState = [chase, .. Enumerable.Repeat(ControlFaces.On(Icons.Camera), MostViews - 1)],
                OnClick = static view => Config.MyCamera.ChangeCameraPosition(view),
            });
        }

        public ToolRadio Radio(Place at)
        {
            SceneObject face = parent.Face("Radio", at, ControlFaces.Off(Icons.Radio), KeyBindings.Radio);
            // Replaces the switch click that Face put there. The spoken calls get a source of
            // their own on a child object, so this lookup finds one source on the face and the two
            // clips do not share it.
            face.Get<SoundSource>().Clip = Clips.Squelch;
            return face.Add(new ToolRadio
            {
                textureOn = ControlFaces.On(Icons.Radio),
                textureOff = ControlFaces.Off(Icons.Radio),
                askTakeoff = Clips.TakeOffCalls,
                askLand = Clips.LandingCalls,
                answerTakeoff = Clips.TakeOffAnswers,
                answerLand = Clips.LandingAnswers,
                uselessRadio = Clips.Chatter,
                audioRadio = Speaker(face.AddChild("Voice")),
            });
        }

        // The two key sets are used for the caps alone, while the knob follows the Horizontal and
        // Vertical axes. Pass the same keys that the mode's ModeKeys binds to those axes, or the
        // caps will show keys that do something else.
        public CtrlPadXY Stick(string name, Place at, AxisKeys sideways, AxisKeys forward)
        {
            ImageWidget area = parent.Image(name, at, ControlFaces.Pad);
            Widget knob = area.Image("Knob", Place.Centre(66f, 66f), ControlFaces.Knob);
            area.KeysAcross(sideways);
            area.KeysAlong(forward);
            CtrlPadXY pad = area.Owner.Add(new CtrlPadXY { SliderArea = area, Pad = knob });
            // Moves the knob for the keys while the pad's status is 0. On a pad of 156 the knob of
            // 66 can travel 45 each way; a diagonal push of (1, 1) is shortened to length 1, which
            // gives about 32 on each axis.
            area.Owner.Add(new KeyKnob(pad, knob, Axes.Horizontal, Axes.Vertical, isRound: true));
            return pad;
        }

        /// <summary>Shows an axis's keys inside the left and right edges.</summary>
        public void KeysAcross(AxisKeys keys, float inset = 8f)
        {
            parent.Lamp(keys.Negative, Place.Left(inset, 0f, 0f, 0f));
            parent.Lamp(keys.Positive, Place.Right(inset, 0f, 0f, 0f));
        }

        /// <summary>Shows an axis's keys inside the top and bottom edges.</summary>
        public void KeysAlong(AxisKeys keys, float inset = 8f)
        {
            // The negative direction is at the bottom, so pushing up is positive, in line with the
            // knob's movement.
            parent.Lamp(keys.Negative, Place.Bottom(0f, inset, 0f, 0f));
            parent.Lamp(keys.Positive, Place.Top(0f, inset, 0f, 0f));
        }

        /// <summary>A faint line on a pad or a lever.</summary>
        public Widget Groove(string name, Place at) => parent.Image(name, at, Theme.Pill, Guide);

        public ToolSpeed Speedometer(Place at)
        {
            (Widget dial, TextWidget digits) = parent.Gauge("Speed", at, ControlFaces.SpeedDial, "速度", "km/h");
            Widget rest = dial.Add("Rest", Place.Fill());
            // Turns the needle's holder, not the needle, so that the tool's zero angle falls on
            // the first mark of the dial. A positive angle turns anticlockwise, and half the sweep
            // is how far that mark lies from the top.
            rest.Angle = ToolSpeed.FullSpeedDegrees / 2f;
            return dial.Owner.Add(new ToolSpeed { rectAiguille = rest.Needle(), textSpeed = digits });
        }

        public void Altimeter(Place at, bool isSeaLevel)
        {
            (Widget dial, TextWidget digits) = parent.Gauge("Height", at, ControlFaces.HeightDial, "高度", "m");
            // The needle hangs directly on the dial, without a turned holder, because this scale
            // has its zero at the top.
            dial.Owner.Add(
                new ToolAltitude { rectAiguille = dial.Needle(), textAltitude = digits, isSeaLevel = isSeaLevel });
        }

        public void Variometer(Place at)
        {
            (Widget dial, TextWidget digits) = parent.Gauge("Climb", at, ControlFaces.ClimbDial, "升降", "m/s");
            // Replaces the three zeros from Gauge, as climb is shown with a decimal.
            digits.Text = "0.0";
            Widget rest = dial.Add("Rest", Place.Fill());
            // A quarter turn anticlockwise lays the needle to the left, where ClimbDial has its
            // centre at -90 degrees clockwise. The two must change together.
            rest.Angle = 90f;
            dial.Owner.Add(new ToolVerticalSpeed { rectAiguille = rest.Needle(), textVerticalSpeed = digits });
        }

        /// <summary>A card of sky and earth behind a round window, which turns and slides with the aircraft.</summary>
        public void Horizon(Place at)
        {
            Widget gauge = parent.Add("Horizon", at);
            Widget window = gauge.Add("Window", Place.Centre(69f, 69f));
            // The card is 240 wide and the window 69, so without clipping it would cover the
            // neighbouring gauges. The spare size lets it turn and slide about 71 units before an
            // edge could show in a corner.
            window.Clips = true;
            Widget card = window.Image("Card", Place.Centre(240f, 240f), ControlFaces.HorizonCard);
            // Added after the window so that it is drawn over the card.
            gauge.Image("Bezel", Place.Fill(), ControlFaces.HorizonBezel);
            // The ratio belongs with the card's rungs: they are 9 units apart, and 9 / 0.9 makes
            // one rung stand for 10 of pitch.
            gauge.Owner.Add(new ToolHorizontal { rectCompass = card, pitchToYRatio = 0.9f });
        }

        public Widget Needle() => parent.Image("Needle", Place.Fill(), ControlFaces.Needle);

        /// <summary>
        /// A hidden bubble of advice, with an arrow down to the control that it is about and the keys that work it
        /// on its top edge.
        /// </summary>
        public SceneObject Hint(
            string name, Place at, string text, string english, bool pointsUp = false, params Key[] keys)
        {
            // The bubble starts hidden and its parts are its children, so showing the returned
            // object brings up the text, arrow and keys together.
            ImageWidget bubble = parent.Image(name, at, Theme.Rounded, Theme.Night.WithAlpha(0.85f)).Hidden();
            bubble.Image("Frame", Place.Fill(), Theme.Frame, Theme.Orange);
            // The negative offset puts the arrow outside the bubble. It is 30 high and reaches out
            // 26, so 4 units overlap and no gap shows.
            Place tip = pointsUp
                ? Place.Top(0f, -HintArrowLength, 30f, 30f)
                : Place.Bottom(0f, -HintArrowLength, 30f, 30f);
            bubble.Picture("Arrow", tip, pointsUp ? Icons.Up : Icons.Down, Theme.Orange);
            bubble.Bold("Text", Place.Row(6f, 28f, 10f), text, 20f);
            bubble.Label("English", Place.Row(33f, 18f, 8f), english, 13f, Theme.Muted);
            for (int i = 0; i < keys.Length; i++)
            {
                // Centres the row of keys: four keys get -1.5, -0.5, 0.5 and 1.5 steps, and a
                // single key gets 0. With no keys the loop does not run.
                float x = (i - (keys.Length - 1) / 2f) * (Layout.CapHeight + 4f);
                bubble.KeyCap(keys[i], Place.Top(x, -Layout.CapHeight / 2f, 0f, 0f));
            }

            return bubble.Owner;
        }

        // The cap shows the first key, but it lights up for any key in the array, so alternatives
        // work without a cap of their own. The array must hold at least one key.
        private void Lamp(Key[] keys, Place at) => parent.KeyCap(keys[0], at).Owner.Add(new KeyLamp(keys));

        private (Widget Dial, TextWidget Digits) Gauge(string name, Place at, Sprite face, string title, string unit)
        {
            ImageWidget dial = parent.Image(name, at, face);
            dial.Label("Title", Place.Centre(0f, 19f, 50f, 16f), title, 12f, Theme.Muted);
            dial.Label("Unit", Place.Centre(0f, -19f, 50f, 16f), unit, 11f, Theme.Muted);
            // The digits are a placeholder until the tool that receives this widget writes its
            // first value.
            return (dial, dial.Bold("Digits", Place.Centre(56f, 30f), "000", 24f));
        }
    }
}
