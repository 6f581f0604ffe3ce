/*
 * Plays scripted conversations between the hero and Eve and checks clicks, skipping, completion
 * and speech bubbles. Talk builds the whole scene, arms the talk point with a script and starts
 * it, so each test begins with the talk already open. Tests send click events through Talk.Send,
 * which also runs a few frames, and then read the text, the bubbles and the completion count.
 */
using Who = Kestrune.Game.World.Conversations.CinemaCharacterSprites.Characters;

namespace Kestrune.Tests.Game.World;

public sealed class ConversationTests
{
    [Fact]
    public void A_click_first_completes_a_line_and_then_moves_on()
    {
        // Text before the first speaker tag is dropped. A tag with a colon starts a line, and a
        // bare C2 inside a line becomes the name Eve.
        using var talk = new Talk("preamble C1:Where is C2? C2:Over here.");

        Assert.Equal(("Zero", "Where is Eve?"), talk.Shown);
        Assert.True(talk.IsSpeaking(talk.Hero));
        // The line is typed out over time, so few characters are visible after the first frames.
        Assert.True(talk.Text.contentsText.VisibleCharacters < 5);

        talk.Send("OnClickInConversation");
        Assert.Equal("Zero", talk.Shown.Name);
        Assert.Equal(talk.Text.contentsText.CharacterCount, talk.Text.contentsText.VisibleCharacters);

        talk.Send("OnClickInConversation");
        Assert.Equal(("Eve", "Over here."), talk.Shown);
        Assert.Same(Speakers.Portraits.Eve, talk.Text.tellerImage!.Sprite);
        Assert.Equal((false, true), (talk.IsSpeaking(talk.Hero), talk.IsSpeaking(talk.Point.npcGO)));

        // A second is enough for the short line to finish typing, so the next click ends the talk
        // rather than completing the line.
        talk.Game.Seconds(1);
        talk.Send("OnClickInConversation");
        Assert.Equal(1, talk.Completions);
        Assert.False(talk.Point.CanInteract(talk.Hero));
    }

    /// <summary>
    /// The second script has no speaker tag and so no lines, yet it must complete like the skipped
    /// one or whoever waits for the ending would hang.
    /// </summary>
    [Theory]
    [InlineData("C2:One. C2:Two. C2:Three.")]
    [InlineData("No speaker at all")]
    public void A_skipped_or_empty_talk_still_completes_once(string script)
    {
        using var talk = new Talk(script);

        talk.Send("OnClickSkipInConversation");

        Assert.Equal(1, talk.Completions);
        Assert.False(talk.Text.textPanel.ActiveSelf);
    }

    [Fact]
    public void A_talk_armed_during_another_keeps_its_own_ending()
    {
        using var talk = new Talk("C2:One.");
        bool isPaid = false;

        // Arms a second talk while the first is still open. The skip must run the first one's
        // callback, and the new talk must stay available with its own callback unused.
        talk.Point.OnSetConversationString(ConversationType.Eve, true, "C2:A parcel.", () => isPaid = true);
        talk.Send("OnClickSkipInConversation");

        Assert.Equal((1, false), (talk.Completions, isPaid));
        Assert.True(talk.Point.CanInteract(talk.Hero));
    }

    [Fact]
    public void A_talk_whose_teller_vanishes_gives_the_controls_back()
    {
        using var talk = new Talk("C3:One.");
        bool isBack = false;
        EventHandler.RegisterEvent("OnEnableController", void () => isBack = true);

        // Switching off the talk point removes the teller in mid-talk, with no click or skip to
        // end it.
        talk.Point.GameObject.SetActive(false);
        Assert.True(isBack);
    }

    [Fact]
    public void A_bubble_still_goes_when_the_run_ends_under_it()
    {
        using var talk = new Talk("C2:One.");

        EventHandler.ExecuteEvent(talk.Hero, "OnShowBubbleText", "", 1f);
        // Cancels whatever is scheduled while the bubble is up, so its one-second life must not
        // depend on a scheduled call that can be lost.
        Scheduler.CancelAll();
        Assert.True(talk.IsSpeaking(talk.Hero));
        talk.Game.Seconds(1.1f);

        Assert.False(talk.IsSpeaking(talk.Hero));
    }

    sealed class Talk : IDisposable
    {
        /// <summary>
        /// Game is set by its property initializer, which runs before this body, so the app is up
        /// when the objects are spawned. The script has to be set before Interact, which starts the
        /// talk.
        /// </summary>
        public Talk(string script)
        {
            Text = new Canvas { CinemaScreen.Build() }
                .Spawn()
                .GetInChildren<CinemaText>(includeInactive: true)!;
            Hero = new GameObject("Hero").WithSpeechBubble(2).Spawn();
            Point = Speakers.TalkPoint(Who.Eve, ConversationType.Eve).Spawn().Require<ConversationInteractable>();
            Point.OnSetConversationString(ConversationType.Eve, true, script, () => Completions++);
            Point.Interact(Hero);
            Game.Frames(3);
        }

        public TestApp Game { get; } = TestApp.Launch(new Scene("Talk", () => []));
        public CinemaText Text { get; }
        public GameObject Hero { get; }
        public ConversationInteractable Point { get; }
        public int Completions { get; private set; }

        public (string Name, string Line) Shown =>
            (Text.characterNameText.PlainText, Text.contentsText.PlainText.Trim());

        public bool IsSpeaking(GameObject speaker) => speaker.Require<CharacterBubbleText>().emptyBubble!.ActiveSelf;

        /// <summary>
        /// Runs three frames after the event, so that the widgets have caught up before a test
        /// reads them.
        /// </summary>
        public void Send(string click)
        {
            EventHandler.ExecuteEvent(click);
            Game.Frames(3);
        }

        public void Dispose() => Game.Dispose();
    }
}
