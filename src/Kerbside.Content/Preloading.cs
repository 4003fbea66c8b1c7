namespace Kerbside.Content;

/// <summary>What every level needs and is slow to make the first time.</summary>
public static class Preloading
{
    /// <summary>
    /// Starts parsing sprites and building shared models on other threads, and returns the materials that a window should get
    /// ready.
    /// </summary>
    public static List<Material> Begin()
    {
        List<Material> materials =
        [
            .. Surface.All.Select(surface => surface.Material),
            new("Matt"),
            new("Glass") { Gloss = 1, Blend = BlendMode.Alpha },
            new("Marker") { Unlit = true, Blend = BlendMode.Alpha },
            new("Sprite") { Unlit = true, Blend = BlendMode.Alpha, Texture = ParticleShapes.FivePointStar },
            new("Glint") { Unlit = true, Blend = BlendMode.Additive, Texture = ParticleShapes.Glint },
        ];

        var sprites = Resources.LoadAll<Sprite>("UISprites");
        Task.Run(() => sprites.ForEach(sprite => sprite.Load()));

        // All the sites together would take a lot of memory; the first makes what they have in common.
        Task.Run(() => Sites.All[0].Model.TriangleCount + PropCatalogue.All.Sum(prop => prop.Model.TriangleCount));
        return materials;
    }
}
