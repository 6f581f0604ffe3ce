namespace Kestrune.Game.World.Chapters;

/// <summary>Starts the main scene once the player's records are there.</summary>
public sealed partial class ChapterChangeManager : Component
{
    public required GameObject UICanvas;

    protected override void OnCreate() => this.Listen("AllServerDatasReady", AllServerDatasReady);

    void AllServerDatasReady()
    {
        Log.Info("All ServerDatas Ready");
        UICanvas.SetActive(true);
        PersistentGameData.Instance.DataLoadedNotify(null);
        EventHandler.ExecuteEvent("OnStartOpenEye");
    }
}
