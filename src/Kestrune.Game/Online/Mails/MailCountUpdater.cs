namespace Kestrune.Game.Online.Mails;

/// <summary>Lights a badge while mail waits.</summary>
public sealed class MailCountUpdater : Component
{
    public required GameObject alertIcon;

    protected override void OnCreate() =>
        this.Listen("MailCountUpdate", void (int count) => alertIcon.SetActive(count > 0));
}
