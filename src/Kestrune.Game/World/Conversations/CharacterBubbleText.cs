namespace Kestrune.Game.World.Conversations;

/// <summary>The speech bubble over a character. Without a text it only marks who is speaking.</summary>
public sealed class CharacterBubbleText : Component
{
    public required GameObject bubble;
    public GameObject? emptyBubble;
    public Label? textMesh;

    ScheduledEventBase hideSchedule;

    /// <summary>A duration of 0 or less leaves the bubble up until it is hidden.</summary>
    public void OnShowBubbleText(string? text, float duration)
    {
        bool isEmpty = string.IsNullOrEmpty(text);
        bubble.SetActive(!isEmpty);
        emptyBubble?.SetActive(isEmpty);
        textMesh?.Text = text;
        Scheduler.Cancel(hideSchedule);
        if (duration > 0)
            hideSchedule = Scheduler.Schedule(duration, OnHideBubbleText);
    }

    public void OnHideBubbleText()
    {
        bubble.SetActive(false);
        emptyBubble?.SetActive(false);
    }

    protected override void OnCreate()
    {
        this.Listen(GameObject, "OnShowBubbleText", OnShowBubbleText);
        this.Listen(GameObject, "OnHideBubbleText", OnHideBubbleText);
        OnHideBubbleText();
    }

    protected override void OnDestroy() => Scheduler.Cancel(hideSchedule);
}
