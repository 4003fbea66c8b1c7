/*
 * Keeps one play's progress through its bays as an index into a row of lamps, which selects the
 * lamp to animate and supplies the count in the text. ResetReadOuts builds a new instance per play
 * over the same nodes.
 */
namespace Kerbside.Game;

public sealed partial class GameDialog
{
    /// <summary>A lamp for each bay of one play, and the count of those done.</summary>
    public sealed class LevelLight
    {
        public const string ANIM_INTHETASK = "UIRadarCurrent";
        public const string ANIM_COMPLETE = "UIRadarComplete";

        private readonly List<Node> _listLights;
        private readonly Text _parkingNums;
        private readonly int _maxCount;
        private int _currentLightIndex;

        /// <param name="root">Each of its children is a lamp.</param>
        public LevelLight(Node root, Text parkingNums, int count)
        {
            // The nodes still carry the state of the previous play, so the whole row is cleared
            // before the first lamps are switched on.
            foreach (var lamp in root.Children)
            {
                lamp.SetActive(false);
                lamp.Require<UiGroup>("Current").Opacity = 0;
                lamp.Child("Complete").SetActive(false);
            }

            (_parkingNums, _maxCount) = (parkingNums, count);
            _listLights = [.. root.Children.Take(count)];
            _listLights.ForEach(lamp => lamp.SetActive(true));
            ShowCount();
        }

        /// <summary>
        /// Null once the last lamp is done: with three bays the index ends at 3 and the text at
        /// "3/3", and further calls do nothing.
        /// </summary>
        private Node? CurrentLamp => _listLights.ElementAtOrDefault(_currentLightIndex);

        public void InTheTask() => CurrentLamp?.Require<AnimationPlayer>().Play(ANIM_INTHETASK);

        public void ReadyComplete() => CurrentLamp?.Require<AnimationPlayer>().Play(ANIM_COMPLETE);

        public void Complete()
        {
            if (CurrentLamp is not { } lamp)
            {
                return;
            }

            // Stopped first, so that the running clip cannot overwrite the finished look set
            // below.
            lamp.Require<AnimationPlayer>().Stop();
            lamp.Child("Complete").SetActive(true);
            lamp.Require<UiGroup>("Complete").Opacity = 1;
            _currentLightIndex++;
            ShowCount();
            InTheTask();
        }

        private void ShowCount() => _parkingNums.Value = $"{_currentLightIndex}/{_maxCount}";
    }
}
