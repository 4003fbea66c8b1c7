namespace Kerbside.Game;

/// <summary>A notice: a title, a message and a button, and perhaps something to do once it is confirmed.</summary>
public sealed class TipsWindowDialog : UIDialog<TipsWindowDialog>
{
    private const int CongratulationsText = 1015001;
    private const int NoticeText = 1005018;
    private const int OkText = 1015003;
    private const int ToGarageText = 1015004;
    private const int YesText = 1008004;
    private const int NoText = 1008003;
    private const int InteriorText = 1015002;
    private const int NoOffRoadText = 1015005;
    private const int NoUseOffRoadText = 1025006;
    private const int NewChapterText = 4001021;
    private const int ExchangeText = 1023005;
    private const int NoRankText = 1024023;
    private const int MaxLevelText = 1015006;

    private Text _txtTitle = null!;
    private Text _txtContent = null!;
    private Text _txtConfirm = null!;
    private Image _imgNotice = null!;
    private Button _btnConfirm = null!;
    private Button _btnClose = null!;
    private TipsType _tipsType;
    private EndType _endType;
    private Action? _onCallBackHandle;

    public enum TipsType { Interior, NoOffRoad, NoUseOffRoad, NewChapter, Exchange, NoRank, Tips, MaxLevel }

    public enum EndType { Yes, No, Close }

    public override void Init()
    {
        base.Init();
        _txtTitle = Find<Text>("UIWindow/TxtTitle");
        _txtContent = Find<Text>("UIWindow/Txt1");
        _txtConfirm = Find<Text>("UIWindow/BtnSure/Txt1");
        _imgNotice = Find<Image>("UIWindow/ImgNotice");
        BindText("UIWindow/BtnYes/Txt1", YesText);
        BindText("UIWindow/BtnNo/Txt1", NoText);
        _btnConfirm = BindButton("UIWindow/BtnSure", () => Close(EndType.Yes));
        _btnClose = BindButton("UIWindow/BtnClose", () => Close(EndType.Close));
        BindButton("UIWindow/BtnYes", () => Close(EndType.Yes));
        BindButton("UIWindow/BtnNo", () => Close(EndType.No));
        Anim.OnClipEnd(WindowOutClip, AnimOutEnd);
    }

    /// <param name="callBack">Runs once when an off-road or new-chapter notice is confirmed; other notices ignore it.</param>
    public void Show(TipsType tipsType, Action? callBack)
    {
        (_tipsType, _onCallBackHandle) = (tipsType, callBack);
        ShowOnTop();
    }

    public override void CanvasShowLogic() => PlayInClip();

    public override void AfterShow()
    {
        base.AfterShow();
        if (_tipsType == TipsType.MaxLevel)
        {
            Log.Info("tips maxlevel");
        }

        var (title, content, picture) = LookOf(_tipsType);
        bool leadsToGarage = _tipsType is TipsType.NoOffRoad or TipsType.NoUseOffRoad;
        _txtTitle.Value = Localized(title);
        _txtConfirm.Value = Localized(leadsToGarage ? ToGarageText : OkText);
        _imgNotice.Sprite = UtilsTools.LoadSprite(picture);
        _btnClose.Node.SetActive(leadsToGarage);
        if (content is { } message)
        {
            _txtContent.Value = Localized(message);
            _btnConfirm.Node.SetActive(true);
        }
    }

    private static (int Title, int? Content, string Picture) LookOf(TipsType type) => type switch
    {
        TipsType.Interior => (CongratulationsText, InteriorText, AssetsPath.IMG_SIGNIN_STEER),
        TipsType.NoOffRoad => (NoticeText, NoOffRoadText, "UISprites/Image_OffRoad"),
        TipsType.NoUseOffRoad => (NoticeText, NoUseOffRoadText, "UISprites/Image_Garage"),
        TipsType.NewChapter => (CongratulationsText, NewChapterText, "UISprites/Image_Bay"),
        TipsType.Exchange => (NoticeText, ExchangeText, "UISprites/Image_Gift"),
        TipsType.NoRank => (NoticeText, NoRankText, "UISprites/Image_Stopwatch"),
        TipsType.MaxLevel => (NoticeText, MaxLevelText, "UISprites/Image_Trophy"),
        _ => (CongratulationsText, null, "UISprites/Image_Info"),
    };

    private void Close(EndType endType)
    {
        _endType = endType;
        UISounds.Play(UISoundType.UI_Back);
        Anim.Play(WindowOutClip);
    }

    private void AnimOutEnd()
    {
        // Hiding may open the next pop-up of a chain, and that may be this very window with another notice.
        var (type, callBack) = (_tipsType, _onCallBackHandle);
        bool isConfirmed = _endType != EndType.Close;
        bool runsCallBack = isConfirmed && type is TipsType.NoOffRoad or TipsType.NoUseOffRoad or TipsType.NewChapter;
        if (runsCallBack)
        {
            _onCallBackHandle = null;
        }

        Hide();
        if (runsCallBack)
        {
            callBack?.Invoke();
        }

        if (isConfirmed && type == TipsType.NoRank)
        {
            RankingManager.Instance.ReceiveSeasonAwardSucc();
        }
    }
}
