/*
 * Names the scenes to load; FirstIn and Game are the same one.
 */
namespace Kerbside.Game;

public static class SceneNames
{
    public const string FirstIn = "Game";
    public const string Loading = "Loading";
    public const string Garage = "Garage";
    public const string Game = "Game";
}
