/*
 * Once the load is done, makes a node from the path and deactivates it before the handler gets it,
 * so the handler has to activate it; without a handler the node is still made.
 */
namespace Kerbside.Game;

public sealed class AsyncInstantiateGameObjectState(string path, OnAsyncInstantiateCompleteHandle? completeHandle)
    : AsyncLoadState(path)
{
    public Template? Asset => Request.Asset as Template;

    public OnAsyncInstantiateCompleteHandle? CompleteHandle { get; set; } = completeHandle;

    public void InvokeCompleteHandle(Node clone) => CompleteHandle?.Invoke(clone);

    protected override void Complete()
    {
        var clone = UtilsTools.LoadGameObject(Path);
        clone.SetActive(false);
        InvokeCompleteHandle(clone);
    }
}
