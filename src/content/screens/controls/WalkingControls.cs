/*
 * Lays out the on-foot controls under one hidden root and joins their presses to the given
 * InputClavier. The constructor does all the building, and the properties then hand out the
 * finished widgets. The paraglider's button is hidden in its own right, so showing the root alone
 * does not reveal it.
 */
using static Skyvantor.Content.Screens.ControlParts;

namespace Skyvantor.Content.Screens;

/// <summary>The controls of the character on foot and under the paraglider.</summary>
internal sealed class WalkingControls
{
    public WalkingControls(Widget shared, InputClavier input)
    {
        Root = shared.Add("Walking", Place.Fill()).Hidden();
        Root.Owner.Add(new ModeKeys((Axes.Horizontal, KeyBindings.Steer), (Axes.Vertical, KeyBindings.Forward)));
        Stick = Root.Stick(
            "Walk", Place.BottomLeft(Margin, Margin, PadSize, PadSize), KeyBindings.Steer, KeyBindings.Forward);
        Stick.SliderArea.Owner.Add(new ClearOfDeveloperButtons(Stick.SliderArea));
        Place jump = Place.BottomRight(56f, 56f, 92f, 92f);
        Jump = Root.PushButton("Jump", jump, Icons.Jump, KeyBindings.Jump, input.OnClickJump);
        // The corner's column is stacked by hand: jump ends at 56 + 92 = 148, this button starts
        // 24 above at 172 and ends at 264, and the hint starts at 292. Moving one means moving
        // those above it.
        Place glide = Place.BottomRight(56f, 172f, 92f, 92f);
        Paraglider = Root.PushButton("Paraglider", glide, Icons.Paraglider, KeyBindings.Paraglider, Glide).Hidden();
        ParagliderHint = Root.Hint("Paraglider hint", Place.BottomRight(12f, 292f, 180f, 58f),
            "打开<color=orange>滑翔伞</color>", "Open the paraglider", keys: KeyBindings.Paraglider);

        // Each call opens or folds the paraglider, so a release must not make one.
        void Glide(bool isPressed)
        {
            if (isPressed)
            {
                input.OnClickParaglider(true);
            }
        }
    }

    public Widget Root { get; }

    public CtrlPadXY Stick { get; }

    public CtrlButtonPush Jump { get; }

    public CtrlButtonPush Paraglider { get; }

    public SceneObject ParagliderHint { get; }
}
