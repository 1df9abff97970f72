/*
 * Takes a request to refresh banners and ignores it, callback included.
 */
namespace Skyvantor.Game.Services;

// PENDING
public static class VXA_Manager
{
    public static void RefreshBanners(int delay, int slot, bool force, object? callback) { }
}
