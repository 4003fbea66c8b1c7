/*
 * Two independent strands run here. The pointers start in GuideToFirstBay or NextMissionGuide,
 * wait in GuideToGear for the wanted gear, and then move on to the pedal or wheel through
 * ShowPointers. The reports hang on control handlers: StasticsLevelGuide sends its statistics at
 * once, while AttributionEventHandle only fills _attributionEvents, which GameVictory sends. Both
 * take the lesson of the level from TaughtGear and TeachesSteering.
 */
namespace Kerbside.Game;

// The pointers on the controls in the first levels, and the reports of which control a new player found first.
public sealed partial class NormalGameManager
{
    private const string SteerStatistic = "steer";

    /// <summary>Collected during a first pass, and sent only if it is won.</summary>
    private readonly List<string> _attributionEvents = [];
    /// <summary>
    /// Set by the first turn of the wheel, counted or not, so that the further calls of the
    /// steering handler return early.
    /// </summary>
    private bool _hasReportedSteering;

    /// <summary>
    /// Values are powers of two because several pointers can be due at once: gas with steering left
    /// is 1 | 2 = 3, and ShowPointers tests each bit by itself.
    /// </summary>
    [Flags]
    private enum Pointers
    {
        None = 0,
        Gas = 1,
        SteerLeft = 2,
        SteerRight = 4,
    }

    /// <summary>The gear that this level teaches, if it is one of the first five.</summary>
    private TransmissionGearSelector? TaughtGear => CurLevel switch
    {
        1001 or 1002 => TransmissionGearSelector.D,
        1003 or 1004 or 1005 => TransmissionGearSelector.R,
        _ => null,
    };

    /// <summary>Level 1003 is straight reversing, and so teaches the gas in place of the wheel.</summary>
    private bool TeachesSteering => TaughtGear != null && CurLevel != 1003;

    public override void NextMissionGuide()
    {
        // Only the second and third missions get this pointer, as CurMissionNum counts from 0 in
        // the lists that it indexes. P is hidden here and comes back in GuideToGear once the
        // taught gear is in.
        if (App.Platform == Platform.Android && TeachesSteering && Status.CurMissionNum is 1 or 2 && TaughtGear is { } gear)
        {
            Hud.SetShowGearP(false);
            GuideToGear(gear, Pointers.SteerRight, thenAllowPark: true);
        }
    }

    public override void TaskStatusChange(MissionState state)
    {
        base.TaskStatusChange(state);
        if (GameConfig.PointerGearPLevel.Contains(CurLevel))
        {
            GuideIntoPark(state);
        }
    }

    private static void ShowPointers(Pointers pointers)
    {
        if (pointers.HasFlag(Pointers.Gas))
        {
            Hud.SetGuideGasState(true);
        }

        if (pointers.HasFlag(Pointers.SteerLeft))
        {
            Hud.ShowSteerGuide(true);
        }

        if (pointers.HasFlag(Pointers.SteerRight))
        {
            Hud.ShowSteerGuide(false);
        }
    }

    private void GuideToFirstBay()
    {
        // A level in none of the three lists gives None, and ShowPointers then shows nothing after
        // the shift.
        var next = IfListed(GameConfig.PointerGasLevel, Pointers.Gas)
            | IfListed(GameConfig.PointerSteerLeftLevel, Pointers.SteerLeft)
            | IfListed(GameConfig.PointerSteerRightLevel, Pointers.SteerRight);
        if (GameConfig.PointerGearDLevel.Contains(CurLevel))
        {
            GuideToGear(TransmissionGearSelector.D, next, thenAllowPark: false);
        }

        if (GameConfig.PointerGearRLevel.Contains(CurLevel))
        {
            GuideToGear(TransmissionGearSelector.R, next, thenAllowPark: false);
        }

        Pointers IfListed(List<int> levels, Pointers pointer) => levels.Contains(CurLevel) ? pointer : Pointers.None;
    }

    /// <summary>Points at a gear, and once the lever is there at the <paramref name="next"/> controls.</summary>
    private void GuideToGear(TransmissionGearSelector wanted, Pointers next, bool thenAllowPark)
    {
        Hud.ShowGuideControl(false, wanted);
        Hud.BindGuideGearChangeHandle(OnShift);

        void OnShift(TransmissionGearSelector gear)
        {
            // Runs at each shift, also one into a wrong gear. A press of the gas is reported only
            // when the lesson is R, and StasticsLevelGuide then lets it count only in level 1003.
            HideGasPointerOnPress(wanted == TransmissionGearSelector.R ? () => StasticsLevelGuide('G') : null);
            // A wrong gear leaves both the pointer and this handler in place, so the guide goes on
            // waiting.
            if (gear != wanted)
            {
                return;
            }

            if (thenAllowPark)
            {
                Hud.SetShowGearP(true);
            }

            StasticsLevelGuide(wanted == TransmissionGearSelector.D ? 'D' : 'R');
            // The wanted gear ends the wait. Without the unbinding, each later shift into it would
            // show the next pointers again.
            Hud.UnBindGearChangeHandle();
            Hud.HideGuideControl();
            ShowPointers(next);
        }
    }

    private void WatchFirstSteering()
    {
        if (TaughtGear != null)
        {
            // A positive rotation is reported as I, any other value as L.
            Hud.BindSteerRotateHandler(rotation => StasticsLevelGuide(rotation > 0 ? 'I' : 'L'));
        }
    }

    /// <param name="control">D or R for a gear, G for the gas, L for steering left and I for steering right.</param>
    private void StasticsLevelGuide(char control)
    {
        bool steered = control is 'L' or 'I';
        if (steered && _hasReportedSteering)
        {
            return;
        }

        // The last arm is reached only by L and I. In level 1001 a shift into D sends sD1001; in
        // 1003 the gas sends sG1003 but steering sends nothing; in 1004 steering right sends
        // sI1004, unless the saved mark for that level is already set.
        bool counts = control switch
        {
            'D' => TaughtGear == TransmissionGearSelector.D,
            'R' => TaughtGear == TransmissionGearSelector.R,
            'G' => TaughtGear != null && !TeachesSteering,
            _ => TeachesSteering && !PreferenceTools.GetMutexStatistics(SteerStatistic, CurLevel),
        };
        if (counts)
        {
            Telemetry.StatisticOncePerDevice($"s{control}{CurLevel}");
        }

        // The mark is saved only after the switch has read it; the other way round, no steering
        // would ever count. Left and right share it, so only the first direction is reported.
        if (steered)
        {
            _hasReportedSteering = true;
            PreferenceTools.SetMutexStatistics(SteerStatistic, CurLevel, true);
        }
    }

    /// <summary>
    /// Called from LoadGameLevel. Each handler adds at most one event: the shift handler stays
    /// until the taught gear comes, whereas the other two unbind at their first call, whatever it
    /// brought. A first pass of level 1003 can thus collect aR1003 and aG1003, and one of level
    /// 1001 aD1001 and either aI1001 or aL1001.
    /// </summary>
    private void AttributionEventHandle()
    {
        if (Status.IsFirstPass && TaughtGear != null)
        {
            Hud.BindNoviceGuideGearChangeHandle(OnShift);
            Hud.BindAttributionSteerRotateHandler(OnSteer);
            Hud.BindNoviceGasAndBrakeHandle(OnPedal);
        }

        void OnShift(TransmissionGearSelector gear)
        {
            if (gear == TaughtGear)
            {
                _attributionEvents.Add($"a{gear}{CurLevel}");
                Hud.UnBindNoviceGuideGearChangeHandle();
            }
        }

        void OnSteer(float rotation)
        {
            if (TeachesSteering)
            {
                _attributionEvents.Add($"a{(rotation > 0 ? 'I' : 'L')}{CurLevel}");
            }

            Hud.UnBindAttributionSteerRotateHandler();
        }

        void OnPedal(bool isGas)
        {
            // Only level 1003 gets past this test, since the handlers are bound only where a gear
            // is taught.
            if (isGas && !TeachesSteering)
            {
                _attributionEvents.Add($"aG{CurLevel}");
            }

            Hud.UnBindNoviceGasAndBrakeHandle();
        }
    }
}
