namespace Kestrune.Game.UI.Settings;

/// <summary>Lets a tester try a colour on the fog.</summary>
public sealed class ThemeColorChangeTest : Component
{
    public required Color currentFogColor;

    public void ChangeColor() => EventHandler.ExecuteEvent("OnFogColorChanged", currentFogColor);
}
