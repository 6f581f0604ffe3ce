namespace Kestrune.Game.Data.Utils;

// Routines that count a number up in real time, so that they also run while the game is paused.
public static partial class KestruneUtil
{
    /// <summary>The multipliers that have a sprite, in the order of the sprites' indexes.</summary>
    static readonly int[] MultiplierSprites = [2, 3, 4, 5, 10];

    /// <summary>Counts to the new value, with the difference beside it until it arrives.</summary>
    public static IEnumerable<Wait> TextAddAnimation(
        Label textGO,
        int prevValue,
        int endValue,
        float runningTime,
        Color runningColor,
        Action? completeCallback = null,
        string? prefix = null
    )
    {
        string lead = string.IsNullOrEmpty(prefix) ? "" : prefix + " ";
        int diff = endValue - prevValue;
        string diffString = $"{(diff > 0 ? "<color=green>" : "<color=red>")} {diff:+#;-#;0}";

        return CountUp(
            textGO,
            runningTime,
            runningColor,
            share => $"{lead}{prevValue + (int)(share * diff):n0} {diffString}",
            $"{lead}{endValue:n0}",
            completeCallback
        );
    }

    public static IEnumerable<Wait> TextAddAnimationWithMultiplier(
        Label textGO,
        int prevValue,
        int endValue,
        float runningTime,
        Color runningColor,
        int multiplier,
        Action? completeCallback = null
    )
    {
        string lead = Array.IndexOf(MultiplierSprites, multiplier) is >= 0 and int sprite ? $"<sprite={sprite}> " : "";

        return CountUp(
            textGO,
            runningTime,
            runningColor,
            share => $"{lead}{prevValue + (int)(share * (endValue - prevValue)):n0}",
            $"{endValue:n0}",
            completeCallback
        );
    }

    /// <summary>Counts up a large percentage that stands on a line of its own, in place of the format's {0}.</summary>
    public static IEnumerable<Wait> TextAnimationOfPercentageIncreasing(
        Label textGO,
        string formatString,
        float prevValue,
        float endValue,
        float runningTime,
        Color runningColor,
        Action? completeCallback = null,
        Color? valueStringColor = null
    )
    {
        void Show(float value)
        {
            string percentage = valueStringColor is { } color
                ? $"<color=#{color.ToHex()}>{value.ToShownText()}%</color>"
                : $"{value.ToShownText()}%";
            textGO.Text = string.Format(formatString, $"\n<size=200>{percentage}</size>\n");
        }

        textGO.Color = runningColor;
        foreach (float share in SharesOf(runningTime))
        {
            Show(prevValue + (int)(share * (endValue - prevValue)));
            yield return Wait.NextFrame;
        }

        Show(endValue);
        completeCallback?.Invoke();
    }

    public static IEnumerable<Wait> ValueIncreaseRealtime(
        int prevValue,
        int endValue,
        float runningTime,
        Action<float> onEveryFrame,
        Action? completeCallback = null
    )
    {
        foreach (float share in SharesOf(runningTime))
        {
            onEveryFrame(float.Lerp(prevValue, endValue, share));
            yield return Wait.NextFrame;
        }

        onEveryFrame(endValue);
        completeCallback?.Invoke();
    }

    static IEnumerable<Wait> CountUp(
        Label textGO,
        float runningTime,
        Color runningColor,
        Func<float, string> textAtShare,
        string endText,
        Action? completeCallback
    )
    {
        textGO.Color = runningColor;
        foreach (float share in SharesOf(runningTime))
        {
            textGO.Text = textAtShare(share);
            yield return Wait.NextFrame;
        }

        textGO.Text = endText;
        textGO.Color = Color.White;
        completeCallback?.Invoke();
    }

    /// <summary>Gives, each time it is asked, the share of the time that has passed, and ends when all of it has.</summary>
    static IEnumerable<float> SharesOf(float runningTime)
    {
        float startTime = Time.RealNow;
        for (float timeFlow = 0; timeFlow < runningTime; timeFlow = Time.RealNow - startTime)
            yield return timeFlow / runningTime;
    }
}
