/*
 * Plays one session in which the language is switched while the game runs, then checks that no
 * English is left. The steps depend on their order: the pages are visited in English first, so
 * that later visits meet screens already shown once, and the language list ends with Japanese,
 * which the talk and the mail are then expected to use. Open, GoBack and VisitPages move between
 * pages. AssertNoEnglish compares the texts on screen with the words of the English terms.
 */
using System.Text.RegularExpressions;
using Kestrune.Content.Texts;

namespace Kestrune.Playtest.Journeys;

/// <summary>A language chosen in the settings takes over at once, on pages already seen too, and stays.</summary>
public sealed partial class LanguagesJourney : Journey
{
    /// <summary>
    /// Open both clicks an entry and compares it with CurrentView, and does so again after the
    /// switch to Japanese. An entry must therefore be a name that stays the same in each language,
    /// not a translated label.
    /// </summary>
    static readonly string[] Pages =
    [
        "Inventory",
        "Upgrades",
        "Artifacts",
        "Achievements",
        ChapterSelectScreen.Name,
        "Mail",
        "Offers",
        "Shop",
    ];

    /// <summary>
    /// Two letters are too few to count, so "x3" and "OK" are ignored, while "Level 12" yields
    /// "Level".
    /// </summary>
    [GeneratedRegex("[A-Za-z]{3,}")]
    private static partial Regex LatinWord { get; }

    protected override void Play()
    {
        Step(
            "every page is seen in English first",
            () =>
            {
                LaunchInMainScene(() =>
                {
                    PrepareProgress(chapter: 1, section: 3);
                    Stored.Prepare<UserConversationData>(talks =>
                        (talks.isShownArtifactCamp, talks.conv2) = (true, false)
                    );
                });
                UntilAtHome();
                // Nothing is checked here; the visit just makes sure the pages have been shown in
                // English before the language changes.
                VisitPages(() => { });
            }
        );
        Step(
            "each language relabels the settings at once",
            () =>
            {
                Open("Settings");
                // The last entry stays in force for the remaining steps, so Japanese must stay
                // last unless the texts they expect change too.
                foreach (
                    var (language, music) in new[]
                    {
                        ("한국어", "음악"),
                        ("Español", "Música"),
                        ("繁體中文", "音樂"),
                        ("日本語", "音楽"),
                    }
                )
                {
                    Click(Scene.Find<DropdownField>()!);
                    Click(language, Popups.Top);
                    Seconds(0.3f);
                    // The settings page has stayed open since before the choice, so a label that
                    // is translated only on opening would fail here.
                    Assert.Contains(music, ShownTexts);
                    Picture(Localization.CurrentLanguage);
                }
            }
        );
        Step(
            "no English is left in the village or on its pages",
            () =>
            {
                // The step before left the settings open. They are checked first, and GoBack must
                // then close them before the other pages can be opened.
                AssertNoEnglish();
                GoBack();
                VisitPages(AssertNoEnglish);
            }
        );
        Step(
            "a talk that was already waiting is held in the new language",
            () =>
            {
                Pilot.WalkInto(Controller.mainVillageGameObject.GameObject.Child("Rola"), () => IsTalking);
                Until(() => ShownTexts.Any(text => text.StartsWith("お客さんだ！あたしはローラ")));
                HearOut();
            }
        );
        Step(
            "the choice survives a restart, and brings its own notice",
            () =>
            {
                // The language is not chosen again, so the Japanese texts below can only come from
                // the stored choice.
                RelaunchInMainScene();
                UntilAtHome();
                Open("Mail");
                Until(() => Shows("村へようこそ"));
                Click("Notices");
                Until(() => Shows("エレベーター運行開始"));
            }
        );
    }

    static void AssertNoEnglish()
    {
        var english = Languages.English.Terms().Values.SelectMany(WordsOf).ToHashSet();
        // Names of keys, such as Escape, may appear in any language and would otherwise count as
        // leftover English.
        english.ExceptWith(Enum.GetNames<Key>());
        // ShownTexts is joined with the labels found in the scene, so that text scrolled out of
        // view is checked as well.
        var scrolledAwayToo = Scene.FindAll<Label>().Select(label => label.PlainText).Union(ShownTexts);
        // The offending texts are joined and compared with an empty string, so a failure prints
        // them. One known word is enough, and case counts: "Shop" in the terms does not match
        // "shop".
        Assert.Equal("", string.Join(" | ", scrolledAwayToo.Where(text => WordsOf(text).Any(english.Contains))));
    }

    static IEnumerable<string> WordsOf(string text) => LatinWord.Matches(text).Select(word => word.Value);

    void VisitPages(Action look)
    {
        foreach (string page in Pages)
        {
            Open(page);
            look();
            GoBack();
        }
    }

    void Open(string page)
    {
        Click(page);
        Seconds(0.5f);
        Assert.Equal(page, CurrentView);
    }

    void GoBack()
    {
        Click("Back");
        Seconds(0.3f);
    }
}
