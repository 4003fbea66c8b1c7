/*
 * Registers the boot scene, the game scene and a loading dialog as delegates. ProgressScreen
 * supplies one layout to both the boot canvas and the dialog, and BootScreen also binds parts of
 * it to a LoadingScene component. GameScene assembles the showroom, its camera and the preview
 * camera, and hands them to GameStart.
 */
using static Kerbside.Content.Kit;

namespace Kerbside.Content;

/// <summary>The two scenes of a run: the boot screen, and the game with its showroom and its preview camera.</summary>
internal sealed class AppScenes : IContentPack
{
    private const string Poster = "UISprites/Boot/Poster";

    public void Register(ResourceLibrary library)
    {
        library.AddScene(SceneNames.Loading, BootScreen);
        library.AddScene(SceneNames.Game, GameScene);
        library.AddTemplate("UIDialog/LoadingDialog", () => Panel(ProgressScreen()));
    }

    /// <summary>
    /// Each call makes new nodes, so the dialog and the boot screen do not share them. BootScreen
    /// finds five of these by name, so a rename has to be made in both places. ProgressBar is 1000
    /// by 20 in a track of 1016 by 36, and sits at 112 rather than 104, which leaves an even rim of
    /// 8.
    /// </summary>
    private static RectNode[] ProgressScreen() =>
    [
        Plain("UIBG", Color.White).Solid().Set<Image>(image => image.Sprite = Resources.Load<Sprite>(Poster)),
        Picture("ImgLoge", Art.Logo, 180).Size(840, 180).Top(136),
        Heading("TxtTitle").Font(44).Top(328).Shadowed(),
        Body("TxtTips").Wide(240, 240).Height(56).Bottom(152),
        Well("Track").Corners(18).Size(1016, 36).Bottom(104),
        Surface("ProgressBar", Skin.Glossy).Tint(Theme.Gold).Corners(10).Size(1000, 20).Bottom(112)
            .Set<Image>(image => image.Fill = FillMethod.LeftToRight),
        Note("TxtLoading").Bottom(48),
    ];

    private static void BootScreen()
    {
        var screen = Canvas.Create("UICanvas").Holding(ProgressScreen());
        // The layout has to be on the canvas first, because Require looks the parts up by name.
        screen.Add(new LoadingScene
        {
            ImgProcess = screen.Require<Image>("ProgressBar"),
            ImgLogo = screen.Require<Image>("ImgLoge"),
            TxtProcess = screen.Require<Text>("TxtLoading"),
            TxtTitle = screen.Require<Text>("TxtTitle"),
            TxtContent = screen.Require<Text>("TxtTips"),
        });
    }

    private static void GameScene()
    {
        // The properties are set in the order written, before Add receives the component, so
        // StartDialog.Instance must be usable by then.
        new Node("GameStart").Add(new GameStart
        {
            GarageObj = ShowroomSet.Build(),
            GarageCamera = ShowroomCamera.Build(),
            GameCamera = PreviewCamera(),
            ObjLogo = StartDialog.Instance.PanelTran.Child(StartPanel.LogoPath),
            AICarInitialTime = 0.5f,
        });
    }

    /// <summary>Every level is centred on the origin, about which this camera's rig turns.</summary>
    private static Camera PreviewCamera() =>
        new Node("Camera", new Node("GameCameraRig")).Add<PreviewFraming>().Node
            .Add(new Camera { Enabled = false, FieldOfView = 50, NearClip = 2 });
}
