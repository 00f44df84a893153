using System.Text.Json.Nodes;

namespace Velkarin.Game.Backend;

/// <summary>
/// One answer of the backend: a JSON object with "error" (texts by name, only on failure), "scriptData" (what the
/// backend's script returned) and plain fields such as "displayName".
/// </summary>
public sealed class BackendAnswer
{
    readonly JsonObject root;

    public BackendAnswer(string json)
    {
        Json = json;
        root = Parse(json) ?? Parse(Failure(ProtocolFields.Error, "unreadable"))!;
    }

    public string Json { get; }
    public bool HasErrors => root[ProtocolFields.Error] is not null;
    public bool IsSessionExpired => Error(ProtocolFields.Authentication) == "NOTAUTHORIZED";
    public JsonObject? ScriptData => root[ProtocolFields.ScriptData] as JsonObject;

    /// <summary>The JSON of a failed answer with one entry in its error object.</summary>
    public static string Failure(string name, string value) =>
        new JsonObject { [ProtocolFields.Error] = new JsonObject { [name] = value } }.ToJsonString();

    public string? Error(string name) => TextOf(Find(root, ProtocolFields.Error, name));

    public string? Field(string name) => TextOf(root[name]);

    public JsonNode? Script(params ReadOnlySpan<string> path) => Find(ScriptData, path);

    public string? ScriptText(params ReadOnlySpan<string> path) => TextOf(Script(path));

    static JsonNode? Find(JsonNode? node, params ReadOnlySpan<string> path)
    {
        foreach (var key in path)
            node = (node as JsonObject)?[key];
        return node;
    }

    static string? TextOf(JsonNode? node) =>
        node is JsonValue value && value.TryGetValue(out string? text) ? text : null;

    static JsonObject? Parse(string json)
    {
        try
        {
            return JsonNode.Parse(json) as JsonObject;
        }
        catch (System.Text.Json.JsonException)
        {
            return null;
        }
    }
}
