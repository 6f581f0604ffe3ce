namespace Kestrune.Game.Character.Hub;

/// <summary>Registers a handler together with its removal, so that the pair cannot come apart.</summary>
public static class Listening
{
    extension(Component owner)
    {
        /// <summary>Hears a global event until the component is destroyed. Call it from the create hook.</summary>
        public void Listen(string name, Delegate handler)
        {
            EventHandler.RegisterEvent(name, handler);
            owner.WhenDestroyed(() => EventHandler.UnregisterEvent(name, handler));
        }

        public void Listen(object scope, string name, Delegate handler)
        {
            EventHandler.RegisterEvent(scope, name, handler);
            owner.WhenDestroyed(() => EventHandler.UnregisterEvent(scope, name, handler));
        }

        /// <summary>Hears a global event until the component is next disabled. Call it from the enable hook.</summary>
        public void ListenWhileEnabled(string name, Delegate handler)
        {
            EventHandler.RegisterEvent(name, handler);
            owner.WhenDisabled(() => EventHandler.UnregisterEvent(name, handler));
        }

        public void ListenWhileEnabled(object scope, string name, Delegate handler)
        {
            EventHandler.RegisterEvent(scope, name, handler);
            owner.WhenDisabled(() => EventHandler.UnregisterEvent(scope, name, handler));
        }
    }
}
