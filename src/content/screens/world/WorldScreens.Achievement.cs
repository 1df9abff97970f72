namespace Skyvantor.Content.Screens;

// The popup of the player's great feat: every mission won.
public static partial class WorldScreens
{
    /// <summary>Over the dialogs, whose win it crowns, and under a fade.</summary>
    private const int AchievementSortOrder = SortOrder + 2;

    /// <summary>A light shade, for the fireworks in the sky to show around the panel.</summary>
    private const float AchievementShade = 0.2f;

    private const string FeatText = "恭喜!二十个任务全部完成!\n<size=16>Well done: all twenty missions won!</size>";

    public static SceneObject Achievement()
    {
        Canvas canvas = Canvas.Create(null, "Achievement", AchievementSortOrder);
        // Opaque under the panel, and larger than the win dialog that it lies over, so as to hide it whole.
        ImageWidget panel = canvas.Shade("Achievement dialog", AchievementShade)
            .Image("Ground", Place.Centre(600f, WinHeight + 24f), Theme.Rounded, Theme.Night)
            .Panel("Panel", Place.Fill());
        panel.Owner.Add(new PopIn { Seconds = 0.3f });
        panel.Heading("成就达成", "Achievement unlocked");
        panel.Picture("Trophy", Place.Top(0f, 128f, 128f, 128f), Icons.Trophy, Theme.Gold).Owner.Add(new StarBurst());
        panel.Label("Feat", Place.Row(282f, 80f, 28f), FeatText, 24f);
        var achievement = new Achievement
        {
            Firework1 = Firework(canvas.Owner, "Firework 1", -0.78f, 0.48f, Theme.Gold, Theme.Red),
            Firework2 = Firework(canvas.Owner, "Firework 2", 0.76f, 0.6f, Theme.Sky, Colour.White),
            Firework3 = Firework(canvas.Owner, "Firework 3", -0.6f, 0.8f, Theme.Lime, Theme.Orange),
        };
        // Back, to the win dialog, is the one that Enter presses: it stands on the right in the lime of the other
        // dialogs' main buttons, and the garage, which leaves the world, is the plain one.
        panel.Button(LeftButton, "车库", "Garage", achievement.GarageBT, icon: Icons.Garage);
        panel.Button(RightButton, "返回", "Back", achievement.RetourBT, Theme.Lime, Icons.Left)
            .WithKey(KeyBindings.Confirm);
        canvas.Owner.Speaker(Clips.Fanfare);
        return canvas.Owner.Add(achievement).Owner;
    }

    /// <summary>A shell that waits, off, in the sky ahead of the camera, for the popup to set it off.</summary>
    /// <param name="across">From the middle of the screen to its right edge, −1 to 1.</param>
    /// <param name="up">From the middle of the screen to its top edge, −1 to 1.</param>
    private static SceneObject Firework(SceneObject popup, string name, float across, float up, Colour core, Colour rim)
    {
        SceneObject shell = popup.AddChild(name);
        shell.Add(new SkyAhead { Across = across, Up = up });
        shell.Add(Emitters.Firework(core, rim));
        shell.SetActive(false);
        return shell;
    }
}
