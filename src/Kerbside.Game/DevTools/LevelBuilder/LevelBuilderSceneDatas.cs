namespace Kerbside.Game.LB;

/// <summary>The scenes that an editing front end offers to build on.</summary>
public sealed class LevelBuilderSceneDatas
{
    public List<SceneData> SceneList { get; } = [];

    /// <param name="FloorCollider">An unseen surface for the front end's ray casts.</param>
    public sealed record SceneData(Template Prefab, Sprite? Icon, Template FloorCollider);
}
