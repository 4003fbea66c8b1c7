namespace Kerbside.Engine;

/// <summary>
/// The key-value store in "preferences.json". Changes reach the file on <see cref="Save"/> or else at the end of their frame,
/// so nothing that changes every frame belongs here. A key that is absent or holds the other kind of value reads as the fallback.
/// </summary>
public static class Preferences
{
    public const string FileName = "preferences.json";

    private static readonly PerGame<PreferenceFile> Store = new(() => new PreferenceFile(Path.Combine(App.DataFolder, FileName)));

    public static bool HasKey(string key) => Store.Value.Get(key) != null;

    public static int GetInt(string key, int fallback = 0) => Store.Value.Get(key) is double number ? (int)number : fallback;

    public static float GetFloat(string key, float fallback = 0) =>
        Store.Value.Get(key) is double number ? (float)number : fallback;

    public static string GetString(string key, string fallback = "") => Store.Value.Get(key) as string ?? fallback;

    public static void SetInt(string key, int value) => Store.Value.Set(key, (double)value);

    /// <summary>JSON has no infinity and no NaN; they are stored as 0.</summary>
    public static void SetFloat(string key, float value) => Store.Value.Set(key, float.IsFinite(value) ? (double)value : 0d);

    public static void SetString(string key, string value) => Store.Value.Set(key, value);

    public static void DeleteKey(string key) => Store.Value.Remove(key);

    public static void DeleteAll() => Store.Value.Clear();

    /// <summary>Writes the file if anything changed. A failure is logged and the next call tries again.</summary>
    public static void Save() => Store.Value.Save();

    internal static void EndFrame() => Store.Value.SaveUnlessRefused();
}
