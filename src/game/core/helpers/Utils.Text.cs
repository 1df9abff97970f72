/*
 * Turns places, times and numbers into text for display, and writes log lines stamped with the
 * clock's time.
 */
using System.Globalization;

namespace Skyvantor.Game.Core;

public static partial class Utils
{
    private static readonly NumberFormatInfo spacedThousands = new() { NumberGroupSeparator = " " };

    /// <summary>A place in a race.</summary>
    public static string NbToPos(int nb) => nb switch
    {
        0 => "0",
        1 => "1st",
        2 => "2nd",
        3 => "3rd",
        _ => $"{nb}th",
    };

    public static string FormatSecondsHM(float elapsed)
    {
        // Whole minutes only, rounded down: 3725 seconds gives 01h02m, and a negative time gives
        // 00h00m.
        int seconds = (int)ZeroSup(elapsed);
        return $"{seconds / 3600:00}h{seconds % 3600 / 60:00}m";
    }

    /// <summary>Minutes, seconds and, in the given text size, hundredths.</summary>
    public static string FormatSeconds(float elapsed, int sizeMs)
    {
        // Cut to whole hundredths first, so that all three parts come from one number: 75.5
        // seconds is 7550, shown as 01:15 and 50.
        int hundredths = (int)(ZeroSup(elapsed) * 100f);
        return $"{hundredths / 6000:00}:{hundredths % 6000 / 100:00}.<size={sizeMs}>{hundredths % 100:00}</size>";
    }

    /// <summary>
    /// 1234567 becomes 1 234 567, whatever the system's language.
    /// </summary>
    public static string FormatSpaceNumber(int number) => number.ToString("N0", spacedThousands);

    public static void Log(string msg) => Skyvantor.Engine.Scene.Log.Info($"{Clock.Now.ToText()} : {msg}");

    public static void Log(float msg) => Log(msg.ToText());

    public static void Log(bool msg) => Log(msg.ToString());
}
