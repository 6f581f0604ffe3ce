/*
 * Turns two stored options into the behaviour of the touch joystick and shows or hides the
 * controls on events. OnEnable and the events lead into SetTouchJoystick or
 * SetTouchJoystickFixCompletely, the first of which ends by calling the second. The joystick's
 * initial layout is kept in OnCreate, because later calls overwrite it and need it to restore the
 * free stick.
 */
namespace Kestrune.Game.UI.Settings;

/// <summary>Applies the joystick's options to the touch controls, and hides them during a talk.</summary>
public sealed class UIController : Component
{
    public required Joystick touchJoystick;

    Widget cg = null!;

    // How the stick was laid out.
    bool touchRegionOrigin;
    bool movesToTouchOrigin;

    protected override void OnCreate()
    {
        cg = Require<Widget>();
        (touchRegionOrigin, movesToTouchOrigin) = (touchJoystick.UsesTouchRegion, touchJoystick.MovesToTouch);
        this.Listen("OnEnableController", () => Show(true));
        this.Listen("OnDisableController", () => Show(false));
        this.Listen("SetTouchJoystick", SetTouchJoystick);
        this.Listen("SetTouchJoystickFixCompletely", SetTouchJoystickFixCompletely);
    }

    protected override void OnEnable() => SetTouchJoystick(SettingDatas.Instance.isFixTouchJoystickPosition);

    /// <summary>
    /// Only the widget's opacity and input change; the object stays active, so OnEnable does not
    /// run again on return.
    /// </summary>
    void Show(bool isShown) => (cg.Alpha, cg.Interactable) = (isShown ? 1 : 0, isShown);

    void SetTouchJoystick(bool isFixed)
    {
        touchJoystick.FollowsTouch = !isFixed;
        SetTouchJoystickFixCompletely(SettingDatas.Instance.isFixTouchJoystickCompletely);
    }

    void SetTouchJoystickFixCompletely(bool flag)
    {
        // This comes from the stored settings and not from the caller, so the setting must be
        // stored before either event is sent. Fixed without the flag, the stick still moves to the
        // touch; fixed with it, it stays put, ignores the touch region and snaps; not fixed, it
        // gets its initial layout back.
        bool isFixed = SettingDatas.Instance.isFixTouchJoystickPosition;
        bool staysPut = isFixed && flag;
        touchJoystick.MovesToTouch = isFixed ? !flag : movesToTouchOrigin;
        touchJoystick.UsesTouchRegion = touchRegionOrigin && !staysPut;
        touchJoystick.SnapsToTouch = staysPut;
    }
}
