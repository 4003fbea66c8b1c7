/*
 * Names the text ids that screens pass to Wording.Localized, which looks them up in
 * LanguageManager's table of the current language. Each number has to equal the first cell of a
 * row in that table, because an id without a row shows LanguageManager.MissingText instead of
 * failing. The constants hold ids and not texts, so a screen must look the text up again after the
 * language changes.
 */
namespace Kerbside.Game;

/// <summary>The ids of the texts that several screens show. The other ids are kept by their one user.</summary>
public static class SharedText
{
    public const int OffRoad = 1004012;
    /// <summary>
    /// In English, value 2, Localized(Start) gives cell 4, counting from 0, of the row whose first
    /// cell is 1005003.
    /// </summary>
    public const int Start = 1005003;
    public const int Buy = 1005004;
    public const int Notice = 1005018;
    public const int InUse = 1005019;
    public const int ClaimReward = 1006004;
    public const int Free = 1006012;
    public const int Coins = 1006108;
    public const int Tickets = 1006109;
    public const int Continue = 1007004;
    public const int No = 1008003;
    public const int Yes = 1008004;
    public const int NotParked = 1009001;
    public const int Restart = 1009004;
    public const int LevelNumber = 1013001;
    public const int Ok = 1014002;
    public const int Congratulations = 1015001;
    public const int Confirm = 1015003;
    public const int RewardTitle = 1016001;
    public const int Interior = 1017001;
    public const int SteeringWheel = 1017002;
    public const int Dashboard = 1017003;
    public const int GearLever = 1017004;
    public const int Use = 1017010;
    public const int SignInReward = 1017012;
    public const int HeritagePart = 1018005;
    public const int Claim = 1018007;
    public const int Collect = 1018015;
    public const int Next = 1024005;
    public const int SeasonTimeLeft = 1024026;
    public const int Reward = 1025002;
    public const int OnTrial = 1026003;
    public const int NoVideo = 1026004;
    public const int Motto = 5001001;
    public const int HowToPark = 5001002;
    public const int NoAds = 6001001;
    public const int Paint = 7001008;
    public const int FreeEnergyHours = 8001003;
    public const int CollectStars = 9005001;
    public const int ChapterLocked = 9005005;
    public const int Club = 9007004;
    public const int LookAround = 9201102;
}
