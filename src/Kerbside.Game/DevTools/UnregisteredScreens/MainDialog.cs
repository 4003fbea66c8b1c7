/*
 * Offers a back button and cards for career, off-road, challenge and garage, and opens the chosen
 * place once the closing animation has run. Init binds the buttons and hooks the end of the out
 * clip; the opening steps play the in clip and fill in the progress figures. A choice goes through
 * Leave, which stores the destination in _animOutType and starts the out clip. AnimOutEnd then
 * hides the screen and reads that field to decide where to go. The challenge card is bound with no
 * action of its own.
 */
namespace Kerbside.Game;

/// <summary>A screen for choosing a mode. The game never shows it: <see cref="StartDialog"/> has taken its place.</summary>
public sealed class MainDialog : UIDialog<MainDialog>
{
    public const string ANIM_UI_IN = "UIMainIn";
    public const string ANIM_UI_OUT = "UIMainOut";
    public const string ANIM_UI_LOCK = "UIMainLock";

    private const string CareerCard = "MiddlePart/ModeList/BtnMainLevel";
    private const string OffRoadCard = "MiddlePart/ModeList/BtnOff-RoadLevel";
    private const string ChallengeCard = "MiddlePart/ModeList/BtnChallengeLevel";
    private const string GarageCard = "MiddlePart/ModeList/BtnGarage";
    private const int ChallengeRuns = 3;
    private const int RunsLeftText = 1003013;

    private static readonly (string Path, int TextId)[] Captions =
    [
        (CareerCard + "/TxtName", 1003001),
        (OffRoadCard + "/TxtName", 1003002),
        (OffRoadCard + "/BtnLock/Txt1", 1003007),
        (ChallengeCard + "/TxtName", 1003003),
        (ChallengeCard + "/BtnLock/Txt1", 1003007),
        (GarageCard + "/TxtName", 1003004),
        (GarageCard + "/ModeInfo/TxtCollection", 1003015),
    ];

    /// <summary>
    /// Carries the choice across the out clip: Leave must set it before the clip ends, because
    /// AnimOutEnd gets no argument.
    /// </summary>
    private AnimOutType _animOutType;

    public enum AnimOutType { back, career, offroad, garage }

    public override void Init()
    {
        base.Init();
        BindTexts(Captions);
        BindButton("TopPart/BtnBack", () => Leave(AnimOutType.back));
        BindButton(CareerCard, () => Leave(AnimOutType.career));
        BindButton(OffRoadCard, () => Leave(AnimOutType.offroad));
        BindButton(ChallengeCard);
        BindButton(GarageCard, () => Leave(AnimOutType.garage));
        BindLock(OffRoadCard + "/BtnLock");
        BindLock(ChallengeCard + "/BtnLock");
        Anim.OnClipEnd(ANIM_UI_OUT, AnimOutEnd);
    }

    public override void CanvasShowLogic()
    {
        base.CanvasShowLogic();
        Anim.Play(ANIM_UI_IN);
    }

    public override void AfterShow()
    {
        base.AfterShow();
        StartUpdating();
        int passed = SaveDataManager.Instance.GetPassLevelCounts(LevelContent.LevelTypes.Normal);
        ShowCount(CareerCard + "/ModeInfo/TxtLevelValue", passed, GameConfig.TotalNormalLevelCount);
        ShowCount(OffRoadCard + "/ModeInfo/TxtLevelValue", GameConfig.OffRoadPassLevelCounts, GameConfig.TotalOffRoadLevelCount);
        ShowCount(GarageCard + "/ModeInfo/TxtCollectionValue", 0, ContentManager.Instance.DicVehicleContents.Count - 1);
    }

    public override void LoadStaticInfo()
    {
        base.LoadStaticInfo();
        SetText(ChallengeCard + "/ModeInfo/TxtLeftTimes", Localized(RunsLeftText, ChallengeRuns));
    }

    public override void Update()
    {
        if (Input.DeveloperKeyDown(Key.G))
        {
            SignInWindowDialog.Instance.ShowOnTop();
        }
    }

    public void SkipToGuide() => Leave(AnimOutType.career);

    /// <summary>
    /// The asset path is built from the class name, here UIDialog/MainDialog, so renaming the class
    /// means renaming the asset too.
    /// </summary>
    protected override RectNode? CreatePanel() => UnregisteredPanel.Create(this);

    private static bool IsLoaded(GamingSceneType place) => LoadGameData.DicGameObj.ContainsKey(place);

    /// <summary>
    /// A tapped lock plays its own clip and does not reach Leave, so the screen stays open.
    /// </summary>
    private void BindLock(string path) =>
        BindButton(path, UISoundType.UI_LockClick, () => Find<AnimationPlayer>(path).Restart(ANIM_UI_LOCK));

    private void ShowCount(string path, int count, int total) => SetText(path, OutOf(count, total, "#A9EB10FF"));

    private void Leave(AnimOutType outType)
    {
        UISounds.Play(outType == AnimOutType.back ? UISoundType.UI_MenuOut : UISoundType.UI_MenuIn);
        _animOutType = outType;
        Anim.Play(ANIM_UI_OUT);
    }

    private void AnimOutEnd()
    {
        Hide();
        // A career choice with City_18x18 already in DicGameObj opens the level dialog straight
        // away; without it, the guard fails and the plain career case goes through the loading
        // dialog. Off-road does the same with Dunes.
        switch (_animOutType)
        {
            case AnimOutType.career when IsLoaded(GamingSceneType.City_18x18):
                LevelDialog.Instance.ShowOnTop();
                LoadGameData.ShowGameScene();
                break;
            case AnimOutType.career:
                LoadingDialog.Instance.LoadNormalScene();
                break;
            case AnimOutType.offroad when IsLoaded(GamingSceneType.Dunes):
                LevelDialog.Instance.ShowOnTop();
                break;
            case AnimOutType.offroad:
                LoadingDialog.Instance.LoadOffRoadScene();
                break;
            // Both garage and back land here, so the back button also shows the garage scene; only
            // the sound played in Leave differs.
            default:
                LoadGameData.ShowGarageScene();
                break;
        }
    }
}
