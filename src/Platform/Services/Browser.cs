using System.Diagnostics;

namespace Tinkerwild.Platform.Services;

/// <summary>Opens the game's links. Each address is a setting, "Link." and its name, and is empty until someone sets it.</summary>
public static class Browser
{
    /// <summary>The address of a link, if it is a web address.</summary>
    public static Uri? Address(string link) =>
        Uri.TryCreate(Preferences.GetString("Link." + link), UriKind.Absolute, out var address)
        && address.Scheme is "http" or "https"
            ? address
            : null;

    public static void Open(string link)
    {
        if (Address(link) is not { } address)
        {
            Log.Info($"The link {link} has no web address.");
            return;
        }
        var opener =
            OperatingSystem.IsWindows() ? "explorer.exe"
            : OperatingSystem.IsMacOS() ? "open"
            : "xdg-open";
        try
        {
            Process.Start(opener, [address.AbsoluteUri]).Dispose();
        }
        catch (System.ComponentModel.Win32Exception exception)
        {
            Log.Warning($"No browser could be opened: {exception.Message}");
        }
    }
}
