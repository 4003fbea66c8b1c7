namespace Kerbside.Game;

// The curtain that can veil the map from a locked chapter on. The game leaves it drawn back.
public sealed partial class LevelManager
{
    /// <summary>The curtain's own X when it stands before the first level.</summary>
    public const float CurtainOriginX = 796.2f;

    private const float CurtainStepX = 4.224f;

    private Node _curtain = null!;
    private TextRenderer _curtainStars = null!;
    private SpriteRendererData[] _curtainCaptions = [];

    /// <summary>Call it before the curtain's other operations.</summary>
    public void ChapterCurtainInit()
    {
        _curtain = _map.Child("LevelMapCurtain");
        _curtainStars = _curtain.Require<TextRenderer>("Canvas/TxtStars");
        _curtainCaptions =
            [_curtain.Require<SpriteRendererData>("Canvas/TxtImage"),
                _curtain.Require<SpriteRendererData>("InfoPart/Btn/TxtImage")];
    }

    public void LanguageChange() =>
        Array.ForEach(_curtainCaptions, caption => caption.ChangeImg((int)LanguageManager.Instance.CurLanguageType - 1));

    /// <param name="minLevel">The first level behind it; 0 hides it.</param>
    public void ChapterLevelMapCurtainShow(int minLevel)
    {
        _curtain.SetActive(minLevel != 0);
        if (minLevel != 0)
        {
            SetCurtainPos(minLevel);
        }
    }

    public void SetCurtainPos(int levelId)
    {
        var level = UtilsTools.FindLevelContent(levelId);
        _curtain.LocalPosition = _curtain.LocalPosition with { X = (level.Sort - 1) * CurtainStepX + CurtainOriginX };
        _curtainStars.Value = $"{GameManager.Instance.CurCareerStars}/{level.UnlockNeedStars}";
    }
}
