/*
 * Show and Hide act only on an object whose active state differs from the one asked for, and pass
 * fades to Fade. Show activates the object before fading it in, while Hide deactivates it only
 * once the fade has ended.
 */
namespace Kestrune.Game.UI.Framework;

/// <summary>Shows and hides objects, with a fade if asked. What cannot fade changes at once, and still reports back.</summary>
public static partial class GameObjectUtils
{
    public static void Show(GameObject? target, bool isFadeIn = false, float duration = 0, Action? onComplete = null)
    {
        if (!target.Exists() || target.ActiveSelf)
            return;
        target.SetActive(true);
        // A plain show sets alpha to 1 itself, since an earlier fade-out leaves it at 0, and it
        // does not call onComplete.
        if (isFadeIn)
            Fade(target, 0, 1, duration, onComplete);
        else
            (target as Widget)?.Alpha = 1;
    }

    public static void Hide(GameObject? target, bool isFadeOut = false, float duration = 0, Action? onComplete = null)
    {
        if (!target.Exists() || !target.ActiveSelf)
            return;
        Action deactivate = () => target.SetActive(false);
        // Starts from the present alpha, so hiding at 0.4 during a fade-in makes no jump.
        // Deactivation comes first in the chain, so onComplete finds the object inactive.
        if (isFadeOut)
            Fade(target, (target as Widget)?.Alpha ?? 1, 0, duration, deactivate + onComplete);
        else
            deactivate();
    }

    static void Fade(GameObject target, float from, float to, float duration, Action? completed)
    {
        if (target is Widget widget)
            Tween
                .Value(null, from, to, duration, alpha => widget.Alpha = alpha, completed: completed)
                .EndsWith(widget.Hooks);
        else
            completed?.Invoke();
    }
}
