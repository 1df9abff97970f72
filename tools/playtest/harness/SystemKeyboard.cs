using System.Diagnostics;

namespace Skyvantor.Playtest;

/// <summary>
/// Presses keys through the system with xdotool, so that they reach the game as a player's do: by way of the
/// focused window and its events, late by whatever the system takes.
/// </summary>
internal sealed class SystemKeyboard : IDisposable
{
    // One xdotool reads its orders as they come, so that a release can never overtake its press.
    private readonly Process tool =
        Process.Start(new ProcessStartInfo("xdotool", "-") { RedirectStandardInput = true })!;
    private readonly HashSet<Key> held = [];

    /// <summary>Gives the game's window the keyboard, and waits until it has it.</summary>
    public void FocusWindow() => Order("search --sync --onlyvisible --name ^Skyvantor$ windowfocus --sync %1");

    /// <summary>Orders the key down or up, unless it was last ordered so already.</summary>
    public void Hold(Key key, bool isDown)
    {
        if (isDown ? held.Add(key) : held.Remove(key))
        {
            Order($"{(isDown ? "keydown" : "keyup")} {NameOf(key)}");
        }
    }

    public void Dispose()
    {
        foreach (Key key in held)
        {
            Order($"keyup {NameOf(key)}");
        }

        tool.StandardInput.Close();
        tool.WaitForExit();
        tool.Dispose();
    }

    private void Order(string line)
    {
        tool.StandardInput.WriteLine(line);
        tool.StandardInput.Flush();
    }

    /// <summary>The key's name among the system's key symbols.</summary>
    private static string NameOf(Key key) => key switch
    {
        >= Key.A and <= Key.Z => key.ToString().ToLowerInvariant(),
        >= Key.Digit0 and <= Key.Digit9 => $"{key - Key.Digit0}",
        Key.Enter => "Return",
        Key.Space => "space",
        Key.Backspace => "BackSpace",
        Key.Shift => "Shift_L",
        Key.Control => "Control_L",
        Key.Alt => "Alt_L",
        _ => key.ToString(),
    };
}
