/*
 * Opens an https address, or else a file in the content folder beside the program, through the
 * system's shell, and logs a failed launch instead of throwing.
 */
using System.ComponentModel;
using System.Diagnostics;

namespace Kerbside.Desktop;

/// <summary>Hands pages to the user's own browser.</summary>
internal static class Browser
{
    /// <inheritdoc cref="App.OpenPage"/>
    public static void Open(string address)
    {
        bool isOnWeb = address.StartsWith("https://", StringComparison.Ordinal);
        string page = isOnWeb ? address : Path.Combine(AppContext.BaseDirectory, "content", address);
        try
        {
            // Start may return null; disposing releases only our handle and leaves the browser
            // running.
            Process.Start(new ProcessStartInfo(page) { UseShellExecute = true })?.Dispose();
        }
        catch (Win32Exception problem)
        {
            Log.Warning($"No browser would open {page}: {problem.Message}");
        }
    }
}
