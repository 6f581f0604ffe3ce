/*
 * Draws an artifact in one of three states, read from the player record: not owned, owned with the
 * reward unclaimed, and rewarded. SetArtifact sets both the look and the click action for the
 * state. Claiming pays the reward, then calls SetArtifact again to move the entry to its last
 * state and opens the detail bubble.
 */
namespace Kestrune.Game.Powers.Artifacts;

/// <summary>One entry of the artifact book: a silhouette over its reward, until that reward is claimed.</summary>
public sealed class ArtifactItemBtn : Component
{
    public required Image innerBG;
    public required Image itemImg;
    public required Label starText;
    public required Label mainText;
    public required GameObject alarmBadge;
    public required Color notAleadyObtained;
    public required Color obtained;
    public required Color rewarded;
    public required Button btn;

    public ArtifactSO? artifact { get; private set; }

    public void SetArtifact(Label bubbleText, ArtifactSO shown)
    {
        artifact = shown;
        bool isOwned = PersistentGameData.Instance.HasArtifact(shown);
        bool isPaid = PersistentGameData.Instance.IsArtifactRewarded(shown);

        innerBG.Color =
            isPaid ? rewarded
            : isOwned ? obtained
            : notAleadyObtained;
        (itemImg.Sprite, itemImg.Color) = (shown.artifactSprite, isPaid ? Color.White : Color.Black);
        // One sprite per star, so a count of three repeats the tag three times; the stars light up
        // only once the reward is claimed.
        starText.Text = string.Concat(
            Enumerable.Repeat($"<sprite name=\"{(isPaid ? "staron" : "staroff")}\">", shown.artifactStarCount)
        );
        mainText.Text = isPaid ? shown.LocalizedName : shown.GetRewardString();
        alarmBadge.SetActive(isOwned && !isPaid);

        // SetArtifact runs again on the same button after a claim, and the old handler would
        // otherwise pay the reward a second time. An artifact that is not owned is left with no
        // handler.
        btn.OnClick.Clear();
        if (isPaid)
            btn.OnClick.Add(() => OnClickShowDetail(bubbleText, shown));
        else if (isOwned)
            btn.OnClick.Add(() => OnClickGetReward(bubbleText, shown));
    }

    static void OnClickShowDetail(Label bubbleText, ArtifactSO shown)
    {
        // The bubble is the label's parent, so the label must not be a root object.
        var bubble = bubbleText.Parent!;
        bubbleText.Text = shown.GetDetailLocalized();
        bubble.SetActive(true);
        bubble.Get<Animator>()?.Rebind();
    }

    void OnClickGetReward(Label bubbleText, ArtifactSO shown)
    {
        // Has to precede SetArtifact and the alert event, since the redraw reads the paid state
        // back from the record.
        PersistentGameData.Instance.PayArtifactReward(shown);
        SetArtifact(bubbleText, shown);
        EventHandler.ExecuteEvent("OnAlertStatusChanged");
        OnClickShowDetail(bubbleText, shown);
    }
}
