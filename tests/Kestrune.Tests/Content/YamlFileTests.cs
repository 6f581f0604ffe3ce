/*
 * Feeds faulty YAML to the parser and checks that the message opens with the file and line of the
 * fault, with Read acting as a typical caller that turns an entry into values.
 */
namespace Kestrune.Tests.Content;

public sealed class YamlFileTests
{
    /// <summary>
    /// A missing key has no line of its own, so the second row expects the line where its item
    /// starts.
    /// </summary>
    [Theory]
    [InlineData("- count: 1\n- count: 2\n  colour: red", "t.yaml:3: unknown key \"colour\"")]
    [InlineData("- count: 1\n- rarity: epic", "t.yaml:2: \"count\" is missing")]
    [InlineData("- count: 1.5", "t.yaml:1: \"1.5\" is not a valid Int32")]
    [InlineData("- count: 1\n  rarity: 2", "t.yaml:2: \"2\" is not a valid ItemRarity")]
    [InlineData("- count: 1\n  icon: nothing", "t.yaml:2: there is no icon \"nothing\"")]
    [InlineData("- count: [1]", "t.yaml:1: expected a single value")]
    [InlineData("count: 1", "t.yaml:1: expected a list")]
    [InlineData("- count: 1\n  count: 2", "t.yaml:2: ")]
    public void AFaultNamesItsFileAndLine(string text, string message)
    {
        var fault = Assert.Throws<InvalidDataException>(() =>
            YamlFile.Parse("t.yaml", text).AsList(item => item.AsEntry(Read))
        );

        // Only the start is compared, which lets the row with the repeated key leave the wording
        // open.
        Assert.StartsWith(message, fault.Message);
    }

    /// <summary>
    /// The count is required, the rarity falls back to normal, and the icon may be absent.
    /// </summary>
    static object Read(YamlEntry entry) =>
        (
            entry.Get<int>("count"),
            entry.Get("rarity", ItemRarity.normal),
            entry.Find("icon")?.AsNameOf("icon", Icon.Find)
        );
}
