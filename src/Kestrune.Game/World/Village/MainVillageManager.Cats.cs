/*
 * Decides where the village's cats are on each visit. SetUpCats picks one of four states: no cat
 * yet, a caught cat to be rewarded, a lost cat, or cats walking about. WelcomeCatHome and LoseCat
 * give the shop's keeper a talk about it through Arm, and the reward is paid when that talk is
 * completed. CollectAgents must have run before, since hiding and showing work on the agents it
 * found.
 */
namespace Kestrune.Game.World.Village;

public sealed partial class MainVillageManager
{
    /// <summary>One of the first ten levels, with the two boss levels giving way to the level after them.</summary>
    static readonly int[] CatLevels = [0, 1, 2, 3, 5, 5, 6, 7, 8, 10];

    NavAgent[] agents = [];
    /// <summary>
    /// Runs parallel to agents: the same index gives an agent's home, to which ShowAgents returns
    /// it.
    /// </summary>
    Vector3[] agentsInitPosition = [];

    public void StopAndHideAgents()
    {
        foreach (var agent in agents)
        {
            // Only an agent that is active and enabled is told to stop, and this has to happen
            // before its object is hidden.
            if (agent.IsActiveAndEnabled)
                agent.IsStopped = true;
            agent.GameObject.SetActive(false);
        }
    }

    internal static bool IsPossibleToCatchCatEvent() =>
        Talks.IsAllConversationsShown() && PersistentGameData.Instance.IsCatCatchEventOn();

    internal void ShowAgents()
    {
        foreach (var (agent, home) in agents.Zip(agentsInitPosition))
        {
            // The agent is off while its object is moved, so that its navigation does not work
            // against the jump. Stopping is undone last, once the agent is enabled again.
            agent.Enabled = false;
            agent.GameObject.Position = home;
            agent.GameObject.Rotation = Quaternion.Identity;
            agent.GameObject.SetActive(true);
            agent.Enabled = true;
            agent.IsStopped = false;
        }
    }

    static void PayCatReward()
    {
        DelayedRewardsData.Instance.PayEventReward(DelayedRewardEventType.CatCatchEvent);
        EventHandler.ExecuteEvent("OnAlertStatusChanged");
    }

    /// <summary>
    /// Takes the present positions as homes, so it must run before the agents start to walk.
    /// </summary>
    void CollectAgents()
    {
        agents = [.. GameObject.GetAllInChildren<NavAgent>(includeInactive: true)];
        agentsInitPosition = [.. agents.Select(agent => agent.Position)];
    }

    /// <summary>
    /// The order matters: an unpaid reward comes before a new event, so that a caught cat is
    /// welcomed before one can be lost again.
    /// </summary>
    void SetUpCats()
    {
        if (!Talks.IsCatInVillage())
            StopAndHideAgents();
        else if (DelayedRewardsData.Instance.HasUnPaidEventReward(DelayedRewardEventType.CatCatchEvent))
            WelcomeCatHome();
        else if (IsPossibleToCatchCatEvent())
            LoseCat();
        else
            ShowAgents();
    }

    void WelcomeCatHome()
    {
        Arm(ConversationType.Shop, ScriptLocalization.Cat.Cat_Missing_Complete, PayCatReward);
        ShowAgents();
        // Cleared so that the next loss is announced again.
        Talks.hadCatConversation = false;
    }

    void LoseCat()
    {
        StopAndHideAgents();
        // Picked anew on every call, even if the player already knows of the loss. Levels 4 and 9
        // cannot come up, and 5 stands twice in the list.
        int level = RunningGameData.Instance.catEventLevelIndex = Rng.Pick(CatLevels);
        Log.Debug($"*** Cat catch event is on level : {level}");
        if (Talks.hadCatConversation)
            return;

        // A time of 0 means that no cat has been caught yet, which selects the first-time script.
        bool wasEverCaught = PersistentGameData.Instance.catCatchEventData.lastCatCatchEventTime != 0;
        Arm(
            ConversationType.Shop,
            wasEverCaught ? ScriptLocalization.Cat.Cat_Missing : ScriptLocalization.Cat.Cat_Missing_First,
            () => Talks.hadCatConversation = true
        );
    }
}
