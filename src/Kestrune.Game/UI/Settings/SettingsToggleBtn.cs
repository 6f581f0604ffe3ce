namespace Kestrune.Game.UI.Settings;

/// <summary>Shows a panel of settings while the toggle that it sits on is on.</summary>
public sealed class SettingsToggleBtn : Component
{
    public required GameObject SettingUI;

    Toggle toggle = null!;

    protected override void OnCreate()
    {
        toggle = Require<Toggle>();
        toggle.OnChanged.Add(SettingUI.SetActive);
    }

    protected override void OnDestroy() => toggle.OnChanged.Remove(SettingUI.SetActive);
}
