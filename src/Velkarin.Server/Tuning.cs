using System.Text.Json;
using System.Text.Json.Nodes;

namespace Velkarin.Server;

/// <summary>The numbers of the rules that only the server knows. The class `TowerTuning` reads the section "tower" of Tuning.json.</summary>
public static class Tuning
{
    static readonly JsonNode file = Read();

    public static T Of<T>()
        where T : class => Section<T>.Value;

    static JsonNode Read()
    {
        using var stream = typeof(Tuning).Assembly.GetManifestResourceStream("Tuning.json")!;
        return JsonNode.Parse(stream)!;
    }

    static class Section<T>
        where T : class
    {
        static readonly string name = JsonNamingPolicy.CamelCase.ConvertName(typeof(T).Name[..^nameof(Tuning).Length]);

        public static readonly T Value = Records.Deserialize<T>(
            file[name]?.ToJsonString() ?? throw new KeyNotFoundException($"Tuning.json has no section \"{name}\".")
        );
    }
}
