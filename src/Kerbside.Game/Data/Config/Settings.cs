using System.Text.Json;

namespace Kerbside.Game;

/// <summary>The build's keys, codes and addresses, from the flat JSON object in content/settings.json.</summary>
public static class Settings
{
    public const string ResourcePath = "settings";

    private static readonly PerGame<Dictionary<string, JsonElement>> Values = new(() =>
        JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(Resources.Require<TextAsset>(ResourcePath).Text) ?? []);

    /// <summary>The setting as text. Throws, naming the key, when the file lacks it.</summary>
    public static string Get(string key) => Values.Value.TryGetValue(key, out var value)
        ? value.ToString()
        : throw new KeyNotFoundException($"settings.json has no \"{key}\".");
}
