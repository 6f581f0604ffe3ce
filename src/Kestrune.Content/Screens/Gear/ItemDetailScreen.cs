/*
 * Builds the page for a single item: a large GearCard before turning rays, the item's texts, its
 * max-level skill, and the buttons to level it up and equip it. Build gives the UIInventoryDetail
 * that fills these parts back through its out parameter, for InventoryScreen to pass on to
 * UIInventory. The Card animator adds a flash and a punch in scale on level-up, and its clip event
 * sets off the sound and the pop of the stats.
 */
namespace Kestrune.Content.Screens.Gear;

/// <summary>One item: its card in the light, what it does, and the buttons that level and wear it.</summary>
static class ItemDetailScreen
{
    const string Flash = "Flash";
    /// <summary>
    /// GearCard leaves its column unnamed, so the clip looks for it by its type's name. Naming that
    /// column in GearCard would break the punch in scale.
    /// </summary>
    const string Body = nameof(Column);

    /// <summary>
    /// The idle clip keeps the white flash at zero alpha, as it would otherwise cover the card. Key
    /// times are fractions of the clip: the largest scale, at 0.4 of 0.55 seconds, comes after 0.22
    /// seconds. Restarts lets quick level-ups each begin the effect anew.
    /// </summary>
    static readonly AnimatorController Card = new()
    {
        { "idle", new Clip(1, loops: true).Fade(Flash, (0, 0), (1, 0)) },
        {
            "levelUp",
            new Clip(0.55f)
                .Scale(Body, (0, 1), (0.12f, 0.9f), (0.4f, 1.16f), (1, 1))
                .Fade(Flash, (0, 0), (0.2f, 0.9f), (1, 0))
                .Event(0.02f, "LevelledUp")
        },
        new Transition(Transition.Any, "levelUp")
        {
            Trigger = "LevelUp",
            Restarts = true,
            BlendSeconds = 0,
        },
        new Transition("levelUp", "idle"),
    };

    public static View Build(out UIInventoryDetail detail)
    {
        // The flash is added after the card's own contents, so it lies over them, and the animator
        // sits in the card, where it can reach both Flash and the column.
        var card = new GearCard(456)
        {
            new Box(Color.White, Style.Corner).Named(Flash),
            new Animator(Card) { RealTime = true }.As(out var animator),
        };
        var equip = new PrimaryButton("EquipBtnText");
        var levelUp = new PriceButton("Gear/LevelUp");
        // There is no title term because UIInventoryDetail writes the item's name into page.Title.
        var page = new Page("ItemDetail", titleTerm: null)
        {
            new Spacer(),
            new Widget { new Sunburst(Style.Main, size: 900).As(out var rays), card.Hug() }.Spaced(0, Style.Step),
            new Figure(size: 72).As(out var rarity),
            new Label().Colored(Style.QuietText).Spaced(120, 0).As(out var description),
            new Panel { new Label().TypeSize(42).Bolded().As(out var stats) }.Padded(Style.Gap),
            new Strip
            {
                new Widget
                {
                    // The dimming box follows the picture so that it covers it, lock included.
                    new Image().As(out var skillPicture),
                    new Box(Style.Raised.WithAlpha(0.6f)) { new Picture("lock", 54).Pin(Anchor.BottomRight) }.As(
                        out var dim
                    ),
                }.Sized(120),
                new Column(0, Align.Center)
                {
                    new Hint("Gear/MaxLevelSkill").AlignLeft(),
                    new Heading().AlignLeft().As(out var skillName),
                }.Grow(),
            }.As(out var skillPanel),
            new Spacer(),
        }.WithActions(levelUp, equip);

        // The extra local is needed because C# doesn't let a lambda capture an out parameter, and
        // the ShowStarted handler below uses the component.
        var filler = detail = page.Add(
            new UIInventoryDetail
            {
                ItemBtn = card.Filler,
                itemNameText = page.Title,
                itemRarityText = rarity,
                itemDetailText = description,
                itemAbilityText = stats,
                maxLevelSkillPanel = skillPanel,
                maxLevelSkill2DImage = skillPicture,
                maxLevelSkillName = skillName,
                skillDim = dim,
                skillDimColor = Style.QuietText,
                skillOpenColor = Style.Main,
                levelUpBtn = levelUp,
                levelUpBtnText = levelUp.Price,
                equipBtn = equip,
                equipBtnText = equip.Label,
            }
        );
        // The item is looked up at each showing, as the page is reused for different items. itemSO
        // must therefore be set before the page starts to show.
        page.ShowStarted.Add(() => rays.Color = filler.itemSO.GetMyRarityColor().WithAlpha(0.6f));
        equip.OnClick.Add(() => Sfx.Equip.Play());
        // The event's name is ignored because Card raises only "LevelledUp". A second event in
        // that controller would need a check here.
        animator.ClipEvent += _ =>
        {
            Sfx.LevelUp.Play();
            stats.PopIn();
        };
        // Nothing here shows the page directly: it is tied by name to an event of the inventory
        // page, so the string has to match that event exactly.
        return page.OpensOn("OnInventoryItemClick", from: InventoryScreen.Name);
    }
}
