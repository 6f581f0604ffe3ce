namespace Kestrune.Content.Scenes;

/// <summary>The first scene: the title, signing in and loading.</summary>
static class IntroScene
{
    public static IEnumerable<GameObject> Build()
    {
        // The settings screen, which sets the volumes, only comes with the main scene.
        if (SettingDatas.Instance.isMusicSoundOn)
            AudioMixer.Current.PlayMusic(Music.Village);
        return
        [
            new GameObject("Cloud login") { new CloudAuthManagerSingleton() },
            IntroSet.Scenery(),
            IntroSet.CameraRig(out var flight),
            IntroScreen.Build(flight),
        ];
    }
}
