namespace Kerbside.Game;

/// <summary>Lets a template bring ready-made light maps, which join the scene's list when it is enabled.</summary>
public sealed class PrefabLightmapData : Component
{
    public List<Texture> lightmapTexs { get; } = [];

    public List<RendererInfo> rendererList { get; } = [];

    /// <summary>The scene's slot for each entry of <see cref="rendererList"/>.</summary>
    public List<int> rendererLightmapIndex { get; } = [];

    public void LoadLightMap()
    {
        var sceneMaps = RenderWorld.Current.Lightmaps;
        rendererLightmapIndex.Clear();
        foreach (var (renderer, lightingIndex, lightmapOffsetScale) in rendererList)
        {
            var lightmap = lightmapTexs[lightingIndex];
            if (LightmapIndexOf(lightmap) < 0)
            {
                sceneMaps.Add(lightmap);
            }

            renderer.LightmapScaleOffset = lightmapOffsetScale;
            renderer.LightmapIndex = LightmapIndexOf(lightmap);
            rendererLightmapIndex.Add(renderer.LightmapIndex);
        }
    }

    public void SetLightmap(bool open)
    {
        for (int i = 0; i < rendererLightmapIndex.Count; i++)
        {
            rendererList[i].renderer.LightmapIndex = open ? rendererLightmapIndex[i] : -1;
        }
    }

    protected override void OnEnable() => LoadLightMap();

    private static int LightmapIndexOf(Texture lightmap) => RenderWorld.Current.Lightmaps.IndexOf(lightmap);

    /// <param name="lightingIndex">A position in <see cref="lightmapTexs"/>.</param>
    public readonly record struct RendererInfo(MeshRenderer renderer, int lightingIndex, Vector4 lightmapOffsetScale);
}
