namespace Kestrune.Game.World.Conversations;

/// <summary>The speech bubble over a character. Without a text it only marks who is speaking.</summary>
public sealed class CharacterBubbleText : Component
{
    public required GameObject bubble;
    public GameObject? emptyBubble;
    public Label? textMesh;

    // Not the scheduler's, whose timers all end with a run: the bubble would stay up for good.
    Routine? hideSchedule;

    /// <summary>A duration of 0 or less leaves the bubble up until it is hidden.</summary>
    public void OnShowBubbleText(string? text, float duration)
    {
        bool isEmpty = string.IsNullOrEmpty(text);
        bubble.SetActive(!isEmpty);
        emptyBubble?.SetActive(isEmpty);
        textMesh?.Text = text;
        hideSchedule?.Stop();
        if (duration > 0)
            hideSchedule = Routine.After(duration, OnHideBubbleText).EndsWith(this);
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
}
