namespace Kestrune.Content.Screens.Powers;

/// <summary>Three skills to choose from at a level-up. The fight goes on, so it keeps above the hero.</summary>
static class LevelUpPopup
{
    const int Choices = 3;

    public static Widget Build()
    {
        Tappable[] cards = [.. Enumerable.Range(0, Choices).Select(Choice)];
        var panel = new Panel
        {
            new TitleLabel("Powers/LevelUp").Colored(Style.Main),
            new Hint("Powers/ChooseSkill"),
            new Row(Style.Step, across: Align.Stretch) { cards },
            new AudioSource(Sfx.LevelUp) { PlayOnEnable = true },
        };
        return new Widget
        {
            panel.Pin(Anchor.TopEdge, Style.Margin, 240).PopsIn().Hidden(),
            new UISelectSkillPopup
            {
                Panel = panel,
                skillSelectBtns = [.. cards.Select(card => card.Require<SkillSelectBtn>())],
            },
        };
    }

    static Tappable Choice(int index)
    {
        var choice = new Tappable
        {
            new Card
            {
                new Picture("question", 132).As(out var icon),
                new Label().Bolded().Tall(84).As(out var title),
                new Label().TypeSize(Style.SmallSize).As(out var detail),
                // The game writes the skill's name in the code here, which means nothing to a player.
                new Hint()
                    .Hidden()
                    .As(out var kind),
            },
        };
        return choice
            .With(
                new SkillSelectBtn
                {
                    skillBtn = choice,
                    skillIcon = icon,
                    skillTitle = title,
                    skillDetail = detail,
                    skillName = kind,
                }
            )
            .Named($"Skill {index + 1}")
            .Grow();
    }
}
