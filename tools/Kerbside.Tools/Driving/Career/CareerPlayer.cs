namespace Kerbside.Tools;

/// <summary>
/// A new player who works through the career by the screens alone. It takes what is free and buys every car that it can,
/// but watches no video and pays for no offer. When energy runs out it comes back hours later.
/// </summary>
public sealed class CareerPlayer(TestGame game)
{
    /// <summary>Seconds from one look at the screen to the next.</summary>
    private const float Glance = 0.5f;

    /// <summary>Seconds of the game without a level won after which it counts as stuck.</summary>
    private const float LongestDetour = 180;

    /// <summary>Of every so many replays, one is watched to its end.</summary>
    private const int ReplaysPerWatched = 10;

    private static readonly TimeSpan Break = TimeSpan.FromHours(6);

    /// <summary>The buttons that get rid of a pop-up, in the order of preference.</summary>
    private static readonly string[] PopUpButtons = ["BtnReceive", "BtnNoThanks", "BtnClose", "BtnSure"];

    private float _detour;

    public event Action<DriveReport>? Drove;

    public CareerLedger Ledger { get; } = new();

    /// <summary>The number of the last career level won.</summary>
    public int Passed { get; private set; }

    public int Sittings { get; private set; } = 1;

    private static bool HasEnergy => SaveDataManager.Instance.Energy >= GameConfig.NormalGameEnergyCost;

    private static bool HasReward => TaskManager.Instance.TaskClaimState
        || AchievementManager.Instance.ListAchievementStateBySort
            .Any(each => each.AchievementState == AchievementStateEnum.Complete);

    /// <summary>Plays until so many career levels are won, and checks that it was all saved.</summary>
    /// <exception cref="InvalidOperationException">A drive had a fault, progress was lost, or there was no way on.</exception>
    public void Play(int levels)
    {
        while (Passed < levels || !IsOnStartScreen() || CareerLedger.NextPurchase() != null)
        {
            if (game.AdIsShowing)
            {
                game.CloseAd();
            }
            else if (game.Status.IsCountingDownTime)
            {
                Drive();
            }
            else if (!AnswerPopUp())
            {
                Navigate(wantsLevel: Passed < levels && HasEnergy && CareerLedger.NextPurchase() == null);
            }

            Ledger.Update(Passed);
            game.Run(Glance);
            if ((_detour += Glance) > LongestDetour)
            {
                var shown = Sight.Dialogs.Select(dialog => dialog.DialogType);
                throw new InvalidOperationException($"No way on from these dialogs: {string.Join(", ", shown)}.");
            }
        }

        QuitAndComeBack();
    }

    private void Drive()
    {
        var report = game.DriveLevel();
        (Passed, _detour) = (report.Won ? report.Level.Sort : Passed, 0);
        Drove?.Invoke(report);
        if (report.Fault != null)
        {
            throw new InvalidOperationException($"Level {report.Level.Id}: {report.Fault}.");
        }
    }

    private bool AnswerPopUp() =>
        TryTap(NoviceDialog.Instance, "BtnNext")
        || TryTap(GetCarDialog.Instance, "BtnUse")
        || TryClaimReward(MissionWindowDialog.Instance)
        || (Passed % ReplaysPerWatched != 0 && TryTap(GameDialog.Instance, "PlayBackPart"))
        || PopUpButtons.Any(button => Sight.Dialogs.Any(dialog => TryTap(dialog, button)));

    /// <summary>The rewards that wait are on the open tab, or else on the other.</summary>
    private bool TryClaimReward(MissionWindowDialog window) => window.IsVisble
        && (TryTap(window, "BtnComplete") || (HasReward && TryTap(window, window.IsMission ? "BtnAchievement" : "BtnMission")));

    /// <summary>Takes one step towards the next level, or else towards the garage or a break.</summary>
    private void Navigate(bool wantsLevel)
    {
        var purchase = CareerLedger.NextPurchase();
        TryTap(SuccessWindowDialog.Instance, wantsLevel ? "BtnNext" : "BtnBack");
        TryTap(LevelDialog.Instance, wantsLevel ? "BtnPlay" : "BtnBack");
        TryTap(LevelInfoWindowDialog.Instance, "BtnPlay");
        if (GarageDialog.Instance.IsVisble)
        {
            TryTap(GarageDialog.Instance, purchase == null ? "BtnBack" : ControlTowards(purchase));
        }
        else if (IsOnStartScreen() && HasReward)
        {
            TryTap(StartDialog.Instance, "BtnMission");
        }
        else if (IsOnStartScreen() && (wantsLevel || purchase != null))
        {
            TryTap(StartDialog.Instance, wantsLevel ? "BtnCareer" : "BtnGarage");
        }
        else if (IsOnStartScreen() && !HasEnergy)
        {
            TakeBreak();
        }
    }

    private static string ControlTowards(VehicleData car)
    {
        var garage = GarageDialog.Instance;
        return garage.DicTotalVehicles.FirstOrDefault(each => each.Vehicles == car.VehicleId) switch
        {
            null => "CarTypeSwitch",
            var card when card == garage.Browsed => "BtnBuy",
            var card => card.Sort > garage.Browsed.Sort ? "BtnRightTurn" : "BtnLeftTurn",
        };
    }

    /// <summary>Every third time the game is left running, so that energy has to come back on the screen too.</summary>
    private void TakeBreak()
    {
        if (++Sittings % 3 == 0)
        {
            game.Clock.Advance(Break);
        }
        else
        {
            QuitAndComeBack();
        }

        game.WaitUntil(() => HasEnergy);
    }

    private void QuitAndComeBack()
    {
        string before = Possessions();
        game.Restart(() => game.Clock.Advance(Break));
        if (Possessions() != before)
        {
            throw new InvalidOperationException($"A restart turned {before} into {Possessions()}.");
        }
    }

    private static string Possessions() =>
        $"{SaveDataManager.Instance.GetAllStars()} stars, {PreferenceTools.Money} money, {PreferenceTools.Ticket} tickets"
        + " and the cars "
        + string.Join(' ', VehicleManager.Instance.DicVehicleData.Keys.Where(SaveDataManager.Instance.IsVehicleOwn))
        + $" with {GameConfig.DefaultNoLimitVehicle} in use";

    /// <summary>Its pop-ups have had their turn.</summary>
    private static bool IsOnStartScreen() =>
        StartDialog.Instance.UIShowByOrder.IsShowByOrderFinish && Find(StartDialog.Instance, "BtnCareer") != null;

    /// <summary>A control of that name which the player can see and touch just now.</summary>
    private static Control? Find(IUIDialog dialog, string name) => !dialog.IsVisble ? null
        : dialog.PanelTran.GetAllInChildren<Control>().Find(control =>
            control.Node.Name == name && control.Interactable && control.Node.ShownOpacity() > 0.5f
            && HitTest.At(control.Node.RectAt().ScreenCenter)?.IsWithin(control.Node) == true);

    private bool TryTap(IUIDialog dialog, string name)
    {
        if (Find(dialog, name) is not { } control)
        {
            return false;
        }

        if (control is Toggle toggle)
        {
            game.Flip(toggle);
        }
        else
        {
            game.Tap(control.Node.RectAt().ScreenCenter);
        }

        return true;
    }
}
