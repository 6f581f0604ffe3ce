/*
 * Assembles the canvas for walking scenes and connects touch input to the game. The stick and the
 * buttons write to the VirtualControls state, and UIController also receives the stick. Once the
 * canvas is activated it opens the first view by name. ClearOfDock then adjusts the controls in
 * each late update, according to the current view.
 */
namespace Kestrune.Content.Screens.MainUI;

/// <summary>The canvas of a scene in which the hero walks: the touch controls, with the views over them.</summary>
public static class PlayScreen
{
    public const string TouchControlsName = "Touch controls";

    /// <summary>
    /// Also the divisor that turns ClearOfDock's lift into a share of the stick's region, so both
    /// uses must keep the same value.
    /// </summary>
    const float StickRegionHeight = 840;
    const float UseButtonSize = 168;

    public static Canvas Build(View first, IReadOnlyList<View> others)
    {
        var views = new Widget { first, others, CinemaScreen.Build() }.Named("Views");
        // Later children lie over earlier ones: the views cover the touch controls, and the
        // message box comes on top.
        var canvas = new Canvas { HealthOverlay.Build(), TouchControls(), views, MessageBox() };
        canvas.Hooks.Activated += () => Views.Open(first.Name);
        return canvas;
    }

    static Widget TouchControls()
    {
        var stick = new Stick().Pin(Anchor.BottomEdge).Tall(StickRegionHeight);
        stick.OnChanged.Add(tilt => App.State<VirtualControls>().Stick = tilt);
        // ClearOfDock sits in the inner widget with the buttons, so moving that widget leaves the
        // swipe area and the stick's region in place. The stick is moved through its Home instead.
        return new Widget
        {
            RunHud.SwipeArea(),
            stick,
            new Widget
            {
                new ActionButton("roll", Key.Space, () => App.State<VirtualControls>().Press(Buttons.Roll)).Pin(
                    Anchor.BottomRight,
                    60,
                    120
                ),
                UseButton("enter", Buttons.Enter, UIOpenBtnByTrigger.InteractableBtnType.UIEnter),
                UseButton("hand", Buttons.PickUp, UIOpenBtnByTrigger.InteractableBtnType.SkillPickup),
                new ClearOfDock(stick),
            },
            new UIController { touchJoystick = stick },
        }.Named(TouchControlsName);
    }

    /// <summary>Appears above the roll button while there is something to use.</summary>
    static Widget UseButton(string icon, string button, UIOpenBtnByTrigger.InteractableBtnType shownFor) =>
        new Widget
        {
            new Halo(Style.Main.WithAlpha(0.9f), 54),
            new ActionButton(icon, Key.E, () => App.State<VirtualControls>().Press(button), UseButtonSize),
            new UIOpenBtnByTrigger { interactType = shownFor },
        }
            .Sized(UseButtonSize)
            .Pin(Anchor.BottomRight, 54, 330);

    /// <summary>
    /// CommonPopup stands beside the panel it controls, not inside it, so hiding the panel does not
    /// hide the component too. The scrim blocks the pointer to keep touches from what lies below.
    /// </summary>
    static Widget MessageBox() =>
        new()
        {
            new Box(Style.Scrim)
            {
                new WindowPanel("Popup/Notice")
                {
                    new Label().As(out var message),
                    new Row
                    {
                        new QuietButton("Popup/Cancel").Grow().As(out var cancel),
                        new PrimaryButton("Kit/OK").Grow().As(out var ok),
                    },
                }.Set(window => window.CloseButton.OnClick.Add(UIScreen.OnBackToPrevUI)),
            }
                .Set(scrim => scrim.BlocksPointer = true)
                .As(out var panel),
            new CommonPopup
            {
                Panel = panel,
                IsIncludedUIStack = true,
                contentsText = message,
                okBtn = ok,
                cancelBtn = cancel,
            },
        };

    /// <summary>Lifts the stick and the buttons over the village's dock while that is shown.</summary>
    sealed class ClearOfDock(Stick stick) : Component
    {
        const float StickHome = 0.74f;
        const float Lift = 120;

        protected override void LateUpdate()
        {
            // With no current view the lift is 0. Over the village it is 120: the buttons go up by
            // 120, and the stick's home falls from 0.74 to 0.74 - 120 / 840, about 0.60, which is
            // the same 120 within its region.
            float lift = Views.Current?.Name == VillageView.Name ? Lift : 0;
            LocalPosition = new(0, -lift, 0);
            stick.Home = new(0.5f, StickHome - lift / StickRegionHeight);
        }
    }
}
