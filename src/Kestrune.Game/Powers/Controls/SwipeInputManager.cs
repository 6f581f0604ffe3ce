namespace Kestrune.Game.Powers.Controls;

/// <summary>Turns a quick swipe over its widget into the character's roll.</summary>
public sealed class SwipeInputManager : Component, IPointerHandler
{
    /// <summary>The shortest swipe, as a share of the screen's smaller side.</summary>
    public float detectRangeRatioByScreenWidth = 0.02f;
    public float maximumSwipeDuration = 0.05f;

    float dragStartTime;
    Vector2 customInputOnDragVec2;

    // Looked up at each swipe, because the screen can be older than the character.
    static VentrocoreLocomotion? m_CharacterLocomotion => Scene.FindWithTag("Player")?.Get<VentrocoreLocomotion>();

    float ShortestSwipe => detectRangeRatioByScreenWidth * Math.Min(CanvasList.Area.Size.X, CanvasList.Area.Size.Y);

    public void OnPointerDown(PointerEvent pointer) => dragStartTime = Time.SinceSceneLoad;

    public void OnDrag(PointerEvent pointer)
    {
        var drag = pointer.Position - pointer.PressPosition;
        customInputOnDragVec2 = drag == Vector2.Zero ? drag : Vector2.Normalize(drag);
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        customInputOnDragVec2 = Vector2.Zero;
        bool isQuick = Time.SinceSceneLoad - dragStartTime <= maximumSwipeDuration;
        if (isQuick && Vector2.Distance(pointer.Position, pointer.PressPosition) > ShortestSwipe)
            TryRoll();
    }

    /// <summary>Steers by the drag. The joystick does that already, so nothing in the game calls this.</summary>
    public void OnInputSourceUpdate() =>
        App.State<VirtualControls>().Stick = customInputOnDragVec2 with { Y = -customInputOnDragVec2.Y };

    static void TryRoll()
    {
        if (
            m_CharacterLocomotion is not { Alive: true } motor
            || motor.GetAbility<NavMeshAgentMovement>() is { IsActive: true }
        )
            return;
        if (motor.GetAbility<Roll>() is { m_IsRolling: false } ability && motor.Require<PlayerInput>().IsListening)
            motor.TryStartAbility(ability, ignorePriority: true, ignoreCanStartCheck: true);
    }
}
