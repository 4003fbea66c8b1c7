/*
 * Shows the loading of the game scene on a progress bar: OnStart finds the bar and the caption,
 * then Load runs as a routine that polls the load once a frame.
 */
using Kerbside.Game.SceneMoudle;

namespace Kerbside.Game;

/// <summary>A plain progress bar in front of the game scene, for a scene that needs no preloading.</summary>
public sealed class FirstLoading : Component
{
    private const string PanelPath = "UICanvas/LoadingDialog";

    protected override void OnStart()
    {
        var panel = Scenes.Find(PanelPath) ?? throw new InvalidOperationException($"The scene has no \"{PanelPath}\".");
        StartRoutine(Load(panel.Require<Image>("ProgressBar"), panel.Require<Text>("TxtLoading")));
    }

    private static IEnumerator<Wait> Load(Image bar, Text caption)
    {
        var load = SceneManager.Instance.LoadSceneAsync(SceneNames.Game);
        // Keeps the scene from opening by itself; the loop ends at HeldProgress, and only then is
        // the scene let in.
        load.AllowActivation = false;
        while (load.Progress < SceneLoad.HeldProgress)
        {
            Log.Info($"{load.Progress}");
            bar.FillAmount = load.Progress;
            caption.Value = $"正在加载{(int)(load.Progress * 100)}%";
            yield return Wait.NextFrame;
        }

        load.AllowActivation = true;
    }
}
