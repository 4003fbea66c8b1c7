/*
 * Shows and hides the markers on pedals, gears and wheel, which InitGuide must find before another
 * method here is called. ShowGuideControl swaps between pedal and gear markers, while the steering
 * arrows and the marker on D can also be shown on their own. Those two take themselves down
 * through input callbacks: the wheel's touch handler and the lever's shift event.
 */
namespace Kerbside.Game;

// The markers that point a new player to the next control.
public sealed partial class GameDialog
{
    private Node _guideControl = null!;
    private Node _guideBrake = null!;
    private Node _guideGas = null!;
    private Node _guideGearD = null!;
    private Node _guideGearR = null!;
    private Node _guideGearP = null!;
    private Node _rotateLeftArrow = null!;
    private Node _rotateRightArrow = null!;
    /// <summary>
    /// Read only when ShowGuideControl picks a marker, so changing it does not affect a marker
    /// already on screen.
    /// </summary>
    private bool _isCanShowP;

    /// <summary>Points at D until the lever next leaves P, whichever gear it is put in.</summary>
    public void ShowGuideGear()
    {
        _guideGearD.SetActive(true);
        // Removed before it is added, so that showing the guide twice still leaves a single
        // subscription.
        _gear.OnShiftGearHandle -= HideGuideGearOffP;
        _gear.OnShiftGearHandle += HideGuideGearOffP;
    }

    public void HideGuideGear() => _guideGearD.SetActive(false);

    /// <summary>The arrow stays until the wheel is next touched.</summary>
    public void ShowSteerGuide(bool isLeft)
    {
        (isLeft ? _rotateLeftArrow : _rotateRightArrow).SetActive(true);
        // An assignment, not a subscription: it replaces whatever handler was there, and
        // HideSteerGuide sets it back to null.
        _controlModeEmulation.SteerPutDownHandler = HideSteerGuide;
    }

    public void HideSteerGuide()
    {
        _rotateLeftArrow.SetActive(false);
        _rotateRightArrow.SetActive(false);
        _controlModeEmulation.SteerPutDownHandler = null;
    }

    public void SetGuideGasState(bool state)
    {
        // The parent is switched on even when the state is false, since it also holds the brake's
        // marker; HideGuideControl switches it off.
        _guideControl.SetActive(true);
        _guideGas.SetActive(state);
    }

    /// <summary>Allows or forbids the marker on P.</summary>
    public void SetShowGearP(bool state) => _isCanShowP = state;

    /// <summary>Shows one marker in place of the others: the brake's, or else that of a gear.</summary>
    public void ShowGuideControl(bool isBrake, TransmissionGearSelector selector)
    {
        HideMarkers();
        _guideControl.SetActive(true);
        // The brake wins over the selector. P without permission, like a gear not listed, gives
        // null, and then no marker is shown.
        var marker = isBrake ? _guideBrake : selector switch
        {
            TransmissionGearSelector.D => _guideGearD,
            TransmissionGearSelector.R => _guideGearR,
            TransmissionGearSelector.P when _isCanShowP => _guideGearP,
            _ => null,
        };
        marker?.SetActive(true);
    }

    public void HideGuideControl()
    {
        _guideControl.SetActive(false);
        // The gear markers sit under ControlGear, outside the parent just hidden, so they have to
        // be switched off one by one.
        HideMarkers();
        HideSteerGuide();
    }

    public void SetGuideCurtainState(bool state) => Find("GuideCurtain").SetActive(state);

    private void InitGuide()
    {
        _guideControl = Find("ControlPart/GuideControl");
        _guideBrake = Find("ControlPart/GuideControl/GuideBrake");
        _guideGas = Find("ControlPart/GuideControl/GuideGas");
        _guideGearD = Find("ControlPart/ControlGear/GuideGear/GuideGearD");
        _guideGearR = Find("ControlPart/ControlGear/GuideGear/GuideGearR");
        _guideGearP = Find("ControlPart/ControlGear/GuideGear/GuideGearP");
        _rotateLeftArrow = Find("ControlPart/ControlSteeringWheel/RotateLeftArrow");
        _rotateRightArrow = Find("ControlPart/ControlSteeringWheel/RotateRightArrow");
    }

    private void HideGuideGearOffP(TransmissionGearSelector gear)
    {
        if (gear != TransmissionGearSelector.P)
        {
            // Unsubscribes at the first gear other than P, so later shifts leave the marker alone
            // until ShowGuideGear is called again.
            _gear.OnShiftGearHandle -= HideGuideGearOffP;
            HideGuideGear();
        }
    }

    private void HideMarkers()
    {
        foreach (var marker in (ReadOnlySpan<Node>)[_guideGearP, _guideGearD, _guideGearR, _guideBrake, _guideGas])
        {
            marker.SetActive(false);
        }
    }
}
