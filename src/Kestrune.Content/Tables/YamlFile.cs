using YamlDotNet.Core;
using YamlDotNet.RepresentationModel;

namespace Kestrune.Content.Tables;

/// <summary>Reads content files strictly: an unknown key, a bad value or a dangling name is an error that names file and line.</summary>
public static class YamlFile
{
    /// <summary>A file that is a list of entries.</summary>
    public static T[] ReadList<T>(string path, Func<YamlEntry, T> read) =>
        Load(path).AsList(item => item.AsEntry(read));

    public static YamlValue Load(string path) => Parse(path, ContentFiles.Read(path));

    public static YamlValue Parse(string path, string text)
    {
        var stream = new YamlStream();
        try
        {
            stream.Load(new StringReader(text));
        }
        catch (YamlException fault)
        {
            throw new InvalidDataException($"{path}:{fault.Start.Line}: {fault.Message}", fault);
        }

        return stream.Documents is [var document]
            ? new(path, document.RootNode)
            : throw new InvalidDataException($"{path}:1: expected exactly one document");
    }
}
