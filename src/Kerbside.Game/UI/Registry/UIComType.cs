namespace Kerbside.Game;

/// <summary>The kinds of pooled list item.</summary>
public enum UIComType
{
    MessageItem,
    LevelItem,
    DotItem,
    Lattice,
    InteriorItem,
    MissionItem,
    RechargeItem,
    SignInItem,
    VehiclePreviewItem,
    RankingItem,
    ColorItem,
    AchievementItem,
    FillUpLevelItem,
}
