/*
 * Keeps the wheel's prizes in step with what the player can still win. The gift car and the trial
 * car are each held in Preferences, drawn once a day and again when won or no longer available.
 * GetReward pays the slot that was hit, or tickets if its prize has run out, and then has
 * RefreshPrizes redraw the car and paint slots. ShowVehicle shows the same substitute that
 * GetReward would pay, so the two must be changed together.
 */
namespace Kerbside.Game;

// What the slots show and what they pay.
public sealed partial class TurnTableWindowDialog
{
    /// <summary>Paid in place of a car or a paint when the player has them all.</summary>
    private const int ConsolationTickets = 10;

    private const string GiftKey = "CurPresenterVehicle";
    private const string TrialKey = "CurProbationaryVehicle";
    private const string TrialOfferedEvent = "kd3mqa";
    private const string PaintOfferedEvent = "vb7nhe";
    private const string ShownEvent = "zf2wtl";

    private static SaveDataManager Save => SaveDataManager.Instance;

    private static bool HasCarToGive => Save.FindUnlockedVehicle().Count > 0;

    private static bool HasPaintToGive
    {
        get
        {
            var vehicle = GarageDialog.Instance.GetCurVehicle();
            // Looks at the current car only; one locked paint is enough.
            return Save.GetVehicleColors(vehicle).ContainsValue(VehicleColorStateType.Lock);
        }
    }

    /// <summary>Writes the amounts of the next spin on the slots. After the day's last they stay.</summary>
    public void RefreshTableRewardShow() => ShowAmounts(DailySpins.Next ?? DailySpins.PerDay - 1);

    private static Vehicles SlotVehicle(string key) => (Vehicles)Preferences.GetInt(key);

    /// <summary>
    /// With no car left to give, the stored value stays as it is, so readers must check
    /// HasCarToGive first.
    /// </summary>
    private static void PickVehicle(string key)
    {
        if (Save.FindUnlockedVehicle() is { Count: > 0 } candidates)
        {
            Preferences.SetInt(key, (int)Rand.AnyOf(candidates));
        }
    }

    private static void LoadSlotVehicles()
    {
        // The cars stay the same for the rest of the day, however often this runs, unless a win or
        // ShowVehicle replaces them.
        if (PreferenceTools.IsFirstInToday_TurnTable)
        {
            PickVehicle(GiftKey);
            PickVehicle(TrialKey);
            Preferences.SetInt(PreferenceName.LastUseVehicle, 0);
            DailySpins.ForgetLastDraw();
            PreferenceTools.IsFirstInToday_TurnTable = false;
        }

        GameConfig.LastVehicle = SlotVehicle(PreferenceName.LastUseVehicle);
    }

    private static void ReportShowing()
    {
        if (HasCarToGive)
        {
            Telemetry.Attribution(TrialOfferedEvent);
        }

        if (HasPaintToGive)
        {
            Telemetry.Attribution(PaintOfferedEvent);
        }

        Telemetry.Attribution(ShownEvent);
    }

    private static void Pay(TurnTableRewardType type, int count)
    {
        // The discard is there because a switch expression must yield a value. Whatever is neither
        // money nor energy is paid in tickets, Diamond included.
        _ = type switch
        {
            TurnTableRewardType.Money => PreferenceTools.MoneyPlusOrMinus(count),
            TurnTableRewardType.Energy => Save.EnergyPlusOrMinus(count),
            _ => PreferenceTools.TicketPlusOrMinus(count),
        };
        ObtainWindowDialog.Instance.Show(type, count, null);
    }

    private static void HandOverVehicle(TurnTableRewardType type)
    {
        bool toKeep = type == TurnTableRewardType.PresenterVehicle;
        var vehicle = SlotVehicle(toKeep ? GiftKey : TrialKey);
        if (toKeep)
        {
            GarageDialog.Instance.BuyVehicle(vehicle, UtilsTools.FindVehicleContent(vehicle).VehicleType);
        }
        else
        {
            GarageDialog.Instance.Try(vehicle, UtilsTools.FindVehicleContent(vehicle).VehicleType);
        }

        // Comes after the hand-over, so the next car is drawn from the updated list. The pop-up
        // uses the local copy and still names the car just won.
        PickVehicle(toKeep ? GiftKey : TrialKey);
        ObtainWindowDialog.Instance.Show(type, vehicle);
    }

    private static void UnlockPaint()
    {
        // Both need a value before they can be passed by ref; the call fills in what was unlocked.
        var (paint, vehicle) = ("", Vehicles.None);
        GarageDialog.Instance.RandomUnlockColor(ref paint, ref vehicle);
        ObtainWindowDialog.Instance.Show(TurnTableRewardType.Paint, vehicle, paint);
    }

    private void GetReward(TurnTableRewardType type, int count)
    {
        switch (type)
        {
            // The condition covers both car types. When it fails, the type falls through to the
            // default: a paint slot with no locked paint pays 10 tickets, whatever count says.
            case TurnTableRewardType.PresenterVehicle or TurnTableRewardType.ProbationaryVehicle when HasCarToGive:
                HandOverVehicle(type);
                break;
            case TurnTableRewardType.Paint when HasPaintToGive:
                UnlockPaint();
                break;
            case TurnTableRewardType.Money or TurnTableRewardType.Diamond or TurnTableRewardType.Energy:
                Pay(type, count);
                break;
            default:
                Pay(TurnTableRewardType.Diamond, ConsolationTickets);
                break;
        }

        // A win can use up the last car or paint, so the slots are checked again at once.
        RefreshPrizes();
    }

    private void RefreshPrizes()
    {
        ShowVehicle("PresenterVehicle_3", GiftKey, "");
        ShowVehicle("ProbationaryVehicle_7", TrialKey, "\n" + Localized(SharedText.OnTrial));
        Wheel.Child("Paint_11/Image").SetActive(HasPaintToGive);
        Wheel.Child("Paint_11/DefaultImage").SetActive(!HasPaintToGive);
    }

    private void ShowVehicle(string slot, string key, string suffix)
    {
        // The stored car may have been obtained in some other way since it was picked, or nothing
        // may have been stored yet.
        if (!Save.FindUnlockedVehicle().Contains(SlotVehicle(key)))
        {
            PickVehicle(key);
        }

        // Null stands for no car left, and switches both the picture and the text to the tickets.
        var car = HasCarToGive ? UtilsTools.FindVehicleContent(SlotVehicle(key)) : null;
        Wheel.Require<Image>($"{slot}/Image").Sprite =
            UtilsTools.LoadSprite(car?.PreviewPath ?? AssetsPath.IMG_ICON_DIAMOND_TURNTABLE);
        Wheel.Require<Text>($"{slot}/Image/Text").Value = car == null ? $"×{ConsolationTickets}" : car.Name + suffix;
    }

    private void ShowAmounts(int spin)
    {
        var rows = ContentManager.Instance.TurnTableContents.Values;
        // Relies on the order of the enum: types up to Energy are taken to be those with an amount
        // to print.
        foreach (var row in rows.Where(row => row.RewardType <= TurnTableRewardType.Energy))
        {
            // The wheel's children must stand in the order of the row ids: the row whose id is
            // FirstRowId + 4 writes to child 4.
            Wheel.Children[row.Id - FirstRowId].Require<Text>("Image/Text").Value = $"×{DailySpins.CountOf(row, spin)}";
        }
    }
}
