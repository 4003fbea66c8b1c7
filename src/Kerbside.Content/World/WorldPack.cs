/*
 * Hands the library a factory for each scene type but None and for each prop in the catalogue, so
 * registering builds no nodes itself. A scene's root is switched off before its children and
 * components go in, and is returned that way.
 */
namespace Kerbside.Content;

/// <summary>The six scenes and the props that levels are dressed with.</summary>
internal sealed class WorldPack : IContentPack
{
    public void Register(ResourceLibrary library)
    {
        foreach (var scene in Enum.GetValues<GamingSceneType>().Where(scene => scene != GamingSceneType.None))
        {
            library.AddTemplate($"Scenes/{scene}", () => Scene(scene));
        }

        foreach (var prop in PropCatalogue.All)
        {
            library.AddTemplate(prop.Path, () => prop.Create());
        }
    }

    private static Node Scene(GamingSceneType scene)
    {
        var root = new Node(scene.ToString());
        root.SetActive(false);
        root.With(new Node("BakedLight") { LocalRotation = Skies.SunIn(scene) });
        root.Add<SceneProjectorLight>();
        root.Add(new SiteStage(scene));
        // Scenes without a deck get no roof holder, so a lookup must allow for its absence.
        if (Sites.In(scene).Any(site => site.Kind == SiteKind.Deck))
        {
            new Node(SiteStage.RoofHolder, root).SetActive(false);
        }

        return root;
    }
}
