/*
 * Shows one shared pop-up window whose title, message, picture and buttons depend on the kind of
 * notice. Show stores the kind and callback before the window opens, and AfterShow reads them to
 * fill it in through LookOf. A button goes through Close(EndType), which records how the window
 * was ended, and AnimOutEnd uses that record to decide what follows. Since the window is a single
 * instance, its fields hold only the latest notice and a new Show overwrites them.
 */
namespace Kerbside.Game;

/// <summary>A notice: a title, a message and a button, and perhaps something to do once it is confirmed.</summary>
public sealed class TipsWindowDialog : GameTimeWindow<TipsWindowDialog>
{
    /// <summary>
    /// These numbers are text ids that Localized turns into words at each showing.
    /// </summary>
    private const int ToGarageText = 1015004;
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
    /// <summary>
    /// Read only for an Interior notice; for other kinds it keeps its last value, which LookOf
    /// ignores.
    /// </summary>
    private InteriorContent.InteriorType _interiorSlot;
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
        BindText("UIWindow/BtnYes/Txt1", SharedText.Yes);
        BindText("UIWindow/BtnNo/Txt1", SharedText.No);
        // Ends with the same EndType.Yes as BtnYes, so AnimOutEnd cannot tell the two buttons
        // apart.
        _btnConfirm = BindButton("UIWindow/BtnSure", () => Close(EndType.Yes));
        _btnClose = BindButton("UIWindow/BtnClose", () => Close(EndType.Close));
        BindButton("UIWindow/BtnYes", () => Close(EndType.Yes));
        BindButton("UIWindow/BtnNo", () => Close(EndType.No));
    }

    /// <param name="callBack">Runs once when an off-road or new-chapter notice is confirmed; other notices ignore it.</param>
    public void Show(TipsType tipsType, Action? callBack)
    {
        (_tipsType, _onCallBackHandle) = (tipsType, callBack);
        ShowOnTop();
    }

    /// <summary>The notice of an interior part bought, with the picture of its kind.</summary>
    public void ShowInterior(InteriorContent.InteriorType slot)
    {
        // Has to be set before Show, because AfterShow picks the picture from it.
        _interiorSlot = slot;
        Show(TipsType.Interior, null);
    }

    public override void AfterShow()
    {
        base.AfterShow();
        if (_tipsType == TipsType.MaxLevel)
        {
            Log.Info("tips maxlevel");
        }

        var (title, content, picture) = LookOf(_tipsType, _interiorSlot);
        // Both off-road notices get the garage caption on the confirm button and are the only ones
        // with a close button.
        bool leadsToGarage = _tipsType is TipsType.NoOffRoad or TipsType.NoUseOffRoad;
        _txtTitle.Value = Localized(title);
        _txtConfirm.Value = Localized(leadsToGarage ? ToGarageText : SharedText.Confirm);
        _imgNotice.Sprite = UtilsTools.LoadSprite(picture);
        _btnClose.Node.SetActive(leadsToGarage);
        // Matches only a message id that is not null. Tips has none, so its text and confirm
        // button stay as they were.
        if (content is { } message)
        {
            _txtContent.Value = Localized(message);
            _btnConfirm.Node.SetActive(true);
        }
    }

    protected override void AnimOutEnd()
    {
        // Hiding may open the next pop-up of a chain, and that may be this very window with another notice.
        var (type, callBack) = (_tipsType, _onCallBackHandle);
        bool isConfirmed = _endType != EndType.Close;
        // The "or" patterns all belong to "type is", so isConfirmed applies to each of the three
        // kinds.
        bool runsCallBack = isConfirmed && type is TipsType.NoOffRoad or TipsType.NoUseOffRoad or TipsType.NewChapter;
        if (runsCallBack)
        {
            // Cleared before Hide, because a notice opened by Hide may store its own callback
            // here, and clearing later would wipe that one out.
            _onCallBackHandle = null;
        }

        // Comes before the callback, so whatever the callback opens is not hidden by this call.
        Hide();
        if (runsCallBack)
        {
            callBack?.Invoke();
        }

        // Tests the local copy, since Hide may already have changed _tipsType to the next notice's
        // kind.
        if (isConfirmed && type == TipsType.NoRank)
        {
            RankingManager.Instance.ReceiveSeasonAwardSucc();
        }
    }

    /// <summary>
    /// The last arm serves Tips and any value not listed. For example, NoRank gives the Notice
    /// title, text 1024023 and the stopwatch picture.
    /// </summary>
    private static (int Title, int? Content, string Picture) LookOf(TipsType type, InteriorContent.InteriorType slot) => type switch
    {
        TipsType.Interior => (SharedText.Congratulations, InteriorText, AssetsPath.PictureOf(slot)),
        TipsType.NoOffRoad => (SharedText.Notice, NoOffRoadText, "UISprites/Image_OffRoad"),
        TipsType.NoUseOffRoad => (SharedText.Notice, NoUseOffRoadText, "UISprites/Image_Garage"),
        TipsType.NewChapter => (SharedText.Congratulations, NewChapterText, "UISprites/Image_Bay"),
        TipsType.Exchange => (SharedText.Notice, ExchangeText, "UISprites/Image_Gift"),
        TipsType.NoRank => (SharedText.Notice, NoRankText, "UISprites/Image_Stopwatch"),
        TipsType.MaxLevel => (SharedText.Notice, MaxLevelText, "UISprites/Image_Trophy"),
        _ => (SharedText.Congratulations, null, "UISprites/Image_Info"),
    };

    private void Close(EndType endType)
    {
        // Recorded before the window starts to close, because AnimOutEnd reads it.
        _endType = endType;
        UISounds.Play(UISoundType.UI_Back);
        // Calls the inherited Close without arguments, not this overload again.
        Close();
    }
}
