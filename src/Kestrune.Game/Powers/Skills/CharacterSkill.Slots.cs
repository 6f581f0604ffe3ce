/*
 * Binds up to three special moves to buttons and tracks when each is ready. A change in the number
 * of skills leads to ChangeSpecialMoveSkillCount, which compares the owned moves with the previous
 * ones and empties or fills slots. A filled slot with a cooldown or a bolt gauge gets a watcher
 * that sets specialSkillRunnable and reports to the button. Update starts a ready move on a press,
 * and OnSkillClicked then sets its counters back. The arrays share one index, the slot.
 */
namespace Kestrune.Game.Powers.Skills;

// The slots that the special moves occupy, in the order of their first gain, and when each can be used.
public sealed partial class CharacterSkill
{
    public const int SpecialSkillMaxCount = 3;

    public string skillBtnName1 = Buttons.Skill1;
    public string skillBtnName2 = Buttons.Skill2;
    public string skillBtnName3 = Buttons.Skill3;

    readonly Routine?[] runningObservable = new Routine?[SpecialSkillMaxCount];
    readonly float[] timeSinceSkillInit = new float[SpecialSkillMaxCount];
    readonly int[] boltObtainCountForSpecialSkills = new int[SpecialSkillMaxCount];
    readonly bool[] specialSkillRunnable = new bool[SpecialSkillMaxCount];
    /// <summary>
    /// The moves at the last slot update, by slot. ChangeSpecialMoveSkillCount replaces it only
    /// after the comparison.
    /// </summary>
    List<SkillType> previousSpecialMoveSkills = [];

    PlayerInput m_PlayerInput => field ??= Require<PlayerInput>();
    SpecialAttack[] specialAblilities => field ??= m_CharacterLocomotion.GetAbilities<SpecialAttack>();

    /// <summary>
    /// Distinct keeps first occurrences in order, so another copy of a move takes no second slot
    /// and shifts none.
    /// </summary>
    List<SkillType> OwnedSpecialMoves => [.. skillList.Where(SkillUtil.isSpecialMoveSkill).Distinct()];

    public void ChangeSpecialMoveSkillCount()
    {
        var moves = OwnedSpecialMoves;
        OnChangeSpecialMoveSkillCount(moves);
        previousSpecialMoveSkills = moves;
    }

    public SpecialAttack? GetSpecialMoveSkillByIndex(int skillIndex) =>
        OwnedSpecialMoves is var moves && skillIndex < moves.Count
            ? GetAbilityBySpecialMoveSkillType(moves[skillIndex])
            : null;

    /// <summary>
    /// Expects a special move: any other skill type ends up as JumpAttack. The result is null if
    /// the character lacks the ability.
    /// </summary>
    public SpecialAttack? GetAbilityBySpecialMoveSkillType(SkillType skillType)
    {
        var move = skillType switch
        {
            SkillType.RollingAttackRoll => SpecialRoll.RollingAttack,
            SkillType.DieDieDieRoll => SpecialRoll.DieDieDie,
            _ => SpecialRoll.JumpAttack,
        };
        return Array.Find(specialAblilities, ability => ability.AbilityIndexParameter == (int)move);
    }

    protected override void Update()
    {
        // Needs one name per slot, so a higher SpecialSkillMaxCount needs another button here.
        ReadOnlySpan<string> buttons = [skillBtnName1, skillBtnName2, skillBtnName3];
        for (int slot = 0; slot < SpecialSkillMaxCount; slot++)
        {
            if (specialSkillRunnable[slot] && m_PlayerInput.GetButtonDown(buttons[slot]))
            {
                StartSpecialMoveSkill(slot);
                OnSkillClicked(slot);
            }
            timeSinceSkillInit[slot] += Time.Delta;
        }
    }

    /// <summary>
    /// Listeners get slots counted from 1, and a null entry tells them that the slot is empty.
    /// </summary>
    static void Report(int slot, int remainCount, SkillItemScriptableObject? entry) =>
        EventHandler.ExecuteEvent("OnSkillBtnStateChange", slot + 1, remainCount, entry is not null, entry);

    void InitSpecialSkills()
    {
        Array.Clear(timeSinceSkillInit);
        Array.Clear(boltObtainCountForSpecialSkills);
        Array.Clear(specialSkillRunnable);
    }

    void OnChangeSpecialMoveSkillCount(List<SkillType> specialMoveSkillList)
    {
        for (int slot = 0; slot < SpecialSkillMaxCount; slot++)
        {
            if (slot >= specialMoveSkillList.Count)
            {
                EmptySlot(slot);
                Report(slot, 0, null);
                continue;
            }

            var skill = specialMoveSkillList[slot];
            // A different move must not inherit the watcher of the old one, which holds the old
            // entry.
            if (slot < previousSpecialMoveSkills.Count && previousSpecialMoveSkills[slot] != skill)
                EmptySlot(slot);
            // A running watcher is left alone, so gaining an unrelated skill does not restart a
            // cooldown. A free move has none and is simply shown as ready again.
            if (runningObservable[slot] is null)
                FillSlot(slot, Catalogue.GetSkillSOBySkillType(skill));
        }
    }

    /// <summary>
    /// The null matters as much as the stop: it is what lets the slot be filled again.
    /// </summary>
    void EmptySlot(int slot)
    {
        runningObservable[slot]?.Stop();
        runningObservable[slot] = null;
        specialSkillRunnable[slot] = false;
    }

    void FillSlot(int slot, SkillItemScriptableObject entry)
    {
        timeSinceSkillInit[slot] = 0;
        // Tells how much is still missing, in seconds or bolts. A cooltime of 7 after 2.3 seconds
        // gives 4.7, shown as 5, so 0 appears only once the full time is over.
        Func<int>? missing = entry.useClassification switch
        {
            UseClassification.COOLTIME => () =>
                Math.Max(0, (int)MathF.Ceiling(entry.cooltime - timeSinceSkillInit[slot])),
            UseClassification.GUAGE_BY_BOLT => () => entry.guageFullCount - boltObtainCountForSpecialSkills[slot],
            _ => null,
        };

        if (missing is null)
            Show(0);
        else
            runningObservable[slot] = Routine.Watch(missing, Show).EndsWith(this);

        void Show(int remainCount)
        {
            // Bolts picked up beyond a full gauge make the remainder negative, which still means
            // ready.
            specialSkillRunnable[slot] = remainCount <= 0;
            Report(slot, remainCount, entry);
        }
    }

    void StartSpecialMoveSkill(int skillIndex)
    {
        if (GetSpecialMoveSkillByIndex(skillIndex) is { } ability)
        {
            ability.Enabled = true;
            m_CharacterLocomotion.TryStartAbility(ability);
        }
        else if (App.IsEditor)
            Log.Debug($"Skill is not obtained on slot {skillIndex}");
    }

    void OnSkillClicked(int skillIndex)
    {
        (boltObtainCountForSpecialSkills[skillIndex], timeSinceSkillInit[skillIndex]) = (0, 0);

        // A free move has no watcher that would make it ready again.
        specialSkillRunnable[skillIndex] = runningObservable[skillIndex] is null;
    }

    /// <summary>
    /// Counts for each slot whatever its move, since only the gauge watcher reads the number.
    /// </summary>
    void OnBoltItemPickUp()
    {
        for (int slot = 0; slot < SpecialSkillMaxCount; slot++)
            boltObtainCountForSpecialSkills[slot]++;
    }
}
