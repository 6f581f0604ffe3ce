namespace Kestrune.Engine.UI.Flow;

/// <summary>The popups' templates by name, and the stack of those that are shown.</summary>
public static class Popups
{
    public static Popup? Top => Open.LastOrDefault();

    public static IEnumerable<string> Names => App.State<Registry>().Templates.Keys;

    internal static List<Popup> Open => App.State<Registry>().Open;

    public static void Register(string name, Func<Popup> build) => App.State<Registry>().Templates[name] = build;

    /// <summary>A new popup, already running but unseen until it is shown; null for a name without a template.</summary>
    public static Popup? Create(string name)
    {
        var popup = App.State<Registry>().Templates.GetValueOrDefault(name)?.Invoke();
        popup?.Named(name).Spawn();
        return popup;
    }

    public static bool IsShown(string name) => Open.Exists(popup => popup.Name == name);

    public static void Hide(string name) => Open.FindAll(popup => popup.Name == name).ForEach(popup => popup.Hide());

    public static void HideLast() => Top?.Hide();

    sealed class Registry
    {
        public Dictionary<string, Func<Popup>> Templates { get; } = [];
        public List<Popup> Open { get; } = [];
    }
}
