/*
 * Pairs a file's whole text with its name, without folder or extension.
 */
namespace Kerbside.Engine;

public sealed record TextAsset(string Name, string Text)
{
    public static TextAsset FromFile(string file) => new(Path.GetFileNameWithoutExtension(file), File.ReadAllText(file));
}
