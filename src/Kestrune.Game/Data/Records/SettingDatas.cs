/*
 * Keeps the sound, frame rate and joystick options in a file on the device. The constructor calls
 * Init, so a record that has never been stored starts with usable defaults, and OnRead then
 * replaces them with the stored choices.
 */
namespace Kestrune.Game.Data.Records;

/// <summary>The options of the settings screen, kept on the device.</summary>
public sealed class SettingDatas : SingletonPersistentData<SettingDatas>
{
    const string m_FileName = "SettingDatas.dat";

    public bool isFPSOn;
    public bool isEffectSoundOn;
    public bool isMusicSoundOn;
    public int targetFPS;
    public bool isFixTouchJoystickPosition;
    public bool isFixTouchJoystickCompletely;

    public SettingDatas() => Init();

    protected override string fileName => m_FileName;

    /// <summary>
    /// Also serves to restore the defaults later. It changes memory only, so the caller must save
    /// to make them last.
    /// </summary>
    public void Init()
    {
        isFPSOn = false;
        isEffectSoundOn = true;
        isMusicSoundOn = true;
        targetFPS = 60;
        isFixTouchJoystickPosition = true;
        isFixTouchJoystickCompletely = true;
    }

    /// <summary>
    /// The order must match OnWrite. Five of the six values are booleans, so a swap among them
    /// would mix up the player's options without an error.
    /// </summary>
    public override void OnRead(PropertyReader reader)
    {
        isFPSOn = reader.Read<bool>();
        isEffectSoundOn = reader.Read<bool>();
        isMusicSoundOn = reader.Read<bool>();
        targetFPS = reader.Read<int>();
        isFixTouchJoystickPosition = reader.Read<bool>();
        isFixTouchJoystickCompletely = reader.Read<bool>();
    }

    public override void OnWrite(PropertyWriter writer)
    {
        writer.Write(nameof(isFPSOn), isFPSOn);
        writer.Write(nameof(isEffectSoundOn), isEffectSoundOn);
        writer.Write(nameof(isMusicSoundOn), isMusicSoundOn);
        writer.Write(nameof(targetFPS), targetFPS);
        writer.Write(nameof(isFixTouchJoystickPosition), isFixTouchJoystickPosition);
        writer.Write(nameof(isFixTouchJoystickCompletely), isFixTouchJoystickCompletely);
    }
}
