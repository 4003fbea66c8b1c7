/*
 * Draws one achievement as a goal row and pays its reward when it is claimed. SetContent must come
 * before Show, because the content, the picture and the ids are read through the state object,
 * which starts out null. Show asks AchievementManager for the progress by row id, while Claim
 * works on the state object directly and then runs the callback given to SetCom.
 */
using static Kerbside.Game.AchievementContent.AchievementTypeEnum;

namespace Kerbside.Game;

/// <summary>The row of one achievement.</summary>
public sealed class AchievementItem : GoalRow
{
    public AchievementManager.AchievementStateClass CurAchievementState { get; private set; } = null!;

    public AchievementContent CurAchievementContent => CurAchievementState.Content;

    /// <summary>Runs after a claim.</summary>
    public Action? CompleteHandle { get; private set; }

    private string Picture => CurAchievementContent.AchievementType switch
    {
        CollectStars => "UISprites/Star_Full",
        DriveDisR => AssetsPath.IMG_SIGNIN_GEAR,
        DriveDisS => AssetsPath.IMG_SIGNIN_DASHBOARD,
        UnlockInterior => AssetsPath.IMG_SIGNIN_STEER,
        WatchADTimes => "UISprites/Image_Video",
        ReviveTimes => "UISprites/Image_Heart",
        CarPaint => AssetsPath.IMG_VEHICLE_PAINT,
        PassOffroadLevel => "UISprites/Image_OffRoad",
        PassCompetitionTimes => "UISprites/Image_Stopwatch",
        CompetitionRank => "UISprites/Image_Trophy",
        ImpactTimes => "UISprites/Image_Crash",
        Runner => AssetsPath.DicVehicleImage[(Vehicles)CurAchievementState.sort],
        _ => "UISprites/Image_Garage",
    };

    /// <summary>
    /// Replaces the earlier callback instead of adding to it, so a reused row runs only the latest
    /// one; null clears it.
    /// </summary>
    public void SetCom(Action? completeHandle) => CompleteHandle = completeHandle;

    public void SetContent(AchievementManager.AchievementStateClass state) => CurAchievementState = state;

    public void Show()
    {
        var (manager, row, state) = (AchievementManager.Instance, CurAchievementContent, CurAchievementState.AchievementState);
        ShowGoal(Picture, Localized(row.TitleId), Localized(row.DesId));
        ShowReward(row.RewardType, row.RewardValue);
        ShowProgress(
            manager.GetAchievementCompeleteValue(row.Id), manager.GetAchievementTarget(row.Id),
                manager.GetAchievementShare(row.Id));
        // The two flags mean claimable and already claimed; a row still in progress passes false
        // for both.
        ShowState(state == AchievementStateEnum.Complete, state == AchievementStateEnum.End);
    }

    protected override void Claim()
    {
        var row = CurAchievementContent;
        // TryClaim moves the row from Complete to End and saves before anything is paid, so a
        // second press finds End, gets false and pays nothing.
        if (CurAchievementState.TryClaim())
        {
            Pay(row.RewardType, row.RewardValue, ObtainFullScreenDialog.AttributionType.achievement, row.VideoRatio);
            CompleteHandle?.Invoke();
        }
    }
}
