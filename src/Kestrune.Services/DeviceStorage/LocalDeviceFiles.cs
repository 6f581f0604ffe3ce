/*
 * Reads and replaces text files in one folder, and keeps copies of unreadable ones under free
 * names in a subfolder. The synchronous methods go through Attempt, which raises planned faults
 * before touching the disk and turns denied access into an IOException. Both kinds of write end in
 * Replace.
 */
using System.Text;

namespace Kestrune.Services.DeviceStorage;

/// <summary>Files in the data folder, each written to a temporary name, flushed and renamed.</summary>
sealed class LocalDeviceFiles(string folder, CallQueue calls, ServiceFaults faults, IServiceDialogs dialogs)
    : IDeviceFiles
{
    public string? Read(string name) => Attempt(ServiceCall.ReadFile, name, () => ReadText(name));

    public Task<string?> ReadInBackground(string name) =>
        calls.Injected<string?>(ServiceCall.ReadFile, name) ?? calls.Run(() => ReadText(name));

    public void Write(string name, string text) =>
        Attempt(ServiceCall.WriteFile, name, () => Replace(PathOf(name), Encoding.UTF8.GetBytes(text)));

    /// <summary>
    /// The player is told only once the text is stored, since a failed write throws first.
    /// CopyAside reports nothing, which leaves that to its caller.
    /// </summary>
    public string SetAside(string name, string text)
    {
        var kept = KeepAside(name, () => Encoding.UTF8.GetBytes(text));
        calls.Post(() => dialogs.Report(StorageTrouble.RecordSetAside, kept));
        return kept;
    }

    public string CopyAside(string name) => KeepAside(name, () => File.ReadAllBytes(PathOf(name)));

    /// <summary>
    /// The content is fetched inside Attempt, so a failure to read the source is translated like a
    /// failed write.
    /// </summary>
    string KeepAside(string name, Func<byte[]> content) =>
        Attempt(ServiceCall.WriteFile, name, () => Replace(AsideFolder.FreePath(folder, Bare(name)), content()));

    string? ReadText(string name) => File.Exists(PathOf(name)) ? File.ReadAllText(PathOf(name)) : null;

    string PathOf(string name) => Path.Combine(folder, Bare(name));

    T Attempt<T>(ServiceCall call, string name, Func<T> work)
    {
        if (faults.Take(call, name) is not null)
            throw new IOException($"{name} is unavailable.");
        try
        {
            return work();
        }
        catch (UnauthorizedAccessException error)
        {
            throw new IOException(error.Message, error);
        }
    }

    /// <summary>
    /// Keeps the combined path inside the folder: a rooted name would make Path.Combine drop the
    /// folder, and ".." would climb out of it.
    /// </summary>
    static string Bare(string name) =>
        name is "" or "." or ".." || name.AsSpan().ContainsAny('/', '\\', ':')
            ? throw new ArgumentException($"\"{name}\" is not a bare file name.", nameof(name))
            : name;

    static string Replace(string path, byte[] content)
    {
        var temporary = path + ".tmp";
        using (var stream = File.Create(temporary))
        {
            stream.Write(content);
            // The bytes must be on disk before the rename, or a crash could leave the final name
            // on an incomplete file.
            stream.Flush(flushToDisk: true);
        }
        File.Move(temporary, path, overwrite: true);
        return path;
    }
}
