/*
 * Makes spoilt versions of good text and JSON for the trials, with a description of each change
 * for their reports. OfFile chooses between OfJson, which alters one node of a copy, and OfText,
 * which alters characters and may break the syntax. Every choice comes from the one Random given,
 * so the same seed and the same order of calls give the same mutations; an added or moved draw
 * changes all that follow.
 */
using System.Text.Json.Nodes;

namespace Kestrune.Playtest.Soak.BadInputs;

/// <summary>Spoils good text and good JSON at random.</summary>
sealed class Mutations(Random dice)
{
    public static readonly string[] NastyTexts =
    [
        "",
        " ",
        "\0",
        "\r\n\t",
        "\ud800",
        "\u202Eabc\u200B",
        "e\u0301\u0301\u0301",
        "👩‍👩‍👧‍👦",
        "漢字かな",
        "{0} {1} {",
        "%s%n",
        "../../game.lock",
        "a/b",
        "'; DROP TABLE leaves; --",
        "\"\\",
        "<",
        ">",
        "<color=",
        "<color=#12>",
        "</color></size>",
        "<size=1e30>",
        "<size=-5%>",
        "<size=NaN>",
        "<sprite=99999999999>",
        "<sprite name=\"../coin\">",
        "<sprite name=coin>",
        "NaN",
        "-1",
        new('W', 300),
    ];

    /// <summary>
    /// Each entry has to be valid JSON, because AnyValue parses it, and the split ones can hold no
    /// space.
    /// </summary>
    static readonly string[] NastyValues =
    [
        .. "null true 0 -1 1 7 99 -99999 0.5 1e39 1e400 2147483647 -2147483648 2147483648".Split(' '),
        .. "9223372036854775807 -9223372036854775808 [] {} [null] [[1]] [-1,0]".Split(' '),
        """{"Key":1}""",
        """{".sv":"timestamp"}""",
    ];

    /// <summary>Cuts the text short, or drops, doubles, replaces or inserts a piece of it.</summary>
    public string OfText(string text)
    {
        // The start may lie at the very end, and the end is 1 to 11 letters on, cut off at the
        // text's length. Empty text gives 0 for both, which each case below can take.
        int start = dice.Next(text.Length + 1);
        int end = Math.Min(text.Length, start + dice.Next(1, 12));
        // With "abcdef", start 2 and end 4, the first three cases give "ab", "abef" and
        // "abcdcdef"; the fourth replaces only the "c". Inserting has two chances in six.
        return dice.Next(6) switch
        {
            0 => text[..start],
            1 => text[..start] + text[end..],
            2 => text[..end] + text[start..],
            3 => text[..start] + (char)dice.Next(0x250) + text[Math.Min(text.Length, start + 1)..],
            _ => text.Insert(start, Pick(NastyTexts)),
        };
    }

    /// <summary>Removes, doubles or replaces one node. <paramref name="change"/> says which, and how.</summary>
    public JsonNode? OfJson(JsonNode good, out string change)
    {
        // Works on a copy, so that the caller can spoil the same good value again.
        var root = good.DeepClone();
        var victim = Pick([.. Descend(root)]);
        // The path is taken before the change, since a removed node no longer knows where it was.
        var (path, value) = (victim.GetPath(), AnyValue());
        change = $"{path} = {Excerpt(value?.ToJsonString() ?? "null")}";
        // The root has no parent and is replaced outright. Elsewhere a roll of 0 removes the node,
        // a 1 doubles it if it is in an array, and the rest replace it.
        switch (victim.Parent, dice.Next(8))
        {
            case (null, _):
                return value;
            case (JsonObject members, 0):
                members.Remove(victim.GetPropertyName());
                change = $"{path} removed";
                break;
            case (JsonArray items, 0):
                items.Remove(victim);
                change = $"{path} removed";
                break;
            case (JsonArray items, 1):
                items.Add(victim.DeepClone());
                change = $"{path} doubled";
                break;
            case (JsonArray items, _):
                items[victim.GetElementIndex()] = value;
                break;
            case (var members, _):
                members[victim.GetPropertyName()] = value;
                break;
        }
        return root;
    }

    /// <summary>A file's text, spoilt as text or as JSON.</summary>
    public string OfFile(string good, out string change)
    {
        // Two times in three the change is made to the JSON, so the good text has to parse.
        if (dice.Next(3) > 0)
            return OfJson(JsonNode.Parse(good)!, out change)?.ToJsonString() ?? "null";

        string spoilt = OfText(good);
        // The description starts up to 30 characters before the first difference, so that the
        // change is seen in its place.
        int same = good.AsSpan().CommonPrefixLength(spoilt);
        change = $"text at {same}: {Excerpt(spoilt[Math.Max(0, same - 30)..])}";
        return spoilt;
    }

    public T Pick<T>(IReadOnlyList<T> choices) => choices[dice.Next(choices.Count)];

    public static string Excerpt(string text) =>
        string.Concat(text.Take(60).Select(letter => letter is < ' ' or > '~' ? $"\\u{(int)letter:x4}" : $"{letter}"));

    /// <summary>
    /// Gives children before their parent, and leaves out JSON nulls, which have no node to stand
    /// for them.
    /// </summary>
    static IEnumerable<JsonNode> Descend(JsonNode? node) =>
        node switch
        {
            JsonObject members => members.SelectMany(member => Descend(member.Value)).Append(node),
            JsonArray items => items.SelectMany(Descend).Append(node),
            null => [],
            _ => [node],
        };

    /// <summary>
    /// One time in five a nasty text as a JSON string. Otherwise the value is parsed afresh,
    /// because a node can have only one parent.
    /// </summary>
    JsonNode? AnyValue() => dice.Next(5) == 0 ? Pick(NastyTexts) : JsonNode.Parse(Pick(NastyValues));
}
