/*
 * Defines the shared materials as a fixed set of static instances, which the private constructor
 * keeps from being made elsewhere. ModelBuilder gathers faces into one mesh per instance, using
 * the instance itself as the key. When the model is built, TextureProjection reads TileSize and
 * IsGround to work out texture coordinates. Model.AddTo later asks for Material, which is created
 * on first request and then reused.
 */
using System.Reflection;

namespace Kerbside.Content;

/// <summary>One of the few materials that all scenery and props share.</summary>
public sealed class Surface
{
    /// <summary>
    /// Ground surfaces take their coordinates from X and Z alone, so the texture runs on unbroken
    /// over slopes and from one slab to the next. With 9 metres to a repeat, a point at X 18, Z -9
    /// gets the coordinates (2, 1).
    /// </summary>
    internal static readonly Surface Asphalt = new("Asphalt", Easel.Tile(1024, Tiles.Asphalt), 9) { IsGround = true };
    internal static readonly Surface Concrete = new("Concrete", Easel.Tile(1024, Tiles.Concrete), 8) { IsGround = true };
    internal static readonly Surface Flagstones = new("Flagstones", Easel.Tile(512, Tiles.Flagstones), 5) { IsGround = true };
    internal static readonly Surface Setts = new("Setts", Easel.Tile(512, Tiles.Setts), 4.4f) { IsGround = true };
    internal static readonly Surface Grass = new("Grass", Easel.Tile(512, Tiles.Grass), 5) { IsGround = true };
    internal static readonly Surface Dirt = new("Dirt", Easel.Tile(1024, Tiles.Dirt), 10) { IsGround = true };
    internal static readonly Surface Sand = new("Sand", Easel.Tile(1024, Tiles.Sand), 12) { IsGround = true };
    internal static readonly Surface Water = new("Water", Easel.Tile(256, Tiles.Water), 9) { IsGround = true, Gloss = 0.7f };

    internal static readonly Surface Plain = new("Plain", Easel.Tile(256, Tiles.Plaster), 3);
    internal static readonly Surface Bricks = new("Bricks", Easel.Tile(512, Tiles.Bricks), 3.2f);
    internal static readonly Surface RoofTiles = new("RoofTiles", Easel.Tile(256, Tiles.RoofTiles), 3.6f);
    internal static readonly Surface Planks = new("Planks", Easel.Tile(256, Tiles.Planks), 2);
    internal static readonly Surface Cladding = new("Cladding", Easel.Tile(256, Tiles.Cladding), 2.6f);
    internal static readonly Surface Leaves = new("Leaves", Easel.Tile(256, Tiles.Leaves), 2.6f);
    internal static readonly Surface Rock = new("Rock", Easel.Tile(512, Tiles.Strata), 7);
    internal static readonly Surface CurtainWall = new("CurtainWall", Easel.Tile(512, Tiles.CurtainWall), 24);
    internal static readonly Surface Flats = new("Flats", Easel.Tile(512, Tiles.Flats), 24);
    internal static readonly Surface LitFlats = new("LitFlats", Easel.Tile(512, Tiles.FlatsAtDusk), 24) { Unlit = true };
    internal static readonly Surface Soffit = new("Soffit", Easel.Tile(256, Tiles.Planks), 9) { Unlit = true };
    internal static readonly Surface WireMesh = new("WireMesh", Easel.Tile(128, Tiles.WireMesh), 1) { Blend = BlendMode.Alpha };
    internal static readonly Surface Bars = new("Bars", Easel.Tile(128, Tiles.Bars), 1.2f) { Blend = BlendMode.Alpha };

    /// <summary>
    /// No tile size is given here, so it stays 0 and TextureProjection leaves the mesh alone. Faces
    /// on these sheets must set their own UvRect, as ModelBuilder.Picture and Mark do; projecting
    /// them would overwrite the chosen picture.
    /// </summary>
    internal static readonly Surface Pictures = new("Pictures", WallArt.Sheet.Texture);
    internal static readonly Surface LitPictures = new("LitPictures", WallArt.Sheet.Texture) { Unlit = true };
    /// <summary>
    /// The decal layers follow the lifts in ModelBuilder: marks are layer 1 at 0.008, paint is
    /// layer 2 at 0.016. Keep both in the same order when changing either.
    /// </summary>
    internal static readonly Surface Marks = new("Marks", GroundArt.Sheet.Texture) { Blend = BlendMode.Alpha, DecalLayer = 1 };
    internal static readonly Surface Paint = new("Paint", Easel.Tile(256, Tiles.WornPaint), 3) { DecalLayer = 2 };
    internal static readonly Surface Enamel = new("Enamel", texture: null) { Gloss = 0.5f };
    internal static readonly Surface Glow = new("Glow", texture: null) { Unlit = true };

    /// <summary>
    /// Surfaces are static and live as long as the process, while a material belongs to one game,
    /// so materials are kept here and not in a field of the surface.
    /// </summary>
    private static readonly PerGame<Dictionary<Surface, Material>> Materials = new(() => []);

    private readonly Texture? _texture;

    private Surface(string name, Texture? texture, float tileSize = 0) => (Name, _texture, TileSize) = (name, texture, tileSize);

    /// <summary>
    /// Finds the static fields by reflection, so a new surface is included without being listed. It
    /// must be a non-public static field to be found; OfType drops the other static field,
    /// Materials.
    /// </summary>
    public static IEnumerable<Surface> All => typeof(Surface).GetFields(BindingFlags.Static | BindingFlags.NonPublic)
        .Select(each => each.GetValue(null))
        .OfType<Surface>();

    public string Name { get; }

    /// <summary>This game's material for the surface.</summary>
    public Material Material
    {
        get
        {
            // Everything drawn with a surface in one game gets the same Material object, so
            // changing a property on it shows wherever that surface is used.
            if (!Materials.Value.TryGetValue(this, out var material))
            {
                Materials.Value[this] = material = new Material(Name)
                {
                    Texture = _texture,
                    Gloss = Gloss,
                    Unlit = Unlit,
                    Blend = Blend,
                    DecalLayer = DecalLayer,
                };
            }

            return material;
        }
    }

    /// <summary>
    /// Metres to one repeat of the texture, which is projected onto faces; 0 where faces bring their own coordinates.
    /// </summary>
    internal float TileSize { get; }

    /// <summary>Projected from straight above, whatever the slope.</summary>
    internal bool IsGround { get; private init; }

    private int DecalLayer { get; init; }

    private bool Unlit { get; init; }

    private float Gloss { get; init; }

    private BlendMode Blend { get; init; }
}
