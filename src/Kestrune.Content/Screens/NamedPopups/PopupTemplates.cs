namespace Kestrune.Content.Screens.NamedPopups;

/// <summary>The popups that the game asks for by name. The order of their buttons is the order of its callbacks.</summary>
public static class PopupTemplates
{
    public static void Register()
    {
        // A note that only needs reading is closed with Enter as well as with its button.
        Popups.Register(PopupHelper.JustAlert, () => Message(new PrimaryButton("Kit/OK") { Shortcut = Key.Enter }));
        Popups.Register(PopupHelper.NotEnoughPopup, NotEnough);
        Popups.Register(PopupHelper.AlertGuestLogOut, SignOut);
        Popups.Register(PopupHelper.AskPrevLevelLoad, Question);
        Popups.Register(PopupHelper.NotEnoughClonePopup, ShopPopups.Clones);
        Popups.Register(PopupHelper.SupplyBox, ShopPopups.SupplyBox);
        Popups.Register(PopupHelper.RateUs, RateUs);
        Popups.Register(PopupHelper.AccountInfo, AccountInfo);
        Popups.Register(PopupHelper.LimitedTimeItem, OfferPopups.Equipment);
        Popups.Register(PopupHelper.LimitedTimeComplexProduct, OfferPopups.Bundle);
    }

    static Dialog Message(params Button[] buttons) => new Dialog().WithMessage().WithButtons(buttons);

    static Dialog NotEnough() =>
        Message(new PrimaryButton("Kit/ToShop", icon: "shop"))
            .With(new AudioSource(Sfx.Denied) { PlayOnEnable = true });

    static Dialog SignOut() => Message(new DangerButton("Kit/SignOut"), new QuietButton("Popup/Cancel"));

    // Whoever asks may be waiting for the answer, so Back says no and a stray click says nothing.
    static Dialog Question()
    {
        var dialog = Message(new PrimaryButton("Kit/Yes"), new QuietButton("Kit/No"));
        dialog.DismissButton = dialog.Window.CloseButton;
        dialog.HidesOnOverlayClick = false;
        return dialog;
    }

    static Dialog RateUs()
    {
        var stars = new Row(Style.Step);
        for (int star = 1; star <= 5; star++)
            stars.Add(new Picture("star", 132).PopsIn(0.08f * star));
        return new Dialog("RateUs/Title") { stars }
            .WithMessage("RateUs/Message")
            .WithButtons(new PrimaryButton("RateUs/Rate"), new QuietButton("RateUs/Later"));
    }

    static Dialog AccountInfo() =>
        new Dialog("Kit/Nickname")
        {
            new TextField("Rankings/NameHint") { MaxLength = Nicknames.MaxLength }
                .Named("Nickname field")
                .As(out var name),
            new DropdownField("Rankings/Country").Named("Country").As(out var country),
            new Hint("Rankings/NameRule"),
            new UIAccountInfoPopup { dropDown = country, userNameInputField = name },
        }.WithButtons(new PrimaryButton("Kit/OK") { KeepsPopupOpen = true });
}
