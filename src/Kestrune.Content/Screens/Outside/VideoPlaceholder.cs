/*
 * Plays a countdown with a bar and a swinging picture, then hides itself. HasEnded becomes true
 * only if the countdown runs out; the skip button leaves it false. ServiceDialogs reads it when
 * the popup hides, to tell a watched video from a skipped one.
 */
namespace Kestrune.Content.Screens.Outside;

/// <summary>Stands where a rewarded video would play: a few seconds, in real time, that can be cut short.</summary>
sealed class VideoPlaceholder : Popup
{
    const float Seconds = 3;

    readonly Bar progress = new(Style.Info, height: 60);
    readonly Picture picture = new("ads", 420);

    public VideoPlaceholder()
    {
        Buttons.Add(new QuietButton("Outside/SkipVideo", icon: "close"));
        Add(new Box(Style.Backdrop));
        Add(
            new Column
            {
                new Spacer(),
                new Widget { new Halo(Style.Info.WithAlpha(0.4f), reach: 160), picture }
                    .Tall(420)
                    .Spaced(0, 48),
                new TitleLabel("Outside/Video"),
                new Label("Outside/VideoNote").Colored(Style.QuietText),
                progress.Spaced(72, 36),
                new Spacer(),
                Buttons[0],
            }.Padded(72)
        );
        Hooks.Created += () => Hooks.StartRoutine(Play());
    }

    public bool HasEnded { get; private set; }

    IEnumerable<Wait> Play()
    {
        for (float played = 0; played < Seconds; played += Time.RealDelta)
        {
            progress.Value = played / Seconds;
            // Rounded up, so it starts at 3, shows 1 when 2.1 seconds have played, and does not
            // reach 0 before the loop ends.
            progress.Label.Text = $"{Mathf.CeilToInt(Seconds - played)}";
            picture.LocalRotation = Quaternion.Euler(0, 0, 5 * MathF.Sin(4 * played));
            yield return Wait.NextFrame;
        }
        // Must come before Hide, whose listener reads it as the answer.
        HasEnded = true;
        Hide();
    }
}
