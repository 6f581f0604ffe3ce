/*
 * Spoils what reaches a game that is already running: the arguments of backend functions, typed
 * nicknames and the text of a label. Each Mutate draws its input at once and returns a Feed, which
 * launches the game only if it is not running, so that one launch can serve many mutations. State
 * therefore carries over between feeds: FunctionTrial writes its good user back before each call,
 * NicknameTrial closes its popups, and RichTextTrial gives the same label a new text.
 */
using System.Text.Json.Nodes;

namespace Kestrune.Playtest.Soak.BadInputs;

/// <summary>A function answers, or refuses in its own words and writes nothing.</summary>
sealed class FunctionTrial(int seed, int count) : BadInputTrial("function arguments", seed, count)
{
    /// <summary>
    /// Well-formed calls, of which OfJson spoils one node. Where the arguments are {}, the root is
    /// the only node, so the whole argument is replaced.
    /// </summary>
    static readonly (string Name, string Arguments)[] GoodCalls =
    [
        ("getServerTimeUTC", "{}"),
        (
            "pushToLeaderboards",
            """{"arenaType":"HARD","wave":7,"durationTime":90.5,"weaponIndex":0,"bodyIndex":-1,"capIndex":-1,"shoulderIndex":-1}"""
        ),
        ("setAccountInfo", """{"name":"Juniper","country":"WALES"}"""),
        ("getMailRewards", """{"key":"mail0000000001"}"""),
        ("getAllMailRewards", "{}"),
        ("getAchievementNextRewards", """{"key":"SectorComplete1_1","nextUnpaidRewardsGoal":1}"""),
        ("getAchievementAllRewards", """{"SectorComplete1_2":[1],"SectorComplete1_7":[5,10]}"""),
    ];

    /// <summary>
    /// The user's records as they stood after SetUp, written back before each call.
    /// </summary>
    JsonNode? goodUser;

    protected override void SetUp() =>
        PrepareAccount(() =>
        {
            PrepareRichPlayer(chapter: 1);
            goodUser = Backend.ReadAsServer(Stored.UserNode);
        });

    protected override (string, Func<bool>) Mutate()
    {
        var (name, good) = Mutations.Pick(GoodCalls);
        var arguments = Mutations.OfJson(JsonNode.Parse(good)!, out string change);
        return ($"{name} {change}", Feed);

        bool Feed()
        {
            if (!IsRunning)
                Launch(new Scene("Empty", () => []));
            // Moves past the least time between two name changes, so that setAccountInfo is not
            // refused merely for coming too soon.
            Clock.Advance(TimeSpan.FromMilliseconds(Nicknames.MillisecondsBetweenChanges));
            Frames();
            Backend.WriteAsServer(Stored.UserNode, goodUser);
            // Taken after the good user is back, so that any difference later is the call's own
            // doing.
            string before = Everything();
            var call = Backend.Functions.Call(name, arguments);
            Until(() => call.IsCompleted);
            // The task wraps what the function threw, so the refusal is the inner exception; with
            // none, the function has answered.
            if (call.Exception?.InnerException is not { } refusal)
                return Stored.Player.gem >= 0;
            // Only a ServiceException counts as a refusal; any other exception means that the
            // function broke on its arguments. A refusal must also leave the stored data as it
            // was.
            Assert.True(refusal is ServiceException, $"{refusal}");
            Assert.Equal(before, Everything());
            return false;
        }
    }

    /// <summary>
    /// Joins the JSON of each place compared into one string; a path that holds nothing adds
    /// nothing.
    /// </summary>
    static string Everything()
    {
        string user = Backend.Accounts.CurrentUser!.UserId;
        string[] paths = [$"users/{user}", $"rankings/renamed/{user}", "Personal_Scores_New"];
        return string.Concat(paths.Select(path => Backend.ReadAsServer(path)?.ToJsonString()));
    }
}

/// <summary>A nickname is typed into its popup, and is then stored as it stood there, or refused on the screen.</summary>
sealed class NicknameTrial(int seed, int count) : BadInputTrial("nicknames", seed, count)
{
    protected override (string, Func<bool>) Mutate()
    {
        string name = Mutations.OfText(Mutations.Pick(["Bo", "Juniper", "새벽 Moss", .. Mutations.NastyTexts]));
        return (Mutations.Excerpt(name), Feed);

        bool Feed()
        {
            if (!IsRunning)
                LaunchInMainScene(() => PrepareProgress());
            Clock.Advance(TimeSpan.FromMilliseconds(Nicknames.MillisecondsBetweenChanges));
            PopupHelper.ShowAccountInfoPopup(null);
            TypeInto("Nickname field", name);
            // Read back from the field before OK is clicked, because the field may hold something
            // other than the text typed into it. The stored name is compared with this, trimmed.
            string typed = Scene.Find<UIAccountInfoPopup>()!.userNameInputField.Text.Trim();
            Click("OK");
            Frames(10);
            // No popup left means that the name was accepted; otherwise an alert has to stand on
            // top.
            if (Popups.Top is null)
            {
                Assert.Equal(typed, Stored.Player.AccountInfo.name);
                return true;
            }

            Assert.True(Popups.IsShown(PopupHelper.JustAlert), "It was refused without a word.");
            // Closes the alert and then the account popup beneath it, so that the next name starts
            // with neither open.
            Click("OK", Popups.Top);
            Click("Close");
            Frames(10);
            return false;
        }
    }
}

/// <summary>Any text can be laid out and drawn, and an escaped one shows its tags.</summary>
sealed class RichTextTrial(int seed, int count) : BadInputTrial("rich texts", seed, count)
{
    const string Good = "<color=#FFC53D>Take <size=120%>12 <sprite name=\"gem\"></size></color>\nand 漢字 <sprite=3>!";

    Label label = null!;

    protected override (string, Func<bool>) Mutate()
    {
        string text = Good;
        // One to five rounds, each spoiling the result of the last, so that broken tags can pile
        // up.
        for (int rounds = Dice.Next(1, 6); rounds > 0; rounds--)
            text = Mutations.OfText(text);
        return (Mutations.Excerpt(text), Feed);

        bool Feed()
        {
            if (!IsRunning)
                Launch(new Scene("Text", () => [new Canvas { new Card { (label = new Label()).Tall(200) } }]));
            label.Text = text;
            App.Current.Draw();
            // The sum is not finite if either side is infinite or not a number, so one check
            // covers both.
            Assert.True(float.IsFinite(label.Rect.Width + label.Rect.Height), "The label has lost its size.");

            label.Text = RichText.Escape(text);
            App.Current.Draw();
            // Escaped text has no working tags, so each < must come out as a plain letter: a text
            // with three of them shows three, and fewer would mean that one was taken for a tag.
            Assert.Equal(text.Count('<'), label.PlainText.Count('<'));
            return true;
        }
    }
}
