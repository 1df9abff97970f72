namespace Skyvantor.Desktop;

internal static partial class SystemTuning
{
    private const int TrimThresholdOption = -1;
    private const int KeptBytes = 512 << 20;

    /// <summary>A software rasteriser frees and takes back megabytes each frame; returning them to the system is slow.</summary>
    public static void KeepFreedMemory()
    {
        try
        {
            if (OperatingSystem.IsLinux())
            {
                SetAllocatorOption(TrimThresholdOption, KeptBytes);
            }
        }
        catch (Exception exception) when (exception is EntryPointNotFoundException or DllNotFoundException)
        {
            // Not every C library has the option, and the game runs without it.
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetAllocatorOption(int option, int value);
}
