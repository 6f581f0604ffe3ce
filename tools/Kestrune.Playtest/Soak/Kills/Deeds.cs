/*
 * Each deed is used by two processes. The victim calls Approach once and then Do up to Times
 * times, reporting as Done moves; the trial calls Prepare before that, and after the kill
 * relaunches the game, reads Done again and calls Audit. So Done has to come from saved data, and
 * it is often worked out from a balance. A change to a starting balance in Prepare therefore
 * changes what Done and Audit must expect.
 */
namespace Kestrune.Playtest.Soak.Kills;

sealed class BuyGems : Deed
{
    const string SalesPath = "store/count";

    public override string Kind => "buying";
    public override int Done => Player.packagePurchaseData.purchaseGemsBCount;

    /// <summary>
    /// The sales count does not lie under the user's node, so a fresh player record leaves it as it
    /// was. Without this reset, the sales of an earlier round would be held against an account that
    /// starts anew.
    /// </summary>
    public override void Prepare(Journey game) => Journey.Backend.WriteAsServer(SalesPath, 0);

    public override void Approach(Journey game)
    {
        base.Approach(game);
        game.ShopFor("Gems");
    }

    public override void Do(Journey game)
    {
        game.Click("Buy heap_of_gems");
        game.Until(() => Journey.CanClick("Buy"), Victim.Patience);
        game.Click("Buy");
        game.Until(() => Journey.CanClick("Collect"), Victim.Patience);
        game.Click("Collect");
    }

    public override void Audit(Journey game)
    {
        int sales = (int)Journey.Backend.ReadAsServer(SalesPath)!;
        // The first sale pays double: 3 sales must have brought (3 + 1) * GemsB gems, and no sale
        // must have brought 0.
        int doubledFirst = Math.Min(sales, 1);
        Assert.Equal(sales, Done);
        Assert.Equal((sales + doubledFirst) * ConfigureGameData.Instance.inAppConfigure.GemsB, Stored.Player.gem);
    }
}

sealed class BuyCoins : Deed
{
    const int Gems = 1000;

    public override string Kind => "buying";
    public override int Done => Player.coin / Prices.CoinA;

    static InAPPConfigure Prices => ConfigureGameData.Instance.inAppConfigure;

    public override void Prepare(Journey game) => Stored.Prepare<PersistentGameData>(player => player.gem = Gems);

    public override void Approach(Journey game)
    {
        base.Approach(game);
        game.Click("Buy coin");
    }

    public override void Do(Journey game) => game.Click("Buy coins A");

    /// <summary>
    /// Compares both sides of the trade at once, so that coins without payment and payment without
    /// coins both fail. After 2 packs there must be 2 * CoinA coins and 1000 - 2 * CoinAGemPrice
    /// gems.
    /// </summary>
    public override void Audit(Journey game) =>
        Assert.Equal((Done * Prices.CoinA, Gems - Done * Prices.CoinAGemPrice), (Player.coin, Player.gem));
}

sealed class OpenBoxes : Deed
{
    const int GoldKeys = 1000;

    public override string Kind => "buying";
    public override int Done => Player.boxOpenCount;

    public override void Prepare(Journey game) =>
        Stored.Prepare<PersistentGameData>(player =>
            (player.goldKey, player.goldBoxEventData.lastOpenTime) = (GoldKeys, KestruneUtil.NowMs)
        );

    public override void Approach(Journey game)
    {
        base.Approach(game);
        game.ShopFor("Boxes");
    }

    public override void Do(Journey game)
    {
        game.Click("Open Big box");
        game.Seconds(0.6f);
        game.Click("Box");
        game.Until(() => Journey.CurrentView == ItemGetScreen.Name || Journey.CanClick("Collect"));
        if (Journey.CurrentView == ItemGetScreen.Name)
            game.Press(Key.Escape);
        game.Until(() => Journey.CanClick("Collect"));
        game.Click("Collect");
    }

    public override void Audit(Journey game)
    {
        Assert.Equal(
            GoldKeys - Done * ConfigureGameData.Instance.boxResultConfigure.goldkeysPerOpenBox,
            Player.goldKey
        );
        Assert.Equal(Done > 0, Player.coin > 0);
    }
}

/// <summary>Salvage boxes, each with the video for the box on the house, whose Back opens that box.</summary>
sealed class WatchBoxVideos : Deed
{
    public override string Kind => "claiming";
    public override int Times => 2;

    /// <summary>The boxes on the house: every box but those that keys paid for.</summary>
    public override int Done => Player.boxOpenCount - SalvageBoxes(Player);

    static int KeysPerBox => ConfigureGameData.Instance.boxResultConfigure.keysPerOpenBox;

    public override void Prepare(Journey game) =>
        Stored.Prepare<PersistentGameData>(player => player.key = Times * KeysPerBox);

    public override void Approach(Journey game)
    {
        base.Approach(game);
        game.ShopFor("Boxes");
    }

    public override void Do(Journey game)
    {
        game.Click("Open Normal box");
        game.TapBox();
        game.Click("Collect");
        game.Until(() => Journey.CanClick("Watch"));
        game.WatchVideo("Watch");
        game.Press(Key.Escape);
        game.UntilCards();
        game.Click("Collect");
        game.Seconds(0.3f);
    }

    // A kill between a salvage box and the end of its video leaves nothing owed.
    public override void Audit(Journey game) =>
        Assert.InRange(Done, SalvageBoxes(Stored.Player) - 1, SalvageBoxes(Stored.Player));

    /// <summary>
    /// Boxes paid for, told from the keys that are gone, which holds only while nothing else gives
    /// or takes keys. With k keys per box, 2k are prepared; after one salvage box k are left, so
    /// this gives (2k - k) / k = 1. With boxOpenCount at 1, Done is then 0, and it becomes 1 when
    /// the video's box is opened.
    /// </summary>
    int SalvageBoxes(PersistentGameData player) => (Times * KeysPerBox - player.key) / KeysPerBox;
}

sealed class ClaimMail : Deed
{
    public override string Kind => "claiming";
    public override int Done => Player.bolt;

    public override void Prepare(Journey game)
    {
        // Clears letters left from an earlier round, so that exactly Times of them wait. Each is
        // worth one bolt, which lets the bolts serve as the count of claims.
        Journey.Backend.WriteAsServer($"{Stored.UserNode}/Mails", null);
        var mail = new MailWithReward
        {
            title = "A bolt",
            rewards = new() { rewardsType = ResourcesDataType.BOLT, amount = 1 },
        };
        for (int number = 0; number < Times; number++)
            Journey.Backend.WriteAsServer($"{Stored.UserNode}/Mails/UnPaids/bolt{number}", CloudJson.ToNode(mail));
    }

    public override void Approach(Journey game)
    {
        base.Approach(game);
        game.Click("Mail");
    }

    public override void Do(Journey game)
    {
        int before = Done;
        // The list must have caught up with the last claim before the next click: after 1 claim
        // out of 4, 3 cells have to show. Otherwise the click could land on a letter already
        // claimed.
        game.Until(() => Scene.FindAll<MailCellView>().Count == Times - before, Victim.Patience);
        game.Click("Claim");
        game.Until(() => Done > before, Victim.Patience);
    }

    public override void Audit(Journey game)
    {
        game.Click("Mail");
        // Waits before each look, the first included, since the loop ends as soon as no button can
        // be clicked, and a list not drawn yet would end it too early. A total below 4 then means
        // a lost letter.
        for (game.Seconds(0.5f); Journey.CanClick("Claim"); game.Seconds(0.5f))
            game.Click("Claim");
        Assert.Equal(Times, Stored.Player.bolt);
    }
}

sealed class ClaimSupplies : Deed
{
    public override string Kind => "claiming";
    public override int Times => 1;
    public override int Done => Player.goldKey / ConfigureGameData.Instance.supplyBoxEventConfigure.SecondReward.amount;

    public override void Prepare(Journey game) =>
        Stored.Prepare<PersistentGameData>(player =>
            player.supplyBoxEventData.lastSupplyBoxResetTime -= TimeSpan.MillisecondsPerDay
        );

    public override void Approach(Journey game)
    {
        base.Approach(game);
        OpenTheBox(game);
    }

    public override void Do(Journey game) => game.Click("Claim");

    public override void Audit(Journey game)
    {
        OpenTheBox(game);
        if (Journey.CanClick("Claim"))
            Do(game);
        game.Seconds(2);
        Assert.Equal(1, Done);
    }

    static void OpenTheBox(Journey game)
    {
        game.UntilAtHome();
        game.Pilot.WalkTo(Scene.Find<SupplyBoxInteractable>()!.Position - 1.7f * Vector3.UnitX);
        game.Seconds(0.3f);
        game.Pilot.Use();
        game.Until(() => Popups.IsShown(PopupHelper.SupplyBox), Victim.Patience);
        game.Seconds(0.3f);
    }
}

sealed class ReceivePush : Deed
{
    public override string Kind => "claiming";
    public override int Times => 1;
    public override int Done => DelayedRewardsData.Instance.unPaidDelayedRewards.Count;

    public override void Do(Journey game)
    {
        string file = Path.Combine(game.DataFolder, "gift");
        File.WriteAllText(file, """{"title":"A gift","body":"For you","data":{"GEM":"5"}}""");
        // The file is written in full elsewhere in the data folder and then moved in under its
        // final name, so that the game does not come upon half of it.
        File.Move(file, Path.Combine(game.DataFolder, "push", "gift.json"));
        game.Until(() => Done > 0, Victim.Patience);
    }

    /// <summary>
    /// Zero is allowed, since the kill may come before the gift is stored; a gift that was
    /// confirmed and then lost already fails the trial's check against Done.
    /// </summary>
    public override void Audit(Journey game) => Assert.InRange(Done, 0, 1);
}

/// <summary>A deed in a saved run that carries more gold keys than any level drops.</summary>
abstract class RunDeed : Deed
{
    protected const int Haul = 1000;

    public override void Prepare(Journey game) =>
        Journey.PrepareRun(chapter: 0, section: 1, level: 1, run => run.ingameGoldKey = Haul);

    public override void Approach(Journey game)
    {
        game.RelaunchIntoResumePrompt();
        game.Click("Yes");
        game.Until(() => Journey.LevelNumber > 0, Victim.Patience);
        game.Seconds(1);
    }

    public override void Audit(Journey game)
    {
        if (Popups.IsShown(PopupHelper.AskPrevLevelLoad))
            game.Click("No");
        game.UntilAtHome();
        // Whether the run was settled before the kill or is turned down here, the haul must be
        // paid once and no run may remain. A few keys more vanish in the division: 1003 / 1000 is
        // 1, while a haul paid twice gives 2.
        Assert.Equal((1, false), (Stored.Player.goldKey / Haul, Stored.Run.hasPlayingData));
    }
}

sealed class SettleRun : RunDeed
{
    public override string Kind => "settling";
    public override int Times => 1;
    public override int Done => Player.goldKey / Haul;

    public override void Do(Journey game)
    {
        game.Press(Key.Escape);
        game.Click("Go home");
    }
}

/// <summary>A loss of focus saves the run, and the device's files with it.</summary>
sealed class SaveRun : RunDeed
{
    public override string Kind => "saving";
    public override int Times => 2;
    public override bool IsSavedAtOnce => false;
    public override int Done => RunningGameData.Instance.currentPlayingLevelIndex;

    public override void Do(Journey game)
    {
        // Undoes the loss of focus that ended the previous turn. If a view other than the run's is
        // up by then, Escape is pressed to leave it before the level is played.
        App.Current.SetFocus(true);
        game.Frames(2);
        if (Journey.CurrentView != RunView.Name)
            game.Press(Key.Escape);
        game.PlayLevel();
        App.Current.SetFocus(false);
    }
}
