/*
 * Assembles the display of a run: purse, experience bar, message panel, three move buttons, dash
 * and the level-up popup. Each part pairs plain widgets with a component that receives them as
 * fields and drives them. Move and dash buttons do not act on the hero themselves: they press a
 * named button on VirtualControls, as a touch control would. SwipeArea is built apart from Build,
 * since it has to lie under the controls.
 */
namespace Kestrune.Content.Screens.Powers;

/// <summary>What a run shows of the hero: its purse, its experience, its moves, and the skill at which it stands.</summary>
public static class RunHud
{
    const float ButtonSize = 156;
    const float ButtonInset = 60;
    const float LowestButton = 120;
    const float ButtonPitch = 192;

    /// <summary>
    /// The order matters: the index here gives the key, the button's name, its height on the screen
    /// and, plus one, the skill index.
    /// </summary>
    static readonly (string Button, Key Key)[] Slots =
    [
        (Buttons.Skill1, Key.Digit1),
        (Buttons.Skill2, Key.Digit2),
        (Buttons.Skill3, Key.Digit3),
    ];

    /// <summary>
    /// Fades from full to 0.45 and back within the clip, and ends on the value it began with, so
    /// the loop shows no jump.
    /// </summary>
    static readonly AnimatorController Pulsing = new()
    {
        { "Pulse", new Clip(1, loops: true).Fade("", (0, 1), (0.5f, 0.45f), (1, 1)) },
    };

    public static Widget Build() =>
        new Widget
        {
            Purse().Pin(Anchor.TopRight, Style.Margin, Style.Margin),
            Experience().Pin(Anchor.TopLeft, Style.Margin, 180),
            Description().Pin(Anchor.BottomEdge, 240, 528),
            Enumerable.Range(0, Slots.Length).Select(MoveButton).ToList(),
            Dash(),
            LevelUpPopup.Build(),
        }.Named("Hud");

    /// <summary>Lies under the touch controls, and rolls at a swipe anywhere that they leave free.</summary>
    public static Widget SwipeArea()
    {
        // A mouse needs longer for a flick than a finger does.
        var swipe = new SwipeInputManager { maximumSwipeDuration = 0.25f };
        // The panel for tuning is added only in the editor, and works on this same swipe manager.
        var area = new Widget { swipe }.Named("Swipe");
        return App.IsEditor ? area.With(Tuning(swipe)) : area;
    }

    /// <summary>
    /// Looks the controls up at each press, so the buttons hold no reference to them from the time
    /// they were built.
    /// </summary>
    static void Press(string button) => App.State<VirtualControls>().Press(button);

    static Widget Purse()
    {
        var types = Drops.Purse();
        return new Column(Style.Step) { Counter("coin", types.coinItemType), Counter("bolt", types.boltItemType) }.Wide(
            204
        );
    }

    /// <summary>
    /// Reads "0" until the monitor writes a count.
    /// </summary>
    static Widget Counter(string icon, ItemType type) =>
        new Pill
        {
            new Picture(icon, 48),
            new Figure().Says("0").AlignRight().Grow().As(out var count),
            new PersistentItemMonitor { m_ItemType = type, m_PrimaryCount = count },
        };

    // A resumed run brings its experience long after the bar has attached, so it is read again as the run is shown.
    static Widget Experience()
    {
        var bar = new Bar(Style.Info);
        var monitor = new ExpMonitor
        {
            m_AttributeName = "Exp",
            m_Slider = bar,
            m_LevelText = bar.Label,
            m_Body = bar,
        };
        // The hook is on the holder because the bar itself starts hidden. The monitor sits beside
        // the bar for the same reason, and has the bar as its body.
        return new Widget { bar.Hidden(), monitor }
            .Sized(220, 44)
            .Set(holder => holder.Hooks.Activated += monitor.SetExp);
    }

    /// <summary>
    /// The monitor is a sibling of the panel and not its child, so it is not hidden along with it.
    /// </summary>
    static Widget Description() =>
        new Column
        {
            new Pill { new Picture((Sprite?)null, 108).As(out var icon), new Label().Grow().As(out var text) }
                .Padded(Style.Margin, Style.Gap)
                .Hidden()
                .As(out var panel),
            new MessageMonitor
            {
                m_Panel = panel,
                m_Text = text,
                m_Icon = icon,
            },
        };

    static Widget MoveButton(int slot)
    {
        // The lambda captures the parameter, which is separate for each call, so each button keeps
        // its own slot.
        var button = new ActionButton("skill_move", Slots[slot].Key, () => Press(Slots[slot].Button), ButtonSize)
        {
            Color = Style.Main,
        };
        // The buttons stack upwards from the corner: slots 0, 1 and 2 lie at 120, 312 and 504.
        // With a size of 156 and a pitch of 192, 36 remain between them. A pitch below the size
        // would make them overlap.
        return new Widget
        {
            new Halo(Style.Main, reach: 54).With(new Animator(Pulsing)).As(out var ready),
            button.Named($"Move {slot + 1}"),
            new Figure(size: 72).Pin(Anchor.Fill).As(out var remaining),
            new SpecialMoveSkillBtn
            {
                skillIndex = slot + 1,
                btnScript = button,
                fillImage = button.Picture.Sized(116),
                readyEffect = ready,
                remainTimeGO = remaining,
                remainTimeCountText = remaining,
            },
        }
            .Sized(ButtonSize)
            .Pin(Anchor.BottomLeft, ButtonInset, LowestButton + slot * ButtonPitch);
    }

    /// <summary>
    /// Set in from the right edge by the inset, one button's width and a step, which leaves room
    /// for a button in the corner itself. The button starts hidden, with DashButton beside it to
    /// hold it.
    /// </summary>
    static Widget Dash() =>
        new Widget
        {
            new ActionButton("dash", Key.Shift, () => Press(Buttons.Dash)).Hidden().As(out var button),
            new DashButton { button = button },
        }.Pin(Anchor.BottomRight, ButtonInset + ButtonSize + Style.Step, LowestButton);

    static Widget Tuning(SwipeInputManager swipe)
    {
        var ratio = new Hint();
        return new Panel
        {
            new SliderField { Max = 10 }.With(new SwipeRatioChanger { sim = swipe, uiText = ratio }),
            ratio,
            new CheckToggle("Powers/FireWhileMoving") { IsOn = true }.With(new MovingAttackTestToggle()),
        }
            .Wide(480)
            .Pin(Anchor.TopLeft, Style.Margin, 420);
    }
}
