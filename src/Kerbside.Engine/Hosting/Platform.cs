/*
 * Lists three platform values, with Android as the default of zero.
 */
namespace Kerbside.Engine;

public enum Platform
{
    Android,
    Ios,
    Editor,
}
