namespace Kestrune.Content.Screens.Powers;

/// <summary>Three skills to choose from at a level-up. The fight goes on around it.</summary>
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
            panel.Pin(Anchor.TopEdge, Style.Margin, 330).PopsIn().Hidden(),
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
                new Picture("question", 168).As(out var icon),
                new Label().Bolded().Tall(96).As(out var title),
                new Label().TypeSize(Style.SmallSize).Tall(192).As(out var detail),
                new Hint().OneLine().Tall(42).As(out var kind),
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
