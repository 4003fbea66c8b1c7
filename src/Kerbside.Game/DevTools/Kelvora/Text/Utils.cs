using System.Text;

namespace Kerbside.Game.Kelvora;

/// <summary>Text utilities. This file has loading, paths and wrapping.</summary>
public static partial class Utils
{
    public const string COLOR_TAG = "color";

    private const string ClosingTag = $"[/{COLOR_TAG}]";
    private const string OpeningTagStart = $"[{COLOR_TAG} #";
    private const int ColorDigits = 6;

    private static readonly Vector2[] Directions =
        [new(0, 1), new(1, 1), new(1, 0), new(1, -1), new(0, -1), new(-1, -1), new(-1, 0), new(-1, 1)];

    /// <summary>The text of a resource; empty if there is none.</summary>
    public static string LoadResource(string fileName) => Resources.Load<TextAsset>(fileName)?.Text ?? "";

    /// <inheritdoc cref="LoadResource"/>
    public static string LoadXMLContent(string fileName) => LoadResource(fileName);

    public static string LoadFile(string fileName) => File.Exists(fileName) ? File.ReadAllText(fileName) : "";

    public static byte[]? LoadByteFile(string fileName) => File.Exists(fileName) ? File.ReadAllBytes(fileName) : null;

    public static string GetFileName(string path, char separator = '/') => path[(path.LastIndexOf(separator) + 1)..];

    /// <summary>Throws for a name without a point.</summary>
    public static string GetFilePathWithoutExtention(string fileName) => fileName[..fileName.LastIndexOf('.')];

    public static string GetFileNameWithoutExtention(string fileName, char separator = '/') =>
        GetFilePathWithoutExtention(GetFileName(fileName, separator));

    /// <summary>Throws for a name without a slash.</summary>
    public static string GetDirectoryName(string fileName) => fileName[..fileName.LastIndexOf('/')];

    public static string PathNormalize(string str) => str.Replace('\\', '/').ToLowerInvariant();

    public static string ReplaceFirst(string input, string oldValue, string newValue, int startAt = 0) =>
        input.IndexOf(oldValue, startAt, StringComparison.Ordinal) is >= 0 and int at
            ? input[..at] + newValue + input[(at + oldValue.Length)..]
            : input;

    public static string FormatMD5(byte[] data) => Convert.ToHexStringLower(data);

    /// <summary>One of eight directions, clockwise from up and not normalised; zero for any other number.</summary>
    public static Vector2 DirToVector2(int dir) => Directions.ElementAtOrDefault(dir);

    /// <summary>Moves <paramref name="index"/> past a "[color #RRGGBB]" or "[/color]" that starts there.</summary>
    public static bool ParseColor(string text, ref int index)
    {
        var rest = text.AsSpan(index);
        if (rest.StartsWith(ClosingTag))
        {
            index += ClosingTag.Length;
            return true;
        }

        int digitsEnd = OpeningTagStart.Length + ColorDigits;
        if (rest.Length >= digitsEnd && rest.StartsWith(OpeningTagStart)
            && rest[OpeningTagStart.Length..digitsEnd].ToArray().All(char.IsAsciiHexDigit))
        {
            index += Math.Min(digitsEnd + 1, rest.Length);
            return true;
        }

        return false;
    }

    /// <summary>Breaks lines at a width in characters. A digit counts half, and a colour tag nothing.</summary>
    public static string WrapText(string text, int lineLength)
    {
        if (lineLength <= 0 || text.Length < lineLength)
        {
            return text;
        }

        var wrapped = new StringBuilder();
        float width = 0;
        for (int index = 0; index < text.Length;)
        {
            int start = index;
            if (ParseColor(text, ref index))
            {
                wrapped.Append(text[start..index]);
                continue;
            }

            if (width >= lineLength)
            {
                wrapped.Append('\n');
                width = 0;
            }

            width += char.IsNumber(text[index]) ? 0.5f : 1;
            wrapped.Append(text[index++]);
        }

        return wrapped.ToString();
    }
}
