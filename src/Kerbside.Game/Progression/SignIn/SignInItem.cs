using static Kerbside.Game.SignInContent;

namespace Kerbside.Game;

/// <summary>One of the seven days of the sign-in: its reward, and whether that is taken, today's or still to come.</summary>
public sealed class SignInItem : UIComponet
{
    public const string TodayClip = "ButtonLight";

    private const int DayText = 1018002;
    private const int TodayText = 1018011;
    private const int TomorrowText = 1018012;
    private const string FirstVideoEvent = "r5md9e";
    private const string EarlyVideoEvent = "e2wp6g";
    private static readonly Color TakenColor = Color.Hex(0xA9EB10);
    private static readonly Color TodayColor = Color.Hex(0xFEAE00);
    private static readonly Color OtherColor = Color.Hex(0x939393);

    private Action? _onSignInHandle;

    /// <summary>The day to sign; once no sign-in is possible, the last one signed.</summary>
    private int _markedDay;

    public SignInContent signInContent { get; private set; } = null!;

    public string TxtDetail => Localized(signInContent.DetailDes);

    public string ImgPath => signInContent.ImgPath;

    public AwardTypeEnum AwardType => signInContent.AwardType;

    /// <summary>An amount, or the name of a car or a part.</summary>
    public string RewardText => AwardType is AwardTypeEnum.Money or AwardTypeEnum.Ticket
        ? signInContent.AmountDes
        : Localized(ContentTools.ParseInt(signInContent.AmountDes));

    private static SaveDataManager Save => SaveDataManager.Instance;

    private bool IsToday => signInContent.Day == _markedDay;

    /// <param name="OnSignInHandle">Runs after this day is signed, and at once if no sign-in is possible today.</param>
    public void SetCom(int dayId, Action? OnSignInHandle)
    {
        signInContent = ContentManager.Instance.DicSignInContents[dayId];
        _onSignInHandle = OnSignInHandle;
        SetSprite("ImagePart/Img", ImgPath);
        bool canSignIn = Save.CanSignInCurDay();
        ShowSignInDayText(Save.GetTotalSignInDay - (canSignIn ? 0 : 1));
        if (!canSignIn)
        {
            OnSignInHandle?.Invoke();
        }
    }

    /// <summary>Sets the texts in the current language.</summary>
    public void ReSetCom()
    {
        // Once all are taken, the last day is no longer "today".
        bool isRunning = Save.GetTotalSignInDay <= SignInWindowDialog.Days;
        SetText("TxtValue", RewardText);
        SetText("UITitle/TxtName", (signInContent.Day - _markedDay) switch
        {
            0 when isRunning => Localized(TodayText),
            1 => Localized(TomorrowText),
            _ => Localized(DayText, signInContent.Day),
        });
    }

    /// <summary>The row if this is today's cell.</summary>
    public SignInContent? CurContent() => IsToday ? signInContent : null;

    /// <summary>Signs and pays if this is today's cell.</summary>
    public void SignIn(bool isDouble)
    {
        if (!IsToday)
        {
            return;
        }

        if (Save.GetTotalSignInDay == 1)
        {
            Telemetry.Attribution(isDouble ? FirstVideoEvent : SignInWindowDialog.FirstDayEvent);
        }

        Find("UIComplete").SetActive(true);
        Find<Image>("UITitle").Color = TakenColor;
        Save.SignInCurDay();
        GiveReward(isDouble);
        _onSignInHandle?.Invoke();
    }

    /// <param name="isDouble">Adds the video's extra.</param>
    public void GiveReward(bool isDouble)
    {
        Grant(AwardType, signInContent.AmounOrId);
        if (!isDouble)
        {
            return;
        }

        if (PreferenceTools.FirstShowSignInDialog)
        {
            Telemetry.Attribution(EarlyVideoEvent);
        }

        if (signInContent.ExtraAwardType is AwardTypeEnum.Money or AwardTypeEnum.Ticket)
        {
            Grant(signInContent.ExtraAwardType, signInContent.ExtraAwardAmount);
        }
    }

    private static void Grant(AwardTypeEnum type, int amountOrId)
    {
        switch (type)
        {
            case AwardTypeEnum.Money:
                PreferenceTools.MoneyPlusOrMinus(amountOrId);
                break;
            case AwardTypeEnum.Ticket:
                PreferenceTools.TicketPlusOrMinus(amountOrId);
                break;
            case AwardTypeEnum.Vehicle:
                GarageDialog.Instance.BuyVehicle((Vehicles)amountOrId, VehicleContent.VehicleTypes.NOLIMIT);
                break;
            case AwardTypeEnum.Interior:
                Save.InteriorBuy(amountOrId);
                break;
        }
    }

    private void ShowSignInDayText(int markedDay)
    {
        _markedDay = markedDay;
        bool isTaken = signInContent.Day < Save.GetTotalSignInDay;
        Find("UIComplete").SetActive(isTaken);
        Find("Today").SetActive(IsToday);
        Find<Image>("UITitle").Color = IsToday ? TodayColor : isTaken ? TakenColor : OtherColor;
        Anim.Stop();
        if (IsToday)
        {
            Anim.Play(TodayClip);
        }

        ReSetCom();
    }
}
