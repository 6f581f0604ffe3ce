namespace Kestrune.Playtest.Harness;

/// <summary>What a shopper does again and again.</summary>
public abstract partial class Journey
{
    const string CloseVideo = "Close without the reward";

    /// <summary>Two clicks on the same spot, whatever lies there by the second.</summary>
    public void DoubleClick(string captionOrName)
    {
        var target = Reach(captionOrName);
        ScrollTo(target);
        var spot = target.VisibleRect.Center;
        Click(target);
        Frames(3);
        ClickAt(spot);
    }

    public void WatchVideo(string button)
    {
        Click(button);
        Until(() => Shows(CloseVideo));
        Until(() => !Shows(CloseVideo));
        Seconds(0.3f);
    }

    /// <summary>Taps the box of the box view once it is shown, and waits for its cards.</summary>
    public void TapBox()
    {
        Seconds(0.6f);
        Click("Box");
        UntilCards();
    }

    /// <summary>Waits for the box's cards, past the screen of a new item if there is one.</summary>
    public void UntilCards()
    {
        Until(() => CurrentView == ItemGetScreen.Name || CanClick("Collect"));
        if (CurrentView == ItemGetScreen.Name)
            Press(Key.Escape);
        Until(() => CanClick("Collect"));
        Seconds(0.4f);
    }

    /// <summary>Opens the shop from the village, unless it is open, and goes to a section by its tab.</summary>
    public void ShopFor(string tab)
    {
        if (CurrentView != ShopScreen.Name)
            Click(ShopScreen.Name);
        Until(() => CanClick(tab));
        Click(tab);
        Seconds(0.5f);
    }

    /// <summary>The shop's sideways row, whose children are its sections.</summary>
    public static ScrollView Shelf =>
        Scene
            .FindAll<ScrollView>()
            .Single(view => view.IsHorizontal && view.Parent?.Children.OfType<Tabs>().Any() == true);

    /// <summary>Drags the shop's sections that far sideways, to the right when positive, and waits until they rest.</summary>
    public void Swipe(float across, float seconds = 0.25f)
    {
        var middle = Shelf.VisibleRect.Center;
        Drag(middle - new Vector2(across / 2, 0), middle + new Vector2(across / 2, 0), seconds);
        Until(() => !Shelf.IsMoving);
        Seconds(0.3f);
    }

    /// <summary>Answers the store's dialog, and waits for the receipt.</summary>
    public void PayAtStore()
    {
        Click("Buy");
        Until(() => CurrentView == Receipts.StoreName);
        Seconds(0.5f);
    }
}
