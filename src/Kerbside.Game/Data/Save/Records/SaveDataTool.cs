namespace Kerbside.Game;

public static class SaveDataTool
{
    /// <summary>Copies every public field. The copy is shallow: maps and nested records are then shared.</summary>
    public static void CopyFieldFrom<TParent, TChild>(TParent parent, TChild child) where TChild : TParent
    {
        ArgumentNullException.ThrowIfNull(parent);
        foreach (var field in parent.GetType().GetFields())
        {
            field.SetValue(child, field.GetValue(parent));
        }
    }
}
