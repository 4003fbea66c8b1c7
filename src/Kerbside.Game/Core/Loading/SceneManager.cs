namespace Kerbside.Game.SceneMoudle;

/// <summary>Starts scene loads.</summary>
public sealed class SceneManager
{
    private static readonly PerGame<SceneManager> Current = new(() => new SceneManager());
    private static readonly PerGame<string?> Next = new();

    public static SceneManager Instance => Current.Value;

    public static string? NextScene => Next.Value;

    public SceneLoader CreateSceneLoader() => new Node("SceneLoader").Add<SceneLoader>();

    /// <summary>The scene opens in the next frame unless the caller holds it back.</summary>
    public SceneLoad LoadSceneAsync(string nextSceneName) => Scenes.Load(nextSceneName);

    public SceneLoader LoadSceneWithOutLoadingScene(string sceneName)
    {
        var loader = CreateSceneLoader();
        loader.BindScene(sceneName, 0);
        loader.StartLoading();
        return loader;
    }

    /// <summary>Hides every dialog and goes through the boot scene.</summary>
    public void LoadSceneBySceneName(string strNextScene)
    {
        UIManager.Instance.HideAllDialog();
        SetNextScene(strNextScene);
        Scenes.Load(SceneNames.Loading);
    }

    public void SetNextScene(string sceneName) => Next.Value = sceneName;
}
