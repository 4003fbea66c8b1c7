/*
 * Runs the paint swatches and their buttons for the car on the stand. InitVehicleColor builds one
 * swatch per paint and binds the buttons, and CheckIn then marks those same swatches anew for the
 * browsed car. A tap reaches OnColorSelected, which moves _selectColorItem and lets
 * ShowColorButton pick the button that fits the swatch's state. Paying, watching a video and using
 * all act on that selected swatch. After set-up, just the marking at check-in and UseColor move
 * _currentColorItem, the paint that CheckOut puts on the car.
 */
using static Kerbside.Game.ColorState;

namespace Kerbside.Game;

// The paint panel, which "checking in" opens for the car on the stand.
public sealed partial class GarageDialog
{
    private const string Paints = "MiddlePart/RefitColorPart/";
    private const string PaintActions = Paints + "ButtonPart/";
    private const int OrbitHintText = 1005021;
    private const int FreePaintText = 1005023;
    private const int AllPaintsText = 9006011;
    private const string PaintVideoShownEvent = "g4rpsh";
    private const string PaintVideoPressedEvent = "g4rppr";
    private const string FirstPaintVideoEvent = "g4rp1s";
    private const string PaintVideoEvent = "g4rpvi";

    private static readonly Vector2 SwatchSize = new(120, 55);
    private static readonly Vector2 SubscriberSwatchSize = new(120, 66);

    // Both currencies count into the one total.
    private static readonly SpendingCounter PaintMoney =
        new(PreferenceName.AttributionEventStatBuyPaintUsingMoney, "g4rpmo", 1800);
    /// <summary>
    /// The copy keeps the Key of PaintMoney, so a ticket purchase goes to the same stored sum but
    /// carries its own event and limit. Static fields are set in textual order, so this one has to
    /// stay below PaintMoney.
    /// </summary>
    private static readonly SpendingCounter PaintTickets = PaintMoney with { EventId = "g4rpti", Limit = 180 };

    /// <summary>
    /// Keyed by StrColor, which is also how the save names owned and worn paints. The default
    /// swatch is not in here, so loops over the dictionary do not reach it.
    /// </summary>
    private readonly Dictionary<string, ColorItem> _dicVehicleColorItems = [];
    private ColorItem _defaultColorItem = null!;

    /// <summary>The swatch that was tapped last.</summary>
    private ColorItem _selectColorItem = null!;

    /// <summary>The swatch of the paint that the car wears.</summary>
    private ColorItem _currentColorItem = null!;

    /// <summary>
    /// Handed by ref to Telemetry.IsFirst to gate the shown event, because ShowColorButton runs
    /// again at each tap on a swatch.
    /// </summary>
    private bool _hasAttributionEventColor;
    private bool _hasAttributionEventClickColor;

    /// <summary>A subscription has been granted, and with it the use of every paint.</summary>
    public void ColorSubscription()
    {
        // The swatches miss nothing while the dialog is hidden: the next CheckIn marks them again
        // and reads PreferenceTools.Subscription itself.
        if (!IsVisble)
        {
            return;
        }

        ShowPaintOffer(false);
        // The worn paint is skipped, or its swatch would offer Use for a paint that is already on
        // the car.
        foreach (var item in _dicVehicleColorItems.Values.Where(item => item != _currentColorItem))
        {
            item.SetUse();
        }

        // The selected swatch may just have gone from a price to free use, so the buttons are
        // drawn again from its new state.
        ShowColorButton(_selectColorItem.CurColorState);
    }

    private void InitVehicleColor()
    {
        foreach (var paint in ContentManager.Instance.DicVehicleColorContents.Values)
        {
            var item = UIComponet.CreateInstance<ColorItem>(UIComType.ColorItem, Find(Paints + "ColorItemList"));
            // The last callback reads _currentColorItem when it runs, not now, so it reaches
            // whichever swatch is worn at that moment.
            item.ManualInit(paint, OnColorSelected, () => _currentColorItem.SetUse());
            if (item.IsDefault)
            {
                // OnColorSelected deselects the previous swatch without a null check, so the
                // content has to include a paint whose item is the default.
                _defaultColorItem = _selectColorItem = _currentColorItem = item;
            }
            else
            {
                _dicVehicleColorItems.Add(paint.StrColor, item);
            }
        }

        BindText("MiddlePart/RefitTips/Txt1", OrbitHintText);
        BindText(Paints + "TitlePart/TxtTitle", SharedText.Paint);
        BindText(PaintActions + "BtnUse/Txt1", SharedText.Use);
        BindText(PaintActions + "BtnVideo/Txt1", FreePaintText);
        BindText(PaintActions + "StateCurrent/Txt1", SharedText.InUse);
        BindText(PaintActions + "BtnSubscription/TxtValue", AllPaintsText);
        BindButton("BottomPart/BtnCheck", UISoundType.UI_Next, CheckIn);
        BindButton("MiddlePart/BtnBack", UISoundType.UI_Back, CheckOut);
        BindButton(PaintActions + "BtnBuy", PayForColor);
        BindButton(PaintActions + "BtnVideo", WatchColorVideo);
        BindButton(PaintActions + "BtnUse", UseColor);
        BindButton(PaintActions + "BtnSubscription", UISoundType.UI_Next, OfferPaintSubscription);
    }

    private static void OfferPaintSubscription() =>
        SubscriptionWindowDialog.Instance.Show(SubscriptionWindowDialog.ShowType.carPaint);

    private void ShowPaintOffer(bool isOffered)
    {
        Find(PaintActions + "BtnSubscription").SetActive(isOffered);
        Find<GridLayout>(Paints + "ColorItemList").CellSize = isOffered ? SwatchSize : SubscriberSwatchSize;
    }

    private void CheckIn()
    {
        Anim.Play(ANIM_CHECK_IN);
        Rig.PlayCheckInAnim();
        SetColorItemText();
        SetDefaultRefitColor();
    }

    private void CheckOut()
    {
        Anim.Play(ANIM_CHECK_OUT);
        Rig.CheckOut();
        // The worn paint goes on the car, not the one tapped last, so a swatch that was merely
        // looked at does not leave the panel with it.
        Cars.SetExhibitionVehicleColor(_currentColorItem.CurColor);
    }

    private void SetColorItemText() => _defaultColorItem.SetText();

    /// <summary>Marks the swatches by what the browsed car owns and wears.</summary>
    private void SetDefaultRefitColor()
    {
        var save = SaveDataManager.Instance;
        var owned = save.GetVehicleColors(Browsed.Vehicles);
        _defaultColorItem.CloseAllState();
        _defaultColorItem.SetDefault(Browsed.CurVehicleData.Content.DefaultColor);
        _defaultColorItem.SetUse();
        foreach (var (color, item) in _dicVehicleColorItems)
        {
            // The swatches are reused from car to car, so the marks of the previous car have to go
            // before new ones are set.
            item.CloseAllState();
            if (PreferenceTools.Subscription || owned.GetValueOrDefault(color) == VehicleColorStateType.Unlock)
            {
                item.SetUse();
            }
            else
            {
                item.SetLockState();
            }
        }

        // The default swatch has no key in the dictionary, so a saved colour that is not found
        // there falls back to it. This comes after the loop, which has marked the worn paint like
        // the others.
        _currentColorItem = _dicVehicleColorItems.GetValueOrDefault(save.GetSelectColor(Browsed.Vehicles), _defaultColorItem);
        _currentColorItem.ConfirmSelect();
        _currentColorItem.Select();
    }

    private void OnColorSelected(ColorState state, ColorItem item)
    {
        // Deselecting comes before the field moves; the other way round it would clear the swatch
        // that was just tapped.
        _selectColorItem.SetUnSelect();
        _selectColorItem = item;
        ShowColorButton(state);
    }

    private void ShowColorButton(ColorState colorState)
    {
        var type = colorState.ColorStateType;
        Find(PaintActions + "StateCurrent").SetActive(type == ColorStateTypeEnum.current);
        Find(PaintActions + "BtnUse").SetActive(type == ColorStateTypeEnum.use);
        Find(PaintActions + "BtnVideo").SetActive(type == ColorStateTypeEnum.ad);
        Find(PaintActions + "BtnBuy").SetActive(colorState.IsOnSale);
        // The price is written for paints that are not on sale too. Price then takes the ticket
        // icon, which goes unseen because BtnBuy is hidden.
        colorState.Price.ShowOn(
            Find<Text>(PaintActions + "BtnBuy/TxtValue"), Find<Image>(PaintActions + "BtnBuy/TxtValue/ImgIcon"));
        if (type != ColorStateTypeEnum.ad)
        {
            return;
        }

        Find<Button>(PaintActions + "BtnVideo").Interactable = RewardedVideo.IsReady(RewardedVideo.FreePage);
        if (Telemetry.IsFirst(ref _hasAttributionEventColor))
        {
            Telemetry.Attribution(PaintVideoShownEvent);
        }
    }

    private void PayForColor()
    {
        // IsOnSale is matched before TryPay runs, so a paint that is not for sale takes nothing
        // from the wallet. If TryPay fails, the spending is not counted and the paint stays
        // locked.
        if (_selectColorItem.CurColorState is { IsOnSale: true, Price: var price } && price.TryPay())
        {
            (price.IsMoney ? PaintMoney : PaintTickets).Add(price);
            UnlockVehicleColor();
        }
    }

    private void WatchColorVideo()
    {
        if (Telemetry.IsFirst(ref _hasAttributionEventClickColor))
        {
            Telemetry.Attribution(PaintVideoPressedEvent);
            Telemetry.AttributionOncePerDevice(FirstPaintVideoEvent);
        }

        // This event goes out at each press, while the two above are held back by the flag, and
        // the second of them by a once-per-device rule as well.
        Telemetry.Attribution(PaintVideoEvent);
        RewardedVideo.Show(BriscaSdk.PAGE_GIFT, BriscaSdk.VideoType.Paint, UnlockVehicleColor);
    }

    /// <summary>The paint is then the player's, but not worn until it is used.</summary>
    private void UnlockVehicleColor()
    {
        _selectColorItem.Unlock();
        _selectColorItem.SetUse();
        ShowColorButton(_selectColorItem.CurColorState);
    }

    private void UseColor()
    {
        _selectColorItem.Use();
        _selectColorItem.ConfirmSelect();
        // Moved last, so that a callback run by the two calls above still finds the paint worn
        // before.
        _currentColorItem = _selectColorItem;
        ShowColorButton(_currentColorItem.CurColorState);
    }
}
