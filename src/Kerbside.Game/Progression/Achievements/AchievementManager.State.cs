using System.Globalization;

namespace Kerbside.Game;

// Progress and states live in the preferences, not in the save file.
public sealed partial class AchievementManager
{
    /// <summary>What every key begins with.</summary>
    public const string AchievementTitle = "Achievement";

    public static float GetAchievementData(string title) => Preferences.GetFloat(AchievementTitle + title);

    public static void SaveAchievementData(string title, float value) => Preferences.SetFloat(AchievementTitle + title, value);

    public static int GetAchievementState(string title, string target) => Preferences.GetInt(AchievementTitle + title + target);

    public static void SaveAchievementState(string title, string target, int state) =>
        Preferences.SetInt(AchievementTitle + title + target, state);

    /// <summary>
    /// One row's view of the preferences. The rows of a kind share their progress, except that each car has its own.
    /// </summary>
    public sealed class AchievementStateClass(AchievementContent content)
    {
        public AchievementContent Content => content;

        public int IndexId => content.Id;

        public string title { get; } = content.AchievementType.ToString();

        public string target { get; } = content.AchievementValue.ToString(CultureInfo.InvariantCulture);

        /// <summary>For a runner, its vehicle id.</summary>
        public int sort => content.AchievementTypeSort;

        public AchievementStateEnum AchievementState
        {
            get => StateUnder(IsRunner ? SortTitle : title);
            set => SaveAchievementState(IsRunner ? SortTitle : title, target, (int)value);
        }

        public float AchievementData
        {
            get => GetAchievementData(IsRunner ? SortTitle : title);
            set => SaveAchievementData(IsRunner ? SortTitle : title, value);
        }

        public AchievementStateEnum AchievementSortTypeState
        {
            get => StateUnder(SortTitle);
            set => SaveAchievementState(SortTitle, target, (int)value);
        }

        public float AchievementSortTypeData
        {
            get => GetAchievementData(SortTitle);
            set => SaveAchievementData(SortTitle, value);
        }

        private bool IsRunner => content.AchievementType == AchievementContent.AchievementTypeEnum.Runner;

        private string SortTitle => title + sort.ToString(CultureInfo.InvariantCulture);

        /// <summary>Makes a row that is in progress claimable; a claimed one stays claimed.</summary>
        public void CompleteIf(bool isReached)
        {
            if (isReached && AchievementState == AchievementStateEnum.InProgress)
            {
                AchievementState = AchievementStateEnum.Complete;
            }
        }

        /// <summary>Closes the row. False if there was no reward to take.</summary>
        public bool TryClaim()
        {
            if (AchievementState != AchievementStateEnum.Complete)
            {
                return false;
            }

            AchievementState = AchievementStateEnum.End;
            SaveAchievementState(title, target, (int)AchievementStateEnum.End);
            Preferences.Save();
            return true;
        }

        private AchievementStateEnum StateUnder(string key)
        {
            var stored = (AchievementStateEnum)GetAchievementState(key, target);
            return stored is AchievementStateEnum.Complete or AchievementStateEnum.End ? stored : AchievementStateEnum.InProgress;
        }
    }
}
