using System.Text.Json.Nodes;

namespace Cinderline.Devkit;

/// <summary>The ways in which a saved document gets spoiled: by a disk, by another program, or by a player with an editor.</summary>
internal static class Damages
{
    private static readonly string[] Strangers = ["", " \n", "null", "[]", "42", "\"text\"", "\0\0\0\0\0\0\0\0", "<save/>"];
    private static readonly string[] Edits =
        ["null", "-1", "0", "999", "2147483647", "1e300", "\"NaN\"", "\"text\"", "true", "[]", "{}"];

    /// <summary>Texts that are no document at all.</summary>
    public static IEnumerable<Damage> Ruins(string document) =>
    [
        .. Strangers.Select(text => new Damage($"replaced by '{text.Trim('\0', '\n')}'", text)),
        new("cut in half", document[..(document.Length / 2)]),
        new("without its last character", document[..^1]),
        new("written twice", document + document),
    ];

    /// <summary>Each value replaced by each of a few others. A list is stood for by its first entry, which is also repeated.</summary>
    public static IEnumerable<Damage> HandEdits(string document)
    {
        var root = JsonNode.Parse(document)!;
        foreach (var index in Enumerable.Range(1, Values(root).Count() - 1))
        {
            foreach (var edit in Edits)
            {
                yield return Edited(index, $"= {edit}", value => value.ReplaceWith(JsonNode.Parse(edit)));
            }

            if (Values(root).ElementAt(index).Parent is JsonArray)
            {
                yield return Edited(index, "repeated", value => value.Parent!.AsArray().Add(value.DeepClone()));
            }
        }

        Damage Edited(int index, string how, Action<JsonNode> edit)
        {
            var copy = root.DeepClone();
            var value = Values(copy).ElementAt(index);
            var path = value.GetPath();
            edit(value);
            return new Damage($"{path} {how}", copy.ToJsonString());
        }
    }

    private static IEnumerable<JsonNode> Values(JsonNode? node) => node switch
    {
        null => [],
        JsonObject members => [node, .. members.SelectMany(member => Values(member.Value))],
        JsonArray entries => [node, .. entries.Take(1).SelectMany(Values)],
        _ => [node],
    };

    public sealed record Damage(string Description, string Text);
}
