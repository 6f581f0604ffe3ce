namespace Kestrune.Game.UI.Framework;

/// <summary>Gives the player the character back whenever the village's own screen returns.</summary>
public sealed class UIMain : Component
{
    public void OnUIShow() => EventHandler.ExecuteEvent("OnInteractUIStop");
}

/// <summary>Marks the widget that shows the wave or level.</summary>
public sealed class WaveLevelUI : Component;
