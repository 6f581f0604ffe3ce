/*
 * Shows how far the supply box has filled. Each time the popup is enabled, Init resets the four
 * steps to their unreached look and fills in rewards and times; RemainingTimeUpdate then marks the
 * steps reached, at once and every second after. Both pair the popup's own widgets with the
 * configured steps by order. The popup only reads the player's record and changes nothing in it.
 */
namespace Kestrune.Game.World.Supplies;

/// <summary>The supply box's popup: its four steps, how far it has filled, and the buttons that apply.</summary>
public sealed class UISupplyBoxPopup : Component
{
    const float UnreachedAlpha = 0.5f;

    public required UIBoxResultItemCard firstIntervalRewardCard;
    public required UIBoxResultItemCard secondIntervalRewardCard;
    public required UIBoxResultItemCard thirdIntervalRewardCard;
    public required UIBoxResultItemCard fourthIntervalRewardCard;
    public required Image firstIntervalCheckImage;
    public required Image secondIntervalCheckImage;
    public required Image thirdIntervalCheckImage;
    public required Image fourthIntervalCheckImage;
    public required Label intervalText1;
    public required Label intervalText2;
    public required Label intervalText3;
    public required Label intervalText4;
    public required Label remainingTimeText;
    public required Slider timeRemainingSlider;
    public required GameObject ClaimBtn;
    public required GameObject AdsBtn;
    public required Label adsBtnText;

    static SupplyBoxEventConfigure Rules => ConfigureGameData.Instance.supplyBoxEventConfigure;

    Widget firstRewardCG => firstIntervalRewardCard.Require<Widget>();
    Widget secondRewardCG => secondIntervalRewardCard.Require<Widget>();
    Widget thirdRewardCG => thirdIntervalRewardCard.Require<Widget>();
    Widget fourthRewardCG => fourthIntervalRewardCard.Require<Widget>();

    /// <summary>
    /// The order here decides which configured step each card shows, so it must follow the order of
    /// Rules.Steps(). The array is built anew on each use, but it holds only references, so changes
    /// made through it last.
    /// </summary>
    StepView[] Steps =>
        [
            new(firstIntervalRewardCard, firstRewardCG, firstIntervalCheckImage, intervalText1),
            new(secondIntervalRewardCard, secondRewardCG, secondIntervalCheckImage, intervalText2),
            new(thirdIntervalRewardCard, thirdRewardCG, thirdIntervalCheckImage, intervalText3),
            new(fourthIntervalRewardCard, fourthRewardCG, fourthIntervalCheckImage, intervalText4),
        ];

    /// <summary>
    /// Puts every step back to unreached. RemainingTimeUpdate only ever marks steps as reached, so
    /// without this a popup opened after a claim would still show the old check marks.
    /// </summary>
    public void Init()
    {
        // Zip ends with the shorter list: a fifth configured step would not be shown, and with
        // only three the fourth card would keep its old content.
        foreach (var (view, (seconds, reward)) in Steps.Zip(Rules.Steps()))
        {
            view.RewardCG.Alpha = UnreachedAlpha;
            view.CheckImage.SetActive(false);
            view.RewardCard.SetResourceCard(reward.resourceType, reward.amount);
            view.IntervalText.Text = KestruneUtil.GetHourAndMin(seconds);
        }
        // The sprite tag puts the ads icon before the time that one video saves.
        adsBtnText.Text = $"<sprite name=\"ads\"> +{KestruneUtil.GetHourAndMin(Rules.ReduceSecondsPerAds)}";
    }

    public void RemainingTimeUpdate()
    {
        var cycle = PersistentGameData.Instance.supplyBoxEventData;
        var (isFull, elapsed) = (cycle.IsFull(Rules), cycle.GetPastTimeSpan().TotalSeconds);
        remainingTimeText.Text = isFull
            ? ScriptLocalization.UI.FULL
            : string.Format(ScriptLocalization.UI.Time_Remaining, cycle.GetRemainTime(Rules));
        // The maximum comes first, so that the elapsed time is set against the current range and
        // not an older one.
        timeRemainingSlider.Max = Rules.GetTotalIntervalSec();
        timeRemainingSlider.Value = (float)elapsed;

        foreach (var (view, step) in Steps.Zip(Rules.Steps()))
        {
            // A step counts from its exact second on: one at 3600 is dim at 3599 and lit at 3600.
            // Later steps are still checked, so the loop does not rely on their being sorted.
            if (elapsed < step.Seconds)
                continue;
            view.RewardCG.Alpha = 1;
            view.CheckImage.SetActive(true);
        }
        // Before the first step only the video button shows, between the first step and a full box
        // both do, and a full box leaves only the claim.
        ClaimBtn.SetActive(elapsed >= Rules.FirstTimeIntervalSec);
        AdsBtn.SetActive(!isFull);
    }

    /// <summary>
    /// Restarts the animation on the first cards, as many as there were rewards. A count above four
    /// reaches all the cards, zero reaches none, and a card without an animator is passed over.
    /// </summary>
    public void ShowAcquireAnim(int rewardCount)
    {
        foreach (var view in Steps.Take(rewardCount))
            view.RewardCard.Get<Animator>()?.SetTrigger("Restart");
    }

    protected override void OnEnable()
    {
        // Init must come first, as it would dim the steps that the update has just lit.
        Init();
        RemainingTimeUpdate();
        Routine.Every(1, RemainingTimeUpdate, this);
    }

    sealed record StepView(UIBoxResultItemCard RewardCard, Widget RewardCG, Image CheckImage, Label IntervalText);
}
