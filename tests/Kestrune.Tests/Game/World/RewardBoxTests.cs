/*
 * Checks what a reward box pays and which events its opening raises. Both tests edit the
 * per-chapter amounts first, because Open creates, fills and opens the box in one go and returns
 * the events heard; the pickups are then looked up in the scene.
 */
using Kestrune.Tests.Game.Data;
using RewardType = Kestrune.Game.World.Pickups.BoxInteractableTarget.IngameRewardBoxType;

namespace Kestrune.Tests.Game.World;

public sealed class RewardBoxTests
{
    static readonly string[] Opening = ["OnArtifactBoxRewardShow", "OnItemPickUpTriggerExit", "OnSelectArtifactBox"];

    [Fact]
    public void ABoxShowsOnlyItsRewardAndPastTheConfiguredChaptersPaysAsTheLast()
    {
        using var rig = new RecordsRig();
        // Amounts exist for chapter indexes 0 and 1 only, so index 3 falls back to the last entry,
        // 4, and the label reads x4.
        ConfigureGameData.Instance.eventRewardProbs.GoldKeyRewardPerChapter = [1, 4];
        ChapterProgressData.Instance.currentPlayingChapterIndex = 3;

        Assert.Equal(Opening, Open(RewardType.GoldKey));

        var prize = Assert.IsType<ItemPickup>(Assert.Single(Scene.FindAll<ObjectPickup>()));
        Assert.Equal((4f, "G-Key x4"), (prize.m_ItemTypeCounts[0].m_Count, prize.m_ItemText!.Text));
    }

    [Fact]
    public void WithoutConfiguredAmountsABoxIsEmptyButStillOpensTheExit()
    {
        using var rig = new RecordsRig();
        // An empty list has no last entry to fall back to: one error is logged, yet the same three
        // events follow.
        ConfigureGameData.Instance.eventRewardProbs.CoinRewardPerChapter = [];

        Assert.Equal(Opening, Open(RewardType.Coin));

        Assert.Empty(Scene.FindAll<ObjectPickup>());
        Assert.Contains("No Coin reward", Assert.Single(rig.Game.TakeErrors()));
    }

    /// <summary>Opens a new box, and gives the events that it raised.</summary>
    static List<string> Open(RewardType type)
    {
        List<string> heard = [];
        // Registered before the box exists, so a repeated or early event would also land in the
        // list and break the comparison.
        EventHandler.RegisterEvent(Opening[0], new Action(() => heard.Add(Opening[0])));
        EventHandler.RegisterEvent(Opening[1], new Action(() => heard.Add(Opening[1])));
        EventHandler.RegisterEvent(Opening[2], new Action<BoxInteractableTarget>(_ => heard.Add(Opening[2])));
        var box = RewardBox.Create();
        box.GameObject.Spawn();
        box.SetInteractable(true);
        box.SetReward(type, null);
        box.Interact(new GameObject().Spawn());
        return heard;
    }
}
