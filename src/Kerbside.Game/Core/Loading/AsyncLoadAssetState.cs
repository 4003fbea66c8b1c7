/*
 * Hands the loaded asset to the handler once the request is done; the asset may be null.
 */
namespace Kerbside.Game;

public sealed class AsyncLoadAssetState(string path, OnAsyncLoadAssetCompleteHandle? completeHandle) : AsyncLoadState(path)
{
    public object? Asset => Request.Asset;

    public void InvokeLoadCompleteHandle() => completeHandle?.Invoke(Asset);

    protected override void Complete() => InvokeLoadCompleteHandle();
}
