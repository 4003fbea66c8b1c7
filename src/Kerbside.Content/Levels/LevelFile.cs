namespace Kerbside.Content;

/// <summary>What a file in content/Levels says, with its rows and rings worked out. See docs/adding-a-level.md.</summary>
public sealed class LevelFile
{
    public const string Extension = ".level";

    internal LevelFile(string name) => Name = name;

    public string Name { get; }

    public Site Site { get; internal set; } = null!;

    public Spot Start { get; internal set; }

    /// <summary>In the order in which they are parked in.</summary>
    public List<Bay> Bays { get; } = [];

    public List<Spot> Stars { get; } = [];

    public List<Thing> Props { get; } = [];

    public List<Fence> Fences { get; } = [];

    public List<Patch> Patches { get; } = [];

    public List<ParkedCar> Cars { get; } = [];

    /// <summary>Where the moving cars set off, each facing along its lane.</summary>
    public List<Spot> Traffic { get; } = [];

    /// <summary>Where the running game keeps the level.</summary>
    public static string PathOf(int id) => Path.Combine(GameContent.Folder, "Levels", id + Extension);

    /// <exception cref="InvalidDataException">Names the file, the line and what is wrong with it.</exception>
    public static LevelFile Load(string path) => Parse(Path.GetFileName(path), File.ReadAllText(path));

    /// <inheritdoc cref="Load"/>
    public static LevelFile Parse(string name, string text) => new LevelReader(name).Read(text);

    /// <param name="Spot">Heads the way a parked car would.</param>
    /// <param name="Guide">Arrows that lead to it, shown only while it is the one to reach.</param>
    public sealed record Bay(Spot Spot, IReadOnlyList<Spot> Guide);

    public sealed record Thing(Prop Prop, Spot Spot, float Scale = 1);

    public sealed record Fence(Prop Prop, Vector2 From, Vector2 To);

    public sealed record Patch(GroundPatch Kind, Spot Spot, Vector2 Size);

    public sealed record ParkedCar(ParkedShape Shape, Color Paint, Spot Spot);
}
