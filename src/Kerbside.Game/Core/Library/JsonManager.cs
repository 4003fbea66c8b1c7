using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Kerbside.Game;

/// <summary>Keeps one object in a file as a line of JSON, in UTF-8 with a byte-order mark. Failures reach the caller.</summary>
public static class JsonManager
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public static void SaveToJson<T>(T t, string path) =>
        SafeFile.Write(path, [.. Encoding.UTF8.Preamble, .. JsonSerializer.SerializeToUtf8Bytes(t, Options)]);

    /// <summary>A missing file is logged as an error and gives nothing.</summary>
    public static T? ReadFromJosn<T>(string path) where T : class
    {
        if (!File.Exists(path))
        {
            Log.Error("找不到Josn路径文件！path:" + path);
            return null;
        }

        return JsonSerializer.Deserialize<T>(File.ReadAllText(path), Options);
    }
}
