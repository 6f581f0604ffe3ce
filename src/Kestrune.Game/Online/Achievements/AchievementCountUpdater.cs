namespace Kestrune.Game.Online.Achievements;

/// <summary>Lights a badge while an achievement can be claimed.</summary>
public sealed class AchievementCountUpdater : Component
{
    public required GameObject alertIcon;

    protected override void OnCreate() =>
        this.Listen("AchievementCountUpdate", void (int count) => alertIcon.SetActive(count > 0));
}
