namespace Kerbside.Game;

/// <summary>
/// Switches between the views. After the boot everything lives in one scene, and what the player sees is a matter of
/// which place, which root and which camera are on.
/// </summary>
public static class LoadGameData
{
    private static readonly PerGame<Views> Current = new(() => new Views());

    /// <summary>The six places. At most one is active.</summary>
    public static Dictionary<GamingSceneType, Node> DicGameObj => Current.Value.Places;

    public static OrderedDictionary<GamingSceneType, string> GameScenePath => Current.Value.Paths;

    public static GamingSceneType CurGameingScene => Current.Value.Shown;

    public static ref Node GarageObj => ref Current.Value.Garage;

    public static ref Camera GarageCamera => ref Current.Value.GarageCamera;

    /// <summary>The camera of a level's preview.</summary>
    public static ref Camera GameCamera => ref Current.Value.GameCamera;

    private static CameraManager Cameras => CameraManager.Instance;

    private static Node? ShownPlace => CurGameingScene == GamingSceneType.None ? null : DicGameObj[CurGameingScene];

    /// <summary>Lists the places' paths and builds the level map, hidden.</summary>
    public static void LoadScene()
    {
        foreach (var place in (GamingSceneType[])
            [
                GamingSceneType.City_18x18, GamingSceneType.CityDusk_18X18, GamingSceneType.Mall_18x18,
                GamingSceneType.Dunes, GamingSceneType.City_36x36, GamingSceneType.CityPlot,
            ])
        {
            GameScenePath[place] = "Scenes/" + place;
        }

        LevelManager.Instance.Build();
        LevelManager.Instance.Hide();
    }

    public static void LoadUI(int index) => UIManager.Instance.PreLoadAllDialog(index);

    /// <summary>Loads one row of the catalogue. Returns the next, or -1 after the last.</summary>
    public static int LoadVehicle(int index) => VehicleManager.Instance.LoadVehicle(index);

    public static void LoadVehicle() => VehicleManager.Instance.LoadVehicle();

    /// <summary>Makes every place but the dunes. The callback gets the number made so far.</summary>
    public static void AsyncLoadNomalScene(Action<int>? callBack) => AsyncLoad(place => place != GamingSceneType.Dunes, callBack);

    public static void AsyncLoadOffRoadScene(Action<int>? callBack) =>
        AsyncLoad(place => place == GamingSceneType.Dunes, callBack);

    /// <summary>Makes one place the shown one and returns it.</summary>
    public static Node? ShowGameScene(GamingSceneType gamingScene)
    {
        if (gamingScene != CurGameingScene)
        {
            TempHideScene();
            Current.Value.Shown = gamingScene;
            TempShowScene();
        }

        return ShownPlace;
    }

    /// <summary>Shows the place that a level is set in.</summary>
    public static Node? ShowSceneOf(LevelContent level) =>
        ShowGameScene(App.Platform == Platform.Android ? level.GamingScene : level.IOSGamingScene);

    public static void HideScene() => ShowGameScene(GamingSceneType.None);

    /// <summary>Switches the place off without forgetting it.</summary>
    public static void TempHideScene() => ShownPlace?.SetActive(false);

    public static void TempShowScene() => ShownPlace?.SetActive(true);

    /// <summary>The start screen and the garage.</summary>
    public static void ShowGarageScene()
    {
        HideScene();
        Switch(garage: true, preview: false);
        Cameras.CameraLevelMap.CloseRender();
    }

    /// <summary>The level map.</summary>
    public static void ShowLevelScene()
    {
        GameManager.Instance.HideGameScene();
        Switch(garage: false, preview: false);
        Cameras.CameraOverLook.StopRotate();
        HideScene();
    }

    /// <summary>Driving. The level then chooses its place.</summary>
    public static void ShowGameScene()
    {
        GameManager.Instance.ShowGameScene();
        Switch(garage: false, preview: false);
        Cameras.CameraLevelMap.CloseRender();
    }

    /// <summary>A car won in a level, in the showroom.</summary>
    public static void ShowGetCarScene()
    {
        GameManager.Instance.HideGameScene();
        Switch(garage: true, preview: false);
        Cameras.VehicleTPCamera.CloseRender();
        TempHideScene();
    }

    /// <summary>Back from the won car to the level's result.</summary>
    public static void ReturnSettleScene()
    {
        GameManager.Instance.ShowGameScene();
        Switch(garage: false, preview: false);
        Cameras.VehicleTPCamera.OpenRender();
        TempShowScene();
    }

    /// <summary>A look around a level, from the map.</summary>
    public static void ShowPreviewScene()
    {
        GameManager.Instance.ShowGameScene();
        Switch(garage: false, preview: true);
        Cameras.CameraLevelMap.CloseRender();
        Cameras.CameraOverLook.StartRotate();
    }

    private static void Switch(bool garage, bool preview)
    {
        GarageObj.SetActive(garage);
        GarageCamera.Enabled = garage;
        GameCamera.Enabled = preview;
    }

    private static void AsyncLoad(Func<GamingSceneType, bool> wanted, Action<int>? callBack)
    {
        int loaded = 0;
        foreach (var (place, path) in GameScenePath.Where(entry => wanted(entry.Key)))
        {
            ResourcesManager.Instance.AsyncInstantiateGameObject(path, clone =>
            {
                DicGameObj.Add(place, clone);
                callBack?.Invoke(++loaded);
            });
        }
    }

    private sealed class Views
    {
        public readonly Dictionary<GamingSceneType, Node> Places = [];
        public readonly OrderedDictionary<GamingSceneType, string> Paths = [];
        public GamingSceneType Shown;
        public Node Garage = null!;
        public Camera GarageCamera = null!;
        public Camera GameCamera = null!;
    }
}
