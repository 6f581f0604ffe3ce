/*
 * Turns each request of a service into a dialog and answers through a callback. The player's
 * choice is kept in a local variable or in the popup, and is read only when the popup is hidden,
 * so cancelling answers too, with null or false. Every dialog goes through Show, which sets the
 * rules for closing. Reports of storage trouble are also kept in a list, so that the same alert is
 * not stacked.
 */
namespace Kestrune.Content.Screens.Outside;

/// <summary>Answers the local services' requests for a screen. Each says that it only stands in for the real thing.</summary>
sealed class ServiceDialogs : IServiceDialogs
{
    const float TallestProfileList = 408;

    public void PickProfile(SignInProvider provider, IReadOnlyList<string> knownProfiles, Action<string?> answer)
    {
        // Stays null unless Choose accepts a name. The closing callback captures the variable and
        // not its present value, so it sees a later choice.
        string? chosen = null;
        var dialog = new Dialog($"Login/Provider/{provider}")
        {
            new Label("Outside/ProfileNote").Colored(Style.QuietText),
        };
        // ProfileList needs at least one profile: with none, its height would come out as minus
        // one gap.
        if (knownProfiles.Count > 0)
            dialog.Add(ProfileList(knownProfiles, Choose));

        var field = new TextField("Outside/ProfileName") { MaxLength = SignInCredential.MaxNameLength };
        // Starts disabled because the field is empty, and follows the text from then on.
        var signIn = new PrimaryButton("Outside/SignIn", () => Choose(field.Text)) { Interactable = false };
        field.OnChanged.Add(name => signIn.Interactable = !string.IsNullOrWhiteSpace(name));
        field.OnSubmit.Add(Choose);
        dialog.Add(field);

        Show(dialog.WithButtons(signIn, new QuietButton("Popup/Cancel")), () => answer(chosen));
        field.Focus();

        void Choose(string name)
        {
            // Submitting from the field does not pass through the button, so a blank name has to
            // be turned away here as well.
            if (string.IsNullOrWhiteSpace(name))
                return;
            // Set before hiding, because hiding is what sends the answer.
            chosen = name;
            dialog.Hide();
        }
    }

    public void PlayVideo(Action<bool> answer)
    {
        var video = new VideoPlaceholder();
        // HasEnded is read when the popup hides: true after a full run, false after a skip.
        Show(video, () => answer(video.HasEnded));
    }

    public void ConfirmPurchase(StoreProduct product, Action<bool> answer)
    {
        bool isAccepted = false;
        // The press only notes the consent. The answer goes out once the dialog has closed, so it
        // is given in one place for both buttons.
        var buy = new PriceButton("Outside/Buy", () => isAccepted = true);
        buy.Price.Text = RichText.Escape(product.PriceText);

        var dialog = new Dialog("Outside/Store")
        {
            new Picture("shop", 192),
            new Heading().Says(RichText.Escape(LanguageHelper.NameOf(product))),
            new Label().Says(
                LanguageHelper.TranslateOr($"Products/{product.Id}", RichText.Escape(product.Description))
            ),
            new Well { new Hint("Outside/StoreNote") },
        };
        Show(dialog.WithButtons(buy, new QuietButton("Popup/Cancel")), () => answer(isAccepted));
    }

    public void Report(StorageTrouble trouble, string path)
    {
        // One loss after another is told once, as long as the player has not yet closed its dialog.
        if (shownReports.Any(shown => shown.IsShown && shown.Trouble == trouble && shown.Path == path))
            return;

        // Closed alerts are forgotten here, so the same trouble at the same path is told again if
        // it returns after the player has closed its dialog.
        shownReports.RemoveAll(shown => !shown.IsShown);
        shownReports.Add(new ShownReport(trouble, path, Alert($"Outside/{trouble}", path, null)));
    }

    readonly List<ShownReport> shownReports = [];

    sealed record ShownReport(StorageTrouble Trouble, string Path, Popup Popup)
    {
        public bool IsShown => Popup.IsShown;
    }

    /// <summary>Tells the player what is wrong with the data in a folder.</summary>
    public static Popup Alert(string term, string path, Action? whenClosed)
    {
        var dialog = new Dialog("Popup/Alert")
        {
            new Picture("warning", 168),
            new Label(term),
            new Well { new Hint().Says(RichText.Escape(path)) },
        }.WithButtons(new PrimaryButton("Kit/OK") { Shortcut = Key.Enter });
        Show(dialog, whenClosed);
        return dialog;
    }

    static ScrollView ProfileList(IReadOnlyList<string> profiles, Action<string> choose)
    {
        var list = new ScrollView();
        // The name is cut before it is escaped, so the cut cannot split an escape. The click still
        // passes the whole name, not the caption.
        foreach (var profile in profiles)
            list.Add(
                new QuietButton(null, () => choose(profile), "account")
                {
                    Caption = RichText.Escape(RichText.Cut(profile, SignInCredential.MaxNameLength, "…")),
                }
            );
        // Counts a gap between buttons but none after the last: three profiles take three heights
        // and two gaps. Past the limit the list scrolls instead of growing.
        return list.Tall(MathF.Min(TallestProfileList, profiles.Count * (Style.ButtonHeight + Style.Gap) - Style.Gap));
    }

    // A service waits for its answer, so the dialog outlives the scene, and the second half of a double click misses it.
    static void Show(Popup popup, Action? whenClosed)
    {
        popup.SurvivesSceneLoad = true;
        popup.HidesOnOverlayClick = false;
        popup.OnHidden.Add(whenClosed);
        popup.Show();
    }
}
