/*
 * Each showing reads once whether a video is ready, refreshes the prizes and lets Update recheck
 * the start button once a second. A press shows the video and passes BeginSpin as its callback,
 * which draws the prize row and starts the Spin routine. The outcome is thus settled before the
 * frame moves, and the routine only has to land on it, record the spin and call for the reward.
 * _isSpinning links the two paths: it blocks a second spin and keeps the periodic check from
 * enabling the button meanwhile.
 */
namespace Kerbside.Game;

/// <summary>
/// The daily prize wheel. A video pays for a spin, in which a frame runs round the slots and stops on the prize.
/// </summary>
public sealed partial class TurnTableWindowDialog : GameTimeWindow<TurnTableWindowDialog>
{
    /// <summary>
    /// The row with this id belongs to the wheel's child 0, and the ids must run on without gaps in
    /// the order of the children, because Spin takes row.Id - FirstRowId as the slot.
    /// </summary>
    public const int FirstRowId = 1001;

    private const float SpinSeconds = 8;

    /// <summary>The frame is seen on its prize for this long before the pop-up covers it.</summary>
    private const float RestSeconds = 0.7f;

    private const int FullTurns = 10;
    private const int TitleText = 1026001;
    private const int SpinText = 1026002;
    private const int NoSpinsLeftText = 1026005;
    private const string ReadyEvent = "gu8ycp";

    private static readonly (string, string) PressEvents = ("mh4rdz", "wp6kxb");
    private static readonly (string, string) SpinEvents = ("ld9cwj", "ny5fqv");

    private RectNode _selectFrame = null!;
    private Button _btnStart = null!;
    private Button _btnClose = null!;
    private Text _txtStart = null!;
    private Color _readyColor;
    private int _checkedAtSecond;
    private bool _isSpinning;
    private bool _hasVideo;
    private bool _hasShow;
    private bool _hasAttributionEvent;

    /// <summary>The wait as the button shows it; empty when there is none.</summary>
    public string CountDownTime { get; private set; } = "";

    /// <summary>The slot that the frame is on.</summary>
    public int FramedSlot { get; private set; }

    private RectNode Wheel => Find("UIWindow/MainRoot");

    public override void Init()
    {
        base.Init();
        BindText("UIWindow/TxtTitle", TitleText);
        _selectFrame = Find("UIWindow/SelectFrame");
        _btnStart = BindButton("UIWindow/BtnStart", OnStartPressed);
        _txtStart = Find<Text>("UIWindow/BtnStart/Text");
        _readyColor = _txtStart.Color;
        _btnClose = BindButton("UIWindow/BtnClose", Close);
        MoveFrameTo(0);
        LoadSlotVehicles();
        StartUpdating();
    }

    public override void AfterShow()
    {
        base.AfterShow();
        _hasAttributionEvent = _hasShow = false;
        _hasVideo = RewardedVideo.IsReady(BriscaSdk.PAGE_GIFT);
        RefreshPrizes();
        RefreshTableRewardShow();
        CheckTurnTableBtn();
        ReportShowing();
    }

    /// <summary>It runs all through the game, and the wait is shown in whole seconds: once a second is enough.</summary>
    public override void Update()
    {
        if (_hasVideo && _checkedAtSecond != (int)Time.RealNow)
        {
            _checkedAtSecond = (int)Time.RealNow;
            CheckTurnTableBtn();
        }
    }

    private void CheckTurnTableBtn()
    {
        // Without a video the wait counts as 0, so the button says that there is no video instead
        // of showing a countdown.
        bool hasSpin = _hasVideo && DailySpins.Next != null;
        int wait = hasSpin ? DailySpins.WaitLeft : 0;
        bool ready = hasSpin && wait == 0;
        CountDownTime = wait > 0 ? UtilsTools.FormatSecondToMinSec(wait) : "";
        _txtStart.Value =
            wait > 0 ? CountDownTime : Localized(ready ? SpinText : _hasVideo ? NoSpinsLeftText : SharedText.NoVideo);
        _txtStart.Color = ready ? _readyColor : Color.White;
        _btnStart.Node.Require<Image>().Sprite =
            UtilsTools.LoadSprite(ready ? AssetsPath.IMG_TURNTABLE_1 : AssetsPath.IMG_TURNTABLE_2);
        _btnStart.Interactable = ready && !_isSpinning;
        // AfterShow clears the flag, so this check, which runs again and again, does not report
        // the ready state each time but can do so at the next showing.
        if (ready && Telemetry.IsFirst(ref _hasShow))
        {
            Telemetry.Attribution(ReadyEvent);
        }
    }

    private void OnStartPressed()
    {
        if (Telemetry.IsFirst(ref _hasAttributionEvent))
        {
            Telemetry.Attribution(PressEvents);
        }

        RewardedVideo.Show(BriscaSdk.PAGE_GIFT, BeginSpin);
    }

    private void BeginSpin()
    {
        if (!_isSpinning && DailySpins.Next is { } spin)
        {
            TimerManager.Instance.StartRoutine(Spin(spin, DailySpins.Draw(spin)));
            Telemetry.Attribution(SpinEvents);
        }
    }

    private IEnumerator<Wait> Spin(int spin, TurnTableContent row)
    {
        _isSpinning = true;
        _btnStart.Interactable = _btnClose.Interactable = false;
        var curve = Wheel.Require<MoveCurve>().Curve;
        int slots = Wheel.Children.Count;
        int from = FramedSlot;
        // With 8 slots and row 1004 this is 10 * 8 + 3 = 83, and 83 % 8 = 3, the prize's slot.
        // From slot 5 the frame thus runs 78 steps; the whole turns do not change where it ends.
        int to = FullTurns * slots + row.Id - FirstRowId;
        // The end is tested on progress, not on time, so the curve has to reach 1 for input 1 or
        // the routine would not end. Clamp01 keeps a late frame from running past the target.
        for (float time = 0, progress = 0; progress < 1; time += Time.Delta)
        {
            yield return Wait.NextFrame;
            progress = curve(Maths.Clamp01(time / SpinSeconds));
            int slot = (int)Maths.Lerp(from, to, progress) % slots;
            // A slot change while the sound still plays stays silent, so that fast slots do not
            // pile up sounds.
            if (slot != FramedSlot && !UISounds.Instance.IsPlaying(UISoundType.UI_toggleon))
            {
                UISounds.Play(UISoundType.UI_toggleon);
            }

            MoveFrameTo(slot);
        }

        yield return Wait.Seconds(RestSeconds);
        // The flag has to fall and the spin be recorded before CheckTurnTableBtn, which works from
        // _isSpinning and DailySpins.
        _isSpinning = false;
        _btnClose.Interactable = true;
        DailySpins.Record(spin);
        CheckTurnTableBtn();
        GetReward(row.RewardType, DailySpins.CountOf(row, spin));
    }

    private void MoveFrameTo(int slot)
    {
        FramedSlot = slot;
        _selectFrame.Position = Wheel.Children[slot].Position;
    }
}
