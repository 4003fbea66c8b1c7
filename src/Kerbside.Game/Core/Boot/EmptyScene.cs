namespace Kerbside.Game;

/// <summary>Brings up the save data and nothing else.</summary>
public sealed class EmptyScene : Component
{
    protected override void OnStart() => SaveDataManager.Instance.Build();
}
