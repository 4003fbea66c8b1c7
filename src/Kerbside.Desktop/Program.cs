namespace Kerbside.Desktop;

internal static class Program
{
    private static int Main() => GameContent.Library.Paths.Any() ? 0 : 1;
}
