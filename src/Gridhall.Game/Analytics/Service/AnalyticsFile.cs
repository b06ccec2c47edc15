using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Gridhall.Game.Analytics;

/// <summary>Where one analytics service's reports go: a file of bounded size, one JSON object a line. Nothing is sent anywhere.</summary>
sealed class AnalyticsFile(string path, TimeProvider clock) : IDisposable
{
    static readonly JsonSerializerOptions Readable = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    readonly LineFile file = new(path);

    public bool IsCollecting { get; set; } = true;

    /// <summary>Whether the path is one that can be written as a file.</summary>
    public bool IsAvailable => !Directory.Exists(path) && new FileInfo(path) is not { Exists: true, IsReadOnly: true };

    /// <summary>The values as one JSON object. Of two with one key, the first gives the place and the second the value.</summary>
    public static string ToJson(IEnumerable<AnalyticsKeyValue> values) => ToObject(values).ToJsonString(Readable);

    public void Write(string kind, string name, params IEnumerable<AnalyticsKeyValue> values)
    {
        if (!IsCollecting)
            return;

        var report = new JsonObject
        {
            ["time"] = StoredText.Of(clock.GetLocalNow().DateTime),
            ["kind"] = kind,
            ["name"] = name,
            ["values"] = ToObject(values),
        };
        file.Append(report.ToJsonString(Readable));
    }

    public void Dispose() => file.Dispose();

    static JsonObject ToObject(IEnumerable<AnalyticsKeyValue> values)
    {
        var map = new JsonObject();
        foreach (var (key, value) in values.Where(parameter => !string.IsNullOrEmpty(parameter.key)))
        {
            map[key] = value switch
            {
                long whole => whole,
                double fraction when double.IsFinite(fraction) => fraction,
                _ => value?.ToString(),
            };
        }

        return map;
    }
}
