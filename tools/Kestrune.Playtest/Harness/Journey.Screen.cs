namespace Kestrune.Playtest.Harness;

/// <summary>Reading and working the screen as a player does, by what is drawn and through the pointer.</summary>
public abstract partial class Journey
{
    /// <summary>The frames for which a click waits for a control that is still on its way in.</summary>
    const int Patience = 50;

    /// <summary>Every text that is drawn, without its tags.</summary>
    public static IEnumerable<string> ShownTexts =>
        Scene
            .FindAll<Label>()
            .Where(label => IsDrawn(label) && !label.VisibleRect.IsEmpty)
            .Select(label => label.PlainText)
            .Concat(Scene.FindAll<WorldLabel>().Where(label => label.Enabled).Select(label => label.PlainText))
            .Select(text => text.Trim())
            .Where(text => text != "");

    /// <summary>The name of the current view.</summary>
    public static string? CurrentView => Views.Current?.Name;

    /// <summary>Whether some drawn text contains this one, or the translation of this whole caption or line.</summary>
    public static bool Shows(string text)
    {
        var readings = Readings(text).ToList();
        return ShownTexts.Any(shown => readings.Any(shown.Contains));
    }

    /// <summary>The drawn controls, back to front, with that name, or with that text on them.</summary>
    public static List<Control> ControlsCalled(string captionOrName, GameObject? within = null) =>
        [
            .. (within is null ? Canvases.Current.Active : (IEnumerable<GameObject>)[within])
                .SelectMany(root => root.GetAllInChildren<Control>())
                .Where(control => IsDrawn(control) && IsCalled(control, captionOrName)),
        ];

    /// <summary>
    /// What keeps the player from seeing the whole hero, with the ring drawn round its feet and the tip of each gun it
    /// holds: the picture's edge, or a button or the movement stick drawn over it. The ring's near and far rims are left
    /// out, since a wall in front may hide them.
    /// </summary>
    public static string? WhatHidesTheHero()
    {
        const float BodyHalfWidth = 0.5f;
        var (camera, feet) = (Camera.Main!, Autopilot.Player.Position);
        float ring = Autopilot.Player.Child("Ring").Require<SpriteRenderer>().Size.X / 2;
        var side = camera.GameObject.Rotation * Vector3.Right;
        Vector3[] body =
        [
            feet - ring * side,
            feet + ring * side,
            feet + 1.5f * Vector3.Up,
            feet + 0.8f * Vector3.Up - BodyHalfWidth * side,
            feet + 0.8f * Vector3.Up + BodyHalfWidth * side,
            .. Autopilot
                .Player.GetAllInChildren<ShootableWeapon>()
                .Where(gun => gun.IsActiveAndEnabled)
                .SelectMany(gun => gun.m_ExtraFirePoints.Prepend(gun.m_FirePoint))
                .Select(muzzle => muzzle.Position),
        ];
        var buttons = Canvases
            .Current.Active.SelectMany(root => root.GetAllInChildren<Button>())
            .Where(button => IsDrawn(button) && button.IsReachable)
            .ToList();
        var sticks = Canvases
            .Current.Active.SelectMany(root => root.GetAllInChildren<Joystick>())
            .Where(IsDrawn)
            .ToList();
        foreach (var point in body)
        {
            if (camera.WorldToCanvas(point) is not { } spot || !CanvasList.Area.Contains(spot))
                return $"the picture's edge cuts the hero at {feet}, at {point}";
            if (buttons.Find(button => button.VisibleRect.Contains(spot)) is { } over)
                return $"{over} covers the hero at {feet}";
            if (sticks.Find(stick => Vector2.Distance(stick.Centre, spot) < stick.Radius) is { } stick)
                return $"the stick at {stick.Centre} covers the hero at {feet}, at {spot}";
        }
        return null;
    }

    /// <summary>
    /// Walks to each spot, holds the two keys that press the hero into the walls there, and fails when the picture's
    /// edge or a button then hides any of the hero.
    /// </summary>
    public void PressIntoWalls(params (Vector3 From, Key Across, Key Along)[] corners)
    {
        foreach (var (from, across, along) in corners)
        {
            Pilot.WalkTo(from, reach: 1);
            Hold(across);
            Hold(along);
            Seconds(2.5f);
            Hold(across, down: false);
            Hold(along, down: false);
            Seconds(0.5f);
            Picture($"held {across} and {along}");
            Assert.Null(WhatHidesTheHero());
        }
    }

    /// <summary>Whether a click would reach such a control now, without scrolling.</summary>
    public static bool CanClick(string captionOrName) =>
        ControlsCalled(captionOrName).Any(control => control.IsReachable);

    /// <summary>Scrolls to the control and clicks it. Fails when it is hidden, covered or disabled.</summary>
    public void Click(string captionOrName, GameObject? within = null) => Click(Reach(captionOrName, within));

    public void Click(Widget target)
    {
        ScrollTo(target);
        for (int frame = 0; frame < Patience && Obstacle(target) is not null; frame++)
            Frames();
        if (Obstacle(target) is { } obstacle)
            Assert.Fail($"{target} cannot be clicked: {obstacle}.");
        ClickAt(target.VisibleRect.Center);
    }

    public void ClickAt(Vector2 point)
    {
        InputQueue.Current.MovePointer(point);
        Press(Key.Pointer);
    }

    /// <summary>Clicks a text field, and replaces what it holds.</summary>
    public void TypeInto(string hintOrName, string text)
    {
        var field = Assert.IsAssignableFrom<TextInput>(Reach(hintOrName));
        Click(field);
        for (int left = field.Text.Length; left > 0; left--)
            Press(Key.Backspace);
        Type(text);
    }

    public void Type(string text)
    {
        InputQueue.Current.Type(text);
        Frames();
    }

    public void Drag(Vector2 from, Vector2 to, float seconds = 0.2f, bool release = true)
    {
        InputQueue.Current.MovePointer(from);
        Hold(Key.Pointer);
        Frames();
        for (int step = 1, steps = Mathf.CeilToInt(seconds / FrameSeconds); step <= steps; step++)
        {
            InputQueue.Current.MovePointer(Vector2.Lerp(from, to, (float)step / steps));
            Frames();
        }
        Hold(Key.Pointer, down: !release);
        Frames();
    }

    /// <summary>Turns the wheel over a widget, away from the player when positive, and waits for the glide to end.</summary>
    public void TurnWheel(Widget over, float notches)
    {
        InputQueue.Current.MovePointer(over.VisibleRect.Center);
        InputQueue.Current.TurnWheel(notches);
        Frames();
        Until(() => over.GetInParent<ScrollView>() is not { IsMoving: true, ActiveInHierarchy: true });
    }

    /// <summary>Turns the wheel until the middle of the widget is well in view, or its list can go no further.</summary>
    public void ScrollTo(Widget target)
    {
        const float notchLength = 220;
        if (target.Parent?.GetInParent<ScrollView>() is not { } view)
            return;
        ScrollTo(view);
        for (float before = -1; before != view.ScrollPosition && !view.Rect.Grown(-30).Contains(target.Rect.Center); )
        {
            before = view.ScrollPosition;
            var away = view.Rect.Center - target.Rect.Center;
            TurnWheel(view, (view.IsHorizontal ? away.X : away.Y) / notchLength);
        }
    }

    static bool IsDrawn(Widget widget) =>
        widget is { ActiveInHierarchy: true, AlphaOnCanvas: > 0 }
        && widget.GetInParent<Popup>() is null or { IsShown: true };

    static bool IsCalled(Control control, string wanted) =>
        control.Name == wanted
        || Readings(wanted).ToList() is var readings
            && control.GetAllInChildren<Label>().Any(label => readings.Contains(label.PlainText.Trim()));

    static string? Obstacle(Widget target) =>
        !IsDrawn(target) || target.VisibleRect.IsEmpty ? "it is not on the screen"
        : !target.CanInteract ? "it is disabled"
        : Canvases.Current.Pick(target.VisibleRect.Center) is var top && top != target
            ? $"the pointer reaches {top?.ToString() ?? "nothing"} there"
        : null;

    /// <summary>The first such control that can be clicked, or else the first of the frontmost canvas.</summary>
    Control Reach(string captionOrName, GameObject? within = null)
    {
        for (int frame = 0; frame < Patience; frame++)
        {
            var found = ControlsCalled(captionOrName, within);
            var best =
                found.Find(control => control.IsReachable)
                ?? found.Find(control =>
                    control.GetInParent<ScrollView>() is { } view
                    && Canvases.Current.Pick(view.VisibleRect.Center)?.IsChildOf(view) == true
                );
            if (best is not null)
                return best;
            Frames();
        }
        var last = ControlsCalled(captionOrName, within).LastOrDefault();
        Assert.True(
            last is not null,
            $"No control \"{captionOrName}\" is drawn. The screen shows: {string.Join(" | ", ShownTexts)}"
        );
        return last;
    }
}
