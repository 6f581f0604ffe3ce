namespace Kestrune.Game.UI.Framework;

/// <summary>Gives the player the character back whenever the village's or the run's own screen shows.</summary>
public sealed class UIMain : Component
{
    public void OnUIShow() => EventHandler.ExecuteEvent("OnInteractUIStop");
}

/// <summary>Marks the widget that shows the wave or level.</summary>
public sealed class WaveLevelUI : Component;
