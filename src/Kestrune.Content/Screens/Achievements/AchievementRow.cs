/*
 * Builds one row of the awards list out of kit widgets and hands its parts to an
 * AchievementCellView, which is how the rest of the game reaches them. The constructor does the
 * whole job: it lays out two star pictures, a title over a progress bar, a reward with its amount,
 * and a claim button beside a check picture, then assigns them to the view's fields. It writes no
 * award data itself, so a new row means nothing until its Filler has been given some.
 */
namespace Kestrune.Content.Screens.Achievements;

/// <summary>One achievement, in the list of awards and under a run's result. The game fills it through <see cref="Filler"/>.</summary>
public sealed class AchievementRow : Box
{
    public AchievementRow()
        : base(Style.Raised, Style.Corner)
    {
        // The check picture at the end of the row is also 204 wide, so the columns before it keep
        // their width when only one of the two is showing.
        var claim = new PrimaryButton("Kit/Claim").Sized(204, 108);
        var progress = new Bar(Style.Info, height: 40);
        var contents = new Row(18)
        {
            new Picture("star").As(out var reached),
            new Picture("star") { Color = Style.Backdrop.WithAlpha(0.7f) }.As(out var unreached),
            new Column(6, Align.Center)
            {
                new Label().TypeSize(Style.SmallSize).Bolded().AlignLeft().As(out var title),
                progress,
            }.Grow(),
            new Column(0, Align.Center, Align.Center)
            {
                new Picture("gem").As(out var reward),
                new Figure(size: Style.SmallSize).As(out var amount),
            },
            claim,
            new Picture("check", 84).Wide(204).As(out var paid),
        };
        this.Tall(140).Padded(18, 6).Add(contents);
        Filler = Add(
            new AchievementCellView
            {
                BGColorClear = Style.Panel,
                BGColorNotClear = Style.Raised,
                cellBG = this,
                iconComplete = reached,
                iconNotComplete = unreached,
                achievementTitle = title,
                achievementProgressText = progress.Label,
                missionProgressSlider = progress,
                sliderCompleteColor = Style.Purchase,
                sliderNotCompleteColor = Style.Info,
                rewardIcon = reward,
                rewardAmountText = amount,
                getRewardsBtn = claim,
                getBtnText = claim.Label,
                getBtnColorOn = Style.DarkText,
                getBtnColorOff = Style.Text,
                completeGO = paid,
            }
        );
    }

    public AchievementCellView Filler { get; }
}
