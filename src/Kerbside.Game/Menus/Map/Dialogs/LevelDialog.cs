namespace Kerbside.Game;

/// <summary>The level selection: the wallet, a way back and the chosen level's card, over the map.</summary>
public sealed class LevelDialog : LevelMapDialog<LevelDialog>
{
    public const string ANIM_UI_CHECKIN = "UI_Level_CheckIn";
    public const string ANIM_UI_CHECKOUT = "UI_Level_CheckOut";

    /// <summary>The share of the check-in and check-out clips at which the view changes.</summary>
    public const float ViewChangeTime = 0.6f;

    private LevelInfoPart _levelInfoPart = null!;
    private int _previewLevelId;

    public override void Init()
    {
        base.Init();
        _levelInfoPart = LevelInfoPart.BuildBind(Find("LevelInfoPart"));
        BindButton("BtnExitPreview", UISoundType.UI_Back, () => Anim.Play(ANIM_UI_CHECKOUT));
        Anim.OnClip(ANIM_UI_CHECKIN, ViewChangeTime, AnimCheckIn);
        Anim.OnClip(ANIM_UI_CHECKOUT, ViewChangeTime, AnimCheckOut);
    }

    /// <summary>Swaps the map for a look around a level.</summary>
    public void PreviewLevel(int levelId)
    {
        _previewLevelId = levelId;
        Anim.Play(ANIM_UI_CHECKIN);
    }

    public void LevelInfoPartShow(int levelId) => _levelInfoPart.SelectLevel(levelId);

    public override void LoadStaticInfo()
    {
        base.LoadStaticInfo();
        _levelInfoPart.StaticTextShow();
    }

    protected override void OnMapShown() => LevelInfoPartShow(Map.RealNewestLevel);

    protected override void OnLevelTapped(Pool_LevelItem node) => LevelInfoPartShow(node.levelID);

    /// <summary>Levels stand at the origin, as the start of the map does.</summary>
    private void AnimCheckIn()
    {
        PutMapAway();
        GameManager.Instance.Preview(_previewLevelId);
    }

    private void AnimCheckOut()
    {
        GameManager.Instance.ExitPreview();
        AfterShow();
    }
}
