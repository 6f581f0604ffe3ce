using System.Text.Json.Nodes;

namespace Kestrune.Playtest.Harness;

/// <summary>The ways from a closed game to the main scene.</summary>
public abstract partial class Journey
{
    public const string GuestButton = "Play as Guest";

    /// <summary>Stores a guest who has played the tutorial, lets <paramref name="prepare"/> edit them, and closes the game.</summary>
    public void PrepareAccount(Action? prepare = null)
    {
        Relaunch(new Scene("Preparation", () => []));
        _ = Stored.UserNode;
        Backend.Settings.SetInt(CloudAuthManagerSingleton.TutorialClearKey, 1);
        prepare?.Invoke();
        Quit();
    }

    /// <summary>Opens the main scene, without the intro and the world map, for a prepared account.</summary>
    public void LaunchInMainScene(Action? prepare = null)
    {
        PrepareAccount(prepare);
        RelaunchInMainScene();
    }

    /// <summary>Closes the game and opens it in the main scene, which then loads the stored records by itself.</summary>
    public void RelaunchInMainScene()
    {
        Relaunch(GameScenes.ByIndex[SceneIndex.Main]);
        UntilMainSceneIsOpen();
    }

    /// <summary>Waits, through the intro and the world map if need be, until the player can see the main scene.</summary>
    public void UntilMainSceneIsOpen()
    {
        Until(() => Scene.ActiveIndex == SceneIndex.Main && CloudAuthManagerSingleton.cloudDataLoaded);
        Frames(2);
        Until(() => Scene.Find<UIOpenEye>() is null);
    }

    /// <summary>Puts an edited copy of the shipped configuration in the data folder, for this launch and later ones.</summary>
    public void WriteConfiguration(Action<JsonNode> edit)
    {
        var configuration = JsonNode.Parse(ContentFiles.Read("Tables/remote-config.json"))!;
        edit(configuration);
        File.WriteAllText(Path.Combine(DataFolder, "remote-config.json"), configuration.ToJsonString());
    }

    /// <summary>Sends a push notification that carries a reward.</summary>
    public void Push(string name, int gems) =>
        File.WriteAllText(
            Path.Combine(DataFolder, "push", $"{name}.json"),
            $$$"""{"title":"A gift","body":"The hermit has a parcel for you.","data":{"GEM":"{{{gems}}}"}}"""
        );

    public void SignInAsGuest()
    {
        Until(() => CanClick(GuestButton));
        Click(GuestButton);
        Click("Create");
    }
}
