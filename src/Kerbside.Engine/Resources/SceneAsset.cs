namespace Kerbside.Engine;

/// <summary>A scene that <see cref="Scenes.Load"/> can open: a recipe that makes its roots.</summary>
public sealed record SceneAsset(Action Build)
{
    internal static string PathOf(string sceneName) => "@Scenes/" + sceneName;
}
