namespace Kerbside.Content;

/// <summary>What every level needs and is slow to make the first time.</summary>
public static class Preloading
{
    /// <summary>
    /// Starts building shared models on another thread, and returns the materials that a window should get ready.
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

        // One site of each scene also makes the runtime compile the builders of all the others.
        Task.Run(() => Sites.All.DistinctBy(site => site.Scene).Sum(site => site.Model.TriangleCount));
        return materials;
    }
}
