/*
 * Each screen type keeps its current instance in a TypeState, and the static methods of
 * UIScreen<T> act on that instance. The stack and the list of main screens sit in one SharedState
 * for all types, made by OnCreate before a screen can be shown. ShowScreen pushes onto the stack
 * but HideScreen does not pop, so a caller closing a stacked screen pops it too, as
 * CommonPopup.HidePopup and OnBackToPrevUI do.
 */
namespace Kestrune.Game.UI.Framework;

/// <summary>A screen outside the views' graph, with the stack of those that were shown.</summary>
public abstract class UIScreen : Component
{
    public required GameObject Panel;
    public bool StartEnabled;
    public bool IsIncludedMainUI;
    public bool IsIncludedUIStack;
    public bool fadeInOnShow;
    public bool fadeOutOnHide;

    /// <summary>Null until the first screen exists.</summary>
    public static Stack<UIScreen>? UIStack => Shared.uiStack;

    public bool IsScreenInstanceVisible => Panel.ActiveInHierarchy;

    private protected static SharedState Shared => App.State<SharedState>();

    public static UIScreen? PeakUIStack() => UIStack is { Count: > 0 } stack ? stack.Peek() : null;

    public static UIScreen? PopUIStack() => UIStack is { Count: > 0 } stack ? stack.Pop() : null;

    public static void OnBackToPrevUI()
    {
        // A popup closes through its own method, which pops it and runs its cancel handler, so it
        // must not be popped here as well.
        if (PeakUIStack() is CommonPopup popup)
            popup.HidePopup(isOkClicked: false);
        else
            PopUIStack()?.HideAtOnce();

        if (PeakUIStack() is not { } previous)
            return;
        // The screen below never left the stack. ShowScreen would push it a second time, so just
        // its panel is shown.
        GameObjectUtils.Show(previous.Panel);
        previous.OnShowScreen(first: false);
    }

    public static void HideAllUIScreen() => Shared.allUIList?.ForEach(screen => screen.HideAtOnce());

    public virtual bool VerifyCanShow() => true;

    public virtual void OnShowScreen(bool first) { }

    public virtual void OnHideScreen(bool first) { }

    public virtual void OnScreenDestroy() { }

    public virtual void ResetScreenToStartState(bool cascade) { }

    /// <summary>
    /// Leaves out the fade, the onHide action and the first-hide flag that HideScreen deals with.
    /// </summary>
    void HideAtOnce()
    {
        GameObjectUtils.Hide(Panel);
        OnHideScreen(first: false);
    }

    private protected sealed class SharedState
    {
        public Stack<UIScreen>? uiStack;
        public List<UIScreen>? allUIList;
    }
}

/// <summary>A screen of which there is one at a time; the one created last wins. It goes on a widget.</summary>
public abstract class UIScreen<T> : UIScreen
    where T : UIScreen<T>
{
    const float FadeSeconds = 0.5f;

    public static T? Instance => Own.Instance.Exists() ? Own.Instance : null;

    public static Action? onShow
    {
        get => Own.onShow;
        set => Own.onShow = value;
    }

    public static Action? onHide
    {
        get => Own.onHide;
        set => Own.onHide = value;
    }

    /// <summary>
    /// Reads as "is (null or T)": the panel is active and no screen of another type tops the stack.
    /// A screen under a popup counts as not visible, so ToggleScreen would show it rather than hide
    /// it.
    /// </summary>
    public static bool IsScreenVisible => Instance is { IsScreenInstanceVisible: true } && PeakUIStack() is null or T;

    static TypeState Own => App.State<TypeState>();

    public static void ShowScreen()
    {
        if (Instance is not { } screen || !screen.VerifyCanShow())
            return;
        // Read before the flag is cleared below, because with a fade Announce runs half a second
        // later and must still know that this was the first show.
        bool first = Own._firstShow;
        if (first && screen.IsIncludedMainUI)
            Shared.allUIList!.Add(screen);

        GameObjectUtils.Show(screen.Panel, screen.fadeInOnShow, FadeSeconds, Announce);
        if (screen.IsIncludedUIStack)
            Shared.uiStack!.Push(screen);
        // GameObjectUtils.Show calls back only after a fade, so a plain show announces itself
        // here.
        if (!screen.fadeInOnShow)
            Announce();
        Own._firstShow = false;
        Own.canvasGroup?.Interactable = true;

        void Announce()
        {
            screen.OnShowScreen(first);
            onShow?.Invoke();
        }
    }

    public static void ShowScreen(bool condition)
    {
        if (condition != IsScreenVisible)
            ToggleScreen();
    }

    public static void HideScreen()
    {
        if (Instance is not { } screen)
            return;
        GameObjectUtils.Hide(screen.Panel, screen.fadeOutOnHide, FadeSeconds);
        // Runs as a fade-out begins, while the panel is still active, and not when it ends.
        screen.OnHideScreen(Own._firstHide);
        onHide?.Invoke();
        Own._firstHide = false;
        Own.canvasGroup?.Interactable = false;
    }

    public static void ToggleScreen()
    {
        if (IsScreenVisible)
            HideScreen();
        else
            ShowScreen();
    }

    public static void DestroyScreen()
    {
        // The hook comes before Destroy, so the screen can still use its object.
        Instance?.OnScreenDestroy();
        Instance?.GameObject.Destroy();
        Own.Instance = null;
    }

    public void ShowScreenInstance() => ShowScreen();

    public void HideScreenInstance() => HideScreen();

    public void ToggleScreenInstance() => ToggleScreen();

    public override void ResetScreenToStartState(bool cascade)
    {
        // Set before the call below, so that the show or hide it makes counts as the first.
        Own._firstShow = Own._firstHide = true;
        if (StartEnabled)
            ShowScreen();
        else
            HideScreen();
        if (!cascade)
            return;
        // The children are reset without cascade, since this loop already goes through the screens
        // below.
        foreach (var screen in GameObject.GetAllInChildren<UIScreen>().Where(screen => screen != this))
            screen.ResetScreenToStartState(cascade: false);
    }

    protected override void OnCreate()
    {
        Own.canvasGroup = Get<Widget>();
        Own.canvasGroup?.Interactable = false;
        Shared.uiStack ??= new();
        Shared.allUIList ??= [];

        Instance?.GameObject.SetActive(false);
        Instance?.GameObject.Destroy();
        // The earlier instance is retired before it is overwritten. The new one must be in place
        // before the reset, because ShowScreen and HideScreen look it up through Instance.
        Own.Instance = (T)this;
        ResetScreenToStartState(cascade: false);
    }

    /// <summary>
    /// Nested in a generic class, it is a separate type for each T, so screens of different types
    /// do not share flags or handlers.
    /// </summary>
    sealed class TypeState
    {
        public bool _firstShow;
        public bool _firstHide;
        public T? Instance;
        public Action? onShow;
        public Action? onHide;
        public Widget? canvasGroup;
    }
}
