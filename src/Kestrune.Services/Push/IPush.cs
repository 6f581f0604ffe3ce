namespace Kestrune.Services.Push;

/// <summary>Notifications sent to this device, and the messaging token that addresses it.</summary>
public interface IPush
{
    event Action<string>? TokenReceived;

    /// <summary>Names the sender of a message.</summary>
    event Action<string>? MessageReceived;

    event Action<PushPayload>? NotificationReceived;

    /// <summary>The player came to the game by way of a notification that arrived while it was closed.</summary>
    event Action<PushPayload>? NotificationOpened;

    bool HasAskedForPermission { get; }
    bool IsSubscribed { get; }

    /// <summary>Starts delivery: at most one notification a launch, the others wait for later launches.</summary>
    void Initialize(Guid applicationId);

    /// <summary>Removes the delivered notification. Until then, the next launch would deliver it again.</summary>
    void ClearNotifications();

    /// <summary>Puts the delivered notification aside as one that the game cannot use.</summary>
    void Refuse(string reason);
}

/// <summary>What a notification says and carries.</summary>
public sealed record PushPayload(string Title, string Body, IReadOnlyDictionary<string, string>? Data)
{
    /// <summary>The same at every delivery of one notification.</summary>
    public string? Id { get; init; }

    public string DisplayType { get; init; } = "Notification";
}
