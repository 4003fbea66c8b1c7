using System.Globalization;

namespace Kerbside.Content;

/// <summary>The words of one line of a level file, taken from left to right.</summary>
/// <remarks>Whatever is wrong with them is a <see cref="FormatException"/>.</remarks>
internal sealed class LevelStatement(string line)
{
    /// <summary>No site is larger and no row longer, so anything above is a slip of the finger.</summary>
    private const float Largest = 400;

    private readonly Queue<string> _words = new(line.Split('#')[0].Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries));

    public bool HasMore => _words.Count > 0;

    public string Word(string what) => HasMore ? _words.Dequeue() : throw new FormatException($"{what} is missing");

    public float Number(string what)
    {
        string word = Word(what);
        return float.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out float number)
            && MathF.Abs(number) <= Largest
            ? number
            : throw new FormatException($"{what} must be a number from -{Largest} to {Largest}, not \"{word}\"");
    }

    public float NumberOr(float usual, string what) => HasMore ? Number(what) : usual;

    public float Size(string what) =>
        Number(what) is var size and >= 0.1f ? size : throw new FormatException($"{what} must be 0.1 or more");

    public int Count(string what) => Size(what) is var count && float.IsInteger(count)
        ? (int)count
        : throw new FormatException($"{what} must be a whole number");

    public Vector2 Point() => new(Number("x"), Number("z"));

    public Spot Spot() => new(Point(), Number("the heading"));

    /// <summary>The rest of the line: two points or more.</summary>
    public List<Vector2> Points()
    {
        List<Vector2> points = [Point()];
        do
        {
            var next = Point();
            points.Add(next != points[^1] ? next : throw new FormatException("a point is given twice"));
        }
        while (HasMore);
        return points;
    }

    public Prop Prop() => Known("prop", PropCatalogue.Find);

    public T Known<T>(string what, Func<string, T?> find) where T : class
    {
        string name = Word($"the {what}");
        return find(name) ?? throw new FormatException($"unknown {what} \"{name}\"");
    }

    public T Choice<T>(string what) where T : struct, Enum =>
        Enum.Parse<T>(Known(what, name => Array.Find(Enum.GetNames<T>(), known => known == name)));

    public void End()
    {
        if (HasMore)
        {
            throw new FormatException($"\"{_words.Peek()}\" is one word too many");
        }
    }
}
