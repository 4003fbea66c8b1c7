namespace Kerbside.Game.DataVersion10;

public sealed class LevelData
{
    public bool IsUnlock;
    public bool IsPass;
    public int StarNums;

    /// <summary>The best time in seconds; 0 until there is one.</summary>
    public float SpendingTimeForPass;

    public bool IsShowUnlockAnim;
}
