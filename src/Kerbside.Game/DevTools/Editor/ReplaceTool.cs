namespace Kerbside.Game;

/// <summary>Lists objects for an editing front end to swap for a template. The game itself only tidies the list.</summary>
public abstract class ReplaceTool<T> : Component where T : SceneObject
{
    public Template? Template { get; set; }

    public List<T?> ReplaceList { get; } = [];

    public bool DestoryOld { get; set; } = true;

    public bool CopyName { get; set; } = true;

    public bool IsValid => Template != null;

    public void Replace()
    {
        if (IsValid)
        {
            ReplaceList.RemoveAll(entry => !entry.Exists());
        }
        else
        {
            Log.Error("替换的预制物不能為空！！！！");
        }
    }
}
