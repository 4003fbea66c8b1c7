namespace Kerbside.Game;

public delegate void OnAsyncInstantiateCompleteHandle(Node clone);

public delegate void OnAsyncLoadAssetCompleteHandle(object? asset);

/// <summary>Loads across frames. A resource that is loaded already completes before the call returns.</summary>
public sealed class ResourcesManager : BaseSinglton<ResourcesManager>
{
    /// <summary>The handler gets the new instance, deactivated.</summary>
    public AsyncInstantiateGameObjectState AsyncInstantiateGameObject(
        string path, OnAsyncInstantiateCompleteHandle? completeHandle) =>
        Start(new AsyncInstantiateGameObjectState(path, completeHandle));

    public AsyncLoadAssetState AsyncLoadAsset(string path, OnAsyncLoadAssetCompleteHandle? completeHandle) =>
        Start(new AsyncLoadAssetState(path, completeHandle));

    public void StopAsyncLoad(Routine routine) => routine.Stop();

    private T Start<T>(T state) where T : AsyncLoadState
    {
        state.Routine = StartRoutine(state.Run());
        return state;
    }
}
