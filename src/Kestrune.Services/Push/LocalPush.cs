/*
 * Turns JSON files in the push folder into notifications, at most one in a launch. Initialize
 * announces a file that was already waiting as opened; Poll announces one that turns up later as
 * received. Both go through Deliver, which remembers the file in deliveredFile and posts the
 * events to the call queue. From then on Poll does nothing, and the file stays in the folder until
 * ClearNotifications deletes it or Refuse moves it aside.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Kestrune.Services.Push;

/// <summary>Delivers files of the form {"title", "body", "data": {…}} that are dropped into the push folder.</summary>
sealed class LocalPush(string dataFolder, CallQueue calls, Action<string> warn) : IPush
{
    const long MaxFileBytes = 64 * 1024;

    readonly string folder = Path.Combine(dataFolder, "push");
    bool isListening;
    string? deliveredFile;
    DirectoryInfo? watched;
    /// <summary>
    /// The folder's write time before a look that found nothing; null makes the next Poll look
    /// again.
    /// </summary>
    DateTime? emptySince;

    public event Action<string>? TokenReceived;
    public event Action<string>? MessageReceived;
    public event Action<PushPayload>? NotificationReceived;
    public event Action<PushPayload>? NotificationOpened;

    /// <summary>A folder needs no permission.</summary>
    public bool HasAskedForPermission => false;
    public bool IsSubscribed => isListening;

    public void Initialize(Guid applicationId)
    {
        if (isListening)
            return;
        isListening = true;
        // Posted ahead of Deliver, so listeners hear the token before any notification.
        calls.Post(() => TokenReceived?.Invoke($"local-{applicationId:N}"));
        Deliver(payload => NotificationOpened?.Invoke(payload));
    }

    /// <summary>
    /// Looks through the folder again only once its write time has changed, as it does when a file is dropped in, so
    /// that a folder with nothing new costs a look at its time and no garbage.
    /// </summary>
    public void Poll()
    {
        if (!isListening || deliveredFile is not null)
            return;
        // Taken before the look, not after: a file dropped in during the look changes the time
        // again, so the next Poll still finds it.
        var written = FolderWritten();
        if (written is not null && written == emptySince)
            return;
        Deliver(payload => NotificationReceived?.Invoke(payload));
        emptySince = deliveredFile is null ? written : null;
    }

    DateTime? FolderWritten()
    {
        try
        {
            watched ??= new DirectoryInfo(folder);
            // DirectoryInfo caches what it read, so without a refresh the time would never change.
            watched.Refresh();
            return watched.Exists ? watched.LastWriteTimeUtc : null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    public void ClearNotifications()
    {
        // A failed delete is swallowed; the file then stays and can be delivered in a later
        // launch.
        if (deliveredFile is { } file)
            calls.Run(() => Attempt(() => File.Delete(file)));
    }

    public void Refuse(string reason)
    {
        if (deliveredFile is { } file)
            Attempt(() => SetAside(file, reason));
    }

    void Deliver(Action<PushPayload> announce)
    {
        var couldLook = Attempt(() =>
        {
            Directory.CreateDirectory(folder);
            // Ordinal order makes the choice repeatable, but it compares text: 10.json goes before
            // 2.json.
            foreach (var file in Directory.GetFiles(folder, "*.json").Order(StringComparer.Ordinal))
            {
                if (ReadOrSetAside(file) is not { } payload)
                    continue;
                deliveredFile = file;
                calls.Post(() => MessageReceived?.Invoke(Path.GetFileName(file)));
                calls.Post(() => announce(payload));
                return;
            }
        });
        if (couldLook)
            return;
        // An I/O error while reading or moving a single file ends up here too, and Poll then stays
        // idle until Initialize is called again.
        isListening = false;
        warn($"Cannot use {folder}; no notifications arrive in this launch.");
    }

    PushPayload? ReadOrSetAside(string file)
    {
        try
        {
            // The length is checked before reading, so an oversized file is never loaded; 65,536
            // bytes still pass. The JSON text null parses to a null node and is refused as well.
            if (
                new FileInfo(file).Length > MaxFileBytes
                || JsonNode.Parse(File.ReadAllText(file)) is not JsonObject json
            )
                throw new JsonException("It must hold one small JSON object.");
            // Values become text, so 5 turns into "5". Data that is no object throws
            // InvalidOperationException, which sets the file aside.
            var data = json["data"]?.AsObject().ToDictionary(entry => entry.Key, entry => $"{entry.Value}");
            // The write time in the Id tells a new file from an earlier one of the same name.
            return new PushPayload($"{json["title"]}", $"{json["body"]}", data)
            {
                Id = $"{Path.GetFileName(file)}@{File.GetLastWriteTimeUtc(file).Ticks}",
            };
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or ArgumentException)
        {
            SetAside(file, error.Message);
            return null;
        }
    }

    void SetAside(string file, string reason)
    {
        var kept = AsideFolder.FreePath(dataFolder, Path.GetFileName(file));
        File.Move(file, kept);
        warn($"{file} is no notification and was moved to {kept}: {reason}");
    }

    /// <summary>
    /// Only I/O and access errors become false; others reach the caller.
    /// </summary>
    static bool Attempt(Action fileWork)
    {
        try
        {
            fileWork();
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}
