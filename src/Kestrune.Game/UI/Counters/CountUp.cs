namespace Kestrune.Game.UI.Counters;

/// <summary>The count animation of one label. Only the latest change may write to it, so it ends on the true balance.</summary>
public sealed class CountUp
{
    public static readonly Color GainColor = new(1, 0.92f, 0.016f);

    const float Seconds = 1;

    Routine? running;
    int latestChange;
    int? target;

    /// <summary>Whether the latest change, counted already or not, leaves the label at that balance.</summary>
    public bool IsHeadingFor(int balance) => target == balance;

    /// <summary>Stops the count, and makes the icons still in flight land without starting another.</summary>
    public void Stop()
    {
        running?.Stop();
        latestChange++;
        target = null;
    }

    /// <summary>Takes over from any earlier change, and gives the action that starts, or restarts, the count.</summary>
    public Action Prepare(Label label, int prev, int current, Color color, string? prefix = null)
    {
        Stop();
        target = current;
        int change = latestChange;
        return () =>
        {
            if (change != latestChange)
                return;
            running?.Stop();
            running = Routine.Start(KestruneUtil.TextAddAnimation(label, prev, current, Seconds, color, null, prefix));
        };
    }

    public void ShowAtOnce(Label label, string text)
    {
        Stop();
        (label.Text, label.Color) = (text, Color.White);
    }
}
