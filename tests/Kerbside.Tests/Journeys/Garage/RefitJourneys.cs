/*
 * Checks how paints and interior parts are previewed, bought, fitted and kept. A paint goes
 * through Preview, which opens the paint panel and taps a swatch, then an unlock button, then
 * BtnUse. Interior parts are bought and equipped in their own window, with a tip to confirm after
 * each purchase. Other tests watch the garage camera, which must return home after a preview and
 * stop moving once the garage is left.
 */
using static Kerbside.Tests.GarageSteps;

namespace Kerbside.Tests;

/// <summary>Paints and interior parts.</summary>
public sealed class RefitJourneys
{
    private const string PaintActions = "MiddlePart/RefitColorPart/ButtonPart/";
    private const string Parts = "UIWindow/Interior/ScrollRect/InteriorList/";
    /// <summary>
    /// The hex strings serve two purposes: Swatch finds a button by the colour they parse to, and
    /// the saved paint table uses them as keys.
    /// </summary>
    private const string Red = "C81E2B";
    private const string Purple = "5B2A86";
    private const string VideoBlue = "35C4E8";

    /// <summary>
    /// Reads the model standing in the garage; the car driven in a level is a different object,
    /// checked through CurVehicleObj.
    /// </summary>
    private static Color PaintOnShow => PaintOf(VehicleManager.Instance.CurExhibitionVehicleObj);

    /// <summary>
    /// The wallet of 500 money and 20 tickets matches the prices exactly: Red uses up the tickets,
    /// Purple the money, and the video paint leaves both untouched.
    /// </summary>
    [Theory]
    [InlineData(Red, "BtnBuy", 0, 20)]
    [InlineData(Purple, "BtnBuy", 500, 0)]
    [InlineData(VideoBlue, "BtnVideo", 500, 20)]
    public void APaintIsUnlockedThenWornAndDriven(string paint, string button, int moneyLeft, int ticketsLeft)
    {
        using var game = StartInGarage(Profile.AtLevel(1002).WithWallet(money: 500, tickets: 20));
        Preview(game, paint);
        game.Tap<GarageDialog>(PaintActions + button);
        if (button == "BtnVideo")
        {
            game.WatchAd();
        }

        // Unlocking does not put the paint on; it takes this second tap, which must be free.
        game.Tap<GarageDialog>(PaintActions + "BtnUse");
        Assert.Equal((moneyLeft, ticketsLeft), (PreferenceTools.Money, PreferenceTools.Ticket));

        game.Restart();
        game.OpenGarage();
        game.Tap<GarageDialog>("BottomPart/BtnCheck");
        Assert.True(Swatch(paint).Child("StateCurrent").ActiveSelf);
        game.StartLevel(1001);
        // The level builds its own car model, so this shows that the chosen paint reaches it after
        // a restart.
        Assert.Equal(UtilsTools.StringToColor(paint), PaintOf(VehicleManager.Instance.CurVehicleObj));
    }

    [Fact]
    public void LeavingUndoesAPreviewedPaintAndTheOrbit()
    {
        using var game = StartInGarage(Profile.AfterTutorial);
        game.Flip<GarageDialog>("TopPart/CarTypeSwitch");
        game.Run(0.5f);
        var camera = LoadGameData.GarageCamera.Node;
        // Paint and camera position are noted before the preview, as they are what leaving must
        // bring back.
        var (worn, home) = (PaintOnShow, camera.Position);

        Preview(game, Red);
        Assert.Equal(UtilsTools.StringToColor(Red), PaintOnShow);
        // The camera orbits a point 0.3 above the origin, and its distance from there must keep
        // within the garage limits.
        Assert.InRange(
            Vector3.Distance(camera.Position, new Vector3(0, 0.3f, 0)), CameraGarage.MinDistance, CameraGarage.MaxDistance);
        Assert.InRange(camera.EulerAngles.X, 20, 55);
        var checkedIn = camera.Position;
        game.Drag(new Vector2(600, 600), new Vector2(1200, 600));
        Assert.True(Vector3.Distance(checkedIn, camera.Position) > 2);

        // The second click must not carry through and leave the garage too, so the garage has to
        // be visible afterwards. Three seconds give the camera time to glide home.
        game.DoubleClick(Garage.PanelTran.Child("MiddlePart/BtnBack"));
        game.Run(3);
        Assert.True(Garage.IsVisble);
        Assert.Equal(worn, PaintOnShow);
        Assert.Equal(0, Vector3.Distance(home, camera.Position), 0.001f);
    }

    [Fact]
    public void ASubscriptionOpensEveryPaintAtOnceWithoutUnlockingIt()
    {
        using var game = StartInGarage(Profile.AfterTutorial);
        Preview(game, Purple);
        PreferenceTools.Subscription = true;
        // The panel is already open when the flag is set, so this call brings its buttons up to
        // date.
        Garage.ColorSubscription();
        Assert.Equal(["BtnUse"], Garage.Offered(PaintActions));

        game.Tap<GarageDialog>(PaintActions + "BtnUse");
        Assert.Equal(Purple, SaveDataManager.Instance.GetSelectColor(Garage.Browsed.Vehicles));
        // The paint is worn but still locked in the save: its use rests on the subscription and
        // not on a purchase.
        Assert.Equal(VehicleColorStateType.Lock, SaveDataManager.Instance.GetVehicleColors(Garage.Browsed.Vehicles)[Purple]);
    }

    [Fact]
    public void APartIsBoughtThenFittedAndStaysMarked()
    {
        const string sportWheel = Parts + "Part7/ButtonPart/";
        using var game = StartInGarage(Profile.AfterTutorial.WithWallet(money: 1500, tickets: 59));
        var interior = InteriorWindowDialog.Instance;
        game.Tap<GarageDialog>("TopPart/BtnInterior");
        // The wallet cannot pay for Part10, hence the recharge window. It covers Part7 exactly,
        // taking money from 1500 to 0 and leaving the 59 tickets alone.
        game.Tap<InteriorWindowDialog>(Parts + "Part10/ButtonPart/BtnBuy");
        game.WaitUntilShown<RechargeWindowDialog>().Hide();
        game.Tap<InteriorWindowDialog>(sportWheel + "BtnBuy");
        game.Tap<TipsWindowDialog>(SureButton);
        game.Tap<InteriorWindowDialog>(sportWheel + "BtnEquip");
        Assert.Equal((0, 59), (PreferenceTools.Money, PreferenceTools.Ticket));
        // Part1 offers BtnEquip again, so fitting the new wheel released the old one without
        // losing it.
        Assert.Equal(["BtnEquip"], interior.Offered(Parts + "Part1/ButtonPart"));

        // Going to another tab and back shows that the mark on the fitted part survives a change
        // of list.
        game.Tap<InteriorWindowDialog>("UIWindow/Switch/UIBottomGear");
        game.Tap<InteriorWindowDialog>("UIWindow/Switch/UIBottomSteeringWheel");
        Assert.Equal(["BtnCurrent"], interior.Offered(sportWheel));

        game.Restart();
        Assert.Equal(7, InteriorManager.Instance.CurInteriorType[InteriorContent.InteriorType.Steer].Id);
    }

    [Fact]
    public void TheNoticeOfAPartBoughtPicturesItsKind()
    {
        // The wallet is the exact sum of the three parts, so the final balance of zero confirms
        // that each was charged once.
        using var game = StartInGarage(Profile.AfterTutorial.WithWallet(money: 3500, tickets: 40));
        var notice = TipsWindowDialog.Instance.PanelTran.Require<Image>("UIWindow/ImgNotice");
        game.Tap<GarageDialog>("TopPart/BtnInterior");
        foreach (var (tab, part, picture) in new[]
        {
            ("Gear", "Part12", AssetsPath.IMG_SIGNIN_GEAR),
            ("Dashboard", "Part8", AssetsPath.IMG_SIGNIN_DASHBOARD),
            ("SteeringWheel", "Part7", AssetsPath.IMG_SIGNIN_STEER),
        })
        {
            game.Tap<InteriorWindowDialog>("UIWindow/Switch/UIBottom" + tab);
            game.Tap<InteriorWindowDialog>(Parts + part + "/ButtonPart/BtnBuy");
            game.WaitUntilShown<TipsWindowDialog>();
            // Only the last segment of the asset path is compared, as a sprite is named without
            // its folders: "a/b/gear" would give "gear".
            Assert.Equal(picture.Split('/')[^1], notice.Sprite?.Name);
            game.Tap<TipsWindowDialog>(SureButton);
        }

        Assert.Equal((0, 0), (PreferenceTools.Money, PreferenceTools.Ticket));
    }

    [Fact]
    public void TheCameraStopsGlidingHomeWhenTheGarageIsLeft()
    {
        using var game = StartInGarage(Profile.AfterTutorial);
        Preview(game, Red);
        game.Tap<GarageDialog>("MiddlePart/BtnBack");
        // Leaves the garage straight after the paint panel, when the camera has only just been
        // sent home.
        game.Tap<GarageDialog>("TopPart/BtnBack");
        game.WaitUntilShown<StartDialog>();
        game.Run(3);
        Assert.False(CameraManager.Instance.CameraGarage.IsRecovering);
    }

    /// <summary>
    /// Waits through CheckIn until the camera can rotate before tapping the swatch. The paint is
    /// only tried on; nothing is bought or saved.
    /// </summary>
    private static void Preview(TestGame game, string paint)
    {
        game.CheckIn();
        game.Tap(Swatch(paint));
    }
}
