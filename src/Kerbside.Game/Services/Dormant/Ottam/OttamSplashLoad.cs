namespace Kerbside.Game;

/// <summary>Holds the Ottam edition's splash scene for a moment before the game loads.</summary>
public sealed class OttamSplashLoad : Component
{
    private const float SplashSeconds = 2;

    protected override void OnCreate() => StartRoutine(LoadAfterSplash());

    private static IEnumerator<Wait> LoadAfterSplash()
    {
        yield return Wait.Seconds(SplashSeconds);
        Scenes.Load(SceneNames.Loading);
    }
}
