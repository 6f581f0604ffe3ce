/*
 * Generates random series of moves and plays each both in the game and in a simple ledger. History
 * keeps one wallet for what the game should show, one for what should be stored, and one for
 * server payments that the game has not heard of. After each move the live wallet is compared with
 * the game. The stored one is tested by a crash, after which the game must show exactly what was
 * stored. A failure therefore means that the game and the ledger disagree about what a move
 * changes or writes.
 */
using CsCheck;
using static Kestrune.Tests.Game.Data.RecordsRig;

namespace Kestrune.Tests.Game.Data;

/// <summary>Plays random histories against a plain ledger of what the player has and what was stored.</summary>
public sealed class LedgerTests
{
    /// <summary>
    /// Each move is a case of Apply. A new one must change the live wallet as the game does and
    /// return what its write leaves stored, or null if it writes nothing.
    /// </summary>
    enum Move
    {
        Earn,
        Spend,
        FindPieces,
        Save,
        BuyOffer,
        UseClone,
        EarnInRun,
        SettleRun,
        ServerPays,
        HearResults,
        Crash,
    }

    /// <summary>
    /// A history has 10 to 60 moves with amounts of 1 to 3, which also serve as item ids. About one
    /// move in four has its write fail.
    /// </summary>
    [Fact]
    public void The_record_follows_the_ledger_and_a_relaunch_finds_exactly_what_was_written() =>
        Gen.Select(Gen.Enum<Move>(), Gen.Int[1, 3], Gen.Int[0, 3].Select(roll => roll == 0))
            .List[10, 60]
            .Sample(
                moves =>
                {
                    using var rig = new RecordsRig();
                    var history = new History(rig);
                    foreach (var (move, amount, writesFail) in moves)
                        history.Play(move, amount, writesFail);
                    // The closing crash checks what was stored even if the random moves held no
                    // crash.
                    history.Play(Move.Crash, 0, false);
                },
                iter: 25,
                threads: 2
            );

    /// <summary>Pieces are counted in one number, a decimal place of its own for each of three items.</summary>
    readonly record struct Wallet(int Coins, int Bolts, int Clones, long Pieces, int RunCoins)
    {
        /// <summary>
        /// Item 1 counts in ones, item 2 in thousands and item 3 in millions, so two pieces of item
        /// 3 are 2,000,000. This holds while each count stays below 1000; sixty moves of at most
        /// two pieces give 120.
        /// </summary>
        public static long PiecesOf(int item, int count) => count * (long)Math.Pow(1000, item - 1);

        /// <summary>
        /// Adds only coins and pieces, the two things the server pays. Bolts, clones and run coins
        /// are kept.
        /// </summary>
        public Wallet Plus(Wallet paid) => this with { Coins = Coins + paid.Coins, Pieces = Pieces + paid.Pieces };
    }

    sealed class History(RecordsRig rig)
    {
        /// <summary>
        /// What the game should show right now. A new player starts with 5 clones and nothing else.
        /// </summary>
        Wallet live = new(0, 0, 5, 0, 0);
        /// <summary>
        /// What a relaunch should find. It changes only through a successful write or a server
        /// payment.
        /// </summary>
        Wallet stored = new(0, 0, 5, 0, 0);
        /// <summary>
        /// Payments that are already stored but not yet part of live. They are added to whatever
        /// the game writes, since its write must not wipe them out.
        /// </summary>
        Wallet unheardPayments;

        // From a settlement until the game has heard that it is stored, run and player are written as one.
        bool isSettling;
        bool isSettlementStored;

        public void Play(Move move, int amount, bool writesFail)
        {
            // The fault is set before the move and cleared after it, so a move that writes nothing
            // cannot pass it on to the next. A crash gets none, because its relaunch is not a
            // write under test.
            if (writesFail && move != Move.Crash)
                Backend.Faults.Inject(ServiceCall.Write, ServiceFault.Fail);
            var written = Apply(move, amount);
            Backend.Faults.Clear();

            if (written is { } values && !writesFail)
            {
                // isSettling is read after Apply, so a settlement already counts for its own
                // write. While it lasts, any successful write stores the whole live state, which
                // is how a settlement that failed is caught up by a later move.
                stored = isSettling ? live.Plus(unheardPayments) : values;
                isSettlementStored = isSettling;
            }

            // Errors are taken after each move, and a failed save is the only kind allowed.
            Assert.All(rig.Game.TakeErrors(), error => Assert.Contains("Save Failed", error));
            var pieces = Player.itemPieces.Sum(entry => Wallet.PiecesOf(entry.Key, entry.Value));
            Assert.Equal(
                live,
                new Wallet(Player.Coin, Player.Bolt, Player.GetCurrentCloneCount(), pieces, CurrentRun.ingameCoin)
            );
        }

        /// <summary>Makes a move in the game and in the ledger. Returns what its write, if any, would leave stored.</summary>
        Wallet? Apply(Move move, int amount)
        {
            switch (move)
            {
                // Nothing is written here, so a crash before the next save loses these coins and
                // bolts.
                case Move.Earn:
                    Player.Coin += amount;
                    Player.Bolt += amount;
                    live = live with { Coins = live.Coins + amount, Bolts = live.Bolts + amount };
                    return null;
                case Move.Spend:
                    Player.Coin = Player.Bolt = 0;
                    live = live with { Coins = 0, Bolts = 0 };
                    return null;
                case Move.FindPieces:
                    Player.AddItemsPiecesToPersistentGameData(amount, 1);
                    live = live with { Pieces = live.Pieces + Wallet.PiecesOf(amount, 1) };
                    return null;
                case Move.Save:
                    Player.Save();
                    // A save writes the player record only. Coins of the current run keep their
                    // stored value unless a settlement is open.
                    return live.Plus(unheardPayments) with { RunCoins = stored.RunCoins };
                // Without coins the guard fails and the move falls through to the default, which
                // does nothing.
                case Move.BuyOffer when live.Coins > 0:
                    Assert.True(
                        new TodayItemData
                        {
                            itemID = amount,
                            itemPieceCount = 2,
                            itemPrice = 1,
                        }.Purchase()
                    );
                    live = live with { Coins = live.Coins - 1, Pieces = live.Pieces + Wallet.PiecesOf(amount, 2) };
                    // A purchase writes coins and pieces but not bolts. With 8 coins live and 2
                    // paid but unheard, an offer at 1 leaves 7 live and 9 stored.
                    return (stored with { Coins = live.Coins, Pieces = live.Pieces }).Plus(unheardPayments);
                case Move.UseClone when live.Clones > 0:
                    Player.UseCloneCount(1);
                    live = live with { Clones = live.Clones - 1 };
                    // Only the clone count is written, so unsaved coins or pieces stay unsaved.
                    return stored with { Clones = live.Clones };
                case Move.EarnInRun:
                    CurrentRun.ingameCoin += amount;
                    CurrentRun.Save();
                    live = live with { RunCoins = live.RunCoins + amount };
                    return stored with { RunCoins = live.RunCoins };
                case Move.SettleRun:
                    CurrentRun.SaveToPersistentDataAndInit();
                    // The run's coins move to the player in one step. If only one side were
                    // stored, a crash would lose them or pay them twice.
                    live = live with { Coins = live.Coins + live.RunCoins, RunCoins = 0 };
                    (isSettling, isSettlementStored) = (true, false);
                    return live;
                case Move.ServerPays:
                    PayFromServer(amount);
                    return null;
                case Move.HearResults:
                    rig.Game.Frames();
                    (live, unheardPayments) = (live.Plus(unheardPayments), default);
                    // The settlement ends only if its write succeeded; after a failed one it stays
                    // open.
                    isSettling &= !isSettlementStored;
                    return null;
                case Move.Crash:
                    rig.CrashAndRelaunch();
                    (live, unheardPayments, isSettling) = (stored, default, false);
                    return null;
                default:
                    return null;
            }
        }

        /// <summary>
        /// Pays as many coins as the amount says and one piece of the item with that id. It goes
        /// around the game's own writes, so the ledger counts it as stored even when the move was
        /// drawn to fail.
        /// </summary>
        void PayFromServer(int amount)
        {
            var node = Stored.PathOf<PersistentGameData>();
            Backend.AsServer(server =>
            {
                server.Add($"{node}/coin", amount);
                server.Change(
                    $"{node}/itemPieces",
                    held =>
                    {
                        // The record may have no pieces yet, in which case the count starts from
                        // an empty dictionary.
                        var pieces = held is null ? [] : CloudJson.Read<Dictionary<int, int>>(held);
                        pieces[amount] = pieces.GetValueOrDefault(amount) + 1;
                        return CloudJson.ToNode(pieces);
                    }
                );
            });

            var payment = new Wallet { Coins = amount, Pieces = Wallet.PiecesOf(amount, 1) };
            (stored, unheardPayments) = (stored.Plus(payment), unheardPayments.Plus(payment));
        }
    }
}
