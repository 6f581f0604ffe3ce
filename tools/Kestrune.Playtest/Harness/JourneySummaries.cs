using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Kestrune.Playtest.Harness;

/// <summary>The summaries of the tool's classes, from the documentation that its build writes beside it.</summary>
static partial class JourneySummaries
{
    static readonly Lazy<Dictionary<string, string>> ByMember = new(Read);

    /// <summary>The first sentence of the type's summary, or an empty text when it has none.</summary>
    public static string Of(Type type) => ByMember.Value.GetValueOrDefault($"T:{type.FullName}", "");

    static Dictionary<string, string> Read()
    {
        string file = Path.ChangeExtension(typeof(JourneySummaries).Assembly.Location, ".xml");
        return XDocument
            .Load(file)
            .Descendants("member")
            .Where(member => member.Element("summary") is not null)
            .ToDictionary(
                member => (string)member.Attribute("name")!,
                member => FirstSentence(member.Element("summary")!)
            );
    }

    static string FirstSentence(XElement summary)
    {
        // A reference reads as the name it refers to.
        foreach (
            var reference in summary.Descendants().Where(element => element.Attribute("cref") is not null).ToList()
        )
            reference.ReplaceWith(((string)reference.Attribute("cref")!).Split('.', ':')[^1]);
        string text = Spaces().Replace(summary.Value, " ").Trim();
        return SentenceEnd().Match(text) is { Success: true } end ? text[..(end.Index + 1)] : text;
    }

    [GeneratedRegex(@"\s+")]
    private static partial Regex Spaces();

    [GeneratedRegex(@"[.!?](\s|$)")]
    private static partial Regex SentenceEnd();
}
