/*
 * Runs the shop items that are paid for by watching a video. ShowFreeBtn decides whether an item
 * shows, Watch picks video and reward by the item's type, and Play reports the press and shows the
 * video with the reward as its callback. Money and tickets are limited by a count, after which the
 * item is withdrawn; energy is limited by a wait, which starts when it is granted and which
 * ShowEnergyWait writes on the button.
 */
using VideoType = Kerbside.Game.BriscaSdk.VideoType;

namespace Kerbside.Game;

// The free offers: money and tickets twice a day, energy every two minutes.
public sealed partial class RechargeItem
{
    private const string MoneyShownEvent = "y2hsnd";
    private const string TicketShownEvent = "mq7gle";
    private const string EnergyShownEvent = "u4zwtc";

    private static readonly VideoOffer MoneyVideo = new("freemoney", VideoType.Coin, ["e9kdja", "wl6oyr"], "s3nbxq");
    private static readonly VideoOffer TicketVideo = new("freeticket", VideoType.Diamond, ["r7vjhm", "c2swgu"], "o5tyhn");
    private static readonly VideoOffer EnergyVideo = new("freeenergy", VideoType.Coin, ["j8gaek"], "v3mrlx");

    private bool _hasBeenPressed;
    private bool _hasStoppedCounting;

    /// <summary>Shows a free offer if a video is ready and the day's limit allows it.</summary>
    public void ShowFreeBtn()
    {
        bool isOnOffer = true;
        switch (RechargeContent.Type)
        {
            // An item at its limit fails the guard and falls through to the default arm. With a
            // limit of 2, counts of 0 and 1 are on offer and 2 is not.
            case RechargeType.Money when GameConfig.Times_FreeMoney < GameConfig.MaxFreeMoney:
                Telemetry.Attribution(MoneyShownEvent);
                break;
            case RechargeType.Ticket when GameConfig.Times_FreeTicket < GameConfig.MaxFreeTicket:
                Telemetry.Statistic(TicketShownEvent);
                break;
            case RechargeType.Energy or RechargeType.EnergyTicket:
                Telemetry.Attribution(EnergyShownEvent);
                RefreshEnergyButton();
                break;
            default:
                isOnOffer = false;
                break;
        }

        IsShow = isOnOffer && RewardedVideo.IsReady(RewardedVideo.FreePage);
        SetVisble(IsShow);
    }

    /// <summary>Counts down to the next free energy on the button, and opens it at the end.</summary>
    public void ShowEnergyWait()
    {
        // Works only on a locked button. Once RefreshEnergyButton has opened it, further calls do
        // nothing until GrantEnergy locks it again.
        if (IsFree && !_btnVideo.Interactable && !_hasStoppedCounting)
        {
            RefreshEnergyButton();
        }
    }

    /// <summary>Stops the count-down on the button for good.</summary>
    public void Hide() => _hasStoppedCounting = true;

    public void GrantMoney()
    {
        // Counted before the limit is tested, so that the test includes this reward: with a limit
        // of 2, the second one withdraws the item.
        PreferenceTools.AddAdTimes(PreferenceName.TimesFreeMoney);
        InPurchasingClass.Grant(RechargeType.Money, GameConfig.FreeMoneyReward);
        if (GameConfig.Times_FreeMoney >= GameConfig.MaxFreeMoney)
        {
            Withdraw();
        }
    }

    public void GrantTickets()
    {
        PreferenceTools.AddAdTimes(PreferenceName.TimesFreeTicket);
        InPurchasingClass.Grant(RechargeType.Ticket, GameConfig.FreeTicketReward);
        if (GameConfig.Times_FreeTicket >= GameConfig.MaxFreeTicket)
        {
            Withdraw();
        }
    }

    /// <summary>Free energy by a daily limit in place of the wait. No button of this edition offers it.</summary>
    public void GrantLimitedEnergy()
    {
        PreferenceTools.AddAdTimes(PreferenceName.TimesFreeMoney);
        PayEnergy();
        if (PreferenceTools.ShowEnergyAdTimesPerDay >= GameConfig.MaxFreeEnergy)
        {
            Withdraw();
        }
    }

    private static void PayEnergy() => InPurchasingClass.Grant(RechargeType.Energy, GameConfig.FreeEnergyReward);

    private void RefreshEnergyButton()
    {
        // An empty text means that no wait is left, and the button then reads as free. It opens
        // only if CanFreeEnergyGet agrees as well, so it can read as free and still be locked.
        string wait = UtilsTools.GetFreeEnergyCountDownTime();
        _txtVideo.Value = wait.Length > 0 ? wait : Localized(SharedText.Free);
        _btnVideo.Interactable = wait.Length == 0 && UtilsTools.CanFreeEnergyGet();
    }

    private void Watch()
    {
        switch (RechargeContent.Type)
        {
            case RechargeType.Money:
                Play(MoneyVideo, GrantMoney);
                break;
            case RechargeType.Ticket:
                Play(TicketVideo, GrantTickets);
                break;
            case RechargeType.Energy:
                Play(EnergyVideo, GrantEnergy);
                break;
        }
    }

    private void Play(VideoOffer video, Action grant)
    {
        // Only the events are kept to the first press; the video is asked for at every press.
        if (Telemetry.IsFirst(ref _hasBeenPressed))
        {
            foreach (string token in video.PressEvents)
            {
                Telemetry.Attribution(token);
            }

            Telemetry.AttributionOncePerDevice(video.DeviceEvent);
        }

        RewardedVideo.Show(video.Page, video.Type, Pay);

        // Wraps the grant so that the flag is set for each kind of reward, and before the grant
        // runs.
        void Pay()
        {
            GameConfig.HasInpurchaseForShowAdPackage = true;
            grant();
        }
    }

    private void GrantEnergy()
    {
        // The stored time marks the start of the next wait. Locking the button at once also lets
        // ShowEnergyWait take up the count-down, since it passes over an open button.
        PayEnergy();
        PreferenceTools.FreeEnergyGetLimitTimes = Clock.Now;
        _btnVideo.Interactable = false;
    }

    /// <summary>
    /// Reached only when a daily limit is used up. The listener, if there is one, learns the type
    /// and the item after the item has been hidden.
    /// </summary>
    private void Withdraw()
    {
        SetVisble(false);
        _onShowHandle?.Invoke(RechargeContent.Type, this);
    }

    /// <param name="PressEvents">Sent at the first press of a showing.</param>
    /// <param name="DeviceEvent">Sent at the first press ever.</param>
    private sealed record VideoOffer(string Page, VideoType Type, string[] PressEvents, string DeviceEvent);
}
