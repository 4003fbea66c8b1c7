/*
 * Drives the star bar as a small state machine that the timer manager's update event steps between
 * Init and Stop. ProgressFirstFinishOneStep lets Update fill the slider; a full slider moves Stage
 * to firstStar, and that star's clip closes the phase through AnimEnd1. Progress2nd3rdStep starts
 * the bonus at secondStar, and the clip handlers AnimEnd2 and EndBonus carry it to thirdStar or to
 * the end. Update and the handlers share Stage, so a change to one affects the other. Init must
 * run before a settlement, since Stop takes Update off the event.
 */
namespace Kerbside.Game;

public sealed partial class GameDialog
{
    /// <summary>
    /// The three stars. In play they light as they are picked up; in a settlement a bar fills up to the first, and the
    /// other two follow as a bonus, each for a life.
    /// </summary>
    public sealed class GameProgress
    {
        public const string AnimStarShow1 = "UIStarLight";
        public const string AnimStarShow2 = "UIStarBonus1";
        public const string AnimStarShow3 = "UIStarBonus2";
        public const string AnimHandleHide = "SliderHandleHide";

        private const float HandleHidesFrom = 0.85f;
        private const float ChimeAt = 0.8f;

        private readonly Slider _sliderProgress;
        private readonly AnimationPlayer[] _animStar;
        private readonly Action<Action> _releaseBanner;
        private int _firstStarProgressPoint = 1;
        private int _curProgressPoint;
        private bool _hasNextStar;
        private bool _haveThreeStar;
        private Action? _animEndCallBack1;
        private Action? _animEndCallBack2;

        /// <param name="releaseBanner">Lets the settlement banner go, with what is to follow it.</param>
        public GameProgress(Node root, Action<Action> releaseBanner)
        {
            _releaseBanner = releaseBanner;
            _sliderProgress = root.Require<Slider>("StarLevel1/Slider");
            _animStar = [.. Enumerable.Range(1, 3).Select(star => root.Require<AnimationPlayer>($"StarLevel1/Star{star}"))];
            // A star's handlers are bound to its own settlement clip. Stars two and three play
            // AnimStarShow1 when picked up in play, so that sets off neither their chime nor their
            // bonus handlers; star one uses the same clip in both cases, which is why AnimEnd1
            // checks the stage.
            Bind(_animStar[0], AnimStarShow1, 0.8f, AnimEnd1);
            // At 0.6 the second star hands over before its clip has ended, so the third can start
            // while the second is still playing and has yet to chime at 0.8.
            Bind(_animStar[1], AnimStarShow2, 0.6f, AnimEnd2);
            Bind(_animStar[2], AnimStarShow3, 1, EndBonus);

            static void Bind(AnimationPlayer star, string clip, float doneAt, ClipEventLoader.EventHandle done)
            {
                star.OnClip(clip, doneAt, done);
                star.OnClip(clip, ChimeAt, AnimEndPlaySounds);
            }
        }

        public enum ProgressStageType { none, firstProgress, firstStar, secondProgress, secondStar, thirdProgress, thirdStar }

        public ProgressStageType Stage { get; private set; }

        /// <summary>Empties the bar and darkens the stars.</summary>
        public void Init(int missionCount)
        {
            // Stop takes Update off the event before it is added again below, so a repeated Init
            // leaves one subscription and the bar does not fill at double speed.
            Stop();
            (_firstStarProgressPoint, _curProgressPoint) = (missionCount, 0);
            _sliderProgress.Value = 0;
            // Undoes AnimHandleHide, which FillBar plays near the end of the bar.
            _sliderProgress.Node.Require<UiGroup>("Handle Slide Area").Opacity = 1;
            foreach (var star in _animStar)
            {
                star.Stop();
                foreach (var part in star.Node.Child("ImgStar").GetAllInChildren<UiGroup>(includeInactive: true))
                {
                    part.Opacity = 0;
                }
            }

            TimerManager.Instance.UpdateEvent += Update;
        }

        /// <summary>Ends any settlement and forgets its callbacks.</summary>
        public void Stop()
        {
            Stage = ProgressStageType.none;
            _animEndCallBack1 = _animEndCallBack2 = null;
            TimerManager.Instance.UpdateEvent -= Update;
        }

        public void LightStar(int index) => _animStar[index].Play(AnimStarShow1);

        /// <summary>Fills the bar by one bay. <paramref name="action"/> runs once it is full and the first star is lit.</summary>
        public void ProgressFirstFinishOneStep(bool hasNextStar, Action? action)
        {
            (_hasNextStar, _animEndCallBack1) = (hasNextStar, action);
            _curProgressPoint++;
            Stage = ProgressStageType.firstProgress;
        }

        /// <summary>Lights the second star and perhaps the third. <paramref name="action"/> runs after the banner.</summary>
        public void Progress2nd3rdStep(bool haveThreeStar, Action? action)
        {
            (_haveThreeStar, _animEndCallBack2) = (haveThreeStar, action);
            Stage = ProgressStageType.secondStar;
        }

        private static void AnimEndPlaySounds()
        {
            UISounds.Instance.StopSound(UISoundType.UI_Tips);
            UISounds.Play(UISoundType.UI_Tips);
        }

        private static void LightBonus(AnimationPlayer star, string clip)
        {
            // Update comes here on each tick of the stage, so this check makes a star cost one
            // life and not one per tick.
            if (star.IsPlaying(clip))
            {
                return;
            }

            star.Play(clip);
            if (!GameConfig.IsInFirstGuide)
            {
                Mode.SettleCutLife();
            }
        }

        private void Update()
        {
            switch (Stage)
            {
                case ProgressStageType.firstProgress:
                    FillBar();
                    break;
                case ProgressStageType.firstStar:
                    LightStar(0);
                    break;
                case ProgressStageType.secondStar:
                    LightBonus(_animStar[1], AnimStarShow2);
                    break;
                case ProgressStageType.thirdStar:
                    LightBonus(_animStar[2], AnimStarShow3);
                    break;
            }
        }

        /// <summary>Each bay's share takes a second.</summary>
        private void FillBar()
        {
            // With four bays, the first sets a goal of 0.25 and the bar gains a quarter of the
            // elapsed seconds per tick, reaching it in about one second. It then rests in
            // firstProgress until the next bay raises the goal; only a value of 1 moves on to the
            // star.
            float goal = MathF.Min(1, (float)_curProgressPoint / _firstStarProgressPoint);
            if (_sliderProgress.Value < goal)
            {
                _sliderProgress.Value += Time.Delta / _firstStarProgressPoint;
                if (_sliderProgress.Value > HandleHidesFrom)
                {
                    _sliderProgress.Node.Require<AnimationPlayer>().Play(AnimHandleHide);
                }
            }
            else if (_sliderProgress.Value >= 1)
            {
                Stage = ProgressStageType.firstStar;
            }
        }

        private void AnimEnd1()
        {
            // Lighting the first star in play ends here too, with no settlement in progress, and
            // must not run a callback.
            if (Stage != ProgressStageType.firstStar || _animEndCallBack1 is not { } next)
            {
                return;
            }

            // The stage is cleared before the callback, which may itself start the bonus through
            // Progress2nd3rdStep; clearing it afterwards would wipe out secondStar.
            Stage = ProgressStageType.none;
            if (_hasNextStar)
            {
                next();
            }
            else
            {
                // With no further star to come, the banner is let go and runs the callback when
                // its clip ends. In the other branch the banner stays held.
                _releaseBanner(next);
            }
        }

        private void AnimEnd2()
        {
            // After a Stop the stage is none, so a clip still running falls through to EndBonus,
            // which finds no callback and releases nothing.
            if (_haveThreeStar && Stage == ProgressStageType.secondStar)
            {
                Stage = ProgressStageType.thirdStar;
            }
            else
            {
                EndBonus();
            }
        }

        private void EndBonus()
        {
            // Taken before Stop, which sets the field to null.
            var next = _animEndCallBack2;
            Stop();
            if (next != null)
            {
                _releaseBanner(next);
            }
        }
    }
}
