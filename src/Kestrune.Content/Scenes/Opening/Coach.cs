namespace Kestrune.Content.Scenes.Opening;

/// <summary>A banner that says, one thing at a time, what a new player should try next.</summary>
sealed class Coach(Widget banner, Picture picture, Label words) : Component
{
    /// <summary>As wide as the room left of the board on the far wall, which the banner would otherwise cover.</summary>
    const float BannerWidth = 360;

    static readonly AnimatorController Popping = new() { { "pop", new Clip(0.3f).PopIn("") } };

    /// <summary>By level, for as long as its fight lasts.</summary>
    static readonly Dictionary<int, (string Icon, string Lesson)> Fights = new()
    {
        [0] = ("skill_gun", "Shoot"),
        [1] = ("skill_move", "Dodge"),
        [2] = ("roll", "Roll"),
        [4] = ("warning", "Rings"),
    };

    int level;

    public static Widget Build()
    {
        var banner = new Panel
        {
            new Column(Style.Step)
            {
                new Row { new Picture((Sprite?)null, 72).As(out var picture), new Spacer() },
                new Label().AlignLeft().Bolded().As(out var words),
            },
            new Animator(Popping),
        };
        banner.IgnoresPointer = true;
        return new Widget
        {
            // Beside the board on the far wall, which tells the level, and under the pause button.
            banner.Padded(Style.Gap, Style.Gap).Wide(BannerWidth).Pin(Anchor.TopLeft, Style.Margin, 192),
            new Coach(banner, picture, words),
        };
    }

    protected override void OnCreate()
    {
        Show("skill_move", "Move");
        this.Listen("TutorialEnterMap", OnEnterMap);
        this.Listen("TutorialAllEnemiesDie", OnCleared);
        this.Listen("TutorialTalkingStart", OnTalk);
        this.Listen("OnNoticeToLevelSpawnManager", OnSkillTaken);
        this.Listen("OnShowElevatorFadeOut", Hide);
    }

    void OnEnterMap(int index)
    {
        level = index;
        if (Fights.TryGetValue(level, out var fight))
            Show(fight.Icon, fight.Lesson);
    }

    void OnCleared(int index, bool nextIsLast, bool isLast)
    {
        if (index == 0 || nextIsLast)
            Show("talk", "Talk");
        else if (LevelSpawnManager.InstanceOfLastEnabled?.secretElevator is not null)
            Show("offers", "Secret");
        else if (index == 1)
            Show("hand", "Take");
        else
            Hide();
    }

    // The banner is out of sight until the talk is over.
    void OnTalk(int talk)
    {
        if (talk == 0)
            Show("enter", "Ride");
        else
            Show("hand", "Take");
    }

    void OnSkillTaken(SkillItemScriptableObject skill)
    {
        if (level <= 1)
            Show("enter", "Gate");
        else if (LevelSpawnManager.InstanceOfLastEnabled?.secretElevator is null)
            Hide();
    }

    void Show(string icon, string lesson)
    {
        Hide();
        picture.Sprite = Icon.Named(icon);
        words.Text = LanguageHelper.ReplaceCharacterName(Localization.GetTranslation($"Coach/{lesson}")!);
        banner.SetActive(true);
    }

    void Hide() => banner.SetActive(false);
}
