namespace Kerbside.Tools;

// The level map, whose nodes and gifts are things in the world rather than controls.
public sealed partial class TestGame
{
    public CameraLevelMap MapCamera => CameraManager.Instance.CameraLevelMap;

    /// <summary>Opens the map without the start screen and its pop-ups.</summary>
    public void OpenMap()
    {
        DismissInterstitials();
        UIManager.Instance.HideAllDialog();
        LevelDialog.Instance.ShowOnTop();
        LoadGameData.ShowLevelScene();
        WaitUntilShown<LevelDialog>();
        Run(0.2f);
    }

    /// <summary>Moves the map's camera at once.</summary>
    public void ScrollMapTo(float x)
    {
        MapCamera.SetCameraAxisX = x;
        LevelManager.Instance.DynamicCreateLevelMap();
    }

    /// <summary>Where something on the map is on the screen.</summary>
    public Vector2 OnMap(Node node) => MapCamera.Camera.WorldToScreenPoint(node.Position).AsVector2();

    public Vector2 OnMap(int level) => OnMap(LevelManager.Instance.DicLevelItem[level].Node.Child("LevelItem/Window"));
}
