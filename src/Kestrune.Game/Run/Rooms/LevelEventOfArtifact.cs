/*
 * Fills the reward boxes of a guarded room and brings in the character who talks about them.
 * Enabling hides Eve and shows the hermit only to a player without an artifact; the boxes stay
 * shut until "SetArtifactLevelRewards" arrives on this room's object. A player without an artifact
 * then gets the hermit's talk and a fixed artifact. Otherwise a draw decides between an artifact
 * and currencies, and some artifacts make Eve appear for a talk, after which she vanishes.
 */
using RewardType = Kestrune.Game.World.Pickups.BoxInteractableTarget.IngameRewardBoxType;

namespace Kestrune.Game.Run.Rooms;

/// <summary>The room behind a secret elevator, where a fight guards boxes of which the player may open one.</summary>
public sealed class LevelEventOfArtifact : LevelEventWithBoxes
{
    const float EveArrivalSeconds = 2;
    const float EveDepartureSeconds = 1;
    const int EveLineCount = 15;

    /// <summary>
    /// The order must match that of the odds in ChooseCurrency, which uses the drawn index to look
    /// up this array.
    /// </summary>
    static readonly RewardType[] Currencies =
    [
        RewardType.Coin,
        RewardType.Bolt,
        RewardType.Gem,
        RewardType.Key,
        RewardType.GoldKey,
    ];

    public required Template eveCreationEffectPrefab;
    public required Template eveDisappearEffectPrefab;

    /// <summary>Authored like Eve's, but the hermit is simply there or not.</summary>
    public Template? hermitCreationEffectPrefab;
    public Template? hermitDisappearEffectPrefab;

    ConversationInteractable? hermit;
    ConversationInteractable? eve;

    /// <summary>
    /// Looked up once and then kept. The search includes inactive objects, since the hosts are
    /// hidden for much of the time, and it throws if the room has no host of that role.
    /// </summary>
    public ConversationInteractable Hermit => hermit ??= FindHermit();

    public ConversationInteractable Eve => eve ??= FindEve();

    static UserConversationData Talks => UserConversationData.Instance;

    static EventRewardProbs Odds => ConfigureGameData.Instance.eventRewardProbs;

    protected override void OnEnable()
    {
        base.OnEnable();
        Hermit.ResetInteractState();
        Eve.ResetInteractState();
        Hermit.GameObject.SetActive(!PersistentGameData.Instance.HasArtifact());
        Eve.GameObject.SetActive(false);
        this.ListenWhileEnabled(GameObject, "SetArtifactLevelRewards", SetArtifactLevelRewards);
    }

    /// <summary>Null when the boxes are to hold currencies.</summary>
    static ArtifactSO? ChooseArtifact()
    {
        int chapter = RunningGameData.Instance.currentPlayingChapterIndex;
        List<ArtifactSO> candidates =
        [
            .. ScriptableObjectsResourceManager.Instance.GetChapterArtifact(
                chapter,
                returnOnlyUnobtained: true,
                returnOnlyInArtifactEvent: true
            ),
        ];
        // Checked before the odds are drawn, so a chapter with nothing left to find always yields
        // currencies.
        if (candidates.Count == 0)
        {
            Log.Info($"There is no remain artifact in chapter {chapter}");
            return null;
        }
        // Index 1 is the second weight, the one for currencies; any other result leads to an
        // artifact.
        return KestruneUtil.ChooseRandomIndex(Odds.EventRewardProbArtifact, Odds.EventRewardProbETC) == 1
            ? null
            : Rng.Pick(candidates);
    }

    static RewardType ChooseCurrency()
    {
        int index = KestruneUtil.ChooseRandomIndex(
            Odds.EventRewardProbCoinInETC,
            Odds.EventRewardProbBoltInETC,
            Odds.EventRewardProbGemInETC,
            Odds.EventRewardProbKeyInETC,
            Odds.EventRewardProbGoldKeyInETC
        );
        // A negative index, should the draw give one, falls back to the first entry, coins.
        return Currencies[Math.Max(index, 0)];
    }

    /// <summary>
    /// In the editor a test switch brings Eve for any artifact.
    /// </summary>
    static bool BringsEve(ArtifactSO artifact) =>
        artifact.acquisitionType == AcquisitionType.Eve
        || (App.IsEditor && UserDataManager.Instance.DrXAndEveConversationTest);

    void OnHermitHeard()
    {
        RemindOfBoxes();
        Talks.conv6 = true;
        CloudAuthManagerSingleton.SendLog("conv6_ingame_hermit_complete");
    }

    ConversationInteractable FindHermit() => FindHost(ConversationType.Artifact);

    ConversationInteractable FindEve() => FindHost(ConversationType.Eve);

    ConversationInteractable FindHost(ConversationType role) =>
        GameObject
            .GetAllInChildren<ConversationInteractable>(includeInactive: true)
            .First(host => host.conversationType == role);

    void SetArtifactLevelRewards()
    {
        // Asked again here, as the answer decides both who is present and what the boxes hold.
        bool isFirstFind = !PersistentGameData.Instance.HasArtifact();
        Eve.GameObject.SetActive(false);
        Hermit.GameObject.SetActive(isFirstFind);
        if (isFirstFind)
        {
            Hermit.OnSetConversationString(
                ConversationType.Artifact,
                true,
                ScriptLocalization.Conversation.Conversation6,
                OnHermitHeard
            );
            SetArtifactEventResultBoxInteractable(ScriptableObjectsResourceManager.Instance.artifactSOArray[0]);
            return;
        }

        var artifact = ChooseArtifact();
        if (artifact is not null && BringsEve(artifact))
        {
            PlayAtEve(eveCreationEffectPrefab);
            // The effect plays at once and Eve follows two seconds later. The boxes do not wait
            // for her: they are filled in the same call.
            After(EveArrivalSeconds, ShowEve);
        }
        SetArtifactEventResultBoxInteractable(artifact);
    }

    void SetArtifactEventResultBoxInteractable(ArtifactSO? artifact)
    {
        EventHandler.ExecuteEvent("ResetCharacterInteractAbilities");
        // All boxes hold the same artifact, but each draws its own currency. They are made usable
        // here because LevelEventWithBoxes shuts them whenever the room is enabled.
        foreach (var box in resultBoxs)
        {
            box.SetInteractable(true);
            box.SetReward(artifact is null ? ChooseCurrency() : RewardType.Artifact, artifact);
        }
    }

    void ShowEve()
    {
        Eve.GameObject.SetActive(true);
        if (!Talks.conv7)
        {
            // Marked and saved as soon as Eve appears, not when she has been heard, so the first
            // talk is not offered again even if the player walks past her.
            Talks.conv7 = true;
            Talks.Save();
            Eve.OnSetConversationString(
                ConversationType.Eve,
                true,
                ScriptLocalization.Conversation.Conversation7,
                OnEveFirstHeard
            );
            return;
        }

        string line = LanguageHelper.TranslateOr(
            $"Solo/C2_{ChapterProgressData.Instance.totalPlayCount % EveLineCount}",
            ""
        );
        if (line.Length > 0)
            Eve.OnSetConversationString(ConversationType.Eve, true, $"C2:{line}", DismissEve);
    }

    void OnEveFirstHeard()
    {
        DismissEve();
        CloudAuthManagerSingleton.SendLog("conv7_ingame_eve_complete");
    }

    // A talk makes the character forget the box that it stands at.
    void RemindOfBoxes() => Array.ForEach(resultBoxs, box => box.NoticeAnew());

    void DismissEve()
    {
        RemindOfBoxes();
        PlayAtEve(eveDisappearEffectPrefab);
        // Eve stays visible for a second while the effect plays over her, and only then is hidden.
        After(EveDepartureSeconds, () => Eve.GameObject.SetActive(false));
    }

    void PlayAtEve(Template effect) => ObjectPool.Instantiate(effect, Eve.Position, Quaternion.Identity);

    /// <summary>Ends with the visit, so that nothing turns up in a room that was left.</summary>
    void After(float seconds, Action action) => Routine.After(seconds, action, owner: this);
}
