namespace Kestrune.Game.World.Conversations;

/// <summary>Passes the cinema screen's two buttons on to whoever is talking.</summary>
public sealed class UICinemaHandler : Component
{
    public void OnClickInConversation() => EventHandler.ExecuteEvent("OnClickInConversation");

    public void OnClickSkipInConversation() => EventHandler.ExecuteEvent("OnClickSkipInConversation");
}
