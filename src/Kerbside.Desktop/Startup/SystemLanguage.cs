using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Kerbside.Desktop;

/// <summary>Asks the operating system for the user's language; the game runs without culture data, so .NET cannot tell.</summary>
internal static class SystemLanguage
{
    private const string Fallback = "en";

    private static readonly string[] Variables = ["LANGUAGE", "LC_ALL", "LC_MESSAGES", "LANG"];

    public static string Detect() =>
        OperatingSystem.IsWindows() ? OfWindows()
        : OperatingSystem.IsMacOS() ? OfMac()
        : FromEnvironment(Environment.GetEnvironmentVariable);

    /// <summary>Turns the first locale that names a language, such as "pt_BR.UTF-8", into a tag such as "pt-BR".</summary>
    public static string FromEnvironment(Func<string, string?> variable) =>
        Variables.Select(name => TagOf(variable(name))).FirstOrDefault(tag => tag is not ("" or "C" or "POSIX")) ?? Fallback;

    private static string TagOf(string? locale) => (locale ?? "").Split(':', '.', '@')[0].Trim().Replace('_', '-');

    private static string OfWindows()
    {
        var name = new char[85];
        int length = LCIDToLocaleName(GetUserDefaultUILanguage(), name, name.Length, 0);
        return length > 1 ? new string(name, 0, length - 1) : Fallback;
    }

    private static string OfMac()
    {
        using var reader =
            Process.Start(new ProcessStartInfo("/usr/bin/defaults", "read -g AppleLocale") { RedirectStandardOutput = true });
        return TagOf(reader?.StandardOutput.ReadToEnd()) is { Length: > 0 } tag ? tag : Fallback;
    }

    [DllImport("kernel32")]
    private static extern ushort GetUserDefaultUILanguage();

    [DllImport("kernel32", CharSet = CharSet.Unicode)]
    private static extern int LCIDToLocaleName(uint locale, [Out] char[] name, int capacity, uint flags);
}
