/*
 * Fills two lists in one window and shows one at a time. Init creates the rows once; after that
 * SwitchTab and AfterShow both go through ShowTab, which sets the visible parts from IsMission and
 * redraws only the open list. The rows are reused, so their content is only as fresh as the last
 * time their tab was drawn.
 */
namespace Kerbside.Game;

/// <summary>The daily tasks and the achievements, on two tabs. It opens on the tab on which it was closed.</summary>
public sealed class MissionWindowDialog : GameTimeWindow<MissionWindowDialog>
{
    private const int TasksText = 1006001;
    private const int RenewalText = 1006002;
    private const int AchievementsText = 9004001;
    private const string RenewalTime = "00:00";
    private const string OpenTabSprite = AssetsPath.UI_BUTTON_BLACK;
    private const string ClosedTabSprite = AssetsPath.UI_BUTTON_GREY;

    /// <summary>
    /// Keyed by the task's index from 0, not by its id.
    /// </summary>
    public Dictionary<int, MissionItem> DicMissionItem { get; } = [];

    /// <summary>From the top of the list down; which achievement a row shows changes as they are sorted.</summary>
    public List<AchievementItem> ListAchievementItem { get; } = [];

    /// <summary>Whether the tasks' tab is the open one.</summary>
    public bool IsMission { get; private set; } = true;

    public override void Init()
    {
        base.Init();
        BindText("UIWindow/TxtTitle", TasksText);
        BindText("UIWindow/BtnMission/txtSwitch", TasksText);
        BindText("UIWindow/BtnAchievement/txtSwitch", AchievementsText);
        BindButton("UIWindow/BtnClose", UISoundType.UI_Back, Close);
        BindButton("UIWindow/BtnMission", UISoundType.UI_Back, () => SwitchTab(isMission: true));
        BindButton("UIWindow/BtnAchievement", UISoundType.UI_Back, () => SwitchTab(isMission: false));
        for (int index = 0; index < TaskManager.TaskCount; index++)
        {
            DicMissionItem[index] = UIComponet.CreateInstance<MissionItem>(UIComType.MissionItem, Find("UIWindow/MissionList"));
            // SetCom draws the row at once, so TaskManager must have loaded its tasks before this
            // window is initialised.
            DicMissionItem[index].SetCom(index);
        }

        var list = Find("UIWindow/AchievementList/Viewport/Content");
        while (ListAchievementItem.Count < ContentManager.Instance.DicAchievementContents.Count)
        {
            var row = UIComponet.CreateInstance<AchievementItem>(UIComType.AchievementItem, list);
            // Each row gets the redraw of the whole list as its callback, since a change in one
            // can move the others.
            row.SetCom(ShowAchievementData);
            ListAchievementItem.Add(row);
        }
    }

    public override void AfterShow()
    {
        base.AfterShow();
        ShowTab();
    }

    public void ShowAchievementData()
    {
        // Zip pairs by position and stops at the shorter list, so a row without a state is left as
        // it was.
        foreach (var (row, state) in ListAchievementItem.Zip(AchievementManager.Instance.ListAchievementStateBySort))
        {
            row.SetContent(state);
            row.Show();
        }
    }

    private void SwitchTab(bool isMission)
    {
        // A click on the open tab does nothing, which also keeps the achievements' scroll
        // position.
        if (IsMission != isMission)
        {
            IsMission = isMission;
            ShowTab();
        }
    }

    private void ShowTab()
    {
        Find("UIWindow/MissionList").SetActive(IsMission);
        Find("UIWindow/Txt1").SetActive(IsMission);
        Find("UIWindow/AchievementList").SetActive(!IsMission);
        SetText("UIWindow/TxtTitle", Localized(IsMission ? TasksText : AchievementsText));
        SetSprite("UIWindow/BtnMission", IsMission ? OpenTabSprite : ClosedTabSprite);
        SetSprite("UIWindow/BtnAchievement", IsMission ? ClosedTabSprite : OpenTabSprite);
        if (!IsMission)
        {
            // What can be claimed is at the top.
            ShowAchievementData();
            Find<ScrollView>("UIWindow/AchievementList").Offset = 0;
            return;
        }

        SetText("UIWindow/Txt1", Localized(RenewalText, RenewalTime));
        // The rows are not told of progress, so they read their tasks again here.
        foreach (var row in DicMissionItem.Values)
        {
            row.RefreshShow();
        }
    }
}
