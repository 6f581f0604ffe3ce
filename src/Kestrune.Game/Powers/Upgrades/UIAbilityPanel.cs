/*
 * Sells account levels and plays the roulette that reveals which ability rises. A click checks the
 * prices, LevelUp checks again and starts the routine, and the routine picks the ability first,
 * animates towards it, and only then upgrades and saves. The flag isSelecting keeps a second
 * roulette from starting meanwhile. Init redraws the buttons and the bolt gauge after each
 * outcome.
 */
namespace Kestrune.Game.Powers.Upgrades;

/// <summary>The upgrade screen: bolts and coins buy an account level, and a roulette shows which ability it raises.</summary>
public sealed class UIAbilityPanel : UIBlurEffectStarter
{
    const int FullTurns = 2;
    const float FirstWait = 0.05f;
    const float LastWait = 0.2f;

    public required Label bubbleAbilityDetailText;
    public required Label collectBoltTitleText;
    public required Label requireBoltText;
    public required Slider currentBoltSlider;
    public required GameObject sliderHandle;
    public required Label handleText;
    public required Button upgradeBtn;
    public required Label upgradeRemainText;
    public required GameObject currentLevelGO;
    public required Label currenLevelText;
    public required GameObject upgradeSliderPanel;

    bool isSelecting;

    static PersistentGameData Player => PersistentGameData.Instance;
    static CharacterUpgradeConfigure Prices => ConfigureGameData.Instance.characterUpgradeConfigure;
    /// <summary>
    /// Prices are those of the level about to be bought: at account level 4 this asks for the price
    /// of level 5.
    /// </summary>
    static int BoltPrice => Prices.GetRequiredBoltsByLevel(Player.accountLevel + 1);
    static int CoinPrice => Prices.GetRequiredCoinsByLevel(Player.accountLevel + 1);

    /// <summary>Those that the screen holds now.</summary>
    List<UIAbilityButton> AbilityBtns => GameObject.GetAllInChildren<UIAbilityButton>();

    /// <summary>
    /// TrueForAll is true for an empty list, so a screen without buttons counts as fully upgraded
    /// and LevelUp does nothing.
    /// </summary>
    bool IsAllMax => AbilityBtns.TrueForAll(button => button.IsMaxLevel);

    public static void OnClickToBuyCoin() =>
        PopupHelper.ShowNotEnoughPopup(ResourcesDataType.COIN, () => UIMessages.Send(ShopMessages.BuyCoin));

    public void OnUpgradeBtnClick()
    {
        if (isSelecting)
            return;
        // Bolts are checked before coins, so a player short of both sees only the bolt alert.
        if (Player.Bolt < BoltPrice)
            PopupHelper.ShowJustAlertPopup(ResourcesDataType.BOLT);
        else if (Player.Coin < CoinPrice)
            OnClickToBuyCoin();
        else
            LevelUp();
    }

    /// <summary>Starts the roulette, unless there is nothing to raise or too little to pay with.</summary>
    public void LevelUp()
    {
        // LevelUp is public and can be reached without the button, so it repeats the checks
        // instead of relying on OnUpgradeBtnClick.
        if (isSelecting || IsAllMax || !UserDataManager.Instance.IsBodyUpgradable())
            return;
        isSelecting = true;
        StartRoutine(Roulette());
    }

    protected override void OnEnable()
    {
        if (!isFirstTime)
            Init();
        // The bubble starts hidden and appears when an ability is clicked. The label must have a
        // parent, as the parent is what gets hidden.
        bubbleAbilityDetailText.Parent!.SetActive(false);
        base.OnEnable();
    }

    void Init()
    {
        isSelecting = false;
        AbilityBtns.ForEach(button => button.SetAbility(bubbleAbilityDetailText));
        SetBoltGageSlider();
    }

    void SetBoltGageSlider()
    {
        // The order matters: when all abilities are at their maximum, the price of a further level
        // is not looked up. The early return below keeps to the same rule.
        bool isReady = !IsAllMax && Player.Bolt >= BoltPrice;
        foreach (var part in (GameObject[])[upgradeSliderPanel, currentBoltSlider, requireBoltText, sliderHandle])
            part.SetActive(!IsAllMax);
        upgradeBtn.SetActive(isReady);
        currentLevelGO.SetActive(!isReady);
        if (IsAllMax)
        {
            collectBoltTitleText.Text = Localization.GetTranslation("Upgrades/AllMax");
            currenLevelText.Text = Localization.GetTranslation("Upgrades/MaxLevel");
            return;
        }

        (currentBoltSlider.Max, currentBoltSlider.Value) = (BoltPrice, Player.Bolt);
        collectBoltTitleText.Text = LanguageHelper.Format(
            isReady ? "Upgrades/Ready" : "Upgrades/Collect",
            BoltPrice - Player.Bolt
        );
        handleText.Text = isReady ? Localization.GetTranslation("Upgrades/Full") : $"{Player.Bolt}";
        upgradeBtn.Caption = $"<sprite name=\"coin\"> {CoinPrice}";
        upgradeRemainText.Text = $"{Player.GetAccountLevelInUI() - Player.accountLevel}";
        currenLevelText.Text = LanguageHelper.Format("Upgrades/Level", Player.accountLevel);
        requireBoltText.Text = $"{BoltPrice}";
    }

    IEnumerable<Wait> Roulette()
    {
        // However it ends, the panel takes the next level-up.
        try
        {
            // The result is fixed before anything turns; the animation only leads up to it.
            var chosen = AbilitySO.GetRandomAbility();
            var buttons = AbilityBtns;
            if (buttons.Find(button => button.abilitySO.abilityType == chosen) is not { } winner)
            {
                GiveUp("Upgrades/NoAbility", $"The roulette has no button for the ability {chosen}.");
                yield break;
            }
            Log.Debug($"{winner.GameObject.Name} is selected");

            int count = buttons.Count;
            // Two full rounds and then on to the winner. With 6 buttons and the winner at index 2
            // the total is 14, so steps 0 to 14 light 15 buttons, and the last is 14 % 6 = 2. As a
            // winner was found, count is at least 1 and the total is never zero in the division
            // below.
            int total = buttons.IndexOf(winner) + count * FullTurns;
            for (int step = 0; step <= total; step++)
            {
                buttons[step % count].Require<Animator>().SetTrigger("Turn");
                // The waits grow from 0.05 to 0.2 seconds, so the roulette slows down towards the
                // winner.
                yield return Wait.Seconds(float.Lerp(FirstWait, LastWait, Ease.OutQuad.At((float)step / total)));
            }

            // The price can rise, or the coins go, while the roulette turns.
            if (!UserDataManager.Instance.IsBodyUpgradable())
            {
                GiveUp("Upgrades/CannotPay", $"Account level {Player.accountLevel + 1} can no longer be paid for.");
                yield break;
            }
            winner.Require<Animator>().SetTrigger("Select");

            // Nothing is upgraded or saved before this point, so both ways of giving up leave the
            // player's data as it was.
            Player.UpgradeAbility(Player.accountLevel, chosen);
            Player.Save();
            Player.DataLoadedNotify(null);
            EventHandler.ExecuteEvent("OnAlertStatusChanged");
            // Init must come before the click on the winner: it refreshes the level each button
            // stores, and the bubble then shows the new value.
            Init();
            winner.OnButtonClick();
            EventHandler.ExecuteEvent("InitCharacter");
        }
        finally
        {
            // A finally block also runs on yield break and on an exception, so no exit from the
            // routine leaves the button blocked.
            isSelecting = false;
        }
    }

    /// <summary>
    /// Redraws the screen before the notice, since bolts or coins may have changed while the
    /// roulette turned.
    /// </summary>
    void GiveUp(string term, string reason)
    {
        Log.Warning($"{reason} Nothing was paid.");
        Init();
        PopupHelper.ShowNotice(Localization.GetTranslation(term));
    }
}
